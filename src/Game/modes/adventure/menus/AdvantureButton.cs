namespace Lawnguard;

/// <summary>
/// A button face of the star adventure's menus and HUD: pressed it sinks a little with a click sound, released
/// it springs back and runs its action.
/// </summary>
public class AdvantureButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? onRelease;

    Vector2 _rest;
    bool _pressed;

    /// <summary>A green face with a caption under <paramref name="parent"/> that runs <paramref name="action"/> when released.</summary>
    public static AdvantureButton Create(string name, Component parent, string caption, Vector2 size, float fontSize,
        Vector2 position, Action action)
    {
        var face = MenuPages.Face(name, parent, caption, size, fontSize);
        face.rectTransform.anchoredPosition = position;
        var button = face.gameObject.AddComponent<AdvantureButton>();
        button.onRelease = action;
        return button;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.ButtonClick, 0.5f, 1f);
        var rt = RectTransform.Of(gameObject);
        _rest = rt.anchoredPosition;
        _pressed = true;
        rt.anchoredPosition = _rest + UIButton.PressOffset;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_pressed)
        {
            return;
        }
        _pressed = false;
        RectTransform.Of(gameObject).anchoredPosition = _rest;
        onRelease?.Invoke();
    }
}
