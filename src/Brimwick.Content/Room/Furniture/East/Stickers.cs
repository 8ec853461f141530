/*
 * Builds the sun, rainbow and cloud stickers above the cupboard. The first two only show a
 * caption. The cloud stays on until DisassemblePuzzleCube is set; then a touch writes
 * PeelOffWallSeal, which hides it and uncovers a recess with the flashlight, while a second cloud
 * falls away in the peel scene.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>Three stickers over the cupboard. The puzzle cube tells which of them hides something.</summary>
internal static class Stickers
{
    private const float Height = 200;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Stickers), Wall.East, Cupboard.X);
        var view = spot.View("Stickers", at: (0, Height - 4, 0), span: 135, pitch: 0);
        // A separate cloud for the scene, since the one on the button is hidden as soon as the
        // flag is written. Both come from Cloud and start in the same place, so the swap can't be
        // seen.
        var falling = Cloud();
        // The cloud tips and lifts off the wall in one movement, drops, and shrinks to nothing, so
        // that it needn't land anywhere.
        var peel = Scene("Peel", [falling],
            Motion.RotateTo(falling, new Vector3(-50, 0, 20), 0.4f).Ease(Ease.OutQuad),
            Motion.MoveBy(falling, new Vector3(0, 4, 10), 0.4f).Joined(),
            Motion.MoveBy(falling, new Vector3(14, -46, 6), 0.5f).Ease(Ease.InQuad),
            Motion.ScaleTo(falling, 0, 0.1f));

        var stuckFast = room.Caption(new("このシールは、しっかりはりついている。", "This sticker is stuck on fast."));
        // The recess and its shelf appear together with the pickup and stay after the flashlight
        // is taken, as they hang on the peeling alone.
        spot.Add(
            view.Entrance(116, 50, 8).At(0, Height, 2),
            view.Near(
                Toy("Sun", Sounds.TouchPaper, Decal("room/clues#sun", 30), Area(28, 28, 1)).At(-43, 6, 0.3f).Triggers(stuckFast),
                Toy("Rainbow", Sounds.TouchPaper, Decal("room/clues#rainbow", 32), Area(30, 22, 1)).At(44, 4, 0.3f).Triggers(stuckFast),
                HiddenWhen(["PeelOffWallSeal"], Button("Cloud", Sounds.Peel, Cloud(), Area(40, 28, 2))
                    .RefusedWhen("!DisassemblePuzzleCube").Jiggles(Sounds.TouchPaper).Writes("PeelOffWallSeal").Plays(peel).Refreshes()),
                ShownWhen(["PeelOffWallSeal"],
                    Props.Recess(34, 18),
                    Box(36, 1.2f, 5, Pine).At(0, -8.4f, 2),
                    Pickup("FlashLight", FlashLight.Model().Scaled(1.2f), Area(30, 16, 8)).At(0, -2.5f, 4)),
                peel).At(0, Height, 0));

        room.Hint("Sticker", ["DisassemblePuzzleCube", "!GetFlashLight"],
            new("キューブの中の絵は、\nこの部屋のどこだろう？", "Where in this room is the place pictured inside the cube?"),
            new("戸棚の上にある雲のシールをはがして、懐中電灯を取ろう。", "Peel off the cloud sticker\nabove the cupboard and\ntake the flashlight."),
            "room/clues#peel");
    }

    private static SceneObject Cloud() => Group(Decal("room/clues#cloud", 46)).At(0, 1, 0.6f);
}
