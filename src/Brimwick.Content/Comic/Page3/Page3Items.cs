/*
 * Names items of page 3 in both languages, under the ids by which the panels hand them out and ask
 * for them.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

internal static class Page3Items
{
    /// <summary>
    /// The blunt and the sharp pencil are separate items: the sharpener uses up PencilBlunt and
    /// gives back Pencil.
    /// </summary>
    public static StoryItem[] All() =>
    [
        ComicItems.Plain("PencilBlunt", "pencil-blunt", new("しんの折れたえんぴつ", "Broken pencil")),
        ComicItems.Plain("Pencil", "pencil", new("えんぴつ", "Sharp pencil")),
        ComicItems.Plain("CupboardDoorKnob", "cupboard-door-knob", new("とびらのつまみ", "Door knob")),
        ComicItems.Plain("Scissors", "scissors", new("ハサミ", "Scissors")),
        ComicItems.Plain("Gear", "gear", new("歯車", "Gear")),
        ComicItems.Plain("DrawingDollHead", "drawing-doll-head", new("人形の頭", "Doll's head")),
        ComicItems.Plain("DrawingDollKey", "drawing-doll-key", new("ロボットのカギ", "Robot key")),
        ComicItems.Plain("DriverPlus", "driver-plus", new("プラスドライバー", "Cross-head screwdriver")),
    ];
}
