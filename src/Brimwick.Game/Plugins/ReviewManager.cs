using MY;

namespace Brimwick;

/// <summary>The scene's way to the platform's in-app review dialog.</summary>
public sealed class ReviewManager : SingletonComponent<ReviewManager>
{
    /// <summary>No desktop has such a dialog.</summary>
    public bool CanReviewInApp => false;

    public void RequestReview() => Run.Current.Service<IReviewProvider>().RequestReview();
}
