using System.Diagnostics.CodeAnalysis;
using Brimwick;
using MY;

/// <summary>The scene's way to the platform's in-app review dialog.</summary>
[SuppressMessage("Design", "CA1050", Justification = "A platform plug-in, which belongs to none of the game's layers.")]
public sealed class ReviewManager : SingletonComponent<ReviewManager>
{
    /// <summary>No desktop has such a dialog.</summary>
    public bool CanReviewInApp => false;

    public void RequestReview() => Run.Current.Service<IReviewProvider>().RequestReview();
}
