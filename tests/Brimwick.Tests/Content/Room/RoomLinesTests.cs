using Brimwick.Content.Shell;
using DT;

namespace Brimwick.Tests.Content.Room;

/// <summary>The places where a player got stuck for want of a word: each now says what it lacks, and only while it does.</summary>
public sealed class RoomLinesTests
{
    [Fact]
    public void TheStuckPointsSayWhatTheyLack()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[2]);
        var heard = Listen(play);
        var p = play.Player;

        p.GoTo("Sharpener");
        p.Click("BT__Sharpener");
        p.GoTo("Book");
        play.PlayUntil(player => player.Is("GetCrank GetPencil"));
        p.OpenCloseUp("Crank");
        p.Click("AI__PencilOnCrank");
        p.CloseCloseUp();
        p.GoTo("Sharpener");
        p.Use("Crank", "AI__CrankPencilSharpener");

        Assert.Equal(
            [
                "Something red is stuck in the hole. Could the six-sided axle free it?",
                "My comic! Touch a page to go in. The door on page 6 leads back here.",
                "The hole at its end is empty: its grip is missing. A thin stick would fit.",
                "The crank fits the axle, but with no grip it can't be turned.",
            ],
            heard.Where(line => !line.StartsWith("Job done", StringComparison.Ordinal)));
        Assert.Empty(play.Faults);
    }

    [Fact]
    public void AToolIsPutAwayWithAWordOnce()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[1]);
        var heard = Listen(play);

        play.PlayUntil(player => player.Is("GetFlashLight"));
        play.Player.GoTo("East");
        play.Player.GoTo("North");

        Assert.Single(heard, "Job done, so I put away the puzzle cube.");
        Assert.Equal(0, play.Player.Amount("PuzzleCube"));
    }

    [Fact]
    public void TheMirrorTurnsBothWaysByItsTurnMark()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[7]);
        var p = play.Player;
        p.OpenCloseUp("Mirror");
        bool before = p.Is("FlipMirror");

        p.Click("BT__FlipMirror/Turn");
        bool once = p.Is("FlipMirror");
        p.Click("BT__FlipMirror/Turn");

        Assert.Equal((!before, before), (once, p.Is("FlipMirror")));
    }

    [Fact]
    public void AHeldItemHearsWhatItLacksAndALookIsNotTakenForARefusal()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[3]);
        var heard = Listen(play);
        var p = play.Player;
        play.PlayUntil(player => player.Is("GetCarController FirstFlashBedBack"));

        p.GoTo("BedGap");
        p.Use("CarController", "BT__FarCar");
        p.Use("FlashLight", "BT__FarCar");
        p.GoTo("Window");
        p.Use("CarController", "BT__Cactus");

        Assert.Equal(
            [
                "The controller has no antenna, so the car can't hear it.",
                "Out of reach. If only it would drive out by itself.",
                "A little cactus. Ouch, prickly!",
            ],
            heard.Where(line => !line.StartsWith("Job done", StringComparison.Ordinal)));

        // The kit's own answer tells the right thing before its time from the wrong thing.
        play.PlayUntil(player => player.Is("GetGun"));
        p.GoTo("Target");
        heard.Clear();
        p.Use("Gun", "BT__Target");
        p.Use("BBBottle", "BT__Target");
        Assert.Equal(["It seems to fit, but something is still missing.", "That doesn't go here."], heard);
        Assert.Empty(play.Faults);
    }

    [Fact]
    public void TouchesLandOnTheWholeThingAPlayerAimsAt()
    {
        using var play = new Playthrough(Story.Extra).Start();
        var p = play.Player;
        play.PlayUntil(player => player.Is("GetDrawingDollHead"));

        // The head goes on where the doll's body is touched with it, not only at its neck.
        p.GoTo("Doll");
        p.Use("DrawingDollHead", "PG__DrawingDoll/Next");
        Assert.True(p.Is("AttachDrawingDollHead"));

        // Shut after its code, the safe swings open from the dial that covers most of its door.
        play.PlayUntil(player => player.Is("UnlockSafeBox"));
        p.GoTo("Safe");
        p.ClickUntil("BT__OpenSafeBox", "!OpenSafeBox");
        p.Click("BT__Enter");
        Assert.True(p.Is("OpenSafeBox"));
        Assert.Empty(play.Faults);
    }

    /// <summary>Each line of the room's narrator, once for every time it comes into sight.</summary>
    private static List<string> Listen(Playthrough play)
    {
        List<string> heard = [];
        HashSet<string> showing = [];
        play.Host.Stepped += () =>
        {
            var captions = play.Host.Run.Scene!.GetAllBelow<DTMovieGimmick>()
                .Where(movie => movie.Owner.Name.EndsWith("Caption", StringComparison.Ordinal));
            HashSet<string> now = [];
            foreach (var box in captions.Select(caption => caption.Owner.Children[0]).Where(box => box.ActiveInHierarchy && box.LocalScale.X > 0.5f))
            {
                now.Add(box.GetAllBelow<Label>().First(label => label.Owner.Name == "en").Text.ReplaceLineEndings(" "));
            }

            heard.AddRange(now.Except(showing));
            showing = now;
        };
        return heard;
    }
}
