namespace Cloudstep.Engine.UI;

/// <summary>Tints and fades every element on and below its object.</summary>
public sealed class Fader : Component, ITinted
{
    [Authored] public Color Color { get; set; } = Color.White;
}
