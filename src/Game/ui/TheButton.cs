namespace Lawnguard;

/// <summary>
/// A pointer button of a menu: pressing it plays its sound, sinks its face by <see cref="clickOffset"/> and runs
/// <see cref="theEvent"/>; releasing lifts the face again; a completed click runs <see cref="theEvent_up"/>.
/// Over it the highlight picture shows. Its label is a text among its children.
/// </summary>
public class TheButton : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler, IPointerDownHandler,
    IPointerClickHandler
{
    /// <summary>Run when the button is pressed.</summary>
    public UIEvent theEvent = new();

    /// <summary>Run on a completed click.</summary>
    public UIEvent theEvent_up = new();

    public UIImage? image;
    public Sprite? highLightSprite;

    /// <summary>The grave press sound; the plain click otherwise.</summary>
    public bool grave = true;

    /// <summary>What sinks while pressed; the button's own rectangle when unset.</summary>
    public RectTransform? background;

    public Vector2 clickOffset = new(1, -1);
    public Sprite? originalSprite;
    bool _pressed;

    public override void Awake()
    {
        image ??= GetComponent<UIImage>();
        originalSprite = image?.sprite;
        highLightSprite ??= originalSprite;
    }

    /// <summary>The text of its label, the last text among its children (the front one of a shadowed caption).</summary>
    public void SetLabel(string label)
    {
        foreach (var text in GetComponentsInChildren<UIText>())
        {
            text.text = label;
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        CursorChange.SetClickCursor();
        if (image != null && highLightSprite != null)
        {
            image.sprite = highLightSprite;
        }
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        ShowNormal();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        GameAPP.PlaySound(grave ? SoundType.GraveButton : SoundType.ButtonClick, 0.5f, 1f);
        var face = background ?? GetComponent<RectTransform>();
        if (face != null && !_pressed)
        {
            face.anchoredPosition += clickOffset;
            _pressed = true;
        }
        theEvent.Invoke();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => Lift();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        Lift();
        theEvent_up.Invoke();
    }

    public override void OnDisable()
    {
        Lift();
        ShowNormal();
    }

    void Lift()
    {
        var face = background ?? GetComponent<RectTransform>();
        if (face != null && _pressed)
        {
            face.anchoredPosition -= clickOffset;
        }
        _pressed = false;
    }

    void ShowNormal()
    {
        if (image != null && originalSprite != null)
        {
            image.sprite = originalSprite;
        }
    }
}
