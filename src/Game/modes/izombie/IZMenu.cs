namespace Lawnguard;

/// <summary>The zombie-placing menu: for now the sandbox, where the row-team contests are played, and the way back.</summary>
public class IZMenu : BaseMenu
{
    /// <summary>Opens the sandbox on the default map.</summary>
    public void EnterSandbox() => UIMgr.EnterIZGame(EveManager.SandboxLevel, null, SceneType.IZDay);

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<IZMenu>(nameof(UIType.IZMenu));
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);
        var panel = MenuPages.Panel(root, "我是僵尸", new Vector2(1100, 700));
        AbyssPages.Button("Sandbox", panel, "沙盒模式", new Vector2(460, 120), new Vector2(0, 60), menu.EnterSandbox);
        var hint = UIFactory.CreateText("Hint", panel, "在沙盒中放置僵尸，或让五路植物队伍一决高下", 32f, TextAlignment.Center, MenuLook.Ink, new Vector2(900, 60));
        hint.raycastTarget = false;
        hint.rectTransform.anchoredPosition = new Vector2(0, -60);
        AbyssPages.Button("Back", panel, "返回", new Vector2(240, 90), new Vector2(0, -250), menu.BackToMainMenu);
        return root.gameObject;
    }
}

/// <summary>Registers the zombie-placing menus.</summary>
public static class IZPages
{
    public static void Register()
    {
        MenuPages.Add(UIType.IZMenu, IZMenu.Build);
        MenuPages.Add(UIType.InGameUI_IZ, InGameUI_IZ.Build);
        MenuPages.Add(UIType.IZBottomMenu, IZBottomMenu.Build);
        MenuPages.Add(UIType.EveBuffMenu, EveBuffMenu.Build);
    }
}
