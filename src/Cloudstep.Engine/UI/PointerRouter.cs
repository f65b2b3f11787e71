namespace Cloudstep.Engine.UI;

/// <summary>Hands each press to the handler of the topmost element under it, and its drags and release too.</summary>
public sealed class PointerRouter
{
    private LifeRef<Component> _pressed;
    private Vec2 _lastPosition;

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The element that a press at this point of the screen would hit.</summary>
    public Element? HitAt(Vec2 screenPoint)
    {
        (Element? Element, Depth Depth) top = default;
        foreach (var canvas in Canvases)
        {
            if ((top.Element is null || canvas.Depth.CompareTo(top.Depth) > 0) && canvas.HitAt(screenPoint) is { } hit)
                top = (hit, canvas.Depth);
        }

        return top.Element;
    }

    /// <summary>The <see cref="IPointerHandler"/> that a press at this point of the screen would go to.</summary>
    public Component? HandlerAt(Vec2 screenPoint)
    {
        for (var holder = HitAt(screenPoint)?.Object; holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.Components)
            {
                if (component is IPointerHandler && component.IsRunning)
                    return component;
            }
        }

        return null;
    }

    internal void Route(InputState input)
    {
        var moved = input.PointerPlace != _lastPosition;
        _lastPosition = input.PointerPlace;
        if (input.PointerWentDown)
        {
            _pressed = new LifeRef<Component>(HandlerAt(_lastPosition));
            Send(static (handler, pointer) => ((IPointerHandler)handler).OnPointerDown(pointer));
        }
        else if (moved)
        {
            Send(static (handler, pointer) => ((IPointerHandler)handler).OnPointerDrag(pointer));
        }

        if (input.PointerWentUp)
        {
            Send(static (handler, pointer) => ((IPointerHandler)handler).OnPointerUp(pointer));
            _pressed = default;
        }
    }

    private void Send(Action<Component, PointerEvent> call)
    {
        if (_pressed.Value is { IsRunning: true } handler)
            handler.Call(new PointerEvent(_lastPosition, HandlerAt(_lastPosition) == handler), call);
    }
}
