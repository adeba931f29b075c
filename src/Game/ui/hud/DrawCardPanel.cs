namespace Lawnguard;

/// <summary>
/// The HUD's draw panel of the card-draw level: a parchment card at the right edge with its heading and the draw
/// text label (draws since the last ultimate plant, the featured plant, the seconds to its change). Hidden until
/// the draw level shows it.
/// </summary>
public static class DrawCardPanel
{
    public const string Heading = "抽卡信息";
    public const string FirstText = "抽取次数：\n0/90\n当前up植物：\n无\nup刷新倒计时：\n60";

    static readonly Vector2 Size = new(300, 330);

    public static GameObject Build(RectTransform root)
    {
        var panel = MenuLook.SlicedImage("DrawCardsHead", root, MenuLook.Panel, new Color(1f, 0.93f, 0.75f, 0.92f), Size);
        panel.raycastTarget = false;
        var rt = panel.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1, 0.5f);
        rt.anchoredPosition = new Vector2(-16, 60);
        // The panel's direct children with a label are the draw texts; the heading sits inside a holder of its own.
        var head = UIFactory.CreateRect("Head", panel, new Vector2(280, 50));
        head.anchoredPosition = new Vector2(0, 135);
        var heading = UIFactory.CreateText("Title", head, Heading, 32f, TextAlignment.Center, MenuLook.Leaf, new Vector2(280, 50));
        heading.bold = true;
        heading.raycastTarget = false;
        var text = UIFactory.CreateText("Info", panel, FirstText, 26f, TextAlignment.Center, MenuLook.Ink, new Vector2(270, 260));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, -20);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
