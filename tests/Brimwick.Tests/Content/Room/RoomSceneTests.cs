using Brimwick.Content.Shell;

namespace Brimwick.Tests.Content.Room;

public sealed class RoomSceneTests
{
    [Fact]
    public void EveryFlagHasAJobInTheSolution()
    {
        using var play = new Playthrough(Story.Extra).Start();
        var untouched = new Extra.DefaultFlag().GetDictionary().ToDictionary();
        var flags = play.Player.Game!.GetFlagMain();
        play.Host.Stepped += () =>
        {
            flags = play.Host.Run.SceneName == nameof(SceneName.BW_EX_GameScene) ? play.Player.Game!.GetFlagMain() : flags;
            foreach (var (name, value) in untouched)
            {
                if (!value.Equals(flags.GetFlags()[name]))
                {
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
    public void TheInnerBoxCountsItsBeatsAndStartsOverAfterAWrongRhythm()
    {
        using var play = new Playthrough(Story.Extra).Start();
        play.PlayUntil(player => player.Is("AttachCD"));
        play.Player.GoTo("Safe");
        play.Player.Open("OpenSafeBox");
        "LLRRL".ToList().ForEach(side => play.Player.Click($"QI__SafeBox2_{side}"));
        play.QuitAndContinue();
        play.Player.GoTo("Safe");
        Assert.Equal(5, LitBeats());

        "LLL".ToList().ForEach(side => play.Player.Click($"QI__SafeBox2_{side}"));

        Assert.Equal(("XXXXXXXX", 0), (play.Player.Text("InputSafeBox2"), LitBeats()));
        Assert.Contains(Brimwick.Content.Sounds.Wrong, play.Host.PlayedSounds);
        "LLRRLRRR".ToList().ForEach(side => play.Player.Click($"QI__SafeBox2_{side}"));
        Assert.True(play.Player.Is("UnlockSafeBox2"));

        int LitBeats() => play.Host.Find("NearSafe").GetAllBelow<Main.DTFlagInputGimmickCounterUI>()
            .Single(row => row.counterObjs.Length == 8).counterObjs.Count(beat => beat.ActiveInHierarchy);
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
        var first = play.Host.PlayedSounds.ToList();
        play.Player.Click("SW__MirrorHeld2");
        play.Host.PlayedSounds.Clear();
        play.Player.Use("Mirror", "SW__MirrorPlace2");

        Assert.True(play.Player.Is("RoomLampOff FirstUseMirror2 !FirstUseMirror1"));
        Assert.Contains(Brimwick.Content.Sounds.Clink, first);
        Assert.DoesNotContain(Brimwick.Content.Sounds.Clink, play.Host.PlayedSounds);
        Assert.Equal([false, true, false, false], Stars());

        IEnumerable<bool> Stars() => play.Host.Find("SW__MirrorHeld2").GetAllBelow<EG.FlagActiveGimmick>()
            .Select(star => star.Owner.Children.All(part => part.ActiveInHierarchy));
    }
}
