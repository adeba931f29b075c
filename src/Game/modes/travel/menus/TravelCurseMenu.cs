namespace Lawnguard;

/// <summary>
/// The offer to curse a running Travel run, opened from the menu that holds the run's intro: confirming turns the
/// run to the Curse difficulty (route and process stay) and lets the level's intro go on.
/// </summary>
public class TravelCurseMenu : BaseMenu
{
    public void Confirm()
    {
        TravelMgr.Instance.data.travelDifficulty = TravelDifficulty.Curse;
        GameAPP.UIManager?.Pop();
        // The rogue run's start menu starts the run itself, with the leader chosen there (and refuses without one).
        if (FindObjectOfType<RogueStartMenu>() is { } start)
        {
            start.EnterGame();
            return;
        }
        GameAPP.UIManager?.Pop();
        InitBoard.Instance?.ContinueLevel();
        CursorChange.SetDefaultCursor();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelCurseMenu>("TravelCurseMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "诅咒之旅", new Vector2(900, 560));
        var body = UIFactory.CreateText("Text", panel, "接受诅咒后，每轮可选两个词条，\n但也要承受两个僵尸词条。\n确定要诅咒这次旅行吗？",
            36f, TextAlignment.Center, MenuLook.Ink, new Vector2(800, 240));
        body.lineSpacing = 1.3f;
        body.raycastTarget = false;
        body.rectTransform.anchoredPosition = new Vector2(0, 10);
        TravelMenuLook.Caption("Confirm", panel, "接受诅咒", new Vector2(-200, -190), menu.Confirm);
        TravelMenuLook.Caption("Back", panel, "返回", new Vector2(200, -190), menu.PopMenu);
        return root.gameObject;
    }
}
