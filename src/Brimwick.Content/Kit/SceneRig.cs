using DT;
using MY;

namespace Brimwick.Content;

/// <summary>What every scene stands on: its mover, touch switch, language, sound player and canvas.</summary>
public sealed class SceneRig
{
    private readonly UiRaycaster _touch = new();

    public Audio Audio { get; } = new();

    public BaseLocalizer Localizer { get; init; } = new Brimwick.Localizer();

    /// <summary>
    /// Whether the scene tells the player when saves fail. Only scenes that the player stays in do: a notice in a passing
    /// scene would go with it unread.
    /// </summary>
    public bool TellsOfSaves { get; init; }

    /// <summary>Loops for as long as the scene lasts.</summary>
    public SoundClip? Music { get; init; }

    /// <summary>A sheet of colour over the whole screen, to be faded. It never stops the pointer.</summary>
    public static CanvasGroup Curtain(string name, Rgba color, float alpha = 1) =>
        Ui.Fill(name, color).Filling().Add(new CanvasGroup { Alpha = alpha });

    /// <summary>A scene movie that lifts a curtain on the way in and drops it on the way out.</summary>
    public static DTSceneMovie Fading(CanvasGroup curtain, float seconds = 0.4f) => new()
    {
        enterFromBack = [Motion.FadeTo(curtain.Owner, 0, seconds)],
        enterFromNext = [Motion.FadeTo(curtain.Owner, 0, seconds)],
        exitToNext = [Motion.FadeTo(curtain.Owner, 1, seconds)],
        exitToBack = [Motion.FadeTo(curtain.Owner, 1, seconds)],
    };

    /// <summary>Over everything: what the player must know of their saves.</summary>
    private static SceneObject SaveNotices()
    {
        var cannotSave = Windows.Notice(
            "CannotSave",
            new("いまは進みぐあいを保存できません。\nディスクの空きと書きこみの許可を\nたしかめてください。\nこのまま遊べます。",
                "Your game can't be saved right now.\nCheck that the disk has room\nand can be written to.\nYou can keep playing."),
            Sounds.Notice);
        var notContinued = Windows.Notice(
            "NotContinued",
            new("このセーブデータは読みこめないので、\n新しくはじめます。\nもとのファイルはのこしてあります。",
                "This saved game can't be read, so a new game begins. Its old files have been kept."),
            Sounds.Notice);
        var notNow = Windows.Notice(
            "NotNow",
            new("いまはセーブデータを読めません。\n別のアプリが使用中かもしれません。\n遊べますが、保存はされません。\nもとのデータは、そのまま残ります。",
                "This saved game can't be read now.\nAnother program may be using it.\nYou can play, but it won't be saved.\nYour saved game stays as it was."),
            Sounds.Notice);
        return new SceneObject("SaveNotices").With(
            new SaveNotices { cannotSaveModal = cannotSave, notContinuedModal = notContinued, notNowModal = notNow },
            cannotSave.Owner, notContinued.Owner, notNow.Owner);
    }

    /// <summary>The finished scene, with <paramref name="content"/> on its canvas, back to front.</summary>
    public SceneObject Build(string name, BaseSceneInit init, BaseSceneMovie? movie, params IEnumerable<ISceneNode> content)
    {
        (init.baseAudio, init.localizer) = (Audio, Localizer);
        var root = new SceneObject(name).With(
            init,
            new SceneMover(),
            new SceneToucher { targetGraphicRaycasters = [_touch] },
            Localizer,
            new SceneObject("Audio").With(Audio),
            new SceneObject("Canvas").With(new Canvas(), _touch).With(content).With(TellsOfSaves ? [SaveNotices()] : []));
        if (movie is not null)
        {
            root.Add(movie);
        }

        if (Music is not null)
        {
            root.With(new BgmPlayer { audioID = Music }.As(out var music), new SetUpEvent { OnSetUp = [music.PlayBgm] });
        }

        return root;
    }
}
