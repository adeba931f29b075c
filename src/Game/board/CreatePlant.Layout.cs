namespace Lawnguard;

// Where a plant stands in its cell and in which drawing layers of its row: later plants in a cell and plants of
// lower columns draw in front; up to three puffs share a cell at their own places.
public partial class CreatePlant
{
    /// <summary>
    /// Moves the plant so that its "Shadow" child stands on <paramref name="position"/>, lays puffs out and
    /// parents the plant under the board.
    /// </summary>
    public void SetTransform(Plant plant, Vector3 position)
    {
        var t = plant.transform;
        var foot = plant.axis ?? t.Find(Entity.AxisName);
        if (foot != null)
        {
            t.position = position - foot.position + t.position;
        }
        else
        {
            t.position = position;
        }
        plant.startPos = t.position;
        SetPuffTransform(plant);
        t.SetParent(TheBoard.transform, true);
    }

    /// <summary>
    /// Gives a puff the first free of the three puff places of its cell (it keeps its place when all are taken):
    /// place 0 at the back, raised, on the low layer; places 1 and 2 side by side in front.
    /// </summary>
    public void SetPuffTransform(Plant plant)
    {
        if (!IsPuff(plant.thePlantType))
        {
            return;
        }
        bool p0 = false, p1 = false, p2 = false;
        foreach (var other in TheBoard.boardEntity.plantArray)
        {
            if (other.Exists() && other != plant && IsPuff(other.thePlantType) && InTheSameBox(plant, other))
            {
                switch (other.puffPlace)
                {
                    case 0: p0 = true; break;
                    case 1: p1 = true; break;
                    case 2: p2 = true; break;
                }
            }
        }
        if (!p0)
        {
            plant.puffPlace = 0;
        }
        else if (!p1)
        {
            plant.puffPlace = 1;
        }
        else if (!p2)
        {
            plant.puffPlace = 2;
        }
        var t = plant.transform;
        var p = t.position;
        switch (plant.puffPlace)
        {
            case 0:
                t.position = new Vector3(p.X, p.Y + 0.35f, 0);
                SetPuffLayer(plant.gameObject, true, plant.thePlantRow);
                break;
            case 1:
                t.position = new Vector3(p.X + 0.25f, p.Y - 0.1f, 0);
                SetPuffLayer(plant.gameObject, false, plant.thePlantRow);
                break;
            case 2:
                t.position = new Vector3(p.X - 0.25f, p.Y - 0.1f, 0);
                SetPuffLayer(plant.gameObject, false, plant.thePlantRow);
                break;
        }
        plant.startPos = t.position;
    }

    /// <summary>
    /// Puts the sprites of the object and its descendants on the row's low plant layer when
    /// <paramref name="isLower"/>, else on its plant layer; the shadow always lies on the low layer.
    /// </summary>
    public static void SetPuffLayer(GameObject obj, bool isLower, int theRow)
    {
        string low = RowName("plantlow", theRow);
        string normal = RowName("plant", theRow);
        SetPuffLayerOf(obj.transform, low, isLower ? low : normal);
        SetPuffLayerBelow(obj.transform, low, isLower ? low : normal);
    }

    // Every descendant but the text head, which its own group draws above the lawn.
    static void SetPuffLayerBelow(Transform node, string shadowLayer, string layer)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.gameObject.name == Plant.TextHeadName && node.TryGetComponent<Plant>(out _))
            {
                continue;
            }
            SetPuffLayerOf(child, shadowLayer, layer);
            SetPuffLayerBelow(child, shadowLayer, layer);
        }
    }

    static void SetPuffLayerOf(Transform node, string shadowLayer, string layer)
    {
        if (node.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.sortingLayerName = node.gameObject.name == Entity.AxisName ? shadowLayer : layer;
        }
    }

    /// <summary>True when both plants stand in the same row and column.</summary>
    public static bool InTheSameBox(Plant p1, Plant p2) =>
        p1.thePlantRow == p2.thePlantRow && p1.thePlantColumn == p2.thePlantColumn;

    /// <summary>
    /// The plant's drawing group, layer and order in its cell: lilies at the very back, pots just in front of
    /// the plants of their column, then flying plants, back puffs, pumpkins and other plants on their row's
    /// layers, each later arrival in the cell in front and lower columns in front of higher ones.
    /// </summary>
    public void SetLayer(Plant plant, int theColumn, int theRow)
    {
        var group = AddDrawingGroups(plant);
        int n = Lawnf.Get1x1Plants(theColumn, theRow, _cell).Count;
        _cell.Clear();
        if (plant.isLily)
        {
            group.sortingOrder = -2 - n;
            return;
        }
        if (plant.axis != null)
        {
            plant.axis.GetComponent<SortingGroup>()!.sortAtRoot = true;
        }
        int order = n - 100 * theColumn;
        if (plant.plantTag.potPlant)
        {
            group.sortingOrder = order + 10001;
            return;
        }
        if (plant.plantTag.flyingPlant)
        {
            group.sortingLayerName = RowName("fly", theRow);
        }
        else if (plant.plantTag.puffPlant && plant.puffPlace == 0)
        {
            group.sortingLayerName = RowName("plantlow", theRow);
        }
        else
        {
            group.sortingLayerName = RowName("plant", theRow);
        }
        group.sortingOrder = order + 10000;
        if (plant.plantTag.pumpkinPlant)
        {
            group.sortingLayerName = RowName("pumpkinfront", theRow);
            if (plant.transform.Find(PumpkinBackName) is { } back)
            {
                var backGroup = back.GetComponent<SortingGroup>()!;
                backGroup.sortingLayerName = RowName("pumpkinback", theRow);
                backGroup.sortingOrder = order + 10000;
            }
        }
        plant.sortingGroup = group;
    }

    const string PumpkinBackName = "pumpkin_back";

    readonly List<Plant> _cell = new();

    /// <summary>
    /// The drawing groups <see cref="SetLayer"/> orders, made when missing: the plant's own, its shadow's (not on
    /// lilies) and a pumpkin's back half's. The root's group is returned.
    /// </summary>
    static SortingGroup AddDrawingGroups(Plant plant)
    {
        var group = plant.GetComponent<SortingGroup>() ?? plant.gameObject.AddComponent<SortingGroup>();
        if (plant.isLily)
        {
            return group;
        }
        if (plant.axis != null && plant.axis.GetComponent<SortingGroup>() == null)
        {
            plant.axis.gameObject.AddComponent<SortingGroup>();
        }
        if (plant.plantTag.pumpkinPlant && plant.transform.Find(PumpkinBackName) is { } back
            && back.GetComponent<SortingGroup>() == null)
        {
            back.gameObject.AddComponent<SortingGroup>();
        }
        return group;
    }
}
