namespace Cloudstep;

/// <summary>The flash round the screen's edge when the character is hurt.</summary>
[Authored]
public sealed class UIScreenHitCom : UIView
{
    private const float HALF_PULSE = 0.25f;

    /// <summary>How far the red gradient is pushed along x at rest, and at the end of a pulse.</summary>
    public float begin = 1.8f;

    /// <summary>How far the red gradient is pushed along x at the peak of a pulse.</summary>
    public float end = 2;

    private OmnixShaderCom? _shader;
    private Tween? _effect;

    private OmnixShaderCom Shader => _shader ??= Object.Get<OmnixShaderCom>();

    /// <summary>Pulses twice for each second of the duration, and once more.</summary>
    public void Play(float duration, Action? onKill)
    {
        Shader.GRADIENT_AND_RADIAL_GRADIENT = true;
        Rest();

        var pulses = new TweenSequence();
        for (var left = Numbers.Round(2 * duration); left >= 0; left--)
        {
            AppendHalfPulse(pulses, alpha: 1, boost: end);
            AppendHalfPulse(pulses, alpha: 0, boost: begin);
        }

        _effect?.Kill();
        _effect = pulses.OnComplete(() =>
        {
            Rest();
            onKill?.Invoke();
        }).Play(this);
    }

    private void Rest()
    {
        Shader.GeneralAlpha = 0;
        Shader.BoostXAxis = begin;
    }

    private void AppendHalfPulse(TweenSequence sequence, float alpha, float boost) => sequence
        .Append(Tween.Float(() => Shader.GeneralAlpha, value => Shader.GeneralAlpha = value, alpha, HALF_PULSE))
        .Join(Tween.Float(() => Shader.BoostXAxis, value => Shader.BoostXAxis = value, boost, HALF_PULSE));
}
