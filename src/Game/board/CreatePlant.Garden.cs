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
        if (Services.App.Resources?.plantPrefabs.TryGetValue(theSeedType, out var plantTemplate) != true || plantTemplate == null)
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
        if (TypeMgr.IsCaltrop(theSeedType) && plant.plantAxis != visual.transform)
        {
            // A caltrop lies flat: its foot goes lower, so it sits up on the soil rather than in it.
            plant.plantAxis.localPosition -= new Vector3(0, CaltropAxisDrop, 0);
        }
        Pose(visual, theSeedType, preview);
        (visual.GetComponent<SortingGroup>() ?? visual.AddComponent<SortingGroup>()).sortingOrder = PictureOrder;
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
            if (pot.transform.Find(Entity.AxisName) is { } foot)
            {
                // The pot stands with its foot on the cell's point, and its shadow sorts with the lawn, not the pot.
                pot.transform.position += at - foot.position;
                var shadowGroup = foot.GetComponent<SortingGroup>() ?? foot.gameObject.AddComponent<SortingGroup>();
                shadowGroup.sortAtRoot = true;
            }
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

    /// <summary>How much lower a caltrop's foot is set in its pot; the order of a plant's picture inside its pot.</summary>
    public const float CaltropAxisDrop = 0.2f;
    public const int PictureOrder = 3;

    // A potted plant stands still as a preview and sways at its own pace otherwise; it plays the garden pose its kind
    // declares (the mines armed), and leaves off the shield its kind declares hidden there.
    static void Pose(GameObject visual, PlantType kind, bool preview)
    {
        if (visual.GetComponent<Animator>() is { } animator)
        {
            if (animator.HasParameter("Speed"))
            {
                animator.SetFloat("Speed", preview ? 0f : Random.Range(0.95f, 1.05f));
            }
            string? pose = KindFacts.Of(kind).GardenPose;
            if (pose != null && animator.layerCount > 0 && animator.HasState(0, pose))
            {
                animator.Play(pose, 0);
            }
        }
        if (KindFacts.Of(kind).GardenHidesShield && visual.transform.Find(Apple.ShieldChild) is { } shield)
        {
            shield.gameObject.SetActive(false);
        }
    }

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
