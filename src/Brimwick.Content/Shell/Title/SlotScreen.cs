/*
 * Joins three SlotRows, the dialogs and a line of prompts into the save screen of one story. The
 * JsonSave component holds the rows and dialogs and reports a change of mode through its
 * callbacks, and each callback shows the prompt that fits and hides the other two. Window is the
 * visible list, while Root also carries the component, the PlayerData and the dialogs, so Root is
 * what belongs in a scene.
 */
using MY;

namespace Brimwick.Content.Shell;

/// <summary>A story's three save slots, with the questions and notices that guard them.</summary>
public sealed class SlotScreen
{
    /// <summary>
    /// Counted downwards from 270, so the three rows lie at 270, -60 and -390.
    /// </summary>
    private const float RowSpacing = 330;
    private const float PromptY = 480;

    public SlotScreen(Story story)
    {
        // The main story uses slots 1 to 3 and the extra one 4 to 6. The ranges must not overlap,
        // or the stories would share saves.
        int firstSlot = story == Story.Main ? 1 : 4;
        // Made before the prompts and the window, because the cancel button calls its ModeReset
        // and the window takes its rows from it.
        Slots = new JsonSave
        {
            initOnAwake = true,
            slots = [.. Enumerable.Range(0, 3).Select(row => SlotRow.Build(firstSlot + row, row + 1))],
            overwriteConfirmModal = Windows.Question("ConfirmOverwrite",
                new("このデータを消して、\nはじめから遊びますか？", "Erase this game and\nstart again from the beginning?"),
                new("上書きする", "Overwrite"), Tone.Coral),
            deleteConfirmModal = Windows.Question("ConfirmDelete",
                new("このデータを消しますか？\n元にはもどせません。", "Delete this game?\nThis cannot be undone."), new("消す", "Delete"), Tone.Coral),
            pasteConfirmModal = Windows.Question("ConfirmPaste",
                new("ここにコピーしますか？", "Copy the game to this slot?"), new("コピーする", "Copy")),
            pasteOverwriteConfirmModal = Windows.Question("ConfirmPasteOver",
                new("ここにあるデータは消えます。\n上書きしてコピーしますか？", "The game in this slot will be lost.\nCopy over it?"),
                new("上書きする", "Overwrite"), Tone.Coral),
            deleteCompleteModal = Windows.Notice("Deleted", new("データを消しました。", "The game has been deleted."), Sounds.Delete),
            pasteCompleteModal = Windows.Notice("Pasted", new("コピーしました。", "The game has been copied."), Sounds.Notice),
        };

        // The callbacks below pick these by index: 0 for a new game, 1 for loading, 2 for copying.
        // All three lie in the same strip, so only one should show at a time.
        SceneObject[] modes =
        [
            Prompt(new("どこで はじめますか？", "Where shall the new game go?")),
            Prompt(new("どのデータで つづけますか？", "Which game shall we continue?")),
            new SceneObject("CopyMode").With(
                Prompt(new("どこにコピーしますか？", "Where shall the copy go?"), 560).At(-160, PromptY),
                Buttons.Wide("StopCopying", new("やめる", "Cancel"), Tone.White, 330).Scaled(0.72f).At(260, PromptY)
                    .Sounding(Sounds.Cancel).OnClick(Slots.ModeReset)),
        ];
        Slots.OnNewGameMode = [() => ShowOnly(modes[0])];
        Slots.OnLoadGameMode = [() => ShowOnly(modes[1])];
        Slots.OnPasteMode = [_ => ShowOnly(modes[2])];

        Window = Windows.Titled("Slots", new("セーブデータ", "Saved games"), Windows.Card(1000, 1240)
            .With(Slots.slots.Select((row, index) => row.Owner.At(-6, 270 - index * RowSpacing)))
            .With(modes));
        // The dialogs come after the window so that they lie over it. A further dialog has to be
        // listed here as well as given to JsonSave.
        Root = new SceneObject("SlotScreen").With(
            Slots,
            new PlayerData { isMain = story == Story.Main },
            Window,
            Slots.overwriteConfirmModal.Owner,
            Slots.deleteConfirmModal.Owner,
            Slots.pasteConfirmModal.Owner,
            Slots.pasteOverwriteConfirmModal.Owner,
            Slots.deleteCompleteModal.Owner,
            Slots.pasteCompleteModal.Owner);

        void ShowOnly(SceneObject shown) => Array.ForEach(modes, mode => mode.SetActive(mode == shown));
    }

    public JsonSave Slots { get; }

    public SceneObject Window { get; }

    public SceneObject Root { get; }

    /// <summary>
    /// The copy prompt is narrower and moved left to make room for its cancel button: 560 wide
    /// around -160, it ends at 120, and the scaled button begins near 141.
    /// </summary>
    private static SceneObject Prompt(Words words, float width = 840) =>
        Ui.Text(words, Lettering.Strong with { Size = 40 }, width, 64).At(-6, PromptY);
}
