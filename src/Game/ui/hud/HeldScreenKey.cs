namespace Lawnguard;

/// <summary>An on-screen key held down for as long as the pointer presses it.</summary>
public class HeldScreenKey : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public KeyCode key;

    public void OnPointerDown(PointerEventData eventData) => Lawnf.HoldKey(key, true);

    public void OnPointerUp(PointerEventData eventData) => Lawnf.HoldKey(key, false);

    public void OnPointerExit(PointerEventData eventData) => Lawnf.HoldKey(key, false);

    public override void OnDisable() => Lawnf.HoldKey(key, false);
}
