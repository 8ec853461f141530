/*
 * Checks the item bar: its layout, the life of a slot, stacked copies and the number badge of a
 * close-up. ShowBar builds a game scene whose slots are named I__ plus the item ID, and tests
 * change ownership through ItemMain and then read positions and sprites from the slots. Layout and
 * looks settle over time, so most checks wait before reading.
 */
using Brimwick.Main;
using EG;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class InventoryTests
{
    /// <summary>
    /// Slots lie 100 apart and the content is 100 per item plus 120, so 7 items give 820 and the
    /// first sits at -(7 - 1) / 2 * 100 = -300. The view is 600 long, so the content shifts by (820
    /// - 600) / 2 = 110 to bring its far end into sight; 420 fits and stays at 0. Vertical bars run
    /// downwards, which flips the signs.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 420, -100, 0)]
    [InlineData(false, 7, 820, -300, -110)]
    [InlineData(true, 7, 820, 300, 110)]
    public void TheBarCentresItsItemsAndKeepsTheNewestInSight(bool vertical, int count, float length, float first, float shift)
    {
        using var host = ShowBar("A B C D E F G", vertical);
        var (items, content) = (host.Get<ItemMain>(), host.Get<ItemListUI>().content);
        // Reversing makes A the last item obtained, so it must lie at the far end, opposite
        // ownItems[0].
        items.GetUnitIDs().Take(count).Reverse().ToList().ForEach(id => items.Obtain(id));
        host.Wait(1);

        var axis = vertical ? Vector3.UnitY : Vector3.UnitX;
        Assert.Equal(length, vertical ? content.Size.Y : content.Size.X);
        AssertNear(axis * shift, content.LocalPosition);
        AssertNear(axis * first, items.ownItems[0].Owner.LocalPosition);
        AssertNear(axis * -first, host.Find("I__A").LocalPosition);
    }

    [Fact]
    public void SlotsAreSelectedUsedUpAndTakenBackInQuickSuccession()
    {
        using var host = ShowBar("A B C");
        var items = host.Get<ItemMain>();
        items.GetUnitIDs().ForEach(id => items.Obtain(id));
        host.Wait(1);
        var (b, c) = (host.Find("I__B").Require<ItemUnitUI>(), host.Find("I__C").Require<ItemUnitUI>());
        Assert.Equal("even at 0, raised 0, new 1", Look(b));

        host.Click(b);
        host.Wait(0.5f);
        Assert.Equal("even selected at 0, raised 30, new 0", Look(b));

        items.Discard("B");
        Assert.False(host.CanClick("I__B"));
        host.Wait(0.2f);
        // B comes back only 0.2 seconds after being used up. It must rejoin at the end, behind C,
        // at full scale and without the "new" mark, since the player has already selected it.
        items.ObtainAgain("B");
        host.Wait(7);
        Assert.Equal(("even at 0, raised 0, new 0", "odd at 100, raised 0, new 0"), (Look(c), Look(b)));
        Assert.Equal((true, Vector3.One), (host.CanClick("I__B"), b.panel.LocalScale));

        static string Look(ItemUnitUI slot) =>
            $"{slot.frameImg.Sprite} at {(int)slot.Owner.LocalPosition.X}, raised {slot.panel.LocalPosition.Y}, "
            + $"new {slot.newText.Require<CanvasGroup>().Alpha}";
    }

    /// <summary>
    /// Copies are centred, 30 apart on the bar and 120 apart in the close-up, so two of them sit at
    /// 15 and -15. Owning five still shows three, as only three objects are there to draw.
    /// </summary>
    [Theory]
    [InlineData(3, "30 0 -30", "-120 0 120")]
    [InlineData(2, "15 -15", "-60 60")]
    [InlineData(5, "30 0 -30", "-120 0 120")]
    public void AStackShowsAsManyCopiesAsAreOwnedAndDrawn(int amount, string onTheBar, string inTheCloseUp)
    {
        var closeUp = new MultipleDetailGimmick { itemID = "A", objs = [.. Things(3)] };
        using var host = ShowBar("A", vertical: false, closeUp);
        // One more than needed is obtained and then discarded, so the count must also follow a
        // single use.
        host.Get<ItemMain>().Obtain("A", amount + 1);
        host.Get<ItemMain>().Discard("A");
        closeUp.Sync();
        host.Wait(0.5f);

        Assert.Equal((onTheBar, inTheCloseUp), (Row(host.Get<ItemUnitUI>().multipleObjs), Row(closeUp.objs)));

        static string Row(List<SceneObject> copies) =>
            string.Join(' ', copies.Where(copy => copy.Active).Select(copy => copy.LocalPosition.X));
    }

    /// <summary>
    /// The badge follows the place of A: second in "B A" gives 2. Third in "C B A" also gives 2,
    /// because the last of the two sprites serves for later places, and an item that is not owned
    /// gets the first.
    /// </summary>
    [Theory]
    [InlineData("A", "1")]
    [InlineData("B A", "2")]
    [InlineData("C B A", "2")]
    [InlineData("B", "1")]
    public void ACloseUpsBadgeIsItsPlaceOnTheBar(string owned, string badge)
    {
        var (badges, unit) = (new ItemDetailNameUI { noSprites = [Picture("1"), Picture("2")] }, new ItemDetailUnit());
        using var host = ShowBar("A B C", vertical: false, badges, Thing(unit.GetPrefix() + "A").With(unit));
        Array.ForEach(owned.Split(' '), id => host.Get<ItemMain>().Obtain(id));

        Assert.Equal(badge, badges.GetNoSpr(unit).Name);
    }

    private static TestHost ShowBar(string ids, bool vertical = false, params ISceneNode[] more)
    {
        var content = Thing().With(ids.Split(' ').Select(Slot));
        var bar = new ItemListUI { scroll = Thing().Sized(600, 600).With(content), content = content, vertical = vertical };
        return ShowGame(new DefaultFlag(), [new ItemMain(), new UnitGetter { unitRoot = content }, bar, bar.scroll, .. more]);
    }

    /// <summary>
    /// The sprites carry names that Look can read back, which is how a test tells odd from even
    /// slots and selected from unselected ones.
    /// </summary>
    private static SceneObject Slot(string id) => Pad($"I__{id}").With(new ItemUnit(), new ItemUnitUI
    {
        frameSpr = Picture("odd"),
        frameSpr2 = Picture("even"),
        selectSpr = Picture("odd selected"),
        selectSpr2 = Picture("even selected"),
        panel = Thing(),
        selectTextMask = Thing().Sized(100, 30),
        selectText = Thing(),
        newText = Thing(),
        newEffect = Thing(),
        frameImg = new Image(),
        panelMaskImg = new Image(),
        newParticle = Thing().Add(new ParticleEffect(Picture("spark"))),
        useMultiple = true,
        multipleObjs = [.. Things(3)],
    });
}
