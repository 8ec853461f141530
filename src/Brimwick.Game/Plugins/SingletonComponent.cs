/*
 * Finds a run's single component of type T on demand and remembers it in that run's state, not in
 * a static field, so runs do not share it. A remembered component that is no longer alive is
 * searched for again.
 */
using System.Diagnostics.CodeAnalysis;

namespace MY;

/// <summary>A component of which a run has one at a time.</summary>
public abstract class SingletonComponent<T> : ComponentWithInit where T : SingletonComponent<T>
{
    [SuppressMessage("Design", "CA1000", Justification = "Callers reach it through the derived type's name.")]
    public static T? Instance
    {
        get
        {
            var held = Run.Current.State<Held>();
            if (held.Instance is { IsAlive: true })
            {
                return held.Instance;
            }

            held.Instance = ComponentEx.GetOnlyOneComponent<T>();
            if (held.Instance is null)
            {
                Log.Error($"{typeof(T).Name} is nothing");
            }

            held.Instance?.InitIfNeeded();
            return held.Instance;
        }
    }

    protected override void OnCreate()
    {
        // Reading Instance here may also run the found component's Init.
        if (Instance != this)
        {
            Log.Error($"{typeof(T).Name} is duplicated");
        }
    }

    /// <summary>
    /// Nested in the generic class, so each T has its own Held type.
    /// </summary>
    private sealed class Held
    {
        public T? Instance { get; set; }
    }
}
