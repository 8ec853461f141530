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
}
