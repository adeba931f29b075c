/*
 * Builds the god mode route menu in two steps. Build lays out the fixed parts and hands the menu
 * three factory delegates, for cards, route panels and route rows; Start then runs those over
 * GodEvolution.Evolutions to fill the base plant strip and one panel per plant. A base plant card
 * only switches which panel is active, while a stage card writes the route index to
 * GodManager.godData and recolours the names. The choice lives in godData, and yellowText only
 * tracks which label currently shows it.
 */
namespace Lawnguard;

/// <summary>
/// The route menu of god mode: a card per base plant, and for the one shown its routes, each a row of its stages
/// with their costs. Clicking a stage chooses its route; the chosen route's name is yellow.
/// </summary>
public class GodShootingMenu : BaseMenu
{
    /// <summary>
    /// Plain is both the colour a row's name is created with and the one ChooseRoute restores, so a
    /// deselected name matches names never chosen.
    /// </summary>
    public static readonly Color Chosen = new(1, 235f / 255f, 4f / 255f, 1), Plain = new(1, 1, 1, 1);

    /// <summary>
    /// Takes the parent, the plant kind, the cost text (empty for a base plant) and the click
    /// action. Start does not clear it, unlike the two route factories.
    /// </summary>
    public Func<Transform, PlantType, string, Action, GameObject>? sampleCardPrefab;
    public RectTransform? basePlantsContainer, content;

    /// <summary>The sample row of a route and the sample panel of a base plant's routes: copied, then destroyed.</summary>
    public Func<Transform, (RectTransform row, UIText name)>? sampleLayout;
    public Func<Transform, RectTransform>? sampleRoute;

    /// <summary>
    /// Route panels by their key in GodEvolution.Evolutions; ShowRoutes switches between them.
    /// </summary>
    public readonly Dictionary<PlantType, RectTransform> routes = new();
    /// <summary>
    /// The name label now marked yellow, keyed by a route's first stage rather than by the panel's
    /// key, the same key godData is asked with.
    /// </summary>
    public readonly Dictionary<PlantType, UIText> yellowText = new();

    /// <summary>
    /// The panels must exist before ShowRoutes can hide all but one. The two route factories are
    /// dropped only after InitRoutes has used them; a later call to InitRoutes would return at its
    /// null check.
    /// </summary>
    public override void Start()
    {
        InitBasePlant();
        InitRoutes();
        ShowRoutes(PlantType.Peashooter);
        sampleLayout = null;
        sampleRoute = null;
        GetCol();
    }

    public void InitBasePlant()
    {
        if (sampleCardPrefab == null || basePlantsContainer == null)
        {
            return;
        }
        foreach (var kind in GodEvolution.Evolutions.Keys)
        {
            // Each foreach pass has its own kind, so the click can capture it directly.
            sampleCardPrefab(basePlantsContainer.transform, kind, "", () => ShowRoutes(kind));
        }
    }

    public void InitRoutes()
    {
        // With any part missing no panel is made, routes stays empty and ShowRoutes has nothing to
        // switch.
        if (sampleCardPrefab == null || content == null || sampleRoute == null || sampleLayout == null)
        {
            return;
        }
        foreach (var (kind, data) in GodEvolution.Evolutions)
        {
            var panel = sampleRoute(content.transform);
            routes[kind] = panel;
            var list = data.GetRoutes();
            for (int i = 0; i < list.Count; i++)
            {
                var route = list[i];
                var (row, name) = sampleLayout(panel.transform);
                // A for loop shares one i among its closures, so without this copy each click
                // would pass the final value, list.Count, instead of its own route's index.
                int index = i;
                // The first stage is the plant the choice is stored under; a route without stages
                // falls back to the panel's kind and gets a name but no cards.
                var basePlant = route.stages.Count > 0 ? route.stages[0] : kind;
                // Starts at 1 because stage 0 is the base plant itself: a route of three stages
                // gets two cards, costed from stageCost[1] and stageCost[2].
                for (int j = 1; j < route.stages.Count; j++)
                {
                    // A stage the file gives no cost shows none.
                    string cost = j < route.stageCost.Count ? route.stageCost[j].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
                    sampleCardPrefab(row.transform, route.stages[j], cost, () => ChooseRoute(basePlant, index, name, route.routeName));
                }
                // Marks the stored choice when the menu opens and records its label, so the first
                // click knows which name to turn white again.
                if (i == GodManager.godData.GetRouteChoice(basePlant))
                {
                    name.color = Chosen;
                    yellowText[basePlant] = name;
                }
                name.text = route.routeName + ":";
            }
        }
    }

    /// <summary>Chooses route <paramref name="index"/> of a base plant and moves the yellow mark to its name.</summary>
    public void ChooseRoute(PlantType basePlant, int index, UIText name, string routeName)
    {
        GodManager.godData.SetRouteChoice(basePlant, index);
        // The old label is reset before the new one is coloured. When the chosen route is clicked
        // again both are the same label, and the reverse order would leave it white.
        if (yellowText.TryGetValue(basePlant, out var old) && old != null)
        {
            old.color = Plain;
        }
        yellowText[basePlant] = name;
        name.color = Chosen;
        InGameText.OnScreen.ShowText("已经选择路线：" + routeName, 3, false);
    }

    /// <summary>
    /// A plant without a panel hides them all.
    /// </summary>
    public void ShowRoutes(PlantType plantType)
    {
        foreach (var (kind, panel) in routes)
        {
            panel.gameObject.SetActive(kind == plantType);
        }
    }

    /// <summary>The god-mode challenges the menu starts.</summary>
    public static readonly (ChallengeLevel level, string caption)[] Levels =
    {
        (ChallengeLevel.GodShooting, "诸神之战"), (ChallengeLevel.GodShooting2, "诸神之战2"),
    };

    /// <summary>
    /// The delegates and containers have to be set before Start runs, since both Init methods
    /// quietly do nothing without them.
    /// </summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<GodShootingMenu>("GodShootingMenu");
        MenuPages.Shade(root, 0.7f);
        MenuPages.Panel(root, "诸神路线", new Vector2(1800, 1000));
        menu.basePlantsContainer = UIFactory.CreateRect("BasePlants", root, new Vector2(1700, 150));
        menu.basePlantsContainer.anchoredPosition = new Vector2(0, 300);
        menu.content = UIFactory.CreateRect("Content", root, new Vector2(1700, 560));
        menu.content.anchoredPosition = new Vector2(0, -100);
        menu.sampleCardPrefab = Card;
        menu.sampleRoute = parent =>
        {
            // No position is set, so the panels of all plants lie on the same spot and rely on
            // ShowRoutes to keep one active.
            var panel = UIFactory.CreateRect("Routes", parent, new Vector2(1700, 560));
            return panel;
        };
        menu.sampleLayout = parent =>
        {
            // Counted before the row is added, so it is the row's own index: rows 0, 1 and 2 sit
            // at y 200, 30 and -140.
            int index = parent.childCount;
            var row = UIFactory.CreateRect("Route" + index, parent, new Vector2(1600, 150));
            row.anchoredPosition = new Vector2(0, 200 - index * 170);
            // A dark strip, so the white and yellow route names read on the cream panel.
            var strip = UIFactory.CreateImage("Strip", row, new Color(0.25f, 0.18f, 0.1f, 0.85f), null, new Vector2(1640, 156));
            strip.raycastTarget = false;
            var name = UIFactory.CreateText("Name", row, "", 36f, TextAlignment.Right, Plain, new Vector2(260, 60));
            name.rectTransform.anchoredPosition = new Vector2(-660, 0);
            name.raycastTarget = false;
            return (row, name);
        };
        for (int i = 0; i < Levels.Length; i++)
        {
            var face = MenuPages.Face("Level" + (int)Levels[i].level, root, Levels[i].caption, new Vector2(300, 92), 40f);
            face.rectTransform.anchoredPosition = new Vector2(-200 + i * 400, -430);
            var button = face.gameObject.AddComponent<GodShootingLevelButton>();
            // level and trophy are filled in after AddComponent, in time for the button's Start,
            // which reads both to show or hide the cup.
            button.level = (int)Levels[i].level;
            var trophy = UIFactory.CreateImage("Trophy", face, Color.white, LevelSelectPages.Trophy, new Vector2(44, 44));
            trophy.raycastTarget = false;
            trophy.rectTransform.anchoredPosition = new Vector2(130, 30);
            button.trophy = trophy.gameObject;
        }
        var back = MenuPages.Face("Back", root, "返回", new Vector2(240, 92), 40f);
        back.rectTransform.anchoredPosition = new Vector2(740, -430);
        back.gameObject.AddComponent<UIButton>().clickEvent.AddListener(menu.PopMenu);
        return root.gameObject;
    }

    // A plant card: its picture, its cost under it, the whole card a button; placed after the cards before it.
    static GameObject Card(Transform parent, PlantType kind, string cost, Action click)
    {
        // Counts the cards already under this parent before adding its own, ignoring other
        // children such as a row's strip and name. The third card has index 2 and lands at x =
        // -480 + 2 * 115 = -250.
        int index = parent.GetComponentsInChildren<TheCard>().Length;
        var face = MenuLook.SlicedImage("Card" + (int)kind, parent, MenuLook.Panel, MenuLook.Cream, new Vector2(100, 140));
        face.rectTransform.anchoredPosition = new Vector2(-480 + index * 115, 0);
        var picture = UIFactory.CreateImage("Picture", face, Color.white, null, new Vector2(86, 86));
        // The picture and the cost text ignore raycasts so that clicks on them reach the button on
        // the card's face.
        picture.raycastTarget = false;
        picture.enabled = false;
        picture.rectTransform.anchoredPosition = new Vector2(0, 14);
        var text = UIFactory.CreateText("Cost", face, cost, 26f, TextAlignment.Center, MenuLook.Ink, new Vector2(96, 34));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, -50);
        var card = face.gameObject.AddComponent<TheCard>();
        card.thePlantType = kind;
        face.gameObject.AddComponent<UIButton>().clickEvent.AddListener(click);
        return face.gameObject;
    }
}
