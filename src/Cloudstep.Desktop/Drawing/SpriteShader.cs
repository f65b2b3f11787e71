using System.Numerics;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// Gives a material's keywords their meaning. Each mix of features is a program of its own, so a pixel pays only for what it
/// uses: a software renderer would run every branch of a single one.
/// </summary>
internal sealed class SpriteShader
{
    private static readonly int Alpha = Material.PropertyId("_Alpha");
    private static readonly int IsRadial = Material.PropertyId("_GradIsRadial");

    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];
    private ShaderProgram? _current;
    private Vector2 _viewSize;
    private float _time;

    /// <summary>The mixes that come up in the middle of a run.</summary>
    public static ShaderFeatures[] Usual =>
    [
        ShaderFeatures.Fade | ShaderFeatures.Hit,
        ShaderFeatures.Fade | ShaderFeatures.Hologram,
        ShaderFeatures.Fade | ShaderFeatures.Gradient | ShaderFeatures.Radial,
    ];

    public void BeginFrame(Vec2 viewSize, double time)
    {
        _current = null;
        _viewSize = new Vector2((float)viewSize.X, (float)viewSize.Y);
        _time = (float)time;
    }

    public void Use(in DrawBatch batch)
    {
        var features = FeaturesOf(batch.Material) | (batch.Stencil.WriteMask != 0 ? ShaderFeatures.Cutout : ShaderFeatures.None);
        var program = Use(features);
        if (batch is { Material: { } material, Sprite: { } sprite } && features != ShaderFeatures.None)
            program.Set(material, sprite);
    }

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new ShaderProgram(features);

        if (program != _current)
            program.Use(_viewSize, _time);
        _current = program;
        return program;
    }

    private static ShaderFeatures FeaturesOf(Material? material)
    {
        var features = ShaderFeatures.None;
        if (material is null)
            return features;

        if (material.IsOn("HITEFFECT_ON"))
            features |= ShaderFeatures.Hit;
        if (material.IsOn("HOLOGRAM_ON"))
            features |= ShaderFeatures.Hologram;
        if (material.IsOn("RADIALGRADIENT_ON"))
            features |= ShaderFeatures.Gradient | GradientKind(material);

        // Fading costs next to nothing, so every effect comes with it, which halves the number of programs.
        return features != ShaderFeatures.None || material.GetFloat(Alpha, 1) < 1 ? features | ShaderFeatures.Fade : features;
    }

    private static ShaderFeatures GradientKind(Material material) =>
        material.GetFloat(IsRadial) > 0 ? ShaderFeatures.Radial
        : material.IsOn("GRADIENT2COL_ON") ? ShaderFeatures.None
        : ShaderFeatures.FourColors;
}
