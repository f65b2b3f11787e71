namespace Cloudstep.Desktop.Drawing;

/// <summary>The optional stretches of sprite.frag, which tests for these names in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Fade = 1,
    Gradient = 2,
    Radial = 4,
    FourColors = 8,
    Hit = 16,
    Hologram = 32,
    Cutout = 64,
}
