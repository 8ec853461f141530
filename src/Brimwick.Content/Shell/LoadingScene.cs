using DT;
using MY;

namespace Brimwick.Content.Shell;

/// <summary>Between a title and its game: the child dozes off into the comic, or is woken into the real room.</summary>
public static class LoadingScene
{
    private const float BarWidth = 680;

    public static SceneObject Build(Story story)
    {
        bool isMain = story == Story.Main;
        var picture = Ui.Picture(isMain ? "shell/spots#dozing" : "shell/spots#waking").At(0, 220);
        var percent = (Lettering.Display with { Size = 44 }).Label();

        // The bar grows from its origin, so that lies at the left end.
        var bar = new SceneObject("Bar").At(-BarWidth / 2, 0).With(
            Ui.Fill("Fill", Palette.Gold).Sized(BarWidth, 26).At(BarWidth / 2, 0));
        var loader = new SceneLoader();

        // The curtain has the colour that the scene before faded to: only the main title ends in night.
        var curtain = SceneRig.Curtain("Curtain", isMain && !GameStatus.IsExMainRoom() ? Palette.Night : Rgba.White);
        var (sway, caption) = isMain
            ? (Motion.ScaleTo(picture, 1.02f, 1.05f, 0.8f).Ease(Ease.InOutSine), new Words("マンガの中へ…", "Into the comic…"))
            : (Motion.RotateTo(picture, 5, 0.08f), new Words("ほんものの部屋へ…", "Back to the real room…"));
        var fidget = new DTMovie { motionTarget = MotionSequence.Of(sway).Repeat(type: MotionSequence.LoopTypeInitials.Y) };

        return new SceneRig().Build(
            isMain ? nameof(SceneName.BW_LoadingScene) : nameof(SceneName.BW_EX_LoadingScene),
            new LoadingSceneInit { sceneLoader = loader, isMain = isMain, autoLocalize = true },
            new DTSceneMovie { enterFromBack = [Motion.Call(fidget.PlayMovie), Motion.FadeTo(curtain.Owner, 0, 0.4f)] },
            Ui.Night(),
            picture.With(fidget),
            Ui.Text(caption, Lettering.Display, 900, 100).At(0, -130),
            Ui.Paper("sheet", BarWidth + 36, 60).At(0, -260).With(
                loader,
                new SceneLoaderUI { perTxt = percent, bar = bar },
                bar,
                new SceneObject("Percent").Sized(300, 70).At(0, -84).With(percent)),
            curtain.Owner);
    }
}
