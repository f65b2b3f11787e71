namespace Cloudstep.Engine.UI;

/// <summary>A value from 0 at the left to <see cref="MaxValue"/> at the right.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised by the pointer, and by code that sets another value.</summary>
    public event Action<float>? Changed;

    /// <summary>The value of a full bar.</summary>
    [Authored]
    public float MaxValue
    {
        get;
        set
        {
            var before = Value;
            field = Math.Max(0, value);
            Announce(before);
        }
    } = 1;

    /// <summary>Limited when it is read, so that it can be set before its maximum is.</summary>
    [Authored]
    public float Value
    {
        get => Math.Clamp(field, 0, MaxValue);
        set
        {
            var before = Value;
            field = value;
            Announce(before);
        }
    }

    /// <summary>Spans its parent from the left edge to the value.</summary>
    [Authored] public UIRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is also the stretch that the pointer works on.</summary>
    [Authored] public UIRect? Knob { get; set; }

    protected internal override void OnEnable() => Show();

    private protected override void OnHeldAt(Vec2 screenPoint)
    {
        var track = Knob?.Object.Parent ?? Object;
        if (Canvas.ToLocal(track, screenPoint) is { } point && UIRect.Of(track) is { Width: > 0 } area)
            Value = MaxValue * (float)Math.Clamp((point.X - area.Min.X) / area.Width, 0, 1);
    }

    private void Announce(float before)
    {
        Show();
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void Show()
    {
        var share = MaxValue > 0 ? Value / MaxValue : 0;
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Knob?.AnchorMin = Knob.AnchorMin with { X = share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = share };
    }
}
