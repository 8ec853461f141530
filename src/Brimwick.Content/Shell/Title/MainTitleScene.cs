/*
 * Puts together the main title from its own four panels and logo and the controls that
 * TitleControls supplies. A DTTitleSceneMovie receives references to nearly all of these parts, so
 * that it can move them, and the rig then builds the scene from the controls' Init, the movie and
 * the picture.
 */
namespace Brimwick.Content.Shell;

/// <summary>The main title: the story in four panels under the logo.</summary>
public static class MainTitleScene
{
    public static SceneObject Build()
    {
        var rig = new SceneRig { Music = Sounds.TitleMusic, TellsOfSaves = true };
        var title = new TitleControls(Story.Main, rig);
        var main = new SceneObject("Main").Filling().With(
            new CanvasGroup(),
            new SceneObject("Visuals").At(0, 420).As(out var visuals).With(
                Panel("asleep").As(out var first),
                Panel("robot").As(out var second),
                Panel("found").As(out var third),
                Panel("no-door").As(out var fourth),
                TitleControls.Logo(new("マンガの部屋からの脱出", "A comic-book escape"), Palette.Paper).At(0, 352).As(out var logo)));

        // The buttons are picked by position: new game then load in both sets, with the extra
        // story third in the larger one. A change of order in TitleControls has to be followed
        // here.
        var movie = new DTTitleSceneMovie
        {
            titleSceneInit = title.Init,
            visuals = visuals,
            visual1 = first,
            visual2 = second,
            visual3 = third,
            visual4 = fourth,
            logo = logo,
            gameStart1 = title.Init.gameEntry.Owner,
            gameStart2 = title.Init.gameEntry2.Owner,
            gameStart3 = title.Init.gameEntry3.Owner,
            startBtn = title.Start,
            newBtn1 = title.TwoButtons[0],
            loadBtn1 = title.TwoButtons[1],
            newBtn2 = title.ThreeButtons[0],
            loadBtn2 = title.ThreeButtons[1],
            exBtn = title.ThreeButtons[2],
            menuPanel = title.MenuBar,
            mainViewer = main,
            saveSlotViewer = title.SlotScreen.Window,
        };
        // The menu goes inside main, and so under its CanvasGroup, while the popups stay beside it
        // and do not fade with it.
        return rig.Build(nameof(SceneName.BW_TitleScene), title.Init, movie, [Ui.Night(), main.With(title.Menu), .. title.Popups]);
    }

    private static SceneObject Panel(string name)
    {
        var sprite = Art.Get($"shell/title#{name}");
        // The art's own offset keeps the panels in place relative to each other, and all are
        // lowered by 240: an offset of (100, 300) becomes (100, 60).
        return Ui.Picture(sprite).At(sprite.Offset + new Vector2(0, -240));
    }
}
