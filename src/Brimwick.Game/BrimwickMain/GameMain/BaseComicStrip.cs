/*
 * Keeps the arrangement of the strip in ten string flags and draws the images from them. Sync
 * first checks that the flags hold each number from 1 to 10 once, rewrites them in order if not,
 * and only then picks the sprites. Subclasses change the flags and call Sync to redraw.
 */
using System.Globalization;
using EG;

namespace Brimwick.Main;

/// <summary>Ten picture slots, numbered from 1, whose flags each hold the number of the picture in the slot.</summary>
public abstract class BaseComicStrip : BaseExtraGimmick
{
    protected const int SlotCount = 10;

    public List<Sprite> comicSprites = [];
    public List<Image> comicImages = [];
    public FlagID comicFlagID1 = FlagID.CreateString();
    public FlagID comicFlagID2 = FlagID.CreateString();
    public FlagID comicFlagID3 = FlagID.CreateString();
    public FlagID comicFlagID4 = FlagID.CreateString();
    public FlagID comicFlagID5 = FlagID.CreateString();
    public FlagID comicFlagID6 = FlagID.CreateString();
    public FlagID comicFlagID7 = FlagID.CreateString();
    public FlagID comicFlagID8 = FlagID.CreateString();
    public FlagID comicFlagID9 = FlagID.CreateString();
    public FlagID comicFlagID10 = FlagID.CreateString();

    protected static IEnumerable<int> Slots => Enumerable.Range(1, SlotCount);

    public override void DoInit() => Bind([.. Slots.Select(GetFlagID)]);

    public override void Sync()
    {
        // A picture that is missing, or there twice after a swap was cut short, would leave the strip unsolvable.
        if (!Slots.Select(NumberIn).Order().SequenceEqual(Slots))
        {
            Log.Warning("The saved comic strip does not hold each picture once, and is put back in its first order.");
            foreach (int slot in Slots)
            {
                GetFlagID(slot).Write(slot);
            }
        }

        // Numbers start at 1 and lists at 0: if slot 3 holds picture 7, image 2 gets sprite 6. The
        // check above keeps these indexes in range for ten sprites.
        foreach (int slot in Slots)
        {
            comicImages[slot - 1].Sprite = comicSprites[NumberIn(slot) - 1];
        }
    }

    /// <summary>
    /// Slot 10 is the default case, so a number outside 1 to 10 also yields the tenth flag instead
    /// of failing.
    /// </summary>
    public FlagID GetFlagID(int pos) => pos switch
    {
        1 => comicFlagID1,
        2 => comicFlagID2,
        3 => comicFlagID3,
        4 => comicFlagID4,
        5 => comicFlagID5,
        6 => comicFlagID6,
        7 => comicFlagID7,
        8 => comicFlagID8,
        9 => comicFlagID9,
        _ => comicFlagID10,
    };

    public override IEnumerable<string> Problems() =>
    [
        .. base.Problems(),
        .. Authoring.Unless(comicSprites.Count == SlotCount && comicImages.Count == SlotCount, "needs ten pictures and images"),
    ];

    /// <summary>
    /// Only plain digits are accepted. Empty text, "-3" or " 3" gives 0, which is no picture's
    /// number, so Sync's check fails and the order is reset.
    /// </summary>
    private int NumberIn(int slot) =>
        int.TryParse(GetFlagID(slot).ReadString(), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
