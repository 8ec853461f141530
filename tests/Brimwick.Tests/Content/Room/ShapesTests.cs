using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Tests.Content.Room;

public sealed class ShapesTests
{
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        (SceneObject Shape, float Volume)[] solids =
        [
            (Box(2, 3, 4, Oak), 24),
            (Box(20, 20, 20, Oak, round: 1), 7950),
            (Slab(10, 10, 2, Oak, corner: 1), 198),
            (Frame(10, 10, 2, Oak, bar: 1), 72),
            (Niche(10, 10, 5, Oak, wall: 1), 244),
            (Cylinder(10, 3, Oak, top: 0), 314),
            (Ball(10, Oak), 4189),
            (Ring(10, 2, Oak), 197),
            (Lathe("M10 0 V5 H9 V1", Oak), 553),
            (Cutout("M0 0 V4 H1 V1 H3 V4 H4 V0Z", 2, Oak), 20),
            (Tube(1, Oak, (0, 0, 0), (0, 10, 0), (0, 20, 0)), 63),
        ];

        // Summed from a point far outside, the volume is only right when no face is missing or inside out.
        Assert.All(solids, solid => Assert.InRange(VolumeOf(solid.Shape.Require<MeshRenderer>().Mesh) / solid.Volume, 0.92f, 1.01f));
    }

    [Fact]
    public void ThingsOutOfReachStopThePointerWithoutTakingIt()
    {
        var closeView = Group().Hidden();
        var furniture = Group(Group(new Reach(closeView), Box(2, 2, 2, Oak).As(out var knob), Group(new HitBox(new(6))).As(out var halo)));
        var stage = Group(Box(50, 50, 1, Mint).At(0, 0, -10).As(out var wall), furniture);
        SceneObject? PickAt(float x) => Picking.Cast(stage, new Ray(new(x, 0.3f, 20), -Vector3.UnitZ));

        Assert.Equal((furniture, wall), (PickAt(0), PickAt(2)));

        closeView.SetActive(true);
        Assert.Equal(halo, PickAt(2));
        halo.SetActive(false);
        Assert.Equal(knob, PickAt(0));
    }

    [Fact]
    public void AWayOnYieldsOnlyToAListenerInReach()
    {
        var here = Group();
        var there = Group(new Reach(Group().Hidden()), Box(4, 4, 4, Oak).As(out var other),
            Group(new Reach(here) { LeadsOn = true }, new HitBox(new(4))).At(0, 0, -6).As(out var way));
        var own = Group(new PointerEventList(), Box(2, 2, 2, Oak)).At(0, 0, 3).Hidden();
        var stage = Group(Group(Box(50, 50, 1, Mint).At(0, 0, -10)).As(out var holder), there, own);
        SceneObject? Pick() => Picking.Cast(stage, new Ray(new(0, 0.3f, 20), -Vector3.UnitZ));

        // Out of reach, the other thing no longer hides the way to it, but a thing of this one's own in front of it does.
        Assert.Equal(way, Pick());
        own.SetActive(true);
        Assert.Equal(own, PointerInput.ReceiverOf(Pick()));

        // With the way closed, the other thing stops the ray again, in the name of what holds it.
        own.SetActive(false);
        here.SetActive(false);
        Assert.Equal(stage, Pick());
    }

    private static float VolumeOf(Mesh mesh)
    {
        Vector3[] corners = [.. mesh.Triangles.ToArray().Select(index => mesh.Positions[index] - new Vector3(31, 37, 41))];
        return corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;
    }
}
