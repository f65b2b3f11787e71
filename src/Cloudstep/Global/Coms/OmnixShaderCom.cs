namespace Cloudstep;

/// <summary>
/// Copies its fields into the sprite shader of the sprite or image on its object, every frame. Others animate the fields.
/// </summary>
[Authored]
public sealed class OmnixShaderCom : Script
{
    private const string GRADIENT_AND_RADIAL_GRADIENT_KEYWORD = "RADIALGRADIENT_ON";
    private const string ColorGradient2Keyword = "GRADIENT2COL_ON";
    private const string HIT_EFFECT_KEYWORD = "HITEFFECT_ON";
    private const string HOLOGRAM_ON_KEYWORD = "HOLOGRAM_ON";

    private static readonly int GeneralAlphaHash = Material.PropertyId("_Alpha");
    private static readonly int RadialGradientHash = Material.PropertyId("_GradIsRadial");
    private static readonly int GradientBlendHash = Material.PropertyId("_GradientBlend");
    private static readonly int TopColorHash = Material.PropertyId("_GradTopLeftCol");
    private static readonly int BotColorHash = Material.PropertyId("_GradBotLeftCol");
    private static readonly int TopColor2Hash = Material.PropertyId("_GradTopRightCol");
    private static readonly int BotColor2Hash = Material.PropertyId("_GradBotRightCol");
    private static readonly int BoostXAxisHash = Material.PropertyId("_GradBoostX");
    private static readonly int BoostYAxisHash = Material.PropertyId("_GradBoostY");
    private static readonly int HitEffectColorHash = Material.PropertyId("_HitEffectColor");
    private static readonly int GlowIntensityHash = Material.PropertyId("_HitEffectGlow");
    private static readonly int HitEffectBlendHash = Material.PropertyId("_HitEffectBlend");
    private static readonly int StripesAmountHash = Material.PropertyId("_HologramStripesAmount");
    private static readonly int UnchangedAmountHash = Material.PropertyId("_HologramUnmodAmount");
    private static readonly int StripesSpeedHash = Material.PropertyId("_HologramStripesSpeed");
    private static readonly int MinAlphaHash = Material.PropertyId("_HologramMinAlpha");
    private static readonly int MaxAlphaHash = Material.PropertyId("_HologramMaxAlpha");
    private static readonly int StripeColorHash = Material.PropertyId("_HologramStripeColor");
    private static readonly int HologramBlendHash = Material.PropertyId("_HologramBlend");

    /// <summary>Works on a copy of a material that the renderer already has.</summary>
    public bool isNewMaterial;

    /// <summary>The opacity of the whole picture.</summary>
    public float GeneralAlpha = 1;

    /// <summary>Tints the picture with a gradient.</summary>
    public bool GRADIENT_AND_RADIAL_GRADIENT;

    /// <summary>Makes the gradient run out from the middle instead of across.</summary>
    public bool RadialGradient;

    /// <summary>Also writes the two right-hand colours and the y boost.</summary>
    public bool ColorGradient2;

    /// <summary>How much of the gradient shows, from 0 to 1.</summary>
    public float GradientBlend = 1;

    /// <summary>The gradient's colour at the upper left.</summary>
    public Color TopColor = Color.White;

    /// <summary>The gradient's colour at the upper right.</summary>
    public Color TopColor2 = Color.White;

    /// <summary>The gradient's colour at the lower left.</summary>
    public Color BotColor = Color.White;

    /// <summary>The gradient's colour at the lower right.</summary>
    public Color BotColor2 = Color.White;

    /// <summary>How far the gradient is pushed along x.</summary>
    public float BoostXAxis = 1.2f;

    /// <summary>How far the gradient is pushed along y.</summary>
    public float BoostYAxis = 1.2f;

    /// <summary>Lets the picture flash a colour, as when a unit is hit.</summary>
    public bool HIT_EFFECT;

    /// <summary>The colour of the flash.</summary>
    public Color HitEffectColor = new(1, 0, 0);

    /// <summary>How bright the flash glows.</summary>
    public float GlowIntensity = 1;

    /// <summary>How much of the flash shows, from 0 to 1; a hit drives it.</summary>
    public float HitEffectBlend;

    /// <summary>Draws the picture as a striped hologram.</summary>
    public bool HOLOGRAM;

    /// <summary>How many stripes cross the picture.</summary>
    public float StripesAmount = 0.1f;

    /// <summary>The share of the picture that the stripes leave as it was.</summary>
    public float UnchangedAmount;

    /// <summary>How fast the stripes roll.</summary>
    public float StripesSpeed = 4.5f;

    /// <summary>The hologram's opacity between stripes.</summary>
    public float MinAlpha = 0.1f;

    /// <summary>The hologram's opacity on a stripe.</summary>
    public float MaxAlpha = 0.75f;

    /// <summary>The colour of the stripes.</summary>
    public Color StripeColor = Color.Black;

    /// <summary>How much of the hologram shows, from 0 to 1.</summary>
    public float HologramBlend = 1;

    private Material? _material;

    protected override void OnCreate()
    {
        if (Object.Find<SpriteRenderer>() is { } renderer)
            renderer.Material = Adopt(renderer.Material);
        else if (Object.Find<Image>() is { } image)
            image.Material = Adopt(image.Material);
    }

    /// <summary>Late, so that what a tween or a pool's reset has just written is in this frame's picture.</summary>
    protected override void OnLateFrame()
    {
        if (_material is not { } material)
            return;

        material.Set(GeneralAlphaHash, GeneralAlpha);
        material.Switch(GRADIENT_AND_RADIAL_GRADIENT_KEYWORD, GRADIENT_AND_RADIAL_GRADIENT);
        material.Switch(HIT_EFFECT_KEYWORD, HIT_EFFECT);
        material.Switch(HOLOGRAM_ON_KEYWORD, HOLOGRAM);
        if (GRADIENT_AND_RADIAL_GRADIENT)
            WriteGradient(material);
        if (HIT_EFFECT)
            WriteHitEffect(material);
        if (HOLOGRAM)
            WriteHologram(material);
    }

    private Material Adopt(Material? material) => _material = (isNewMaterial ? material?.Copy() : material) ?? new Material();

    private void WriteGradient(Material material)
    {
        material.Set(RadialGradientHash, RadialGradient ? 1 : 0);
        material.Switch(ColorGradient2Keyword, on: true);
        if (ColorGradient2)
        {
            material.Set(TopColor2Hash, TopColor2);
            material.Set(BotColor2Hash, BotColor2);
            material.Set(BoostYAxisHash, BoostYAxis);
        }

        material.Set(GradientBlendHash, GradientBlend);
        material.Set(TopColorHash, TopColor);
        material.Set(BotColorHash, BotColor);
        material.Set(BoostXAxisHash, BoostXAxis);
    }

    private void WriteHitEffect(Material material)
    {
        material.Set(HitEffectColorHash, HitEffectColor);
        material.Set(GlowIntensityHash, GlowIntensity);
        material.Set(HitEffectBlendHash, HitEffectBlend);
    }

    private void WriteHologram(Material material)
    {
        material.Set(StripesAmountHash, StripesAmount);
        material.Set(UnchangedAmountHash, UnchangedAmount);
        material.Set(StripesSpeedHash, StripesSpeed);
        material.Set(MinAlphaHash, MinAlpha);
        material.Set(MaxAlphaHash, MaxAlpha);
        material.Set(StripeColorHash, StripeColor);
        material.Set(HologramBlendHash, HologramBlend);
    }
}
