namespace Lawnguard;

/// <summary>
/// A clickable picture of a menu: it swaps to its highlight while the pointer is over it, plays its press sound
/// and sinks a little while pressed, and fires <see cref="clickEvent"/> when released over itself.
/// </summary>
public partial class UIButton : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler,
    IPointerDownHandler, IPointerClickHandler
{
    /// <summary>How far a pressed button sinks.</summary>
    public static readonly Vector2 PressOffset = new(1, -1);

    /// <summary>Raised on a completed click.</summary>
    public UIEvent clickEvent = new();

    public Sprite? highLightSprite;
    public UIImage? image;
    public ButtonSoundType buttonSoundType;
    public RectTransform? rectTransform;
    public Sprite? originSprite;

    /// <summary>The anchored position the button had when it was pressed.</summary>
    public Vector2 originPosition;

    bool _pressed;

    public override void Start()
    {
        rectTransform ??= GetComponent<RectTransform>();
        image ??= GetComponent<UIImage>();
        originSprite = image?.sprite;
        highLightSprite ??= originSprite;
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        ShowSprite(highLightSprite);
        CursorChange.SetClickCursor();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        ShowSprite(originSprite);
        CursorChange.SetDefaultCursor();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => MoveBack();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        var sound = buttonSoundType switch
        {
            ButtonSoundType.Grave => SoundType.GraveButton,
            ButtonSoundType.MainMenu => SoundType.Tap,
            _ => SoundType.ButtonClick,
        };
        GameAPP.PlaySound(sound, 0.5f, 1f);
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
        if (rectTransform != null && _pressed)
        {
            rectTransform.anchoredPosition = originPosition;
        }
        _pressed = false;
    }

    void ShowSprite(Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.sprite = sprite;
        }
    }
}
