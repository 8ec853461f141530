namespace Brimwick.Desktop.Rendering;

/// <summary>Work that is done once, by whichever thread gets to it first, so that a frame never waits in a queue for it.</summary>
internal sealed class Job<T>(Func<T> work)
{
    private readonly Lazy<T> _result = new(work);
    private Task<T>? _offered;

    public bool IsStarted => _offered is not null;

    public bool IsDone => _result.IsValueCreated || _offered is { IsCompleted: true };

    /// <summary>Does the work here unless a worker has begun it. Throws what the work threw.</summary>
    public T Result => _result.Value;

    /// <summary>Offers the work to these workers, whether or not slower ones have it in their queue.</summary>
    public void Start(TaskFactory workers) => _offered = workers.StartNew(() => _result.Value);

    /// <summary>Hands the result of started work that nobody wants any more to <paramref name="free"/>.</summary>
    public void Abandon(Action<T> free) => _offered?.ContinueWith(done => free(done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
}
