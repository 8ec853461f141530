using Brimwick.Content;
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
            heard.Where(line => !line.StartsWith("That's done, so I put", StringComparison.Ordinal)));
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

        Assert.Single(heard, "That's done, so I put the puzzle cube away.");
        Assert.Equal(0, play.Player.Amount("PuzzleCube"));
    }

    /// <summary>
    /// A tool leaves the bar at a move that may have lines of its own, or just before another touch says something; its note
    /// still comes to stand until it is read, unless the player walks out of the room first.
    /// </summary>
    [Fact]
    public void EveryNoteOfAToolPutAwayIsReadToItsEnd()
    {
        using var play = new Playthrough(Story.Extra).Start();
        int notes = Captions.All(play.Host.Run.Scene!).Count(Captions.IsNote);
        var scene = play.Host.Run.Scene!;
        Dictionary<Words, float> standing = [];
        Dictionary<Words, float> longest = [];
        Dictionary<Words, double> lastShown = [];
        play.Host.Stepped += () =>
        {
            double now = play.Host.Run.Time;
            if (play.Host.Run.Scene != scene)
            {
                // A note still to be read when the room was left, being read or waiting for the line that put it away, goes with it.
                longest = longest.Where(seen => IsRead(seen) || now - lastShown[seen.Key] > 2 * ReadingTimeOf(seen.Key)).ToDictionary();
                (scene, standing) = (play.Host.Run.Scene!, []);
            }

            foreach (var note in Captions.All(scene).Where(Captions.IsNote))
            {
                var words = WordsOf(note);
                bool full = Captions.IsShowing(note) && note.Children[0].LocalScale.X > 0.99f;
                standing[words] = full ? standing.GetValueOrDefault(words) + TestHost.FrameTime : 0;
                if (Captions.IsShowing(note))
                {
                    longest[words] = MathF.Max(longest.GetValueOrDefault(words), standing[words]);
                    lastShown[words] = now;
                }
            }
        };

        play.Finish();

        Assert.True(longest.Count > notes / 2, $"Only {longest.Count} of {notes} notes were read.");
        Assert.All(longest, seen => Assert.True(IsRead(seen), $"{seen.Key.En} stood {seen.Value:0.0} s."));

        static float ReadingTimeOf(Words words) => Captions.ReadingTimeOf(words);
        static bool IsRead(KeyValuePair<Words, float> seen) => seen.Value >= ReadingTimeOf(seen.Key) - 0.3f;

        static Words WordsOf(SceneObject caption) => new(Text(caption, "jp"), Text(caption, "en"));
        static string Text(SceneObject caption, string language) =>
            caption.SelfAndDescendants().First(node => node.Name == language).GetAllBelow<Label>()[0].Text;
    }

    [Fact]
    public void TheTornPageWindowOpensOverNoLine()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[2]);
        play.Player.GoTo("Sharpener");
        play.Player.Click("BT__Sharpener");
        Assert.NotEqual("", CaptionText.Showing(play.Host));

        play.Player.Click("OpenPieces");

        Assert.Equal("", CaptionText.Showing(play.Host));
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
            heard.Where(line => !line.StartsWith("That's done, so I put", StringComparison.Ordinal)));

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
