namespace Lawnguard;

/// <summary>The almanac's entry: doors to the zombie page and the details pages, and the menu-animation switch.</summary>
public class Almanac : BaseMenu
{
    public UIText animButton = null!;

    public override void Start() => RefreshAnim();

    public void AnimSwitch()
    {
        GameAPP.config.disableMenuAnim = !GameAPP.config.disableMenuAnim;
        RefreshAnim();
    }

    void RefreshAnim() => animButton.text = GameAPP.config.disableMenuAnim ? "禁用转场动画" : "启用转场动画";

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<Almanac>("AlmanacMenu");
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, "图鉴", new Vector2(900, 700));
        AdvantureButton.Create("Plants", panel, "植物图鉴", new Vector2(360, 100), 44f, new Vector2(0, 200),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacPlantMenu, GameAPP.canvasUp, false));
        AdvantureButton.Create("Zombies", panel, "僵尸图鉴", new Vector2(360, 100), 44f, new Vector2(0, 90),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacZombieMenu, GameAPP.canvasUp, false));
        AdvantureButton.Create("Details", panel, "游戏详情", new Vector2(360, 100), 44f, new Vector2(0, -20),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacSelectMenu, GameAPP.canvasUp, false));
        var anim = AdvantureButton.Create("AnimSwitch", panel, "启用转场动画", new Vector2(360, 80), 34f, new Vector2(0, -130), () => menu.AnimSwitch());
        menu.animButton = anim.GetComponentInChildren<UIText>()!;
        AdvantureButton.Create("Back", panel, "返回", new Vector2(220, 80), 40f, new Vector2(0, -260), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }
}
