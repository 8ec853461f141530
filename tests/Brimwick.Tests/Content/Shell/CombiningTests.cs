using Brimwick.Content.Shell;

namespace Brimwick.Tests.Content.Shell;

public sealed class CombiningTests
{
    /// <summary>The item whose close-up takes the other, the other, and the flag that putting them together writes.</summary>
    public static TheoryData<Story, (string Owner, string Partner, string Flag)[]> Pairs => new()
    {
        {
            Story.Main,
            [
                ("FlashLight", "Battery", "AttachBatteryFlashLight"),
                ("Gun", "BBBottle", "AttachGunBB"),
                ("ToyBox", "Key2", "UnlockBox"),
                ("PuzzleCube", "PuzzleCubePiece", "AttachPuzzleCubePiece"),
                ("DriverMinus", "DriverMinusBlade", "AttachDriverMinusBlade"),
            ]
        },
        {
            Story.Extra,
            [
                ("PuzzleCube", "DriverMinus", "OpenPuzzleCube"),
                ("Crank", "Pencil", "AttachPencilOnCrank"),
                ("CarController", "Antenna", "AttachAntenna"),
                ("Gun", "BBBottle", "AttachGunBB"),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void AnItemUsedOnItsPartnersCloseUpCombinesThereAsTheOtherWayRound(
        Story story, (string Owner, string Partner, string Flag)[] pairs)
    {
        using var play = new Playthrough(story).Start();
        var (player, items) = (play.Player, play.Player.Game!.GetItemMain());
        foreach (var (owner, partner, flag) in pairs)
        {
            items.ObtainSilent(owner);
            items.ObtainSilent(partner);
            player.OpenCloseUp(partner);
            player.Select(owner);
            player.Click("BT__CombineWith");

            Assert.True(player.Is(flag), $"{owner} on {partner}");
            Assert.Equal(owner, player.CloseUp);
            player.CloseCloseUp();
        }

        Assert.Empty(play.Host.Errors);
    }

    [Fact]
    public void NothingElseOnThePartnersCloseUpPutsThemTogether()
    {
        using var play = new Playthrough(Story.Main).Start();
        var (player, items) = (play.Player, play.Player.Game!.GetItemMain());
        Array.ForEach(["Gun", "BBBottle", "Key2"], id => items.ObtainSilent(id));
        player.OpenCloseUp("BBBottle");
        player.Click("BT__CombineWith");
        player.Select("Key2");
        player.Click("BT__CombineWith");

        Assert.True(player.Is("!AttachGunBB +BBBottle +Key2"));
        Assert.Equal("BBBottle", player.CloseUp);
    }
}
