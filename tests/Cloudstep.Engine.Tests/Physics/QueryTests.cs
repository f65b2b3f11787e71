/*
 * Compares overlap, box cast and ray cast queries with distances worked out from figures, over 400
 * random samples a case. Sample clears the scene and hands each drawn sample to the check; Place
 * turns a Figure into a real collider, and Gap and DistanceTo give the reference answer. The
 * figures stay near zero while the colliders are shifted by origin, so the reference keeps its
 * precision when the physics works 10,000 units out.
 */
using CsCheck;

namespace Cloudstep.Engine.Tests.Physics;

/// <summary>Holds the queries against plain geometry: outlines of many points, and sweeps in small steps.</summary>
public class QueryTests
{
    /// <summary>The reference is this coarse, so it does not judge what grazes by less.</summary>
    private const double Grain = 0.01;
    private const double Reach = 6;

    private static readonly Gen<Vec2> Points = Vectors(-3, 3);
    private static readonly Gen<Figure> Figures =
        Gen.Select(Points, Vectors(0.1, 3), Gen.Bool, (center, size, round) => new Figure(center, size, round));

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void Overlaps_agree_with_the_reference(double distance)
    {
        using var box = new Sandbox();
        var physics = box.Stage.Physics;
        var origin = new Vec2(distance, -distance);
        List<Collider> found = [];

        Sample(Gen.Select(Figures, Figures), sample =>
        {
            var (target, query) = sample;
            var collider = Place(target, origin);
            var circle = new Figure(query.Center, Vec2.One * query.Size.X, true);

            physics.OverlapBox(Rect.Around(origin + query.Center, query.Size), LayerMask.All, found);
            Judge(query with { Round = false });
            physics.OverlapCircle(origin + query.Center, query.Size.X / 2, LayerMask.All, found);
            Judge(circle);
            // The query's own collider is placed only now, after the box and circle queries, which
            // would otherwise find it; this query must leave that collider itself out.
            physics.OverlapCollider(Place(query, origin), LayerMask.All, found);
            Judge(query);

            void Judge(Figure asked)
            {
                if (Gap(target, asked) is var gap && Math.Abs(gap) > Grain)
                    Assert.Equal(gap < 0 ? [collider] : [], found);
            }
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(10_000, false)]
    [InlineData(10_000, true)]
    public void Casts_stop_where_the_reference_first_touches(double distance, bool ray)
    {
        using var box = new Sandbox();
        var physics = box.Stage.Physics;
        var origin = new Vec2(distance, -distance);
        var angles = Gen.OneOf(Gen.Int[0, 3].Select(quarter => quarter * 90.0), Gen.Int[0, 3599].Select(tenth => tenth / 10.0));

        Sample(Gen.Select(Figures.Array[1, 3], Points, Vectors(0.01, 1), angles), sample =>
        {
            var (targets, start, size, angle) = sample;
            var direction = Vec2.FromAngle(angle);
            Figure After(double travel) => new(start + direction * travel, ray ? Vec2.Zero : size, false);
            // Only sweeps that start clear of all targets are judged here.
            if (targets.Any(target => Gap(target, After(0)) < Grain))
                return;

            var colliders = Array.ConvertAll(targets, target => Place(target, origin));
            // The ray's direction is three units long, yet its distance is compared below as world
            // units along the unit direction.
            var hit = ray
                ? physics.CastRay(origin + start, direction * 3, Reach, LayerMask.All)
                : physics.CastBox(origin + start, size, direction, Reach, LayerMask.All);

            // No target may be overlapped before the reported distance, or before the full reach
            // on a miss, so a hit on a farther target fails too.
            for (double travel = 0; travel < (hit?.Distance ?? Reach); travel += 5 * Grain)
                Assert.All(targets, target => Assert.True(Gap(target, After(travel)) > -Grain));
            if (hit is not var (collider, point, travelled))
                return;

            var met = targets[Array.IndexOf(colliders, collider)];
            Assert.InRange(travelled, 0, Reach);
            Assert.Equal(0, met.DistanceTo(point - origin), 1e-6);
            Assert.Equal(0, After(travelled).DistanceTo(point - origin), 1e-6);
        });
    }

    private static Gen<Vec2> Vectors(double min, double max) =>
        Gen.Int[0, 1000].Select(share => double.Lerp(min, max, share / 1000.0)).Array[2].Select(xy => new Vec2(xy[0], xy[1]));

    /// <summary>Draws on this thread, which owns the stage, and empties the scene for each sample.</summary>
    private static void Sample<T>(Gen<T> samples, Action<T> check)
    {
        var dice = new PCG(stream: 1, seed: 1);
        for (var i = 0; i < 400; i++)
        {
            foreach (var root in Stage.Current.Scene.Roots)
                root.Destroy();
            Stage.Current.RunFrame(0);
            check(samples.Generate(dice, null, out _));
        }
    }

    /// <summary>Mirrored, scaled and offset, so that the collider's way into the world is tried too.</summary>
    private static Collider Place(Figure figure, Vec2 origin)
    {
        var holder = SceneObject.Create("Figure");
        var scale = new Vec2(-2, 0.5);
        var offset = Vec2.One;
        holder.LocalScale = scale;
        // Cancels the scaled offset, (-2, 0.5), so that the collider's centre lands on the
        // figure's.
        holder.Position = origin + figure.Center - offset * scale;
        var collider = holder.Add<Collider>(figure.Round ? new CapsuleCollider() : new BoxCollider());
        collider.Size = figure.Size / Vec2.Abs(scale);
        collider.Offset = offset;
        return collider;
    }

    /// <summary>Negative when the two overlap.</summary>
    private static double Gap(Figure a, Figure b)
    {
        // Circles around both figures give a lower bound: unit squares with centres 5 apart have a
        // gap of at least 5 - 1.41 = 3.59. The callers use only the sign and whether the gap
        // passes Grain, so the bound will do.
        var apart = Vec2.Distance(a.Center, b.Center) - (a.Size.Length + b.Size.Length) / 2;
        // Both ways are needed: when one figure lies wholly inside the other, only the inner
        // outline has points at a negative distance.
        return apart > 2 * Grain ? apart : Math.Min(a.Outline().Min(b.DistanceTo), b.Outline().Min(a.DistanceTo));
    }

    private sealed record Figure(Vec2 Center, Vec2 Size, bool Round)
    {
        private double Radius => Round ? Math.Min(Size.X, Size.Y) / 2 : 0;
        /// <summary>
        /// Half extents of the inner rectangle that the radius is rounded around: a 2 by 1 capsule
        /// has radius 0.5 and (0.5, 0) here.
        /// </summary>
        private Vec2 Straight => Size / 2 - Vec2.One * Radius;

        /// <summary>Negative inside.</summary>
        public double DistanceTo(Vec2 point)
        {
            // Outside, the length of the positive parts counts; inside, the larger negative part.
            // From that capsule's centre, (2, 0) gives (1.5, 0), so 1.5 - 0.5 = 1.
            var beyond = Vec2.Abs(point - Center) - Straight;
            return Vec2.Max(beyond, Vec2.Zero).Length + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - Radius;
        }

        public IEnumerable<Vec2> Outline()
        {
            const int Pieces = 60;
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // Points the way that the side after this corner faces: for quarter 0 that is the
                // top side, at 90 degrees.
                var outward = Vec2.FromAngle((quarter + 1) * 90) * Radius;
                for (var piece = 0; piece < Pieces; piece++)
                {
                    var share = (double)piece / Pieces;
                    yield return Corner(quarter) + Vec2.FromAngle((quarter + share) * 90) * Radius;
                    yield return Vec2.Lerp(Corner(quarter), Corner(quarter + 1), share) + outward;
                }
            }
        }

        /// <summary>
        /// Quarter 4 is a full turn and gives corner 0 again, which closes the outline.
        /// </summary>
        private Vec2 Corner(int quarter) => Center + Straight * Vec2.One.Rotated(quarter * 90);
    }
}
