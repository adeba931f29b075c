namespace Lawnguard;

/// <summary>
/// A menu button drawn as a sign that sinks while pressed: the pointer cursor on hover, the button sound and the
/// press offset on down, back to its place on exit; a release runs <see cref="Release"/>.
/// </summary>
public abstract class PressButton : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 originPosition;
    public RectTransform? rectTransform;

    /// <summary>Whether the button returns to its place before its release acts (menus that stay open).</summary>
    protected virtual bool moveBackOnRelease => true;

    public override void Start()
    {
        rectTransform ??= GetComponent<RectTransform>();
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => CursorChange.SetClickCursor();

    public void OnPointerExit(PointerEventData eventData)
    {
        MoveBack();
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.GraveButton, 0.5f, 1f);
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = originPosition + UIButton.PressOffset;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        if (moveBackOnRelease)
        {
            MoveBack();
        }
        Release();
    }

    /// <summary>What a release does.</summary>
    public abstract void Release();

    protected void MoveBack()
    {
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = originPosition;
        }
    }
}
