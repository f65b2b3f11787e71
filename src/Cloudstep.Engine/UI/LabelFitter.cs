namespace Cloudstep.Engine.UI;

/// <summary>Keeps its object's rectangle wrapped round a label on the same object or on a child that fills it.</summary>
public sealed class LabelFitter : Component
{
    /// <summary>The label whose text the rectangle fits.</summary>
    [Authored] public required Label Label { get; set; }

    /// <summary>Between the text and each edge.</summary>
    [Authored] public Vec2 Padding { get; set; }

    /// <summary>With the padding. A longer text wraps.</summary>
    [Authored] public double MaxWidth { get; set; } = double.PositiveInfinity;

    /// <summary>The smallest that the rectangle becomes, with the padding.</summary>
    [Authored] public Vec2 MinSize { get; set; }

    internal void Fit()
    {
        Label.Padding = Padding;
        Object.Get<UIRect>().Size = Vec2.Max(MinSize, Label.Measure(MaxWidth - 2 * Padding.X) + Padding * 2);
    }

    protected internal override void OnEnable()
    {
        Label.TextChanged += Fit;
        Fit();
    }

    protected internal override void OnDisable() => Label.TextChanged -= Fit;
}
