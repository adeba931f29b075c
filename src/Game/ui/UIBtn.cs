namespace Lawnguard;

/// <summary>
/// A picture button of a menu: the pointer over it shows its highlight and the click cursor, a press plays its
/// sound and sinks it a little, and a click released over it puts it back and fires <see cref="clickEvent"/>.
/// Subclasses extend the creation, enter, leave and click steps.
/// </summary>
public class UIBtn : PictureButton, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerClickHandler
{
    public ButtonSoundType buttonSoundType;

    /// <summary>Raised on a completed click.</summary>
    public UIEvent clickEvent = new();

    public Vector2 originPosition;

    public override void Awake() => OnCreate();

    /// <summary>The button has been made: its resting place and picture are taken once.</summary>
    public virtual void OnCreate()
    {
        TakeParts();
        highLightSprite ??= originSprite;
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
        }
    }

    /// <summary>The pointer came over the button.</summary>
    public virtual void Enter() => LightUp();

    /// <summary>The pointer left the button.</summary>
    public virtual void Exit()
    {
        ShowSprite(originSprite);
        MoveTo(originPosition);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>A click was released over the button.</summary>
    public virtual void Click()
    {
        MoveTo(originPosition);
        CursorChange.SetDefaultCursor();
        ShowSprite(originSprite);
        clickEvent.Invoke();
    }

    /// <summary>The press sound of a sound type; the main-menu kind presses silently.</summary>
    public static SoundType? PressSound(ButtonSoundType type) => type switch
    {
        ButtonSoundType.Grave => SoundType.GraveButton,
        ButtonSoundType.MainMenu => null,
        _ => SoundType.ButtonClick,
    };

    void Press()
    {
        if (PressSound(buttonSoundType) is { } sound)
        {
            Services.App.PlaySound(sound, 0.5f, 1f);
        }
        MoveTo(originPosition + UIButton.PressOffset);
    }

    public void OnPointerEnter(PointerEventData eventData) => Enter();

    public void OnPointerExit(PointerEventData eventData) => Exit();

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerClick(PointerEventData eventData) => Click();
}
