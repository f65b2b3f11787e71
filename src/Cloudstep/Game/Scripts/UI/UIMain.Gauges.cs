namespace Cloudstep;

// What the controls show of the character's skills, read anew in every frame.
[Authored]
public sealed partial class UIMain
{
    private const string SECONDS_FORMAT = "{0:F3}s";

    // The time-slow gauge takes the colour of the lowest limit that its share left does not exceed.
    public float limit1 = 1;
    public Color limit1Color = new(0, 1, 0);
    public float limit2 = 0.5f;
    public Color limit2Color = new(1, 235 / 255f, 4 / 255f);
    public float limit3 = 0.2f;
    public Color limit3Color = new(1, 0, 0);

    public required Label txtRemainTimeSlowLeft;
    public required Label txtRemainTimeSlowRight;
    public required Label txtRemainTimeAir;
    public required Image amountTimeSlowLeft;
    public required Image amountTimeSlowRight;
    public required Image amountAir;

    // Cooldown masks.
    public required Image btnDashMask;
    public required Image btnAirMask;
    public required Image btnBounceMask;

    // Shown while the control would be refused.
    public required Image btnDashXIcon;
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
