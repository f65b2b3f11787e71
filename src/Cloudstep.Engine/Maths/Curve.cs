namespace Cloudstep.Engine.Maths;

/// <summary>A value over time, passing through each key with a flat tangent.</summary>
public sealed class Curve
{
    /// <summary>(time, value) pairs in order of time.</summary>
    [Authored, Shorthand] public List<Vec2> Keys { get; set; } = [];

    public double At(double time)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (time >= Keys[i].X)
                continue;
            if (i == 0)
                return Keys[0].Y;

            var from = Keys[i - 1];
            var to = Keys[i];
            return double.Lerp(from.Y, to.Y, Ease.InOut.At((time - from.X) / (to.X - from.X)));
        }

        return Keys.Count == 0 ? 0 : Keys[^1].Y;
    }
}
