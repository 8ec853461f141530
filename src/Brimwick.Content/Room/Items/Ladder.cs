/*
 * Registers the folding rack, which unfolds into a long ladder when touched in its close-up, and
 * builds models of both shapes. The touch sets ExpandLadder, swings the two outer sections out on
 * their hinges and swaps the icon. All shapes are made of the same Length piece.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>A rack that unfolds into the bunk bed's ladder.</summary>
internal static class Ladder
{
    public const string ID = "LadderRack";

    /// <summary>
    /// Length of one section. Hinge positions and the spacing in Long derive from it, giving 3 * 48
    /// = 144 when unfolded.
    /// </summary>
    private const float Section = 48;

    public static void Stock(Bedroom room)
    {
        // The hinge groups come out as well because the motions turn them. Folded, each is turned
        // 180 degrees, which puts the sections at z = 3, 0 and -3; at zero rotation they line up
        // at y = 48, 0 and -48.
        var ladder = Folded(out var upper, out var lower);
        // The rack shrinks to 0.45 because unfolding triples its length: 144 becomes about 65. The
        // second list is empty, and the button refuses once ExpandLadder is set.
        var length = States("ExpandLadder", Sounds.Slide).Moving(
            [
                Motion.ScaleTo(ladder, 0.45f, 0.25f),
                Motion.RotateTo(upper, Vector3.Zero, 0.4f).Ease(Ease.OutBack),
                Motion.RotateTo(lower, Vector3.Zero, 0.4f).Ease(Ease.OutBack),
            ],
            []);
        var icon = Group(
            HiddenWhen(["ExpandLadder"], Ui.Picture("room/items/ladder#folded")),
            ShownWhen(["ExpandLadder"], Ui.Picture("room/items/ladder#long")));
        room.Item(ID, new("折りたたみラック", "Folding rack"), icon,
            Button("Unfold", null, ladder, length.Both, Area(40, 50, 12))
                .RefusedWhen("ExpandLadder").Swaps(length.Off).Refreshes(icon).Turned(8, 28, -8),
            fill: 0.66f);
    }

    public static SceneObject Folded() => Folded(out _, out _);

    public static SceneObject Long() => Each([-Section, 0, Section], y => Length().At(0, y, 0));

    /// <summary>The outer sections hang on hinges at the middle one's ends, one before it and one behind.</summary>
    private static SceneObject Folded(out SceneObject upper, out SceneObject lower) => Group(
        Length(),
        upper = Group(Length().At(0, Section / 2, -1.5f)).Turned(180, 0, 0).At(0, Section / 2, 1.5f),
        lower = Group(Length().At(0, -Section / 2, 1.5f)).Turned(180, 0, 0).At(0, -Section / 2, -1.5f));

    /// <summary>
    /// Rungs at -12 and 12 are 24 apart, so with sections 48 apart the even spacing carries on
    /// across the joints.
    /// </summary>
    private static SceneObject Length() => Group(
        Each([-15, 15], x => Group(Box(4, Section, 3, Oak), Box(4.6f, 4, 3.5f, Brass).At(0, Section / 2 - 1.8f, 0)).At(x, 0, 0)),
        Each([-12, 12], y => Box(26, 3.6f, 2.4f, Pine).At(0, y, 0)));
}
