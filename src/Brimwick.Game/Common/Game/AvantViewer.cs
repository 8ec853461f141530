using MY;

namespace Brimwick;

/// <summary>The story intro of a new game: an emblem, the text letter by letter, and a button that starts play.</summary>
public sealed class AvantViewer : Viewer
{
    private const float CharacterFade = 0.1f;

    /// <summary>The scene root to hand over to; by default the one that sets the intro up.</summary>
    public BaseGameSceneInit? gameScene;
    public required BaseLocalizer localizer;

    /// <summary>Holds the intro texts under "Main" and "Extra".</summary>
    public required ScriptableTextData textData;
    public required RichLabel textJp;
    public required RichLabel textEn;

    /// <summary>The emblem.</summary>
    public required SceneObject key;

    /// <summary>Everything that fades out at the end.</summary>
    public required SceneObject wrapper;

    /// <summary>The text area.</summary>
    public required SceneObject txt;

    /// <summary>The scene binds it to <see cref="PlayPushGameStartMovie"/>.</summary>
    public required ETButton gameStartBtn;
    public bool isMain = true;

    private RichLabel Text => localizer.LangIsJP() ? textJp : textEn;

    public void StartAvantMovie()
    {
        GetSceneToucher().DisableTouch();
        txt.SetAlpha(0);
        key.At(0, 0).Scaled(3, 3).SetAlpha(0);
        gameStartBtn.Owner.Scaled(0, 0);
        Owner.SetActive(true);

        string id = isMain ? "Main" : "Extra";
        Text.Text = localizer.LangIsJP() ? textData.GetTextJP(id) : textData.GetTextEN(id);
        for (int i = 0; i < Text.Characters.Count; i++)
        {
            Text.SetCharacterAlpha(i, 0);
        }

        new Sequence()
            .Wait(0.5f)
            .Append(key.TweenAlpha(1, 0.3f))
            .Wait(0.2f)
            .Append(key.TweenRotation(new Vector3(0, 0, -360), 0.7f, Ease.OutExpo))
            .Append(key.TweenScale(1, 1, Ease.OutExpo))
            .Join(key.TweenPosition(new Vector3(0, 600, 0), 1, Ease.OutExpo))
            .Call(() => txt.SetAlpha(1))
            .Wait(0.3f)
            .Call(PlayTextAnimSequence)
            .Play(this);
    }

    public void PlayTextAnimSequence()
    {
        float drop = localizer.LangIsJP() ? 0.16f : 0.1f;
        float start = 0;
        for (int i = 0; i < Text.Characters.Count; i++)
        {
            start = drop / 2 * i;
            Text.TweenCharacterOffset(i, new Vector2(0, -20), drop, Ease.Linear).After(start).Play(this);
            Text.TweenCharacterAlpha(i, 1, CharacterFade, Ease.Linear).After(start).Play(this);
        }

        new Sequence().Wait(start + CharacterFade).WhenDone(PlayShowGameStartMovie).Play(this);
    }

    public void PlayShowGameStartMovie() => new Sequence()
        .Wait(0.5f)
        .Append(gameStartBtn.Owner.TweenScale(1, 1, Ease.OutExpo))
        .WhenDone(GetSceneToucher().EnableTouch)
        .Play(this);

    public void PlayPushGameStartMovie()
    {
        GetSceneToucher().DisableTouch();
        new Sequence()
            .Wait(0.5f)
            .Append(wrapper.TweenScale(new Vector3(0.8f, 0.8f, 1), 1, Ease.OutExpo))
            .Join(wrapper.TweenAlpha(0, 1, Ease.OutExpo))
            .Wait(1)
            .WhenDone(() =>
            {
                GetSceneToucher().EnableTouch();
                (gameScene ?? (BaseGameSceneInit)GetSceneInit()).PlayGameStartMovie();
                Owner.SetActive(false);
            })
            .Play(this);
    }
}
