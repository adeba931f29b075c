using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The garden battle: the zen garden's plants (one of each kind, from the first page's lower three rows) wait in three
/// columns left of the lawn; the plant limit rises with the waves and supplies bring more at waves 60, 70 and 90.
/// </summary>
public class GardenBattleManager : Behaviour
{
    public const string LimitText = "参战植物数量增加到{0}", SupplyText = "补给已到达，参战植物数量增加到{0}";

    /// <summary>The columns of the waiting area, left of the lawn.</summary>
    public static readonly int[] GardenColumns = { -4, -3, -2 };

    /// <summary>Each step: the wave that reaches it, the new limit, and whether a supply comes.</summary>
    public static readonly (int wave, int limit, bool supply)[] Steps =
    {
        (10, 10, false), (20, 15, false), (30, 20, false), (40, 25, false), (50, 30, false),
        (60, 35, true), (70, 40, true), (90, 50, true),
    };

    public Board? board;
    public int progress;

    public override void Awake()
    {
        board = this.LawnBoard();
        var available = GetAvaliablePlants();
        if (board == null)
        {
            return;
        }
        foreach (int column in GardenColumns)
        {
            for (int row = 0; row < board.rowNum && available.Count > 0; row++)
            {
                Place(available.Dequeue(), column, row);
            }
        }
    }

    /// <summary>The zen plants that may fight: the first page's rows 2 to 4, one of each kind, in page order.</summary>
    public static Queue<GardenPlantData> GetAvaliablePlants()
    {
        var queue = new Queue<GardenPlantData>();
        if (GardenData.GetGardenData(0) is not { } page)
        {
            return queue;
        }
        var kinds = new HashSet<PlantType>();
        foreach (var record in page.plantData)
        {
            if (record.thePlantRow != 0 && kinds.Add(record.thePlantType))
            {
                queue.Enqueue(record);
            }
        }
        return queue;
    }

    GardenPlant? Place(GardenPlantData record, int column, int row)
    {
        var plant = CreatePlant.SetPlantInGarden(column, row, record.thePlantType, transform, false, false);
        if (plant == null || board == null)
        {
            return null;
        }
        plant.data = record;
        board.boardEntity.gardenPlants.Add(plant);
        return plant;
    }

    public override void Update() => BattleUpdate();

    public void BattleUpdate()
    {
        if (board == null || progress >= Steps.Length)
        {
            return;
        }
        var (wave, limit, supply) = Steps[progress];
        if (board.boardWaves.theWave < wave)
        {
            return;
        }
        progress++;
        if (supply)
        {
            Supply();
        }
        board.boardCounts.theLimPlantCount = limit;
        board.Texts.ShowText(string.Format(CultureInfo.InvariantCulture, supply ? SupplyText : LimitText, limit), 5f, false);
    }

    /// <summary>Brings a third of the available plants (at least one) onto free cells of the waiting area.</summary>
    public void Supply()
    {
        if (board == null)
        {
            return;
        }
        var list = GetAvaliablePlants().ToList();
        if (list.Count == 0)
        {
            return;
        }
        int count = Math.Max(1, list.Count / 3);
        foreach (int column in GardenColumns)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (count == 0 || list.Count == 0)
                {
                    return;
                }
                if (Occupied(column, row))
                {
                    continue;
                }
                int pick = Random.Range(0, list.Count);
                var record = list[pick];
                list.RemoveAt(pick);
                Place(record, column, row);
                count--;
            }
        }
    }

    // A cell is taken by a garden plant of the level standing on it, whatever zen cell its record names.
    bool Occupied(int column, int row)
    {
        foreach (var plant in board!.boardEntity.gardenPlants)
        {
            if (plant.Exists() && plant.battleColumn == column && plant.battleRow == row)
            {
                return true;
            }
        }
        return false;
    }
}
