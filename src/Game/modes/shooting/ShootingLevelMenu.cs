namespace Lawnguard;

/// <summary>
/// The shooting modes' plant list: on its first frame its template button is copied once for each plant kind 1 to
/// 40, each copy named after its kind; the template stays as the first button. A press on a plant writes its name,
/// its price and the shooting route it starts or joins on the line under the grid; "返回" closes the list.
/// </summary>
public class ShootingLevelMenu : BaseMenu
{
    public const string TemplatePath = UIResourcesLoader.PrefabFolder + "ShootingLevelMenu";

    /// <summary>The last kind value that gets a button.</summary>
    public const int LastKind = 40;

    /// <summary>The parent of the plant buttons; its first child is the template.</summary>
    public Transform? cardsHead;

    /// <summary>The line under the grid that tells about the last plant pressed.</summary>
    public UIText? info;

    public const string EntryName = "PlantList", EntryCaption = "植物列表", Hint = "点击植物查看它的射击路线";

    bool _built;

    /// <summary>Opens the list over everything on the upper canvas.</summary>
    public static ShootingLevelMenu? Open()
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        return Instantiate(template, GameAPP.canvasUp).GetComponent<ShootingLevelMenu>();
    }

    /// <summary>Tells about <paramref name="kind"/> on the line under the grid.</summary>
    public void ShowPlant(PlantType kind)
    {
        if (info != null)
        {
            info.text = Describe(kind);
        }
    }

    /// <summary>"name  阳光 cost" and the first shooting route holding the kind, or that it is on none.</summary>
    public static string Describe(PlantType kind)
    {
        var text = new System.Text.StringBuilder(Lawnf.GetName(kind));
        text.Append("  阳光 ").Append(PlantDataManager.GetPlantData(kind)?.cost ?? 0);
        foreach (var routes in s_routes)
        {
            foreach (var route in routes)
            {
                if (route.IndexOf(kind) < 0)
                {
                    continue;
                }
                text.Append("\n路线：");
                for (int i = 0; i < route.Count; i++)
                {
                    text.Append(i == 0 ? "" : " → ").Append(Lawnf.GetName(route[i]));
                }
                return text.ToString();
            }
        }
        return text.Append("\n不在任何射击路线上").ToString();
    }

    static readonly List<List<PlantType>>[] s_routes =
    {
        ShootingData.UpgradeRoute_6, ShootingData.UpgradeRoute_7, ShootingData.UpgradeRoute_8, ShootingData.UpgradeRoute_Chess,
    };

    public override void Update()
    {
        if (!_built)
        {
            _built = true;
            InitPlants();
        }
    }

    /// <summary>One button per kind value 1 to 40, copied from the template.</summary>
    public void InitPlants()
    {
        if (cardsHead == null || cardsHead.childCount == 0)
        {
            return;
        }
        var template = cardsHead.GetChild(0).gameObject;
        for (int value = 1; value <= LastKind; value++)
        {
            var copy = Instantiate(template, cardsHead);
            var kind = (PlantType)value;
            copy.name = kind.ToString();
            if (copy.GetComponent<ShootingCard>() is { } card)
            {
                card.thePlantType = kind;
                // Each button answers for its own plant alone, with none of the template's listeners.
                card.clickEvent = new UIEvent();
                card.clickEvent.AddListener(() => ShowPlant(kind));
            }
        }
    }

    /// <summary>The look: a veil, a panel and a grid of plant buttons under its title.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<ShootingLevelMenu>("ShootingLevelMenu");
        MenuPages.Shade(root, 0.55f);
        var panel = MenuPages.Panel(root, "植物列表", new Vector2(1500, 900));
        var head = UIFactory.CreateRect("Cards", panel, new Vector2(1380, 700));
        head.anchoredPosition = new Vector2(0, -40);
        var grid = head.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(120, 120);
        grid.spacing = new Vector2(12, 12);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 10;
        var face = MenuLook.SlicedImage("Template", head, MenuLook.Panel, Color.white, new Vector2(120, 120));
        face.gameObject.AddComponent<ShootingCard>();
        // Child 0: the kind's picture, sized by the card itself.
        var picture = UIFactory.CreateImage("Picture", face, Color.white, null, new Vector2(100, 100));
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        menu.cardsHead = head.transform;

        menu.info = UIFactory.CreateText("Info", panel, Hint, 30f, TextAlignment.Center, MenuLook.Ink, new Vector2(1100, 90));
        menu.info.raycastTarget = false;
        menu.info.rectTransform.anchoredPosition = new Vector2(-110, -400);
        var back = MenuPages.Face("Back", panel, "返回", new Vector2(220, 80), 38f);
        back.rectTransform.anchoredPosition = new Vector2(580, -400);
        back.gameObject.AddComponent<UIButton>().clickEvent.AddListener(() => Destroy(root.gameObject));
        return root.gameObject;
    }
}
