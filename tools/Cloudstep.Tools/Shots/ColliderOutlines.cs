/*
 * Turns each enabled collider into a closed ring of thin line renderers under one new object,
 * coloured by whether it is a trigger. The rings are worked out once from the colliders' bounds,
 * so they show the stage as it stands at the call.
 */
namespace Cloudstep.Tools.Shots;

/// <summary>Draws a line round every collider that is switched on.</summary>
internal static class ColliderOutlines
{
    private const double WidthInPixels = 2;
    private const int DegreesPerSegment = 15;

    private static readonly Color Solid = new(0, 1, 0.2f);
    private static readonly Color Trigger = new(1, 0, 1);

    public static void Add(Stage stage)
    {
        var holder = SceneObject.Create("Colliders");
        // Converts pixels to world units: a view 9 high on a screen of 720 gives 2 * 9 / 720 =
        // 0.025. Without a main camera the width is 0.
        var width = WidthInPixels * (Camera.Main?.View.Height ?? 0) / stage.Screen.Size.Y;
        foreach (var collider in stage.Scene.FindAll<Collider>().Where(collider => collider.Enabled))
        {
            var points = PointsRound(collider).ToList();
            // Pairs each point with the next and the last with the first, which closes the ring.
            foreach (var (from, to) in points.Zip([.. points.Skip(1), points[0]]))
            {
                holder.Add(new LineRenderer
                {
                    Sprite = Studio.Blank,
                    From = from,
                    To = to,
                    Width = width,
                    Color = collider.IsTrigger ? Trigger : Solid,
                    SortingLayer = stage.Content.Settings.SortingLayers[^1],
                    Order = int.MaxValue,
                });
            }
        }
    }

    /// <summary>A quarter circle at each corner, which for a box is a point.</summary>
    private static IEnumerable<Vec2> PointsRound(Collider collider)
    {
        var bounds = collider.Bounds;
        // A capsule 1 wide and 2 high gets radius 0.5, so its upper two quarter circles meet in a
        // half circle.
        var radius = collider is CapsuleCollider ? Math.Min(bounds.Width, bounds.Height) / 2 : 0;
        foreach (var (quarter, corner) in new[] { Vec2.One, Vec2.Up, Vec2.Zero, Vec2.Right }.Index())
        {
            for (var degrees = 0; degrees <= 90; degrees += DegreesPerSegment)
                yield return bounds.Grown(-radius).At(corner) + Vec2.FromAngle(quarter * 90 + degrees) * radius;
        }
    }
}
