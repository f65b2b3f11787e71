namespace Cloudstep.Engine.UI;

/// <summary>Tints and fades every element on and below its object.</summary>
public sealed class Fader : Component, ITinted
{
    /// <summary>The colour that it fades to and from.</summary>
    [Authored] public Color Color { get; set; } = Color.White;
}
