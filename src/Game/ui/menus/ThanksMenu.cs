namespace Lawnguard;

/// <summary>The thanks screen of the title's "致谢" button: any click returns to the title.</summary>
public class ThanksMenu : Behaviour
{
    public const string TemplatePath = "Background/Thanks";

    public const string Title = "致谢";

    public const string Thanks = "感谢每一位种下第一株豌豆的玩家。\n感谢所有测试、反馈与出谋划策的朋友。\n\n点击任意位置返回";

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Destroy(gameObject);
            UIMgr.EnterMainMenu();
        }
    }

    /// <summary>The screen: its own canvas over everything, a dark backdrop and the words in the middle.</summary>
    public static GameObject Build()
    {
        var canvas = UIFactory.CreateCanvas("Thanks", 500, 1f);
        var backdrop = UIFactory.CreateImage("Backdrop", canvas, new Color(0.08f, 0.12f, 0.06f, 1f));
        UIFactory.Stretch(backdrop.rectTransform);
        var title = MenuLook.ShadowedText("Title", backdrop, Title, 110f, MenuLook.Sun, new Vector2(1200, 160), 6f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 260);
        var text = UIFactory.CreateText("Text", backdrop, Thanks, 44f, TextAlignment.Center, Color.white, new Vector2(1400, 420));
        text.raycastTarget = false;
        text.lineSpacing = 1.3f;
        text.rectTransform.anchoredPosition = new Vector2(0, -60);
        canvas.gameObject.AddComponent<ThanksMenu>();
        return canvas.gameObject;
    }
}
