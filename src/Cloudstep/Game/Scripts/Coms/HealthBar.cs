namespace Cloudstep;

/// <summary>A named bar that glides to each new value.</summary>
[Authored]
public sealed class HealthBar : Script
{
    public required Label txtName;
    public required Label txtValue;
    public required Slider bar;
    public bool displayName = true;
    public bool displayValue = true;
    public bool displayBar = true;

    /// <summary>Shows the bar only while it glides.</summary>
    public bool translateShow;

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
