using MY;

namespace Brimwick;

/// <summary>The link to the store page, and the review request that is made once per installation.</summary>
public sealed class Review : Component
{
    public required ScriptableAppData appData;

    /// <summary>The preference that records the request.</summary>
    public string showAtOnceFlag = StaticValue.SHOW_REVIEW_WINDOW;

    public bool ShownWindow() => Run.Current.Preferences.GetInt(showAtOnceFlag) == 1;

    public void ShowReviewWindow()
    {
        if (Run.Current.Preferences.GetInt(showAtOnceFlag) == 0)
        {
            Run.Current.Preferences.SetInt(showAtOnceFlag, 1);
            ReviewManager.Instance?.RequestReview();
        }
    }

    public void LinkReview() => Run.Current.OpenUrl(StoreLink.Of(appData));
}
