namespace Cloudstep.Engine.UI;

public sealed class Toggle : Control
{
    /// <summary>Raised by a click, and by code that sets another value.</summary>
    public event Action<bool>? Changed;

    /// <summary>Whether it is ticked.</summary>
    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    [Authored] public SceneObject? CheckMark { get; set; }

    protected internal override void OnEnable() => Show();

    private protected override void OnClick() => IsOn = !IsOn;

    private void Show() => CheckMark?.Active = IsOn;
}
