/*
 * Builds the row for one save slot with the parts for all its states at once: empty, saved,
 * latest, cleared, being copied from, or offered as a target. A SaveSlotUI on the row receives
 * every part, the notices as objects and the buttons as their touches. Nothing is chosen here, so
 * the row looks the same whatever the slot holds until that component acts.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>One save slot: its number, its summary and its buttons.</summary>
internal static class SlotRow
{
    private const float ButtonWidth = 380;
    /// <summary>
    /// Shared by the four main buttons and the copying sign, which lie exactly on top of each
    /// other. Their order in the row therefore decides which one is seen and touched.
    /// </summary>
    private static readonly Vector2 ButtonPlace = new(232, 62);

    /// <summary>
    /// The slot is the number the save is kept under, and the number is the digit the player sees.
    /// They differ in the extra story, where slot 4 is shown as 1.
    /// </summary>
    public static SaveSlotUI Build(int slot, int number)
    {
        // The main buttons share one place. Where the row shows several, the last is the one that is meant.
        var row = Ui.Paper("sheet", 890, 304).With(
            Ui.Picture(Ui.Number(number)).At(-360, 68),
            Ui.Text(new("データなし", "No game yet"), Lettering.Strong with { Color = Palette.DarkMetal }, 500, 70).As(out var empty),
            new SceneObject("PlayTime").Sized(200, 84).At(-90, 70).As(out var time).With(
                (Lettering.Strong with { Size = 58, FlushLeft = true }).Label(),
                Ui.Icon("clock", 70).At(-146, -2)),
            Ui.Tag(new("前回", "Latest"), Palette.Mint, 160).At(-334, -76).As(out var latest),
            Ui.Tag(new("クリア", "Cleared"), Palette.Gold, 180).At(-110, -76).As(out var cleared).With(
                Ui.Icon("crown", 60).At(-92, 26).Turned(20)),
            MainButton("Load", new("つづける", "Continue"), Tone.Gold).Sounding(Sounds.GameStart).As(out var load),
            MainButton("New", new("はじめる", "Start here"), Tone.Gold).Sounding(Sounds.GameStart).As(out var create),
            MainButton("Overwrite", new("上書き", "Overwrite"), Tone.Coral).As(out var overwrite),
            MainButton("Paste", new("ここにコピー", "Copy here"), Tone.Mint).As(out var paste),
            new SceneObject("Copying").Sized(ButtonWidth, Buttons.Height).At(ButtonPlace).As(out var copying).With(
                new Image(),
                Ui.Paper("well", ButtonWidth, 110).With(
                    Ui.Text(new("コピー元", "Copying this"), Lettering.Strong with { Size = 40 }, 320, 70))),
            Buttons.Round("Copy", "copy", Tone.White, 124).At(156, -76).Sounding(Sounds.Tap).As(out var copy),
            Buttons.Round("Delete", "delete", Tone.White, 124).At(308, -76).As(out var delete));
        // Named by slot and not by the digit shown, so the extra story's first row is Slot4.
        row.Name = $"Slot{slot}";

        return row.Add(new SaveSlotUI
        {
            slotNo = slot,
            useCopy = true,
            noDataImg = empty,
            playTime = time,
            latestDataImg = latest,
            clearImage = cleared,
            copyImg = copying,
            loadBtn = load.Touch(),
            newBtn = create.Touch(),
            overwriteBtn = overwrite.Touch(),
            pasteBtn = paste.Touch(),
            copyBtn = copy.Touch(),
            deleteBtn = delete.Touch(),
        });
    }

    /// <summary>
    /// Gives the buttons one width and one place, so that each fully covers those beneath it.
    /// </summary>
    private static SceneObject MainButton(string name, Words words, Tone tone)
    {
        var button = Buttons.Wide(name, words, tone, ButtonWidth).At(ButtonPlace);

        // Blank paper, so that a squashed face does not give away the button underneath.
        button.AddChild(Ui.Fill("Blank", Rgba.White).Filling()).SetSiblingIndex(0);
        // Index 0 puts the paper behind the button's other children. Further forward it would hide
        // the caption.
        return button;
    }
}
