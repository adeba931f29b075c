namespace Lawnguard;

/// <summary>
/// A clickable picture of a menu: it swaps to its highlight while the pointer is over it, plays its press sound
/// and sinks a little while pressed, and fires <see cref="clickEvent"/> when released over itself.
/// </summary>
public partial class UIButton : PictureButton, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler,
    IPointerDownHandler, IPointerClickHandler
{
    /// <summary>How far a pressed button sinks.</summary>
    public static readonly Vector2 PressOffset = new(1, -1);

    /// <summary>Raised on a completed click.</summary>
    public UIEvent clickEvent = new();

    public ButtonSoundType buttonSoundType;

    /// <summary>The anchored position the button had when it was pressed.</summary>
    public Vector2 originPosition;

    bool _pressed;

    public override void Start()
    {
        TakeParts();
        highLightSprite ??= originSprite;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => LightUp();

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        ShowSprite(originSprite);
        CursorChange.SetDefaultCursor();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => MoveBack();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // The main-menu kind, silent on the other buttons, taps here.
        Services.App.PlaySound(UIBtn.PressSound(buttonSoundType) ?? SoundType.Tap, 0.5f, 1f);
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
            rectTransform.anchoredPosition = originPosition + PressOffset;
            _pressed = true;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        MoveBack();
        clickEvent.Invoke();
    }

    public override void OnDisable()
    {
        if (image != null && originSprite != null)
        {
            image.sprite = originSprite;
        }
    }

    void MoveBack()
    {
        if (_pressed)
        {
            MoveTo(originPosition);
        }
        _pressed = false;
    }
}
