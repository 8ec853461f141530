/*
 * Builds the title's entries and exits as sequences and reports the end of each through the
 * caller's complete action. A forward entry pops in the picture, drops the logo and then hands
 * over to ShowGameStart, which brings in the buttons for the layout that titleSceneInit names. A
 * backward entry only grows and fades in the main panel, and both exits shrink and fade it away
 * together with the save slot panel.
 */
using MY;

namespace Brimwick;

/// <summary>The main title's entries and exits: the picture builds itself, the logo drops in and the buttons pop up.</summary>
public sealed class DTTitleSceneMovie : BaseSceneMovie
{
    /// <summary>
    /// The logo is raised by this much and then lowered by the same, so it lands where it was
    /// authored; MenuDrop works alike for the menu bar.
    /// </summary>
    private const float LogoDrop = 1000;
    private const float MenuDrop = 240;
    private const float PictureRise = 420;
    private const float PopSeconds = 0.8f;
    private const float PopStagger = 0.4f;
    /// <summary>
    /// Recede shrinks panels to this scale and the backward entry grows the main panel from it, so
    /// leaving and returning mirror each other.
    /// </summary>
    private static readonly Vector3 Receded = new(0.8f, 0.8f, 1);

    public required TitleSceneInit titleSceneInit;
    public required SceneObject visuals;
    public required SceneObject visual1, visual2, visual3, visual4;
    public required SceneObject logo;
    public required SceneObject gameStart1, gameStart2, gameStart3;
    public required SceneObject startBtn;
    public required SceneObject newBtn1, loadBtn1;
    public required SceneObject newBtn2, loadBtn2, exBtn;
    public required SceneObject menuPanel;
    public required SceneObject mainViewer;
    public required SceneObject saveSlotViewer;

    // Both entries set their stage at once: a frame is drawn before a sequence first advances, and would give the title away.
    public override void EnterFromNextMovie(Action complete)
    {
        mainViewer.SetAlpha(0);
        mainViewer.LocalScale = Receded;
        titleSceneInit.UpdateGameStartLayout();
        new Sequence()
            .Append(mainViewer.TweenScale(1, 1, Ease.OutExpo))
            .Join(mainViewer.TweenAlpha(1, 1, Ease.OutExpo))
            .WhenDone(complete)
            .Play(this);
    }

    public override void EnterFromBackMovie(Action complete)
    {
        visuals.At(0, 0);
        Array.ForEach([gameStart1, gameStart2, gameStart3, menuPanel], part => part.SetActive(false));
        menuPanel.LocalPosition += Vector3.UnitY * MenuDrop;
        menuPanel.SetAlpha(0);
        logo.LocalPosition += Vector3.UnitY * LogoDrop;

        // Each picture starts 0.4 after the one before, at 0.5, 0.9, 1.3 and 1.7 seconds. The logo
        // joins 0.6 after the last, falls from 2.3 to 2.7, and then squashes, stretches and
        // settles by 3.25.
        PopIn(new Sequence().Wait(0.5f), Ease.OutBack, visual1, visual2, visual3, visual4)
            .Join(logo.TweenOffset(0, -LogoDrop, 0.4f, Ease.InSine).After(0.6f))
            .Append(logo.TweenScale(new Vector3(1.2f, 0.8f, 1), 0.2f, Ease.OutSine))
            .Append(logo.TweenScale(new Vector3(0.9f, 1.1f, 1), 0.2f, Ease.InSine))
            .Append(logo.TweenScale(1, 0.15f, Ease.OutSine))
            .Wait(0.5f)
            .Call(() => ShowGameStart(titleSceneInit.GetGameEntryLayout(), complete))
            .Append(visuals.TweenOffset(0, PictureRise, 1, Ease.OutExpo))
            .Play(this);
    }

    /// <summary>
    /// Takes 1.8 seconds in all: 0.8 of waiting, 0.5 of shrinking and 0.5 of pause before complete
    /// runs.
    /// </summary>
    public override void ExitToNextMovie(Action complete) => new Sequence()
        .Wait(0.8f)
        .Append(Recede(mainViewer))
        .Join(Recede(saveSlotViewer))
        .Wait(0.5f)
        .WhenDone(complete)
        .Play(this);

    public override void ExitToBackMovie(Action complete) => ExitToNextMovie(complete);

    /// <summary>Pops in the buttons of layout 1, 2 or 3, then slides in the menu bar.</summary>
    public void ShowGameStart(int layout, Action complete)
    {
        (SceneObject root, float pause, SceneObject[] buttons) = layout switch
        {
            1 => (gameStart1, 0.8f, new[] { startBtn }),
            2 => (gameStart2, 0.8f, [newBtn1, loadBtn1]),
            _ => (gameStart3, 1.2f, [exBtn, newBtn2, loadBtn2]),
        };

        root.SetActive(true);
        // This sequence runs beside the picture's one-second rise and outlasts it, which is why it
        // carries complete. Layout 2 needs 2.5 seconds: a pause of 0.8, two pops ending 1.2 later,
        // and 0.5 for the menu bar.
        PopIn(new Sequence().Wait(pause), Ease.OutExpo, buttons)
            .Call(() => menuPanel.SetActive(true))
            .Append(menuPanel.TweenOffset(0, -MenuDrop, 0.5f, Ease.OutExpo))
            .Join(menuPanel.TweenAlpha(1, 0.5f, Ease.OutExpo))
            .WhenDone(complete)
            .Play(this);
    }

    /// <summary>Shrinks the objects to nothing now, and appends their growing back one after another.</summary>
    private static Sequence PopIn(Sequence movie, Ease ease, params SceneObject[] objects)
    {
        foreach (var obj in objects)
        {
            var grow = obj.Scaled(0).TweenScale(1, PopSeconds, ease);
            // The first object is appended, so it waits for whatever the sequence already holds,
            // such as the opening pause. The others join, each counting its delay from the start
            // of the one before.
            movie = obj == objects[0] ? movie.Append(grow) : movie.Join(grow.After(PopStagger));
        }

        return movie;
    }

    /// <summary>
    /// Returns the sequence unplayed, so that the exit can run both panels side by side within its
    /// own.
    /// </summary>
    private static Sequence Recede(SceneObject panel) =>
        new Sequence().Append(panel.TweenScale(Receded, 0.5f, Ease.OutExpo)).Join(panel.TweenAlpha(0, 0.5f, Ease.OutExpo));
}
