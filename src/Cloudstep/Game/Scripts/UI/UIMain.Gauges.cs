namespace Cloudstep;

// What the controls show of the character's skills, read anew in every frame.
[Authored]
public sealed partial class UIMain
{
    private const string SECONDS_FORMAT = "{0:F3}s";

    /// <summary>The largest share of time slow left that the first colour shows.</summary>
    public float limit1 = 1;

    /// <summary>The gauge's colour for a share left above the second limit.</summary>
    public Color limit1Color = new(0, 1, 0);

    /// <summary>The largest share left that the second colour shows.</summary>
    public float limit2 = 0.5f;

    /// <summary>The gauge's colour for a share left above the third limit.</summary>
    public Color limit2Color = new(1, 235 / 255f, 4 / 255f);

    /// <summary>The largest share left that the third colour shows.</summary>
    public float limit3 = 0.2f;

    /// <summary>The gauge's colour for a share left at or below the third limit.</summary>
    public Color limit3Color = new(1, 0, 0);

    /// <summary>The seconds of time slow left, by the left button.</summary>
    public required Label txtRemainTimeSlowLeft;

    /// <summary>The seconds of time slow left, by the right button.</summary>
    public required Label txtRemainTimeSlowRight;

    /// <summary>The seconds of flight left.</summary>
    public required Label txtRemainTimeAir;

    /// <summary>The time-slow gauge by the left button.</summary>
    public required Image amountTimeSlowLeft;

    /// <summary>The time-slow gauge by the right button.</summary>
    public required Image amountTimeSlowRight;

    /// <summary>The flight gauge.</summary>
    public required Image amountAir;

    /// <summary>The shade over the dash button while the dash cools down.</summary>
    public required Image btnDashMask;

    /// <summary>The shade over the flight button while the flight cools down.</summary>
    public required Image btnAirMask;

    /// <summary>The shade over the parry button while the parry cools down.</summary>
    public required Image btnBounceMask;

    /// <summary>The cross over the dash button while a dash would be refused.</summary>
    public required Image btnDashXIcon;

    /// <summary>The cross over the flight button while a flight would be refused.</summary>
    public required Image btnAirXIcon;

    private bool _lastPlayerTimeSlow;

    private void ShowGauges(CharacterView player)
    {
        ShowTimeSlow(player);
        ShowFlight(player.airSkill);
        btnBounceMask.FillAmount = CooldownFill(player.bounceSkill);
        btnDashMask.FillAmount = CooldownFill(player.dashSkill);
        btnDashXIcon.Object.Active = !CanDash();
        btnAirXIcon.Object.Active = !CanAir();
    }

    private void ShowTimeSlow(CharacterView player)
    {
        if (player.IsTimeSlow)
        {
            var left = player.TimeSlowDuration - player.CurrentTimeSlowTime;
            ShowTimeSlowGauge(txtRemainTimeSlowLeft, amountTimeSlowLeft, left, left / player.TimeSlowDuration);
            ShowTimeSlowGauge(txtRemainTimeSlowRight, amountTimeSlowRight, left, left / player.TimeSlowDuration);
        }
        else if (_lastPlayerTimeSlow)
        {
            timeSlowDisableFeedbacks?.Play();
        }

        _lastPlayerTimeSlow = player.IsTimeSlow;
    }

    private void ShowTimeSlowGauge(Label label, Image gauge, float seconds, float ratio)
    {
        label.Show(SECONDS_FORMAT, seconds);
        gauge.FillAmount = ratio;
        if (ratio <= limit3)
            gauge.Color = limit3Color;
        else if (ratio <= limit2)
            gauge.Color = limit2Color;
        else if (ratio <= limit1)
            gauge.Color = limit1Color;
    }

    private void ShowFlight(AirSkill flight)
    {
        txtRemainTimeAir.Object.Active = flight.InAir;
        amountAir.Object.Active = flight.InAir;
        if (flight.InAir)
        {
            txtRemainTimeAir.Show(SECONDS_FORMAT, flight.RemainTime);
            amountAir.FillAmount = flight.RemainTime / flight.duration;
        }
        else
        {
            btnAirMask.Object.Active = flight.IsFinished;
            btnAirMask.FillAmount = CooldownFill(flight);
        }
    }

    private static float CooldownFill(SkillView? skill) =>
        skill is { cooldownTime: > 0 } ? skill.RemainCooldownTime / skill.cooldownTime : 0;
}
