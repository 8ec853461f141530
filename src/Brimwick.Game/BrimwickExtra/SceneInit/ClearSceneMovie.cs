namespace Brimwick.Extra;

/// <summary>The extra story's ending: the congratulation with fireworks, the credits, and the review request.</summary>
public sealed class ClearSceneMovie : BaseClearSceneMovie
{
    private const float CreditTravel = 1080;
    private const float MenuRise = 20;

    public required SceneObject welldoneText;
    public required SceneObject scene1Bg;

    /// <summary>The picture of the credits.</summary>
    public required SceneObject scene2;

    /// <summary>The parent of the letters and the closing line.</summary>
    public required SceneObject congratsTextRoot;

    /// <summary>The flash that covers the first picture, and the one that uncovers the second.</summary>
    public required SceneObject flash1, flash2;

    public required SceneObject scene2Bg;

    /// <summary>A mask and its text slide in from opposite sides, so the line stands still while it is uncovered.</summary>
    public required SceneObject creditTextMask, creditText, creditTextMask2, creditText2;

    public required SceneObject menuButtons;
    public required ParticleEffect firewarksParticle;
    public required Review review;

    public void PlayClearMovie()
    {
        SetStage();
        GetSceneToucher().DisableTouch();
        new Sequence().Append(Congratulation()).Wait(1).Append(Credits()).Play(this);
    }

    private static Sequence Uncover(SceneObject mask, SceneObject text) => new Sequence()
        .Append(mask.TweenOffset(CreditTravel, 0, .5f, Ease.Linear)).Join(text.TweenOffset(-CreditTravel, 0, .5f, Ease.Linear));

    private void SetStage()
    {
        MakeTransparent(scene1Bg.Scaled(1), menuButtons);
        HideLetters();
        welldoneText.Scaled(0);
        scene2Bg.At(0, 0).Turned(0).Scaled(2, 2);
        Shift(creditTextMask, -CreditTravel, 0);
        Shift(creditText, CreditTravel, 0);
        Shift(creditTextMask2, -CreditTravel, 0);
        Shift(creditText2, CreditTravel, 0);
        Shift(menuButtons, 0, -MenuRise);
        scene2.SetActive(false);
        flash2.SetAlpha(1);
    }

    private Sequence Congratulation() => new Sequence()
        .Wait(.5f).Call(fanfareAudio.Play)
        .Append(scene1Bg.TweenScale(new Vector3(1.15f, 1.15f, 1), 1, Ease.OutExpo)).Join(scene1Bg.TweenAlpha(1, 1, Ease.OutExpo))
        .Join(PopLetters(.13f, Ease.OutBack).After(.5f))
        .Wait(.5f).Append(welldoneText.TweenScale(1, .4f, Ease.OutQuint))
        .Wait(.2f).Call(firewarksParticle.Play)
        .Wait(3).Append(congratsTextRoot.TweenScale(0, .8f, Ease.OutExpo)).Join(congratsTextRoot.TweenAlpha(0, .8f, Ease.OutExpo));

    private Sequence Credits() => new Sequence()
        .Append(flash1.TweenAlpha(1, .15f, Ease.Linear))
        .Call(() => scene2.SetActive(true))
        .Append(flash2.TweenAlpha(0, .15f, Ease.Linear))
        .Wait(1).Append(scene2Bg.TweenPosition(new Vector3(0, 200, 0), 1, Ease.OutExpo))
        .Join(scene2Bg.TweenRotation(new Vector3(0, 0, -2), 1, Ease.OutExpo)).Join(scene2Bg.TweenScale(1, 1, Ease.OutExpo))
        .Wait(.5f).Append(Uncover(creditTextMask, creditText))
        .Wait(.3f).Append(Uncover(creditTextMask2, creditText2))
        .Wait(1).Append(menuButtons.TweenAlpha(1, .2f, Ease.Linear)).Join(menuButtons.TweenOffset(0, MenuRise, .2f, Ease.Linear))
        .Wait(2).Call(review.ShowReviewWindow).Call(GetSceneToucher().EnableTouch);
}
