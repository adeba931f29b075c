using System.Globalization;

namespace Lawnguard;

// Potted plants of the gardens: a pot with the kind's picture in it, which grows on the wall clock instead of
// fighting.
public partial class CreatePlant
{
    public const string PotPath = "Garden/GardenPot", WaterPotPath = "Garden/GardenWaterPot", BigPotPath = "Garden/GardenBigPot";

    /// <summary>
    /// A garden pot of <paramref name="theSeedType"/> on the cell (column, row) under <paramref name="parent"/>: on
    /// the zen garden's cell marker, or where the big garden puts it when <paramref name="inWorld"/>. A ghost copy
    /// (<paramref name="preview"/>) never grows, draws above everything and has no shadow or collider. None when the
    /// kind has no picture.
    /// </summary>
    public static GardenPlant? SetPlantInGarden(int column, int row, PlantType theSeedType, Transform? parent, bool preview, bool inWorld)
    {
        if (Services.Resources?.plantPrefabs.TryGetValue(theSeedType, out var plantTemplate) != true || plantTemplate == null)
        {
            return null;
        }
        string path = TypeMgr.IsWaterPlant(theSeedType) ? WaterPotPath : TypeData.DoubleBoxPlants.Contains(theSeedType) ? BigPotPath : PotPath;
        if (Resources.Load<ObjectTemplate>(path) is not { } potTemplate)
        {
            return null;
        }
        var at = inWorld ? Garden.CellPosition(column, row)
            : parent.LawnBoard() != null ? LawnCellPosition(column, row)
            : ZenCellPosition(column, row, parent);
        var pot = Instantiate(potTemplate, at, Quaternion.Identity, parent);
        pot.transform.position = at;
        var plant = pot.AddComponent<GardenPlant>();
        plant.data = new GardenPlantData { thePlantType = theSeedType };
        plant.preview = preview;
        plant.battleColumn = column;
        plant.battleRow = row;

        var head = new GameObject("plantHead");
        head.transform.SetParent(pot.transform, false);
        var visual = Instantiate(plantTemplate, head.transform.position, Quaternion.Identity, head.transform);
        DestoryParticle(visual);
        if (visual.GetComponent<Plant>() is { } fighter)
        {
            Destroy(fighter);
        }
        foreach (var collider in visual.GetComponentsInChildren<Collider2D>(true))
        {
            Destroy(collider);
        }
        if (visual.GetComponent<Rigidbody2D>() is { } body)
        {
            Destroy(body);
        }
        plant.plantObject = head;
        plant.plantAxis = visual.transform.Find(Entity.AxisName) ?? visual.transform;
        plant.plantScale = new Vector2(head.transform.localScale.X, head.transform.localScale.Y);

        var group = pot.GetComponent<SortingGroup>() ?? pot.AddComponent<SortingGroup>();
        if (preview)
        {
            group.sortingLayerName = "up";
            group.sortingOrder = 30000;
            if (pot.transform.Find("Shadow")?.GetComponent<SpriteRenderer>() is { } shadow)
            {
                shadow.enabled = false;
            }
            foreach (var collider in pot.GetComponents<Collider2D>())
            {
                Destroy(collider);
            }
        }
        else
        {
            plant.data.thePlantColumn = column;
            plant.data.thePlantRow = row;
            group.sortingLayerName = "plant" + row.ToString(CultureInfo.InvariantCulture);
            group.sortingOrder = 10 - column;
        }
        plant.sortingGroup = group;
        if (!inWorld && parent.LawnBoard() != null && column < 0)
        {
            pot.transform.localScale *= WaitingPotScale;
        }
        return plant;
    }

    /// <summary>The width of one waiting column of the garden battle, and the pots' scale there.</summary>
    public const float WaitingColumnWidth = 0.95f, WaitingPotScale = 0.65f;

    // The foot of a lawn cell. The garden battle's waiting columns (−4 to −2) are drawn narrower, in the strip left
    // of the lawn that the camera shows, so all three are in sight and the tool bank stays where it is.
    static Vector3 LawnCellPosition(int column, int row)
    {
        float x = column < 0 ? Mouse.GetBoxXFromColumn(0) - 1.15f + (column + 2) * WaitingColumnWidth : Mouse.GetBoxXFromColumn(column);
        return new Vector3(x, Mouse.GetLandY(x, row), 0);
    }

    // The zen garden's cell marker of (column, row), else the parent's place.
    static Vector3 ZenCellPosition(int column, int row, Transform? parent)
    {
        if (GardenUI.Instance is { } screen)
        {
            foreach (var box in screen.gardenBoxes)
            {
                if (box.Exists() && box.column == column && box.row == row)
                {
                    return box.transform.position;
                }
            }
        }
        return parent?.position ?? Vector3.Zero;
    }
}
