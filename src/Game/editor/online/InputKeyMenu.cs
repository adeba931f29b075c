namespace Lawnguard;

/// <summary>
/// The key page: the player types the level server's key, shown masked. The key lives in memory only: it is
/// never written to a file, a setting or the log, and it is gone when the game ends.
/// </summary>
public class InputKeyMenu : BaseMenu
{
    /// <summary>The key the writing requests send; empty until typed.</summary>
    public static string key = "";

    public InputField? input;

    public override void Start()
    {
        if (input != null)
        {
            input.contentType = InputField.ContentType.Password;
            input.SetTextWithoutNotify(key);
        }
    }

    /// <summary>Takes the typed key; any text, the empty one included.</summary>
    public void OnInputOver()
    {
        key = input?.text ?? "";
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<InputKeyMenu>("InputKeyMenu");
        MenuPages.Shade(root, 0.4f);
        var panel = MenuPages.Panel(root, "输入密钥", new Vector2(900, 520));
        var hint = UIFactory.CreateText("Hint", panel, "上传、更新和删除在线关卡时使用；只保存在本次游戏的内存中", 28f,
            TextAlignment.Center, MenuLook.Ink, new Vector2(800, 80));
        hint.raycastTarget = false;
        hint.rectTransform.anchoredPosition = new Vector2(0, 80);
        var input = UIFactory.CreateInputField("KeyInput", panel, "密钥", new Vector2(700, 70), 34f, InputField.ContentType.Password);
        input.characterLimit = 256;
        RectTransform.Of(input.gameObject).anchoredPosition = new Vector2(0, -20);
        input.onEndEdit.AddListener(_ => menu.OnInputOver());
        menu.input = input;
        var close = MenuPages.Face("Close", panel, "确定", new Vector2(280, 90), 42f);
        close.rectTransform.anchoredPosition = new Vector2(0, -170);
        close.gameObject.AddComponent<UIButton>().clickEvent.AddListener(() =>
        {
            menu.OnInputOver();
            menu.PopMenu();
        });
        return root.gameObject;
    }
}
