namespace Lawnguard;

/// <summary>A scroll view that takes the wheel exactly as the standard one does.</summary>
public class ScrollModify : ScrollRect
{
    public override void OnScroll(PointerEventData eventData) => base.OnScroll(eventData);
}
