namespace Lawnguard;

/// <summary>The base of the almanac's card pages: a scrolled grid of cards and the list of every card made.</summary>
public class AlmanacSecondMenu : BaseMenu
{
    public RectTransform basicCardContent = null!;
    public RectTransform basicCardHead = null!;
    public Scrollbar? cardScrollbar;
    public readonly List<AlmanacCardUI> cards = new();

    /// <summary>A scrolled grid under the page's panel, its content the card parent.</summary>
    protected static (RectTransform content, Scrollbar? bar) Grid(Component parent, Vector2 size, Vector2 position, int columns, Vector2 cell)
    {
        var scroll = UIFactory.CreateScrollView("Cards", parent, size, new Color(0.25f, 0.2f, 0.1f, 0.35f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = position;
        var content = scroll.content!;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(6, 6);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        return (content, scroll.verticalScrollbar);
    }
}
