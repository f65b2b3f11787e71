namespace Cloudstep.Engine.Graphics;

/// <summary>The picture that the game fills, without any bars around it. In pixels from its lower left corner.</summary>
public sealed class Screen
{
    internal event Action? Resized;

    public Vec2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Resized?.Invoke();
        }
    } = new(1280, 720);

    /// <summary>The part that nothing covers: all of it, unless the host says otherwise.</summary>
    public Rect SafeArea
    {
        get => field == default ? Bounds : field;
        set;
    }

    public Rect Bounds => new(Vec2.Zero, Size);
}
