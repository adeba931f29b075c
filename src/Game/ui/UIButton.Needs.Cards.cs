namespace Lawnguard;

// The least of the menus' clickable picture that the chooser uses, until the menu framework writes it.
public partial class UIButton : Behaviour, IPointerClickHandler
{
    /// <summary>Raised on a completed click.</summary>
    public UIEvent clickEvent = new();

    public virtual void OnPointerClick(PointerEventData eventData) => clickEvent.Invoke();
}
