namespace Brimwick;

/// <summary>Asks the platform for its in-app review dialog. The game never learns whether one was shown.</summary>
public interface IReviewProvider
{
    void RequestReview();
}
