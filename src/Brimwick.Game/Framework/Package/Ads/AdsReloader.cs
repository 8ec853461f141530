/*
 * Runs reload routines on a persistent object, so a delay begun in one scene can finish in
 * another.
 */
namespace MY;

/// <summary>Carries delayed reloads across scene changes.</summary>
public sealed class AdsReloader : Component
{
    /// <summary>
    /// Created on first use and kept in the run's state, so later calls share it.
    /// </summary>
    public static AdsReloader GetInstance() =>
        Run.Current.State<Shared>().instance ??= Run.Current.AddPersistent(new SceneObject("AdsReloader")).Add(new AdsReloader());

    public static void RunRoutine(IEnumerable<Wait> routine) => GetInstance().StartRoutine(routine);

    private sealed class Shared
    {
        public AdsReloader? instance;
    }
}
