namespace Lawnguard;

/// <summary>
/// A picture button of a menu: the pointer over it shows the click cursor, and a click released over it runs
/// <see cref="Click"/>. Subclasses extend the creation, enter, leave and click steps.
/// </summary>
public class UIBtn : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public override void Awake() => OnCreate();

    /// <summary>The button has been made.</summary>
    public virtual void OnCreate() { }

    /// <summary>The pointer came over the button.</summary>
    public virtual void Enter() => CursorChange.SetClickCursor();

    /// <summary>The pointer left the button.</summary>
    public virtual void Exit() => CursorChange.SetDefaultCursor();

    /// <summary>A click was released over the button.</summary>
    public virtual void Click() => GameAPP.PlaySound(SoundType.ButtonClick, 0.5f, 1f);

    public void OnPointerEnter(PointerEventData eventData) => Enter();

    public void OnPointerExit(PointerEventData eventData) => Exit();

    public void OnPointerClick(PointerEventData eventData) => Click();
}
