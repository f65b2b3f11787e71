/*
 * Checks what the stage shows: which sprites reach the draw list and in what order, and which clip
 * an animator displays as time goes on. Both tests use the shared pictures and clips of
 * Media.Files.
 */
namespace Cloudstep.Engine.Tests.Effects;

public class DrawingTests
{
    [Fact]
    public void What_is_in_view_is_drawn_by_layer_order_and_group_in_one_batch()
    {
        // Each sprite's red is its place in the picture; those with ff must not be drawn.
        using var box = new Sandbox([.. Media.Files, ("templates/Picture.yaml", """
            children:
              Front: {SpriteRenderer: {sprite: art/tile_0, color: "#070000", sortingLayer: Front, order: -9}}
              Above: {SpriteRenderer: {sprite: art/tile_1, color: "#060000", order: 2}}
              Group:
                SortingGroup: {order: 1}
                children:
                  High: {SpriteRenderer: {sprite: art/tile_0, color: "#050000", order: 99}}
                  Low: {SpriteRenderer: {sprite: art/tile_0, color: "#040000", order: -99}}
              Older: {SpriteRenderer: {sprite: art/tile_0, color: "#020000"}}
              AtTheEdge: {position: [6.8, 0], SpriteRenderer: {sprite: art/tile_0, color: "#030000"}}
              Back: {SpriteRenderer: {sprite: art/tile_0, color: "#010000", sortingLayer: Back, order: 9}}
              Outside: {position: [7, 0], SpriteRenderer: {sprite: art/tile_0, color: "#ff0000"}}
              Off: {SpriteRenderer: {sprite: art/tile_0, color: "#ff0000", enabled: false}}
            """)]);
        box.Spawn("Eye", new Vec2(10_000, 0));
        box.Spawn("Picture", new Vec2(10_000, 0));

        box.Stage.Draw();
        var vertices = box.Stage.DrawList.Vertices.ToArray();
        // A sprite is four vertices, and the lowest byte of a colour is its red. Layers outrank
        // order, so Back comes first despite its 9 and Front last despite its -9. The group sorts
        // as one at 1, which keeps High, with its 99, below Above at 2.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], vertices.Chunk(4).Select(quad => (int)(byte)quad[0].Color));
        Assert.Equal(1, box.Stage.DrawList.Batches.Length);
        Assert.Equal(0, System.Numerics.Vector2.Distance(new(590, 410), vertices[0].Position), 0.01);
    }

    [Fact]
    public void A_clip_played_once_gives_way_to_the_held_one_unless_it_stays()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Imp.yaml", """
            SpriteRenderer:
            Animator: {controller: figure}
            """)]);
        var animator = box.Spawn("Imp").Get<Animator>();
        Assert.Equal("idle art/tile_1", After(0.15));

        animator.Hold("run", held: true);
        animator.Play("jump");
        // The jump still shows at 0.05 seconds and is over by 0.25, when the held "run" takes its
        // place.
        Assert.Equal(["jump art/tile_0", "run art/tile_0"], [After(0.05), After(0.2)]);

        animator.Play("death");
        animator.Play("jump");
        Assert.Equal("death art/tile_1", After(1));

        animator.Object.Active = false;
        animator.Object.Active = true;
        // Switching the object off and on ends the death clip, which had refused the jump, and
        // forgets the held "run" as well.
        Assert.Equal("idle art/tile_0", After(0.05));

        string After(double seconds)
        {
            box.Wait(seconds);
            return $"{animator.Showing} {animator.Object.Get<SpriteRenderer>().Sprite}";
        }
    }
}
