/*
 * Uses the title as a player does: save slots, settings, sharing and links, and then loads the
 * shell's scenes one by one by name. The click paths depend on their order, since each click needs
 * what the one before it opened. Restarts launch the same host again, so what was stored before is
 * read back.
 */
using Brimwick.Content;
using Brimwick.Content.Shell;
using EG;
using MY;

namespace Brimwick.Tests.Content.Shell;

public sealed class TitleTests
{
    [Fact]
    public void SlotsAreCopiedContinuedAndDeletedFromTheTitle()
    {
        using var host = ShellGame.InNewGame();
        // This wait is the play time that the copied slot has to show as 00:01 further down.
        host.Wait(60);
        host.ClickThrough("OpenMenu", "Home", "Continue", "Slot1/Copy");
        // While a copy waits for its target, a click on a slot must not load it.
        Assert.False(host.CanClick("Slot1/Load"));
        Assert.False(host.IsShown("Banner"));

        host.ClickThrough("StopCopying");
        Assert.False(host.IsShown("Paste"));

        host.ClickThrough("Slot1/Copy", "Slot3/Paste", "Yes", "OK");
        Assert.Contains("00:01", host.Texts("Slot3"));
        // The copy takes over the play time but not the mark of the latest game.
        Assert.DoesNotContain("Latest", host.Texts("Slot3"));

        host.ClickThrough("Slot3/Load", "Advert/Continue", "OpenMenu");
        Assert.Equal((true, 3), (GameEntry.GetIsContinue(), GameEntry.GetSaveSlotNo()));

        host.ClickThrough("Home", "Continue", "Slot1/Delete", "No");
        Assert.True(JsonSaveModel.HasSlot(1));

        host.ClickThrough("Slot1/Delete", "Yes", "OK", "Slot3/Delete", "Yes", "OK", "Close");
        // AwaitAny gives the name that turns up: Start means no save is left, while NewGame would
        // mean that one is.
        Assert.Equal("Start", host.AwaitAny("Start", "NewGame"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ADoubleClickNeverErasesAGame()
    {
        using var host = ShellGame.InNewGame();
        // One game is copied into the two other slots, so that every slot has something to erase.
        host.ClickThrough(
            "OpenMenu", "Home", "NewGame", "Slot1/Copy", "Slot2/Paste", "Yes", "OK", "Slot1/Copy", "Slot3/Paste", "Yes", "OK");
        host.Wait(1);

        foreach (var button in host.FindAll("Delete").Concat(host.FindAll("Overwrite")))
        {
            var point = host.PointOf(button);
            host.ClickAt(point);
            host.Wait(0.3f);
            // The button's click has opened a question. If Yes lay under the same point, the
            // second click of a double click would confirm it.
            Assert.False(Picking.Pick(host.Run, point)!.IsAtOrBelow(host.Find("Yes")), button.Path);
            host.ClickThrough("No");
            host.Wait(0.3f);
        }
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        using var host = ShellGame.Launch();
        host.ClickThrough("Accept", "OpenSettings", "Language", "Volume", "Sound");
        // A click 150 to the right of the bar's middle takes it to its end, which is the value of
        // 1 read after the restart.
        host.ClickAt(host.Find("Resolution").Position.AsVector2() + new Vector2(150, 0));
        Assert.Contains("設定", host.Texts("Settings"));

        // Accept isn't clicked again, so the consent has to survive the restart too.
        host.Launch().ClickThrough("OpenSettings");
        Assert.Contains("スタート", host.Texts("Start"));
        Assert.Equal(1, host.Find("Resolution").Require<ScrollBar>().Value);
        Assert.Equal(0, host.Run.Listener.Volume);

        host.ClickThrough("Sound");
        // Sound only mutes: switching it back on returns to the half volume chosen before the
        // restart.
        Assert.Equal(0.5f, host.Run.Listener.Volume, 0.02f);
    }

    [Fact]
    public void NothingLeavesTheGameUnannounced()
    {
        using var host = ShellGame.Launch();
        host.ClickThrough("Accept", "Share");
        Assert.Equal("Brimwick https://store.example.com/store/apps/details?id=com.example.brimwick&hl=en #Brimwick", host.Clipboard);
        Assert.True(host.IsShown("Copied"));

        host.ClickThrough("Website", "No");
        Assert.Empty(host.OpenedUrls);

        host.ClickThrough("Website", "Yes", "Store");
        // Website opens only after Yes, and the earlier No has added nothing to the list.
        Assert.Equal(["www.example.com", "store.example.com"], host.OpenedUrls.Select(url => url.Host));

        // Share brings the notice up again just before the title is left, so it must not linger
        // into the next scenes.
        host.ClickThrough("Share", "Start", "Begin");
        Assert.False(host.IsShown("Copied"));
    }

    [Theory]
    [InlineData(ConsentScene.Name)]
    [InlineData(nameof(SceneName.BW_TitleScene))]
    [InlineData(nameof(SceneName.BW_LoadingScene))]
    [InlineData(nameof(SceneName.BW_EX_TitleScene))]
    [InlineData(nameof(SceneName.BW_EX_LoadingScene))]
    [InlineData(nameof(SceneName.BW_EX_ClearScene))]
    public void SceneIsSoundlyWired(string scene)
    {
        using var host = new TestHost(BrimwickGame.Start).Launch();
        host.Run.LoadScene(scene);
        host.Step();

        Assert.Empty(SceneCheck.Run(host.Scene));
        Assert.Empty(host.Errors);
    }
}
