/*
 * Starts the extra story at one save point after another, makes the touches and item uses that
 * bring up a line, and takes a picture of each. From restarts the game at a save point and returns
 * its player, and Play carries the solution on until the named conditions hold. Both go through
 * _play, so a From must come before the first Play, and the player of an earlier From must be
 * replaced by the one it returns.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>The 3D room's lines for the places where a player could not tell what to do, each caught while it shows.</summary>
internal sealed class LinesTour : Tour
{
    /// <summary>
    /// "GetPiece1 GetPiece2" and so on up to 10, parted by spaces as in the other conditions given
    /// to Play.
    /// </summary>
    private static readonly string AllPieces = string.Join(' ', Enumerable.Range(1, 10).Select(piece => $"GetPiece{piece}"));

    private Playthrough? _play;

    protected override void Walk()
    {
        // The same tour walks once per language, and Take disposes its hosts after each walk. A
        // playthrough kept from the last walk would make From reuse a disposed host.
        _play = null;
        var p = From(0);
        p.GoTo("Doll");
        p.Click("PG__DrawingDoll/Next");
        Shoot("doll-no-head");

        p = From(1);
        p.GoTo("Ladder");
        Host.Click("BT__Piece7");
        Host.Wait(0.4f);
        Shoot("ladder-piece-plus-one");
        p.Settle();
        p.GoTo("Sharpener");
        p.Click("BT__Sharpener");
        Shoot("sharpener-stuck");
        p.GoTo("Book");
        Shoot("book-invitation");
        Play("GetPuzzleCube");
        p.OpenCloseUp("PuzzleCube");
        p.Click("BT__Cube");
        Shoot("cube-slot");
        Play("GetFlashLight");
        p.GoTo("East");
        Shoot("cube-put-away");

        p = From(2);
        Play("GetCrank GetPencil");
        p.OpenCloseUp("Crank");
        p.Click("AI__PencilOnCrank");
        Shoot("crank-empty-socket");
        p.CloseCloseUp();
        p.GoTo("Sharpener");
        p.Use("Crank", "AI__CrankPencilSharpener");
        Shoot("crank-no-grip");
        p.GoTo("Tree");
        Shoot("tree-house");
        Play("GetLadderRack");
        p.GoTo("Ladder");
        p.Use("LadderRack", "AI__Ladder");
        Shoot("ladder-folded");

        p = From(3);
        Play("GetCarController FirstFlashBedBack");
        p.GoTo("BedGap");
        p.Use("CarController", "BT__FarCar");
        Shoot("car-no-antenna");
        p.GoTo("Window");
        p.Use("CarController", "BT__Cactus");
        Shoot("cactus-with-item");
        p.GoTo("Cupboard");
        p.Click("BT__Panel");
        Shoot("cupboard-panel-screws");
        p.GoTo("CDPlayer");
        p.Click("BT__Play");
        Shoot("cd-player-empty");
        p.OpenCloseUp("CarController");
        // Takes the first button below the node, as the scene orders them, and throws if there is
        // none.
        p.Click(Host.Find("CarController").GetAllBelow<EG.ButtonGimmick>()[0].Owner);
        Shoot("close-up-own-item");
        p.CloseCloseUp();

        Play("GetWheel");
        p.GoTo("Tree");
        p.Use("Wheel", "BT__Axle");
        Shoot("wheel-before-house");

        p = From(6);
        Play("GetScissors");
        p.GoTo("Bed");
        p.Click("BT__Pillow");
        Shoot("pillow-sewn");
        p.GoTo("Desk");
        p.Use("Scissors", "RM__ChairRope");
        Shoot("rope-cut");
        p.GoTo("TopBunk");
        // Searches the whole scene by the end of the name, and throws if no node matches.
        p.Click(Host.Run.Scene!.SelfAndDescendants().First(node => node.Name.EndsWith("Teddy", StringComparison.Ordinal)));
        p.Click("OpenPieces");
        Host.Wait(0.7f);
        Shoot("teddy-then-pieces");
        p.Click("Pieces/Close");

        p = From(7);
        p.GoTo("Clock");
        p.Use("Mirror", "SW__MirrorPlace1");
        Shoot("mirror-before-page7");
        p.OpenCloseUp("Mirror");
        p.Click("BT__FlipMirror/Turn");
        Shoot("mirror-turned");
        p.CloseCloseUp();
        Play(AllPieces);
        p.GoTo("Book");
        Shoot("book-mended-page");
        p.Click("VM__BookNear");
        // The click leads from the room into the comic. For a time there may be no game or none
        // that takes touches, so all three conditions must hold before the next shot.
        Host.WaitUntil(() => GameStatus.IsExMainRoom() && p.Game is not null && p.CanTouch, 120);
        Host.Wait(0.6f);
        Shoot("visit-arrival");
        p.Click("OpenPieces");
        Shoot("visit-mended-page");

        // Going back from save point 7 to 4 is no trouble, as each From starts a new playthrough.
        p = From(4);
        Play("AttachBatteryTVRemocon");
        p.GoTo("TV");
        p.Use("TVRemocon", "SW__MirrorPlace3");
        // The item has to be let go first, or the next click would try it on the mirror's place
        // again and not be a bare touch.
        p.Game!.GetItemMain().Deselect();
        p.Click("SW__MirrorPlace3");
        Shoot("tv-on-bare-hand");

    }

    /// <summary>
    /// The save point is an index into the story's list, counted from 0. The first call launches
    /// the host and later ones reuse it.
    /// </summary>
    private Player From(int savePoint)
    {
        // One game, started again at each save point: games side by side would share the run that is current.
        _play = new Playthrough(Story.Extra, _play?.Host ?? Launch()).Start(Solution.SavePoints(Story.Extra)[savePoint]);
        return _play.Player;
    }

    /// <summary>Plays on until the conditions hold in the room itself: the comic has flags of the same names.</summary>
    private void Play(string conditions) => _play!.PlayUntil(player =>
        Host.Run.SceneName == nameof(SceneName.BW_EX_GameScene) && player.Is(conditions));
}
