namespace Cloudstep.Engine.Graphics;

/// <summary>Something with a colour that effects can fade and tint.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
