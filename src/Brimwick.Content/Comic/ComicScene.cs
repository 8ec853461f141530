/*
 * Assembles the comic's scene in an order set by who needs whom. The stage comes first because
 * items and pages queue wiring on it; then come the frame, the page buttons, the pages and the
 * root component. Finish runs the queued wiring once all of those exist, and the frame then builds
 * the scene.
 */
using Brimwick.Content.Shell;
using Brimwick.Main;
using EG;

namespace Brimwick.Content.Comic;

/// <summary>The main story's game scene: the comic book in the game frame.</summary>
public static class ComicScene
{
    public static SceneObject Build()
    {
        var stage = new ComicStage();
        var items = ComicItems.Build(stage).ConvertAll(Wipes.Wipeable);
        var frame = new GameFrame(Story.Main, items, ComicHints.Build(), new DefaultFlag(), "Page1", new Main.ItemDetailUI());

        var buttons = new PageMoveGimmick
        {
            lBtn = frame.LeftArrow.Touch(),
            rBtn = frame.RightArrow.Touch(),
            bBtn = frame.BackArrow.Touch(),
            unlockedFlag = "UnlockedPage",
        };
        ComicPage[] pages =
        [
            Page1.Build(stage), Page2.Build(stage), Page3.Build(stage), Page4.Build(stage),
            Page5.Build(stage), Page6.Build(stage), Page7.Build(stage),
        ];
        // Position in the array sets the page number, from 1. ComicPage.Count must match the
        // array's length, or pages beyond it get an empty view id. The views must be added before
        // the root below, which takes page 1 from the first child.
        frame.Views.With(pages.Select((page, index) => page.Build(index + 1, buttons)));
        var pageGet = PageGetMovie.Build(frame, buttons);

        var root = new GameSceneInit
        {
            egMain = frame.EgMain,
            gameConfig = frame.Config,
            gameTipsViewer = frame.Tips,
            pieceMain = frame.Pieces,
            debugContinue = new DebugContinue(),
            playerData = frame.PlayerData,
            avantViewer = frame.Intro,
            fadeWhite = frame.WhiteCover,
            page1 = frame.Views.Children[0].Require<ViewUnitUI>().GetPageGimmick(),
        };
        // ComicHints.Build tests the same condition to exchange the hints of page 6.
        if (GameStatus.IsExMainRoom())
        {
            var arrival = frame.Overlay.AddChild(Captions.At(new Vector2(0, -520), 860, new(
                "またマンガの中だ。用がすんだら、\n6ページ目のドアから部屋にもどれる。",
                "Back in the comic. When I'm done,\nthe door on page 6 takes me back.")));
            root.visitArrival = arrival.Require<BaseGimmick>();
        }

        // Page pickups receive their PageGetMovieGimmick only here, and the stage's RefreshPage
        // and ZoomOut fail before this call.
        stage.Finish(new(frame, root, pageGet));
        var screen = new Main.ViewScreenUI { showPageFlag = "ShowPage", viewWidth = ComicPage.Size.X, moveAudio = Sounds.PageTurn };
        var scene = frame.Build(root, screen, root.BackToHome).With(root.debugContinue, Gimmicks.Named("PageButtons", buttons));
        Answers.Give(scene, frame.Overlay, new Vector2(0, -480), reach: 8);
        return scene;
    }
}
