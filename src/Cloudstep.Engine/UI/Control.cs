namespace Cloudstep.Engine.UI;

/// <summary>What buttons, toggles and sliders share. A click is a press and a release, both over the control.</summary>
public abstract class Control : Component, IPointerHandler
{
    private protected Control() { }

    /// <summary>Off, the control still stops presses but does nothing with them.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Played when the player clicks the control.</summary>
    [Authored] public FeedbackPlayer? Feedback { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (Interactable)
            OnHeldAt(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Interactable || !pointer.IsOver)
            return;

        Feedback?.Play();
        OnClick();
    }

    private protected virtual void OnHeldAt(Vec2 screenPoint) { }

    private protected virtual void OnClick() { }
}
