namespace Cloudstep.Engine.UI;

/// <summary>A component that gets the presses on the elements on and below its object, unless a nearer one does.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The pointer that went down here has moved.</summary>
    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The pointer that went down here was released, wherever it is now.</summary>
    void OnPointerUp(PointerEvent pointer);
}
