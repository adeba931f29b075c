using System.Globalization;

namespace Lawnguard;

/// <summary>
/// An object lying in one lawn cell that is not a plant: a crater, a ladder, a grave, a vase or an ice block. Every
/// one enters the lawn through <see cref="SetGridItem"/> and leaves it through <see cref="Die"/>; while it lives it
/// holds a slot of the board's <see cref="Board.griditemArray"/>. Kinds without a class of their own run this one.
/// </summary>
public class GridItem : Behaviour
{
    public GridItemType theItemType;
    public int theItemRow;
    public int theItemColumn;
    public Board? board;
    List<SpriteRenderer>? _r;

    /// <summary>Seconds left of the hit flash; 0 when not flashing.</summary>
    public float lightCountDown;

    /// <summary>The warning shown when a kind has no template.</summary>
    public const string MissingTemplateText = "没有找到类型为{0}的场地物品";

    /// <summary>Every sprite renderer of the object and its descendants, collected on first use.</summary>
    public List<SpriteRenderer> R => _r ??= new List<SpriteRenderer>(GetComponentsInChildren<SpriteRenderer>(true));

    /// <summary>The vase kinds.</summary>
    public static bool IsScaryPot(GridItemType type) => type is GridItemType.ScaryPot or GridItemType.ScaryPot_plant
        or GridItemType.ScaryPot_zombie or GridItemType.ScaryPot_hypnoZombie or GridItemType.ScaryPot_obsidian
        or GridItemType.ScaryPot_gold;

    /// <summary>The crater kinds.</summary>
    public static bool IsCrater(GridItemType type) => type is GridItemType.CraterDay or GridItemType.CraterNight;

    /// <summary>
    /// Puts a cell object of <paramref name="theType"/> into a cell of the board and returns it; none without a board,
    /// when the cell already has a grave (one grave a cell) or the kind has no template (a warning is shown and
    /// logged).
    /// <paramref name="graveType"/> picks the look of a grave among the templates of that look.
    /// </summary>
    public static GridItem? SetGridItem(Board? board, int theColumn, int theRow, GridItemType theType, GraveType graveType = GraveType.Default)
    {
        if (board == null)
        {
            return null;
        }
        float x = Mouse.GetBoxXFromColumn(theColumn);
        float y = Mouse.GetLandY(x, theRow) + 0.3f;
        switch (theType)
        {
            case GridItemType.Ladder:
                x += 0.3f;
                y += 0.3f;
                break;
            case GridItemType.Grave:
                if (board.gridSystem.GetGraveNum(theColumn, theRow) > 0)
                {
                    return null;
                }
                y -= 0.2f;
                break;
            case GridItemType.IceBlock:
                var stand = Lawnf.GetPlantPosition(board, theColumn, theRow, PlantType.Peashooter);
                x = stand.X;
                y = stand.Y;
                break;
            default:
                if (IsScaryPot(theType))
                {
                    y += 0.4f;
                }
                break;
        }
        var template = FindTemplate(theType, graveType);
        if (template == null)
        {
            string text = string.Format(CultureInfo.InvariantCulture, MissingTemplateText, theType);
            board.Texts.ShowText(text, 5f, false);
            Debug.LogWarning(text);
            return null;
        }
        var go = Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, board.transform);
        var item = go.GetComponent<GridItem>() ?? (GridItem)go.AddComponent(KindClassTable<GridItemType, GridItem>.Get(theType));
        item.board = board;
        item.theItemRow = theRow;
        item.theItemColumn = theColumn;
        item.theItemType = theType;
        if (item is Grave grave)
        {
            grave.graveType = Grave.TemplateLook(template);
        }
        if (IsCrater(theType))
        {
            board.gridSystem.AddPit(theColumn, theRow);
        }
        else if (theType == GridItemType.Grave)
        {
            board.gridSystem.AddGrave(theColumn, theRow);
        }
        SetLayer(item, theRow, theType, theColumn);
        AddToList(board, item);
        return item;
    }

    // A grave takes a random template of its look, the first grave when none has it; others their kind's template.
    static ObjectTemplate? FindTemplate(GridItemType theType, GraveType graveType)
    {
        var resources = Services.App.Resources;
        if (resources == null)
        {
            return null;
        }
        if (theType != GridItemType.Grave)
        {
            return resources.gridItemPrefabs.GetValueOrDefault(theType);
        }
        var graves = resources.gravePrefabs;
        var matching = graves.FindAll(t => Grave.TemplateLook(t) == graveType);
        if (matching.Count == 0)
        {
            return graves.Count > 0 ? graves[0] : null;
        }
        return matching[Random.Range(0, matching.Count)];
    }

    /// <summary>Puts the item on its kind's drawing layer and order, under a sorting group of its own.</summary>
    public static void SetLayer(GridItem gridItem, int theRow, GridItemType type, int theColumn)
    {
        var group = gridItem.GetComponent<SortingGroup>() ?? gridItem.gameObject.AddComponent<SortingGroup>();
        string row = theRow.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case GridItemType.CraterDay or GridItemType.CraterNight:
                group.sortingLayerName = "Default";
                group.sortingOrder = -101;
                break;
            case GridItemType.Ladder:
                group.sortingLayerName = "pumpkinfront" + row;
                group.sortingOrder = 30000;
                break;
            case GridItemType.Grave or GridItemType.IceBlock:
                group.sortingLayerName = "plant" + row;
                group.sortingOrder = 9950 - theColumn * 100;
                break;
            default:
                if (IsScaryPot(type))
                {
                    group.sortingLayerName = "pumpkinback" + row;
                    group.sortingOrder = 30000;
                }
                break;
        }
    }

    /// <summary>Puts the item into the first empty slot of the board's list (emptied, or whose object is gone), else at the end.</summary>
    public static void AddToList(Board board, GridItem item)
    {
        var list = board.griditemArray;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Exists())
            {
                list[i] = item;
                return;
            }
        }
        list.Add(item);
    }

    /// <summary>A blast or fire line of the player's reaching the item; most items stand it.</summary>
    public virtual void HitByBlast(int damage) { }

    /// <summary>Removes the item: its slots are emptied, <see cref="DieEvent"/> undoes its counters, the object goes.</summary>
    public virtual void Die()
    {
        if (board != null)
        {
            var list = board.griditemArray;
            for (int i = 0; i < list.Count; i++)
            {
                if (ReferenceEquals(list[i], this))
                {
                    list[i] = null;
                }
            }
        }
        DieEvent();
        Destroy(gameObject);
    }

    /// <summary>The hook kinds use to undo their cell counters.</summary>
    public virtual void DieEvent()
    {
    }

    /// <summary>Sets the brightness of every sprite of the item, kept within 1..4.</summary>
    public void Flash(float b) => GameMaterial.SetBrightness(R, b);

    /// <summary>Advances the hit flash: brightness 4 at a fresh 0.2 s hit, fading linearly to 1.</summary>
    public void FlashUpdate()
    {
        if (lightCountDown <= 0f)
        {
            return;
        }
        Flash(lightCountDown > 0.2f ? 10f - 30f * lightCountDown : 1f + 15f * lightCountDown);
        lightCountDown -= Time.fixedDeltaTime;
        if (lightCountDown <= 0f)
        {
            Flash(1f);
            lightCountDown = 0f;
        }
    }

    /// <summary>True while the level is being played.</summary>
    protected static bool InGame => Services.App.Status == GameStatus.InGame;
}
