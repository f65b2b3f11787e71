namespace Cloudstep;

/// <summary>A named bar that glides to each new value.</summary>
[Authored]
public sealed class HealthBar : Script
{
    /// <summary>The label with the unit's name.</summary>
    public required Label txtName;

    /// <summary>The label with the current and the greatest value.</summary>
    public required Label txtValue;

    /// <summary>The bar itself.</summary>
    public required Slider bar;

    /// <summary>Shows the name label with the rest.</summary>
    public bool displayName = true;

    /// <summary>Shows the value label with the rest.</summary>
    public bool displayValue = true;

    /// <summary>Shows the bar with the rest.</summary>
    public bool displayBar = true;

    /// <summary>Shows the bar only while it glides.</summary>
    public bool translateShow;

    /// <summary>Seconds that the bar takes to glide to a new value.</summary>
    public float translateTime = 1;

    private float _translateSpeed;
    private float _currentTranslateTime;
    private bool _needUpdateTranslate;
    private float _value;
    private float _maxValue;

    public string Name
    {
        get => txtName.Text;
        set => txtName.Text = value;
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            _needUpdateTranslate = true;
            _currentTranslateTime = 0;
            _translateSpeed = (value - bar.Value) / translateTime;
            if (translateShow)
                ShowParts(true);
            WriteValue();
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            bar.MaxValue = value;
            WriteValue();
        }
    }

    protected override void OnFrame()
    {
        if (!translateShow && bar.Value != 0)
            ShowParts(true);
        if (!_needUpdateTranslate)
            return;

        if (_currentTranslateTime < translateTime)
        {
            _currentTranslateTime += TimerManager.DeltaTime;
            bar.Value += _translateSpeed * TimerManager.DeltaTime;
            return;
        }

        bar.Value = _value;
        _needUpdateTranslate = false;
        if (translateShow || bar.Value == 0)
            ShowParts(false);
    }

    private void WriteValue() => txtValue.Text = FormattableString.Invariant($"{_value:F0}/{_maxValue:F0}");

    private void ShowParts(bool shown)
    {
        txtName.Object.Active = shown && displayName;
        txtValue.Object.Active = shown && displayValue;
        bar.Object.Active = shown && displayBar;
    }
}
