namespace Brimwick.Content.Providers;

/// <summary>The desktop has no review dialog, so the request goes unanswered.</summary>
public sealed class SilentReviewProvider : IReviewProvider
{
    public void RequestReview() { }
}
