/*
 * Builds the almanac's entry menu in code and keeps its two figures and its animation caption in
 * step with the game. Build creates the panel and buttons and sets the anchors and caption that
 * Init later reads, so it has to come before Start. After that the menu stack drives the menu: a
 * page pushed as a new layer calls OnHide, and popping back calls OnBackEnter.
 */
namespace Lawnguard;

/// <summary>
/// The almanac's entry: a sunflower and a zombie standing beside the doors to the plant, zombie and details pages,
/// and the menu-animation switch.
/// </summary>
public class Almanac : BaseMenu
{
    public RectTransform plantAxis = null!, zombieAxis = null!;
    public GameObject? plant, zombie;
    public UIText animButton = null!;

    /// <summary>While the entry is open the upper canvas keeps the whole menu in view.</summary>
    public override void Awake()
    {
        base.Awake();
        OptionMenu.SetUpperScaler(CanvasScaler.ScreenMatchMode.Expand);
    }

    public override void Start() => Init();

    public void Init()
    {
        plant = AlmanacWindowParts.HoldFigure(CreatePlant.SetPlantInAlmamac(plantAxis.transform.position, PlantType.SunFlower), plantAxis,
            "plant", null);
        zombie = AlmanacWindowParts.HoldFigure(CreateZombie.SetZombieInAlmanac(zombieAxis.transform.position, ZombieType.NormalZombie),
            zombieAxis, "zombie", null, AlmanacWindowParts.ZombieFigureScale);
        // Build gives the switch a fixed caption, so the current setting has to be applied before
        // the menu is used.
        RefreshAnim();
    }

    /// <summary>The two figures stand above every layer, so they step aside while another layer covers the entry.</summary>
    public override void OnHide() => ShowFigures(false);

    public override void OnBackEnter() => ShowFigures(true);

    /// <summary>
    /// Pages opened from here leave this entry on the stack, so the upper canvas keeps Expand until
    /// the entry itself is destroyed.
    /// </summary>
    public override void OnDestroy() => OptionMenu.SetUpperScaler(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight);

    void ShowFigures(bool shown)
    {
        // Each figure is checked on its own, since either may be unset or already destroyed when
        // the stack calls.
        if (plant.Exists())
        {
            plant!.SetActive(shown);
        }
        if (zombie.Exists())
        {
            zombie!.SetActive(shown);
        }
    }

    public void AnimSwitch()
    {
        GameAPP.config.disableMenuAnim = !GameAPP.config.disableMenuAnim;
        RefreshAnim();
    }

    /// <summary>Opens the older almanac, on its own canvas.</summary>
    public void OldAlmanac() => GameAPP.UIManager?.Push(UIType.Almanac, null, false);

    /// <summary>
    /// The caption names what the next press does, not the present state: with disableMenuAnim
    /// false it offers to disable the animations.
    /// </summary>
    void RefreshAnim() => animButton.text = GameAPP.config.disableMenuAnim ? "禁用转场动画" : "启用转场动画";

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<Almanac>("AlmanacMenu");
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, "图鉴", new Vector2(900, 700));
        // Passing false for group opens the page as a new layer, which is what triggers OnHide
        // here; a grouped push would leave the figures showing.
        AdvantureButton.Create("Plants", panel, "植物图鉴", new Vector2(360, 100), 44f, new Vector2(0, 170),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacPlantMenu, GameAPP.canvasUp, false));
        AdvantureButton.Create("Zombies", panel, "僵尸图鉴", new Vector2(360, 100), 44f, new Vector2(0, 60),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacZombieMenu, GameAPP.canvasUp, false));
        AdvantureButton.Create("Details", panel, "游戏详情", new Vector2(360, 100), 44f, new Vector2(0, -50),
            static () => GameAPP.UIManager?.Push(UIType.AlmanacSelectMenu, GameAPP.canvasUp, false));
        var anim = AdvantureButton.Create("AnimSwitch", panel, "启用转场动画", new Vector2(360, 80), 34f, new Vector2(0, -160), () => menu.AnimSwitch());
        menu.animButton = AlmanacWindowParts.Caption(anim);
        // At 320 either side of centre the anchors clear the 360-wide buttons, which reach only
        // 180, and stay inside the 900-wide panel.
        menu.plantAxis = AlmanacWindowParts.Anchor(panel, "PlantAxis", new Vector2(-320, -60));
        menu.zombieAxis = AlmanacWindowParts.Anchor(panel, "ZombieAxis", new Vector2(320, -60));
        AdvantureButton.Create("OldAlmanac", panel, "旧版图鉴", new Vector2(220, 80), 34f, new Vector2(-260, -270), () => menu.OldAlmanac());
        AdvantureButton.Create("Back", panel, "返回", new Vector2(220, 80), 40f, new Vector2(0, -270), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }
}
