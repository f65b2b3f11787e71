/*
 * Moves something, runs a frame, and reads what follows from it: where the parallax child stands,
 * or how many quads the trail draws.
 */
namespace Cloudstep.Engine.Tests.Effects;

/// <summary>Components that go by where something else has moved.</summary>
public class FollowerTests
{
    [Fact]
    public void Far_scenery_goes_its_share_of_the_way_from_its_parent_to_the_camera()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Land.yaml", """
            children: {Peaks: {position: [0, 2], Parallax: {share: 0.75}}}
            """)]);
        var eye = box.Spawn("Eye");
        var peaks = box.Spawn("Land", new Vec2(100, 0)).FindChild("Peaks")!;

        eye.Position = new Vec2(108, 1);
        box.Frame();

        // The parent at x 100 is 8 short of the camera, and 0.75 of that is 6; y keeps the
        // authored 2.
        Assert.Equal(new Vec2(106, 2), peaks.Position);
    }

    [Fact]
    public void A_trail_begins_anew_after_a_teleport()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Comet.yaml", "TrailRenderer: {sprite: art/tile_0}")]);
        box.Spawn("Eye");
        var comet = box.Spawn("Comet");

        // Evaluated from left to right, each on top of the last: unit steps add one segment, and
        // the jump from -2 to 3 empties the trail.
        Assert.Equal([0, 1, 2, 0, 1], [SegmentsAt(-4), SegmentsAt(-3), SegmentsAt(-2), SegmentsAt(3), SegmentsAt(4)]);

        int SegmentsAt(double x)
        {
            comet.Position = new Vec2(x, 0);
            box.Frame();
            box.Stage.Draw();
            return box.Stage.DrawList.Vertices.Length / 4;
        }
    }
}
