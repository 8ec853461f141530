using Brimwick.Content;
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
            play.Host.PlayedSounds.Clear();
            player.Click("BT__CombineWith");

            Assert.True(player.Is(flag), $"{owner} on {partner}");
            Assert.Equal(owner, player.CloseUp);

            // Only the putting together is heard: neither the partner's choice nor the turn to the other close-up.
            var heard = Assert.Single(play.Host.PlayedSounds);
            Assert.DoesNotContain(heard, new[] { Sounds.ItemSelect, Sounds.Open });
            player.CloseCloseUp();
        }

        Assert.Empty(play.Host.Errors);
    }

    /// <summary>The item in place answers a touch by sitting firm: a rattle and a shake, not the sound of going in again.</summary>
    [Theory]
    [InlineData(Story.Main, "DriverMinus", "DriverMinusBlade", "AttachDriverMinusBlade")]
    [InlineData(Story.Extra, "Crank", "Pencil", "AttachPencilOnCrank")]
    public void AnItemInPlaceRattlesWhenTouchedAgain(Story story, string owner, string partner, string flag)
    {
        using var play = new Playthrough(story).Start();
        var (player, items) = (play.Player, play.Player.Game!.GetItemMain());
        items.ObtainSilent(owner);
        items.ObtainSilent(partner);
        player.OpenCloseUp(owner);
        string place = $"AI__{flag["Attach".Length..]}";
        player.Use(partner, place);
        Assert.True(player.Is(flag));
        play.Host.PlayedSounds.Clear();
        long tweens = play.Host.Run.Tweens.Started;

        player.Click($"{place}/{partner}");

        Assert.Equal([Sounds.Rattle], play.Host.PlayedSounds);
        Assert.True(play.Host.Run.Tweens.Started > tweens, "the item in place does not move");
        Assert.True(player.Is(flag));
    }

    /// <summary>
    /// Nothing else on the partner's close-up puts them together. The partner alone is only being looked at, so it shakes and
    /// asks for nothing; another item in hand is told that it does not go there.
    /// </summary>
    [Theory]
    [InlineData(Story.Main)]
    [InlineData(Story.Extra)]
    public void NothingElseOnThePartnersCloseUpPutsThemTogether(Story story)
    {
        using var play = new Playthrough(story).Start();
        var (player, items, host) = (play.Player, play.Player.Game!.GetItemMain(), play.Host);
        Array.ForEach(["Gun", "BBBottle", "Scissors"], id => items.ObtainSilent(id));
        player.OpenCloseUp("BBBottle");
        host.PlayedSounds.Clear();
        long tweens = host.Run.Tweens.Started;

        player.Click("BT__CombineWith");
        host.Wait(0.5f);
        Assert.Equal([Sounds.TouchPlastic], host.PlayedSounds);
        Assert.Equal((true, ""), (host.Run.Tweens.Started > tweens, CaptionText.Showing(host)));

        player.Select("Scissors");
        player.Click("BT__CombineWith");
        host.Wait(0.5f);
        Assert.Equal("That doesn't go here.", CaptionText.Showing(host));

        Assert.True(player.Is("!AttachGunBB +BBBottle +Scissors"));
        Assert.Equal("BBBottle", player.CloseUp);
    }
}
