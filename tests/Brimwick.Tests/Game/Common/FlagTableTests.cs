/*
 * Guards the tables of default flags and the developer's jump to a save point. The first test pins
 * the size and make-up of each table; the second runs a jump in a small game and compares the
 * flags and items with what that point should hold.
 */
using EG;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class FlagTableTests
{
    private const string Items =
        "Pencil DriverPlus FlashLight Scissors CarController ToyBox Car Battery Gun TreeHouse DriverMinus Key3 "
        + "CupboardDoorKnob DrawingDollHead PuzzleCube Crank BBBottle PowerCord CD Mirror Gear Key4";

    /// <summary>
    /// The figures are the number of flags, of texts among them and of flags set to true; 116 - 33
    /// makes 83.
    /// </summary>
    [Theory]
    [InlineData(typeof(Main.DefaultFlag), 148, 32, 11)]
    [InlineData(typeof(Main.DefaultFlagCleared), 148, 32, 116 - 33)]
    [InlineData(typeof(Extra.DefaultFlag), 135, 12, 9)]
    public void ATableKeepsTheShapeOfSavedGamesWhateverIsDoneToItsCopies(Type type, int flags, int texts, int set)
    {
        var table = (BaseDefaultFlag)Activator.CreateInstance(type)!;
        // Clearing one dictionary must not empty the next, so GetDictionary has to hand out a
        // fresh copy.
        table.GetDictionary().Clear();
        var values = table.GetDictionary().Values;

        Assert.Equal((flags, texts, set), (values.Count, values.Count(value => value is string),
            values.Count(value => value is true)));
    }

    /// <summary>
    /// The unknown point shows what happens without a match: the jump runs on with progress such as
    /// UnlockToyBox set.
    /// </summary>
    [Theory]
    [InlineData(true, "最初から", "GetKey1", false, "")]
    [InlineData(true, "〜3ページ目開放", "PagerDrawerDials2", "7", "")]
    [InlineData(true, "〜4ページ目開放", "UnlockedPage", "4", "Pencil DriverPlus FlashLight Scissors")]
    [InlineData(true, "〜7ページ目開放", "ShowPage", "7", "")]
    [InlineData(false, "〜CDゲットまで", "AttachCD", false, "TreeHouse DriverMinus FlashLight Crank BBBottle CD")]
    [InlineData(false, "no such point", "UnlockToyBox", true, "BBBottle Mirror DriverPlus ToyBox Key4")]
    public void ADeveloperContinueStopsAtItsSavePointAndWritesOnlyKnownFlags(
        bool isMain, string point, string flag, object value, string held)
    {
        BaseDebugContinue jump = isMain ? new Main.DebugContinue() : new Extra.DebugContinue();
        BaseDefaultFlag table = isMain ? new Main.DefaultFlag() : new Extra.DefaultFlag();
        // Units are named with an I__ prefix, but GetUnitID is expected to give the bare id.
        var units = Thing().With(Items.Split(' ').Select(id => Thing($"I__{id}").With(new ItemUnit())));
        using var host = ShowGame(table, jump, new ItemMain(), new UnitGetter { unitRoot = units }, units);
        var flags = host.Get<FlagMain>();

        jump.savePoint = point;
        jump.ContinueGame();
        // Until useContinue is set, a chosen save point alone must change nothing.
        Assert.Equal(table.GetDictionary(), flags.GetFlags());

        jump.useContinue = true;
        jump.ContinueGame();
        Assert.Equal(value, flags.GetFlags()[flag]);
        Assert.Equal(held, string.Join(' ', host.Get<ItemMain>().ownItems.Select(unit => unit.GetUnitID())));
        // Equal keys prove that the jump added no flag the table does not know.
        Assert.Equal(table.GetDictionary().Keys, flags.GetFlags().Keys);
        Assert.Empty(host.Errors);
    }
}
