namespace Lawnguard;

/// <summary>
/// What the picture buttons of the menus and the HUD share: the picture shown at rest and the one shown under the
/// pointer, the rect that sinks while pressed, and the steps that show them. Each button decides when it lights up,
/// sinks, comes back and acts.
/// </summary>
public abstract class PictureButton : Behaviour
{
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public UIImage? image;
    public RectTransform? rectTransform;

    /// <summary>The button's own rect and picture when none were given, and the picture it shows at rest.</summary>
    protected void TakeParts()
    {
        rectTransform ??= GetComponent<RectTransform>();
        image ??= GetComponent<UIImage>();
        originSprite = image?.sprite;
    }

    /// <summary>The pointer is over the button: its highlight and the click cursor.</summary>
    protected void LightUp()
    {
        ShowSprite(highLightSprite);
        CursorChange.SetClickCursor();
    }

    protected void ShowSprite(Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.sprite = sprite;
        }
    }

    protected void MoveTo(Vector2 position)
    {
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = position;
        }
    }
}
