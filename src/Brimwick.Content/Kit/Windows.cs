using DT;
using MY;

namespace Brimwick.Content;

/// <summary>Paper cards that pop up over a dimmed screen. Nothing under one can be touched.</summary>
public static class Windows
{
    /// <summary>A window under a ribbon, with a "Close" button in its corner.</summary>
    public static SceneObject Titled(string name, Words title, SceneObject card, Viewer? viewer = null) =>
        Closable(name, card.With(Ui.Ribbon(title, 600).At(0, card.Size.Y / 2 - 14)),
            viewer ?? new Viewer { openAudio = Sounds.Open, closeAudio = Sounds.Close });

    /// <summary>A window with a "Close" button in its corner.</summary>
    public static SceneObject Closable(string name, SceneObject card, Viewer viewer)
    {
        var close = Buttons.Close(card);
        return Popping(name, card.With(close), viewer).With(new ViewerTouchUI { closeUI = [close.Touch()] });
    }

    /// <summary>
    /// A question that is answered with <paramref name="yes"/> or "Cancel". Yes lies on the left, away from the buttons that
    /// erase a game, so that a double click on one of those cannot also confirm it.
    /// </summary>
    public static Modal Question(string name, Words question, Words yes, Tone tone = Tone.Gold) =>
        Popping(name, Card(900, 560).With(
                    Message(question),
                    Buttons.Wide("No", new("やめる", "Cancel"), Tone.White, 370).At(192, -150).Sounding(Sounds.Cancel).As(out var cancel),
                    Buttons.Wide("Yes", yes, tone, 370).At(-204, -150).Sounding(Sounds.Confirm).As(out var confirm)),
                new Viewer { openAudio = Sounds.Open })
            .With(new TouchChoiceUI { choices = [confirm.Touch(), cancel.Touch()] })
            .Add(new Modal());

    /// <summary>A message that is put away with "OK".</summary>
    public static Viewer Notice(string name, Words message, SoundClip sound)
    {
        var viewer = new Viewer { openAudio = sound, closeAudio = Sounds.Close };
        var ok = Buttons.Wide("OK", Words.Same("OK"), Tone.Gold, 370).At(-6, -150);
        Popping(name, Card(900, 560).With(Message(message), ok), viewer).With(new ViewerTouchUI { closeUI = [ok.Touch()] });
        return viewer;
    }

    public static SceneObject Card(float width, float height) =>
        new SceneObject("Card").Sized(width, height).With(new Image(Art.Get("shell/paper#card")));

    /// <summary>Dims the screen and stops the pointer. It is oversized, so that it still does when moved or shrunk.</summary>
    public static SceneObject Scrim() =>
        new SceneObject("Scrim").Sized(1600, 3200).With(new Image { Color = Palette.Ink.WithAlpha(0.62f) });

    public static SceneObject OpenedBy(this SceneObject window, params SceneObject[] buttons)
    {
        foreach (var button in buttons)
        {
            window.Require<ViewerTouchUI>().openUI.Add(button.Touch());
        }

        return window;
    }

    /// <summary>A window with no way out of its own.</summary>
    public static SceneObject Popping(string name, SceneObject card, Viewer viewer)
    {
        var window = new SceneObject(name).Hidden();
        var cardTouch = card.Add(new CanvasGroup());

        // The card ignores the pointer as it fades, so that a double click acts once.
        return window.With(
            new CanvasGroup { Alpha = 0 },
            viewer,
            new DTViewerMovie
            {
                showMotionTarget = MotionSequence.Of(
                    Motion.ScaleTo(card, 0.85f, 0),
                    Motion.ScaleTo(card, 1, 0.25f).Ease(Ease.OutBack),
                    Motion.FadeTo(window, 1, 0.12f).Joined()).WhenStarted(() => cardTouch.BlocksRaycasts = true),
                hideMotionTarget = MotionSequence.Of(
                    Motion.ScaleTo(card, 0.92f, 0.14f).Ease(Ease.InQuad),
                    Motion.FadeTo(window, 0, 0.14f).Joined()).WhenStarted(() => cardTouch.BlocksRaycasts = false),
            },
            Scrim(),
            card);
    }

    private static SceneObject Message(Words words) => Ui.Text(words, Lettering.Body, 780, 280).At(-6, 86);
}
