using Brimwick.Content.Shell;
using static Brimwick.Content.Comic.ComicItems;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

internal static class Page3Items
{
    public static StoryItem[] All() =>
    [
        Plain("PencilBlunt", "pencil-blunt", new("芯の折れたえんぴつ", "Blunt pencil")),
        Plain("Pencil", "pencil", new("とがったえんぴつ", "Sharp pencil")),
        Plain("CupboardDoorKnob", "cupboard-door-knob", new("戸だなの取っ手", "Cupboard knob")),
        Plain("Scissors", "scissors", new("はさみ", "Scissors")),
        Page4Items.Powered(
            "FlashLight", "flash-light", new("懐中電灯", "Flashlight"), art => ShownWhen(["AttachBatteryFlashLight"], art.Layer("beam"))),
        Plain("Gear", "gear", new("歯車", "Gear")),
        Plain("DrawingDollHead", "drawing-doll-head", new("人形の頭", "Doll's head")),
        Plain("DrawingDollKey", "drawing-doll-key", new("ロボットのカギ", "Robot key")),
        Plain("DriverPlus", "driver-plus", new("プラスドライバー", "Cross-head screwdriver")),
    ];
}
