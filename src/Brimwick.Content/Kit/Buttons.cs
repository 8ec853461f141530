using DT;
using MY;

namespace Brimwick.Content;

/// <summary>Buttons that squash under the pointer. Only the face moves, so the button itself is free for other motions.</summary>
public static class Buttons
{
    public const float Height = 130;

    /// <summary>A button with words on it, after an icon if it has one.</summary>
    public static SceneObject Wide(string name, Words words, Tone tone, float width, string? icon = null)
    {
        var face = Ui.Paper($"button-{Cut(tone)}", width, Height);
        var style = tone == Tone.Coral ? Lettering.Display with { Size = 46, Outline = 5 } : Lettering.Strong with { Size = 46 };
        float inset = icon is null ? 0 : 90;
        if (icon is not null)
        {
            face.With(Ui.Icon(icon, 80).At(76 - width / 2, 6));
        }

        return Squashing(name, face.With(Ui.Text(words, style, width - 56 - inset, 76).At(inset / 2, 7)));
    }

    public static SceneObject Round(string name, string icon, Tone tone, float side = 140) => Squashing(name,
        Ui.Paper($"round-{Cut(tone)}", side, side).With(Ui.Icon(icon, side * 0.6f).At(0, side * 0.03f)));

    /// <summary>For the top right corner of a card.</summary>
    public static SceneObject Close(SceneObject card) => Round("Close", "close", Tone.Coral, 124).At(card.Size / 2 - new Vector2(44, 34));

    /// <summary>An ending's way back to the title.</summary>
    public static SceneObject Home() => Wide("Home", new("タイトルへ", "Title"), Tone.Gold, 440, "home").Sounding(Sounds.Confirm);

    /// <summary>Makes a button of any picture.</summary>
    public static SceneObject Squashing(string name, SceneObject face) => new SceneObject(name).Sized(face.Size).With(
        new TouchArea(),
        new DTButtonMovie
        {
            pushMotionTarget = [Motion.ScaleTo(face, 1.04f, 0.86f, 0.08f).Ease(Ease.OutQuad)],
            releaseMotionTarget = [Motion.ScaleTo(face, 1, 0.25f).Ease(Ease.OutBack)],
        },
        new ETButton(),
        face);

    /// <summary>A knob on a track, which snaps to its <paramref name="steps"/> if it has any.</summary>
    public static SceneObject Slider(string name, int steps = 0) => new SceneObject(name).Sized(440, 110).With(
        new TouchArea(),
        Ui.Paper("track", 400, 44),
        Ui.Picture("shell/paper#knob").As(out var knob),
        new ScrollBar { Handle = knob, Steps = steps });

    public static ETButton Touch(this SceneObject button) => button.Require<ETButton>();

    public static SceneObject OnClick(this SceneObject button, params Action[] calls)
    {
        button.GetOrAdd<ButtonEvent>().ClickEvent.AddRange(calls);
        return button;
    }

    /// <summary>For a button whose action makes no sound of its own.</summary>
    public static SceneObject Sounding(this SceneObject button, SoundClip click) =>
        button.With(new ButtonAudio { releaseAudio = click });

    private static string Cut(Tone tone) => tone.ToString().ToLowerInvariant();
}
