using Brimwick.Content;
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Content.Shell;

public sealed class PlainCloseUpsTests
{
    /// <summary>An item with nothing of its own to touch shakes in its close-up, and another item in hand is told it doesn't go there.</summary>
    [Theory]
    [InlineData("Scissors", "Key1")]
    [InlineData("Key1", "Scissors")]
    public void AnItemWithNothingToTouchShakesInItsCloseUp(string item, string other)
    {
        using var play = new Playthrough(Story.Main).Start();
        var (player, items, host) = (play.Player, play.Player.Game!.GetItemMain(), play.Host);
        items.ObtainSilent(item);
        items.ObtainSilent(other);
        player.OpenCloseUp(item);
        host.PlayedSounds.Clear();
        long tweens = host.Run.Tweens.Started;

        player.Click($"D__{item}/Picture/Fit/BT__Look");
        host.Wait(0.5f);
        Assert.Equal([Sounds.TouchPlastic], host.PlayedSounds);
        Assert.Equal((true, ""), (host.Run.Tweens.Started > tweens, CaptionText.Showing(host)));

        player.Select(other);
        player.Click($"D__{item}/Picture/Fit/BT__Look");
        host.Wait(0.5f);
        Assert.Equal(("That doesn't go here.", item), (CaptionText.Showing(host), player.CloseUp));
    }
}
