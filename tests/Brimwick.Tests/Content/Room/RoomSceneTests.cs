/*
 * Plays the extra story's room through a simulated player and checks flags, lighting, the safe's
 * inner box and the mirror places. Most tests start from a numbered save point, bring the room to
 * the state they need by clicks, then read flags, input texts, active objects or played sounds.
 * The inner box tests share a start that ends at the open safe with the sound list emptied, so
 * their buzz counts cover only their own presses.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Content.Room;

public sealed class RoomSceneTests
{
    private const string InnerCode = "LLRRLRRR";

    [Fact]
    public void EveryFlagHasAJobInTheSolution()
    {
        using var play = new Playthrough(Story.Extra).Start();
        // ToDictionary makes a copy that can shrink; what is left at the end are the flags no step
        // ever saw away from their default.
        var untouched = new Extra.DefaultFlag().GetDictionary().ToDictionary();
        var flags = play.Player.Game!.GetFlagMain();
        play.Host.Stepped += () =>
        {
            // Outside the room's scene the flags last read there are kept, so the comparison goes
            // on without asking a scene that is not the room.
            flags = play.Host.Run.SceneName == nameof(SceneName.BW_EX_GameScene) ? play.Player.Game!.GetFlagMain() : flags;
            foreach (var (name, value) in untouched)
            {
                if (!value.Equals(flags.GetFlags()[name]))
                {
                    // A flag that later returns to its default stays counted as used. Removing
                    // during the foreach is allowed for a Dictionary, where adding would throw.
                    untouched.Remove(name);
                }
            }
        };

        play.Finish();

        Assert.Empty(untouched.Keys);
    }

    [Fact]
    public void ADarkRoomIsStillDarkWhenContinuedFromAnotherView()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[6]);
        play.Player.GoTo("Lamp");
        play.Player.Open("OpenRoomLampSwitchBox");
        play.Player.Click("SW__RoomLampOff_Off");
        play.Player.GoTo("East");

        // The game is left facing East, so the darkness has to come back without the lamp's view
        // being the one restored.
        play.QuitAndContinue();

        Assert.Equal(Rgba.Black, play.Host.Run.RenderSettings.AmbientColor);
    }

    [Fact]
    public void TheOpenToyBoxIgnoresItsConfirmButton()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[8]);
        play.Player.OpenCloseUp("ToyBox");

        play.Player.Click("EX__ToyBox/BT__Confirm");

        Assert.Equal("XXXX", play.Player.Text("InputToyBox"));
        Assert.Empty(play.Faults);
    }

    [Fact]
    public void TheInnerBoxCountsItsBeatsAndBuzzesAtAWrongRow()
    {
        using var play = AtTheInnerBox();
        Press(play, "LLRRL");
        play.QuitAndContinue();
        play.Player.GoTo("Safe");
        // The five presses made before quitting still light five beats, so an unfinished row
        // survives a save.
        Assert.Equal(5, LitBeats(play));

        Press(play, "LLL");
        // The eighth press fills the row with something other than the code: one buzz, and the
        // beats go out while the text keeps all eight letters.
        Assert.Equal(("LLRRLLLL", 0, 1), (play.Player.Text("InputSafeBox2"), LitBeats(play), Buzzes(play)));

        // The row starts over while the presses before it still count towards the rhythm.
        Press(play, "R");
        // The ninth press pushes the oldest L out of the text and lights the first beat of a new
        // row.
        Assert.Equal(("LRRLLLLR", 1, 1), (play.Player.Text("InputSafeBox2"), LitBeats(play), Buzzes(play)));
    }

    /// <summary>Whatever was pressed before, the rhythm opens the box at its own last press, with a buzz for each full row.</summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("R", 1)]
    [InlineData("LLRRLRR", 1)]
    [InlineData("LLRRLLLL", 1)]
    [InlineData("RRRRRRRRR", 2)]
    public void TheInnerBoxOpensWhenTheLastEightPressesMatch(string before, int buzzes)
    {
        using var play = AtTheInnerBox();
        // Seven of the code's eight presses must leave the box shut. With nine R before them,
        // presses 8 and 16 end wrong rows and buzz, and press 17 opens the box.
        Press(play, before + InnerCode[..^1]);
        Assert.False(play.Player.Is("UnlockSafeBox2"));

        Press(play, InnerCode[^1..]);

        Assert.Equal((true, buzzes), (play.Player.Is("UnlockSafeBox2"), Buzzes(play)));
    }

    [Fact]
    public void AMirrorPlaceCountsOnlyOnceAndShowsItInTheDarkToo()
    {
        using var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[7]);
        play.Player.Game!.GetFlagMain().Write("UnlockPage7", true);
        play.Player.GoTo("Lamp");
        play.Player.Open("OpenRoomLampSwitchBox");
        play.Player.Click("SW__RoomLampOff_Off");
        play.Player.GoTo("Poster");

        play.Player.Use("Mirror", "SW__MirrorPlace2");
        // The copy is needed because the same list is cleared before the second use.
        var first = play.Host.PlayedSounds.ToList();
        play.Player.Click("SW__MirrorHeld2");
        play.Host.PlayedSounds.Clear();
        play.Player.Use("Mirror", "SW__MirrorPlace2");

        Assert.True(play.Player.Is("RoomLampOff FirstUseMirror2 !FirstUseMirror1"));
        Assert.Contains(Brimwick.Content.Sounds.Clink, first);
        Assert.DoesNotContain(Brimwick.Content.Sounds.Clink, play.Host.PlayedSounds);
        // Only the second star is lit, matching FirstUseMirror2; a star counts as lit when all its
        // parts are active in the hierarchy.
        Assert.Equal([false, true, false, false], Stars());

        IEnumerable<bool> Stars() => play.Host.Find("SW__MirrorHeld2").GetAllBelow<EG.FlagActiveGimmick>()
            .Select(star => star.Owner.Children.All(part => part.ActiveInHierarchy));
    }

    private static Playthrough AtTheInnerBox()
    {
        var play = new Playthrough(Story.Extra).Start(Solution.SavePoints(Story.Extra)[5]);
        play.PlayUntil(player => player.Is("AttachCD"));
        play.Player.GoTo("Safe");
        play.Player.Open("OpenSafeBox");
        play.Host.PlayedSounds.Clear();
        return play;
    }

    /// <summary>
    /// Each letter picks the button whose name ends in it, and an empty string presses nothing.
    /// </summary>
    private static void Press(Playthrough play, string sides) =>
        sides.ToList().ForEach(side => play.Player.Click($"QI__SafeBox2_{side}"));

    private static int Buzzes(Playthrough play) => play.Host.PlayedSounds.Count(clip => clip == Brimwick.Content.Sounds.Wrong);

    /// <summary>
    /// Single throws unless exactly one counter near the safe has eight beats, which tells this row
    /// from counters of other lengths.
    /// </summary>
    private static int LitBeats(Playthrough play) => play.Host.Find("NearSafe").GetAllBelow<Main.DTFlagInputGimmickCounterUI>()
        .Single(row => row.counterObjs.Length == 8).counterObjs.Count(beat => beat.ActiveInHierarchy);
}
