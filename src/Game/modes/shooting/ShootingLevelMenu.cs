namespace Lawnguard;

/// <summary>
/// The shooting modes' plant list: on its first frame its template button is copied once for each plant kind 1 to
/// 40, each copy named after its kind; the template stays as the first button.
/// </summary>
public class ShootingLevelMenu : BaseMenu
{
    public const string TemplatePath = UIResourcesLoader.PrefabFolder + "ShootingLevelMenu";

    /// <summary>The last kind value that gets a button.</summary>
    public const int LastKind = 40;

    /// <summary>The parent of the plant buttons; its first child is the template.</summary>
    public Transform? cardsHead;

    bool _built;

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
        return root.gameObject;
    }
}
