namespace Lawnguard;

/// <summary>
/// A small dialog over a menu: a title, a confirm button whose <see cref="UIButton.clickEvent"/> the opener fills,
/// and a cancel button; the name dialog adds a one-line input.
/// </summary>
public class ConfirmMenu : BaseMenu
{
    public UIText? title;
    public UIButton? activeButton;

    public void SetTitle(string text)
    {
        if (title != null)
        {
            title.text = text;
        }
    }

    /// <summary>The look of the shared "are you sure" dialog.</summary>
    public static GameObject Build() => Build<ConfirmMenu>("ConfirmMenu", withInput: false);

    internal static GameObject Build<T>(string name, bool withInput) where T : ConfirmMenu, new()
    {
        var (root, menu) = MenuPages.Root<T>(name);
        MenuPages.Shade(root, 0.3f);
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(820, 480));
        var title = UIFactory.CreateText("Title", panel, "", 42f, TextAlignment.Center, MenuLook.Ink, new Vector2(740, 150));
        title.raycastTarget = false;
        title.lineSpacing = 1.2f;
        title.rectTransform.anchoredPosition = new Vector2(0, withInput ? 120 : 50);
        menu.title = title;
        if (withInput && menu is CreatePlayerSaveMenu dialog)
        {
            var input = UIFactory.CreateInputField("Input", panel, "", new Vector2(600, 70), 38f);
            input.characterLimit = 40;
            RectTransform.Of(input.gameObject).anchoredPosition = new Vector2(0, 0);
            dialog.input = input;
        }
        var size = new Vector2(300, 92);
        var ok = MenuPages.Face("Confirm", panel, "确定", size, 44f);
        ok.rectTransform.anchoredPosition = new Vector2(-180, -150);
        menu.activeButton = ok.gameObject.AddComponent<UIButton>();
        var cancel = MenuPages.Face("Cancel", panel, "取消", size, 44f);
        cancel.rectTransform.anchoredPosition = new Vector2(180, -150);
        cancel.gameObject.AddComponent<UIButton>().clickEvent.AddListener(menu.PopMenu);
        return root.gameObject;
    }
}

/// <summary>The slot name dialog: the confirm dialog with a one-line input for the name.</summary>
public class CreatePlayerSaveMenu : ConfirmMenu
{
    public InputField? input;

    public string Typed => input?.text ?? "";

    public void SetInputText(string text)
    {
        if (input != null)
        {
            input.text = text;
        }
    }

    public static new GameObject Build() => Build<CreatePlayerSaveMenu>("CreatePlayerSaveMenu", withInput: true);
}
