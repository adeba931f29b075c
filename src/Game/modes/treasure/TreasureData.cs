using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

public enum TreasureDifficulty
{
    Normal = 0,
    Hard = 1,
    Hell = 2,
    Upgrade = 3,
    Fate = 4,
}

/// <summary>A card's quality, from the plain plants up to the red ones.</summary>
public enum CardLevel
{
    White = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Gold = 4,
    Red = 5,
}

/// <summary>One owned card of the treasure warehouse.</summary>
public class TreasureCardData
{
    public PlantType thePlantType;
    public int durability;
    public int maxDurability;
    public long id;
    public bool equiped;
    public int oldColumn, oldRow;
    public bool fromOldGarden;
    public bool inGraden;
    public int theColumn, theRow;
    public int needTool;
    public long nextTime;
    public int stage;
    public int waterLevel, cultivateLevel;

    public TreasureCardData()
    {
    }

    public TreasureCardData(PlantType plant, int durability, int maxDurability)
    {
        thePlantType = plant;
        this.durability = durability;
        this.maxDurability = maxDurability;
    }

    /// <summary>
    /// The big garden plants this card: the plant takes the card's growth (a stage of 0 counts as 1). A plant that
    /// came from the zen garden leaves its page there and the card joins the warehouse's list.
    /// </summary>
    public void LoadGarden(BigGardenPlant plant)
    {
        if (stage == 0)
        {
            stage = 1;
        }
        plant.needTool = (ToolType)Math.Clamp(needTool, 0, 3);
        plant.stage = stage;
        plant.nextTime = nextTime;
        plant.waterLevel = waterLevel;
        plant.cultivateLevel = cultivateLevel;
        if (!fromOldGarden)
        {
            return;
        }
        if (GardenData.GetGardenData(0) is { } page)
        {
            int at = page.plantData.FindLastIndex(r => r.thePlantColumn == oldColumn && r.thePlantRow == oldRow);
            if (at >= 0)
            {
                page.plantData.RemoveAt(at);
                GardenData.SaveFromCurrentData(page, 0);
            }
        }
        TreasureData.treasureCards.Add(this);
        fromOldGarden = false;
    }

    /// <summary>The tended plant's growth back into the card.</summary>
    public void SaveFromGarden(BigGardenPlant plant)
    {
        needTool = (int)plant.needTool;
        nextTime = plant.nextTime;
        stage = plant.stage;
        waterLevel = plant.waterLevel;
        cultivateLevel = plant.cultivateLevel;
    }
}

/// <summary>One owned piece of big-garden equipment.</summary>
public class EquipmentData
{
    public EquipmentType theEquipmentType;
    public int level = 1;
    public int theColumn, theRow;
    public bool set;
}

/// <summary>Where the explorer stands in the big garden.</summary>
public class BigGardenData
{
    public GardenPosition playerPosition = new();
}

public class GardenPosition
{
    public float x, y;
}

/// <summary>The treasure mode's record in the player file.</summary>
public class TreasureSaveData
{
    public List<PlantType>? collectedPlants;
    public List<TreasureCardData>? treasureCards;
    public List<EquipmentData>? equipmentData;
    public BigGardenData? gardenData;
    public int treasureMoney;
    public int wareHouseLevel;
}

/// <summary>
/// The treasure mode's lasting state and the rules its menus and levels share: card quality and price, the
/// warehouse's room, the price of Travel buffs carried into a level, the equipment price list, the zombie pools
/// of its levels, the cards zombies drop and the settlement of an evacuated level.
/// </summary>
public partial class TreasureData
{
    public const int Durbility = 40, CardsPerWarehouseLevel = 44, StartMoney = 999;

    public static List<TreasureCardData> treasureCards = new();
    public static HashSet<PlantType> collectedPlants = new();
    public static List<EquipmentData> equipmentData = new();
    public static BigGardenData gardenData = new();
    public static TreasureDifficulty difficulty = TreasureDifficulty.Normal;
    public static SceneType levelSceneType = SceneType.Day;
    public static int treasureMoney = StartMoney;
    public static int wareHouseLevel = 1;
    public static bool autoCollect = true;

    /// <summary>
    /// The game difficulty the entered level plays at. The entry sets it for the level's board alone, so the
    /// player's own setting is never overwritten or saved by entering a treasure level.
    /// </summary>
    public static int boardDifficulty = 3;

    /// <summary>
    /// Whether the running level was entered from the treasure mode's pages (its restarts included); a level-select
    /// page clears it, so a treasure level entered as a challenge knows it is not a treasure run.
    /// </summary>
    public static bool enteredFromTreasure;

    public static readonly Dictionary<EquipmentType, (int cost, string name)> EquipmentCost = new()
    {
        [EquipmentType.AutoWater] = (100000, "自动洒水器"),
        [EquipmentType.AutoFertilizer] = (100000, "自动施肥机"),
        [EquipmentType.AutoBugSpray] = (100000, "自动消毒机"),
        [EquipmentType.AutoPhonograph] = (100000, "自动唱片机"),
    };

    /// <summary>Back to a fresh process.</summary>
    public static void ResetAll()
    {
        GardenData.ClearBlocked();
        treasureCards = new();
        collectedPlants = new();
        equipmentData = new();
        gardenData = new();
        difficulty = TreasureDifficulty.Normal;
        levelSceneType = SceneType.Day;
        treasureMoney = StartMoney;
        wareHouseLevel = 1;
        autoCollect = true;
        boardDifficulty = 3;
        enteredFromTreasure = false;
    }

    public static CardLevel GetCardLevel(PlantType p)
    {
        if (TypeMgr.RedPlant.Contains(p))
        {
            return CardLevel.Red;
        }
        if (Lawnf.IsBasicPlant(p))
        {
            return CardLevel.White;
        }
        if (Lawnf.IsUltiPlant(p))
        {
            return TravelHelper.GetAllUltimatePlantTypes(true, true).Contains(p) ? CardLevel.Gold : CardLevel.Purple;
        }
        return Lawnf.IsSuperPlant(p) ? CardLevel.Blue : CardLevel.Green;
    }

    static readonly int[] s_qualityFactor = { 1, 2, 4, 8, 32, 128 };

    /// <summary>The sun cost, capped at 1000, times the factor of the card's quality.</summary>
    public static int GetPlantCost(PlantType p)
    {
        int cost = Math.Clamp(PlantDataManager.GetPlantData(p)?.cost ?? 0, 0, 1000);
        return cost * s_qualityFactor[(int)GetCardLevel(p)];
    }

    /// <summary>The warehouse has room: cards planted in the big garden do not count.</summary>
    public static bool WareHouseUnfull => treasureCards.Count(static c => !c.inGraden) < wareHouseLevel * CardsPerWarehouseLevel;

    public static void GetCard(TreasureCardData data) => treasureCards.Add(data);

    /// <summary>Starts the mode over; favourites, the garden record and the choices stay.</summary>
    public static void ResetLevel()
    {
        treasureCards.Clear();
        equipmentData.Clear();
        treasureMoney = StartMoney;
        wareHouseLevel = 1;
        s_unreadable = null;
    }

    /// <summary>The treasure money the running Travel buffs cost when taken into a treasure level.</summary>
    public static int GetBuffCost()
    {
        if (TravelMgr.Running is not { } travel)
        {
            return 0;
        }
        var tied = TravelMgr.GetAllNormalUltimatePlantBuffID();
        var data = travel.data;
        int cost = data.advBuffs.Sum(b => tied.Contains(b) ? 20_000 : 50_000);
        cost += data.ultiBuffs.Count * 40_000;
        cost += data.ultiBuffs_lv2.Count(static b => (int)b is 9 or 13 or 21 or 48) * 160_000;
        return cost;
    }

    public static (int Item1, int Item2) GetEquipmentCount(EquipmentType type) =>
        (equipmentData.Count(e => e.theEquipmentType == type), equipmentData.Count(e => e.theEquipmentType == type && !e.set));

    public static (int cost, string name) GetEquipmentCostAndName(EquipmentType type) =>
        EquipmentCost.TryGetValue(type, out var row) ? row : (0, "未命名");

    public static TreasureSaveData SaveData() => new()
    {
        collectedPlants = collectedPlants.ToList(),
        treasureCards = treasureCards,
        equipmentData = equipmentData,
        gardenData = gardenData,
        treasureMoney = treasureMoney,
        wareHouseLevel = wareHouseLevel,
    };

    public static void LoadData(TreasureSaveData r)
    {
        if (r.treasureCards != null)
        {
            treasureCards = r.treasureCards.Where(static c => c != null && Enum.IsDefined(c.thePlantType)).ToList();
        }
        if (r.equipmentData != null)
        {
            equipmentData = r.equipmentData.Where(static e => e != null && Enum.IsDefined(e.theEquipmentType)).ToList();
        }
        if (r.collectedPlants != null)
        {
            collectedPlants = new HashSet<PlantType>(r.collectedPlants);
        }
        treasureMoney = r.treasureMoney;
        wareHouseLevel = r.wareHouseLevel == 0 ? 1 : Math.Clamp(r.wareHouseLevel, 1, 5);
        gardenData = r.gardenData ?? new BigGardenData();
    }

    // ---- the record in the player file ----

    // A record that could not be read is written back as it was until the player resets the mode, so nothing of
    // the player's is lost.
    static JsonElement? s_unreadable;

    // The record as read, whose keys this game does not know are written back.
    static JsonObject? s_readRecord;

    /// <summary>Takes the record of a loaded player file; none leaves the state at its start values.</summary>
    public static void LoadSaved(JsonElement? saved)
    {
        s_unreadable = null;
        s_readRecord = null;
        ResetAll();
        if (!StoredValue.Saved(saved, out var element, out var tooLong))
        {
            return;
        }
        if (tooLong != null)
        {
            SaveInfo.TellUnreadable("TreasureData", "神秘模式记录" + tooLong + "；本次使用新的记录，原记录原样保留");
            s_unreadable = element.Clone();
            return;
        }
        if (JsonRecords.TryFromJson<TreasureSaveData>(element.GetRawText(), out var read, out var error))
        {
            s_readRecord = JsonNode.Parse(element.GetRawText()) as JsonObject;
            LoadData(read);
        }
        else
        {
            SaveInfo.TellUnreadable("TreasureData", "神秘模式记录无法读取：" + error + "；本次使用新的记录，原记录原样保留");
            s_unreadable = element.Clone();
        }
    }

    /// <summary>The record to write into the player file.</summary>
    public static JsonElement SavedRecord()
    {
        if (s_unreadable is { } kept)
        {
            return kept;
        }
        var written = JsonNode.Parse(JsonRecords.ToJson(SaveData(), pretty: false))!.AsObject();
        if (s_readRecord != null)
        {
            JsonMerge.KeepUnknown(s_readRecord, written);
        }
        return JsonSerializer.SerializeToElement(written);
    }
}
