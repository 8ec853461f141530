/*
 * Lists four story items: PuzzleCube builds the cube, and the magazine alone of the plain ones
 * gets its spread as a close-up.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

internal static class Page5Items
{
    public static StoryItem[] All() =>
    [
        PuzzleCube.Item(),
        ComicItems.Plain("Magazine", "magazine", new("ざっし", "Magazine")) with { CloseUp = Sheet.Item("magazine").Layer("spread") },
        ComicItems.Plain("PuzzleCubePiece", "puzzle-cube-piece", new("キューブのかけら", "Cube corner")),
        ComicItems.Plain("DrawerKnob", "drawer-knob", new("引き出しの取っ手", "Drawer knob")),
    ];
}
