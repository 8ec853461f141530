/*
 * Builds a slot for every item in the story, lines them up in a masked scroll area between two
 * arrow buttons, and puts an ItemMain on the bar. Each slot hands its parts to an ItemUnitUI,
 * while an ItemListUI works on the row as a whole. The object holding the slots is shared by the
 * scroll area, the UnitGetter, the ItemListUI and the handler that puts the chosen item down.
 */
using EG;

namespace Brimwick.Content.Shell;

/// <summary>The scrolling bar of things carried.</summary>
internal static class InventoryBar
{
    /// <summary>
    /// Serves as the scroll pitch, the list's unit size and the arrows' step, and equals the width
    /// in SlotSize. Change them together, or slots will overlap or gap.
    /// </summary>
    private const int SlotSpacing = 164;
    /// <summary>
    /// Five whole slots and a margin of 10, which makes 830.
    /// </summary>
    private const float VisibleWidth = 5 * SlotSpacing + 10;
    private const float IconScale = 132 / StoryItem.Side;
    private static readonly Vector2 SlotSize = new(164, 172);

    /// <summary>The item manager, on the bar's object.</summary>
    public static ItemMain Build(IEnumerable<StoryItem> items, ItemDetail closeUps)
    {
        var slots = new SceneObject("Slots").With(items.Select(Slot));

        // Taller than the bar, since a chosen item rises out of it; a little low, so that it rises no higher than the bar's edge.
        var scroll = new SceneObject("Scroll").Sized(VisibleWidth, 300).At(-6, -10).With(
            new Mask(),
            new ScrollArea { Content = slots, Pitch = SlotSpacing }.As(out var area),
            new SceneObject("Grip").Sized(VisibleWidth, 200).With(new TouchArea()),
            slots);

        // A tap anywhere on the bar but an item or an arrow puts the chosen item down; a touch that slid it along is no tap.
        var main = new ItemMain { iDetail = closeUps, obtainSE = Sounds.ItemGet, selectSE = Sounds.ItemSelect };
        // Shared by the two handlers below: the press stores where the row lies, and the click
        // compares.
        var pressedAt = Vector3.Zero;
        var putDown = new PointerEventList
        {
            Entries =
            [
                new(PointerEvent.Down, () => pressedAt = slots.LocalPosition),
                new(PointerEvent.Click, () =>
                {
                    // A row dragged one slot along has moved 164, so the choice stays. Less than
                    // one unit still counts as a tap.
                    if (Vector3.Distance(slots.LocalPosition, pressedAt) < 1)
                    {
                        main.PutDown();
                    }
                }),
            ],
        };

        return new SceneObject("Inventory").With(
            putDown,
            new UnitGetter { unitRoot = slots },
            new Brimwick.ItemListUI { scroll = scroll, content = slots, unitRectSize = SlotSpacing, contentMargin = -60 },
            Windows.Card(1052, 244),
            Ui.Tag(new("もちもの", "Items"), Palette.Mint, 170).At(-400, -120).Scaled(0.85f),
            scroll,
            ScrollButton("ScrollLeft", "left", area, 1),
            ScrollButton("ScrollRight", "right", area, -1))
            .Add(main);
    }

    /// <summary>
    /// The sign is 1 for left and -1 for right, and sets both side and step. Left stands at -6 -
    /// (415 + 48) = -469, right at 457, and a tap slides by 492 or -492, three slots. The button
    /// starts hidden, so the ScrollArrow that holds it sits on the parent, which does not.
    /// </summary>
    private static SceneObject ScrollButton(string name, string icon, ScrollArea area, int sign)
    {
        var button = Buttons.Round(name, icon, Tone.Mint, 96).Sized(96, 172).Hidden().Sounding(Sounds.Tap);
        var arrow = new ScrollArrow { area = area, button = button, distance = sign * 3 * SlotSpacing };
        return new SceneObject("Arrow").At(-6 - sign * (VisibleWidth / 2 + 48), -10).With(arrow, button.OnClick(arrow.Slide));
    }

    private static SceneObject Slot(StoryItem item)
    {
        // The main icon comes first, then the further ones, so two extra icons give three copies.
        // Scaling is done on the inner object, which leaves the scale of the copy itself at its
        // default.
        SceneObject[] copies = [.. item.MoreIcons.Prepend(item.Icon).Select(icon => new SceneObject("Copy").With(
            new SceneObject("Fit").Scaled(IconScale).With(icon)))];
        var sparkles = new ParticleEffect(Art.Get("shell/paper#sparkle"))
        {
            Radius = 130,
            ParticlesPerBurst = 10,
            Tints = [Palette.Gold, Rgba.White],
        };

        // The prompt and the burst come before the panel and so lie behind it. The prompt is 36
        // high at -68, which puts its lower edge at -86, level with the slot's, where the panel
        // covers it until it rises. The icons let raycasts through, so that touches reach the
        // slot.
        return new SceneObject($"I__{item.ID}").Sized(SlotSize).With(
            new TouchArea(),
            new ItemUnit(),
            Ui.Paper("burst", 290, 290).Hidden().With(new CanvasGroup()).As(out var burst),
            new SceneObject("Prompt").Sized(SlotSize.X, 36).At(0, -68).As(out var promptMask).With(
                new Mask(),
                new SceneObject("Look").As(out var prompt).With(
                    Ui.Icon("look", 36).At(-50, 0),
                    Ui.Text(new("調べる", "Look"), Lettering.Small with { Size = 28, FlushLeft = true }, 100, 36).At(24, 0))),
            new SceneObject("Panel").As(out var panel).With(
                Ui.Picture(Cut("panel-odd")).Sized(SlotSize).As(out var paper),
                new SceneObject("Icon").With(new CanvasGroup { BlocksRaycasts = false }).With(copies).As(out var icons),
                Ui.Picture(Cut("frame-odd")).Sized(SlotSize).As(out var frame),
                Ui.Tag(Words.Same("NEW"), Palette.Gold, 120).At(-30, 72).Turned(8).Scaled(0.75f)
                    .With(new CanvasGroup()).As(out var news)),
            new SceneObject("Sparkles").Sized(40, 40).With(sparkles),
            new Brimwick.ItemUnitUI
            {
                panelSpr = Cut("panel-odd"),
                panelSpr2 = Cut("panel-even"),
                frameSpr = Cut("frame-odd"),
                frameSpr2 = Cut("frame-even"),
                selectSpr = Cut("selected-odd"),
                selectSpr2 = Cut("selected-even"),
                panel = panel,
                selectTextMask = promptMask,
                selectText = prompt,
                icon = icons,
                newText = news,
                newEffect = burst,
                frameImg = frame.Require<Image>(),
                panelMaskImg = paper.Require<Image>(),
                newParticle = sparkles,
                useMultiple = copies.Length > 1,
                multipleObjs = [.. copies],
            });
    }

    /// <summary>
    /// Takes a name within the inventory sheet. Panel, frame and selection each come as an odd and
    /// an even cut, and a slot starts out with the odd ones.
    /// </summary>
    private static Sprite Cut(string name) => Art.Get($"shell/inventory#{name}");
}
