namespace Lawnguard;

/// <summary>
/// Holds the intro of a Hell run's first round: the player starts the run as it is, or opens the curse menu over
/// this one to make it a Curse run first.
/// </summary>
public class TravelGameMenu : BaseMenu
{
    public const string HellText = "地狱难度：每个词条都伴随一个僵尸词条。\n你也可以接受诅咒，让这次旅行更加艰难。";

    /// <summary>Starts the run as it is: the menu closes and the intro goes on.</summary>
    public void StartRun()
    {
        PopMenu();
        InitBoard.Instance?.ContinueLevel();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelGameMenu>("TravelGameMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "地狱之旅", new Vector2(900, 560));
        var body = UIFactory.CreateText("Text", panel, HellText, 36f, TextAlignment.Center, MenuLook.Ink, new Vector2(800, 240));
        body.lineSpacing = 1.3f;
        body.raycastTarget = false;
        body.rectTransform.anchoredPosition = new Vector2(0, 10);
        TravelMenuLook.Caption("Start", panel, "开始旅行", new Vector2(-200, -190), menu.StartRun);
        TravelMenuLook.Caption("Curse", panel, "诅咒之旅", new Vector2(200, -190), () => menu.PushMenuUp(nameof(UIType.TravelCurseMenu)));
        return root.gameObject;
    }
}
