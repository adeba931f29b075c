/*
 * Builds the almanac's object tree in code and fills its right-hand page on demand. Build creates
 * the canvas, adds the menu component, lays out the cards and then the page, storing the page's
 * texts and picture in the menu's fields. Start and the cards' click listeners all go through
 * Show, which overwrites those same fields, so Show may run only after Build has assigned them.
 */
namespace Lawnguard;

/// <summary>
/// The older almanac: the forty first plants as cards in a grid and, beside them, the picked plant's name, cost
/// and texts. It stands on a canvas of its own above the menus, since it is opened without a parent.
/// </summary>
public class OldAlmanacMenu : BaseMenu
{
    /// <summary>
    /// Kinds follows from the grid, and Build casts 0 to Kinds - 1 straight to PlantType, so a
    /// change to Columns or Rows also changes which plants appear.
    /// </summary>
    public const int Columns = 8, Rows = 5, Kinds = Columns * Rows;
    public const int CanvasOrder = GameBoot.CanvasUpOrder + 50;

    public UIText title = null!, cost = null!, introduce = null!;
    public UIImage picture = null!;
    public PlantType shown = PlantType.Nothing;

    public override void Start() => Show(PlantType.Peashooter);

    /// <summary>Shows the plant's picture and texts on the right-hand page.</summary>
    public void Show(PlantType kind)
    {
        // A kind without almanac data still gets its name and picture; only the cost and the text
        // go blank, so nothing of the previous plant stays on the page.
        shown = kind;
        var info = AlmanacData.AlmanacDataLoader.GetPlantData(kind);
        title.text = Lawnf.GetName(kind);
        cost.text = info == null || string.IsNullOrEmpty(info.cost) ? "" : "花费：" + info.cost;
        introduce.text = info == null ? "" : info.introduce + "\n\n" + info.info;
        picture.sprite = CardPicture.Of(kind);
        // An image without a sprite would draw as a plain white square, so it is switched off
        // until a kind with a picture is shown.
        picture.enabled = picture.sprite != null;
    }

    public static GameObject Build()
    {
        var canvas = UIFactory.CreateCanvas("Almanac", CanvasOrder, match: 1f);
        canvas.sortingLayerName = "UI";
        var root = RectTransform.Of(canvas.gameObject);
        var menu = root.gameObject.AddComponent<OldAlmanacMenu>();
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, "旧版图鉴", new Vector2(1640, 940));

        var grid = UIFactory.CreateRect("Cards", panel, new Vector2(880, 640));
        grid.anchoredPosition = new Vector2(-340, -10);
        var cell = new Vector2(104, 124);
        for (int i = 0; i < Kinds; i++)
        {
            // Declared inside the loop so that each click listener captures its own kind;
            // capturing i would leave every card with its final value, 40.
            var kind = (PlantType)i;
            int col = i % Columns, row = i / Columns;
            var face = MenuLook.SlicedImage("Card" + i, grid, MenuLook.Panel, new Color(0.95f, 0.9f, 0.72f, 1f), cell - new Vector2(6, 6));
            // Cards fill row by row from the top left: i = 10 gives col 2, row 1, so x = -385 +
            // 220 = -165 and y = 256 - 128 = 128.
            face.rectTransform.anchoredPosition = new Vector2(-385 + col * 110, 256 - row * 128);
            var image = UIFactory.CreateImage("Picture", face, Color.white, CardPicture.Of(kind), new Vector2(84, 84));
            // Picture and name ignore the pointer, so a press on them reaches the button on the
            // card's face.
            image.raycastTarget = false;
            image.enabled = image.sprite != null;
            image.rectTransform.anchoredPosition = new Vector2(0, 12);
            var name = UIFactory.CreateText("Name", face, Lawnf.GetName(kind), 18f, TextAlignment.Center, MenuLook.Ink, new Vector2(100, 26));
            name.raycastTarget = false;
            name.wrap = false;
            name.rectTransform.anchoredPosition = new Vector2(0, -40);
            var button = face.gameObject.AddComponent<UIButton>();
            button.clickEvent.AddListener(() => menu.Show(kind));
        }

        var page = MenuLook.SlicedImage("Page", panel, MenuLook.Panel, new Color(1f, 0.97f, 0.88f, 1f), new Vector2(620, 700));
        page.raycastTarget = false;
        page.rectTransform.anchoredPosition = new Vector2(460, -10);
        menu.picture = UIFactory.CreateImage("Picture", page, Color.white, null, new Vector2(150, 150));
        menu.picture.raycastTarget = false;
        menu.picture.rectTransform.anchoredPosition = new Vector2(0, 250);
        menu.title = Label(page, "Name", 40f, new Vector2(580, 56), new Vector2(0, 140));
        menu.title.bold = true;
        menu.cost = Label(page, "Cost", 30f, new Vector2(580, 40), new Vector2(0, 90));
        // Box heights and centres stack without overlap: this one spans 60 down to -320, just
        // under the cost line, which ends at 70.
        menu.introduce = Label(page, "Introduce", 26f, new Vector2(560, 380), new Vector2(0, -130));
        menu.introduce.alignment = TextAlignment.TopLeft;

        AdvantureButton.Create("Back", panel, "返回", new Vector2(240, 84), 40f, new Vector2(0, -410), () => menu.PopMenu());
        return root.gameObject;
    }

    static UIText Label(Component parent, string name, float size, Vector2 box, Vector2 at)
    {
        var text = UIFactory.CreateText(name, parent, "", size, TextAlignment.Center, MenuLook.Ink, box);
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = at;
        return text;
    }
}
