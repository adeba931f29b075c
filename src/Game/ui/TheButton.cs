namespace Lawnguard;

/// <summary>
/// The pointer button base of the menus: a click runs <see cref="theEvent_up"/>, pressing sinks the picture,
/// plays the button sound and runs <see cref="theEvent"/>; its label is a text among its children.
/// </summary>
public class TheButton : UIButton
{
    /// <summary>Run when the button is pressed.</summary>
    public UIEvent theEvent = new();

    /// <summary>The click action list.</summary>
    public UIEvent theEvent_up => clickEvent;

    /// <summary>The caption: the shadowed caption's text, else the first text among the children.</summary>
    public UIText? Label => transform.Find("Caption/Text")?.GetComponent<UIText>() ?? GetComponentInChildren<UIText>();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        theEvent.Invoke();
    }
}
