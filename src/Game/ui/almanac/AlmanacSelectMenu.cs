/*
 * Shows the details entries of the loaded almanac data one at a time, picked from a column of
 * buttons. Build lays out the panel and fills the fields, then Start runs InitMenu, which makes
 * the buttons and opens the first entry. The buttons share one title and one body text, which a
 * press overwrites.
 */
using Lawnguard.AlmanacData;

namespace Lawnguard;

/// <summary>The almanac's details pages: a button per page of the details text, and the chosen page's title and body.</summary>
public class AlmanacSelectMenu : BaseMenu
{
    public RectTransform selection = null!;
    public UIText mainTitle = null!, mainText = null!;
    public readonly List<AdvantureButton> pages = new();

    public override void Start() => InitMenu();

    public void InitMenu()
    {
        selection.gameObject.SetActive(false);
        var details = AlmanacDataLoader.almanacData.details;
        for (int i = 0; i < details.Count; i++)
        {
            var page = details[i];
            // The buttons hang beside the hidden selection rectangle, under its panel, stepping
            // down 100 per entry: entry 0 sits at y 300, entry 3 at 0.
            var button = AdvantureButton.Create("Page" + i, selection.transform.parent!, page.title, new Vector2(300, 80), 34f,
                new Vector2(-600, 300 - i * 100), () =>
                {
                    mainTitle.text = page.title;
                    mainText.text = page.text;
                });
            pages.Add(button);
        }
        if (pages.Count > 0)
        {
            // Runs the first button's own action so the page opens filled; without entries both
            // texts stay empty.
            pages[0].onRelease?.Invoke();
        }
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AlmanacSelectMenu>("AlmanacSelectMenu");
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, "游戏详情", new Vector2(1600, 900));
        menu.selection = UIFactory.CreateRect("Selection", panel, new Vector2(300, 80));
        menu.mainTitle = AdvantureSubMenu.Text(panel, "MainTitle", "", 48f, new Vector2(180, 260), new Vector2(1000, 70));
        menu.mainText = AdvantureSubMenu.Text(panel, "MainText", "", 32f, new Vector2(180, -60), new Vector2(1000, 520), TextAlignment.Left);
        AdvantureButton.Create("Back", panel, "返回", new Vector2(220, 80), 40f, new Vector2(0, -380), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }
}
