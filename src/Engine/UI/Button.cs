namespace Lawnguard.Engine;

/// <summary>A widget that raises <see cref="onClick"/> when clicked with <see cref="triggerButton"/>.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>The listeners of a click; can be cleared and refilled, or replaced by a new event.</summary>
    public UIEvent onClick { get; set; } = new();

    /// <summary>The mouse button that clicks this button.</summary>
    public PointerEventData.InputButton triggerButton { get; set; } = PointerEventData.InputButton.Left;

    protected override bool IsPressButton(PointerEventData.InputButton button) => button == triggerButton;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != triggerButton || !IsActive() || !IsInteractable())
        {
            return;
        }
        onClick.Invoke();
    }
}
