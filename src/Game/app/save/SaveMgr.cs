using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

/// <summary>How a plant made while restoring a level save takes its saved state.</summary>
public enum PlantRestore
{
    /// <summary>A container made for the plant on top; nothing from the record.</summary>
    None,

    /// <summary>A saved lily pad: its health and the lily type it carries.</summary>
    LilyHealthAndType,

    /// <summary>A saved pot: its health.</summary>
    Health,

    /// <summary>Any other saved plant: <see cref="SavePlantData.LoadData"/>.</summary>
    Full,
}

/// <summary>One plant to create while restoring a level save, in restore order.</summary>
public readonly record struct PlantPlacement(PlantType type, int column, int row, bool freePlace, SavePlantData? saved,
    PlantRestore restore);

/// <summary>What the restore needs to know about the lawn it restores onto, asked at the moment of each placement.</summary>
public interface IPlantRestoreSite
{
    /// <summary>The kind of ground of the cell (coordinates clamped to the lawn).</summary>
    BoxType BoxAt(int column, int row);

    bool HasLily(int column, int row);

    bool HasPot(int column, int row);
}

/// <summary>
/// Snapshots of round-based levels: the plants and board values of the last snapshot, the run records that go
/// with a level's save, and the order in which saved plants come back onto a lawn.
/// </summary>
public static partial class SaveMgr
{
    /// <summary>The plants of the last snapshot.</summary>
    public static List<SavePlantData> savePlantData = new();

    /// <summary>The board part of the last snapshot or clear; none at start.</summary>
    public static SaveBoardData? boardData;

    // The Travel, pet, card supply and rogue records read with a level's save, written back with that level's
    // next saves until the modes that own them supply them live. Never carried into another level's save.
    static int s_runLevel = int.MinValue;
    static SurvivalData? s_runRecords;

    const ZombieType FinalRouteBoss = (ZombieType)212; // UltimateGargantuar

    /// <summary>Snapshots the running board and writes it under (level, id).</summary>
    public static bool SaveBoard(int level, int id)
    {
        SaveBoardData? data = null;
        IEnumerable<Plant?>? plants = null;
        SnapshotLiveBoard(ref data, ref plants);
        if (data == null || SaveInfo.Instance is not { } save)
        {
            Debug.LogError("[SaveMgr] 没有正在进行的关卡，无法保存");
            return false;
        }
        data.isBoardSaved = true;
        // The best round comes from the current save of the level, whichever save is written.
        data.theEndlessSurvivalMaxRound = Math.Max(save.GetMaxRound(level, -1), data.theCurrentSurvivalRound);
        boardData = data;
        SavePlants(plants ?? []);
        return save.SaveSurvivalData(level, false, id);
    }

    /// <summary>Refills <see cref="savePlantData"/> from the board's plant list, in list order; presents are never saved.</summary>
    public static void SavePlants(IEnumerable<Plant?> plants)
    {
        savePlantData.Clear();
        foreach (var plant in plants)
        {
            if (plant.Exists() && plant.thePlantType != PlantType.PresentZombie)
            {
                savePlantData.Add(new SavePlantData(plant));
            }
        }
    }

    /// <summary>
    /// Reads the save (level, id) and restores it onto the running board. False when there is no save or no board.
    /// </summary>
    public static bool LoadBoard(int level, int id) =>
        SaveInfo.Instance?.GetSurvivalData(level, id) is { } d && LoadBoard(level, d);

    /// <summary>Restores a save of <paramref name="level"/> already read onto the running board. False with no board.</summary>
    public static bool LoadBoard(int level, SurvivalData d)
    {
        s_runLevel = level;
        s_runRecords = d;
        bool applied = false;
        ApplyToLiveBoard(d, ref applied);
        if (!applied)
        {
            Debug.LogError("[SaveMgr] 没有正在进行的关卡，无法恢复关卡存档");
        }
        return applied;
    }

    /// <summary>Writes an empty current save for the level that keeps only its best round.</summary>
    public static bool ClearBoard(int level)
    {
        if (SaveInfo.Instance is not { } save)
        {
            return false;
        }
        int best = save.GetSurvivalData(level, -1)?.boardData?.theEndlessSurvivalMaxRound ?? 0;
        boardData = new SaveBoardData { isBoardSaved = false, theEndlessSurvivalMaxRound = best };
        return save.SaveSurvivalData(level, true, -1);
    }

    /// <summary>The record a level save is written from: the last snapshot plus the level's run records.</summary>
    public static SurvivalData BuildSurvivalData(int level, bool clear)
    {
        var d = new SurvivalData { plants = savePlantData, boardData = boardData };
        if (s_runLevel == level && s_runRecords is { } run)
        {
            d.travelData = run.travelData;
            d.petData = run.petData;
            d.cardOnBank = run.cardOnBank;
            d.campType = run.campType;
            d.leaderType = run.leaderType;
            d.zombie_a = run.zombie_a ?? new();
            d.zombie_b = run.zombie_b ?? new();
            d.zombie_c = run.zombie_c ?? new();
            d.bossType = run.bossType;
            d.rogueCards = run.rogueCards ?? new();
        }
        FillLiveRunRecords(d);
        if (level == (int)SurvivalLevel.TravelRogue)
        {
            RogueManager.Instance.SaveTo(d);
        }
        if (clear)
        {
            d.cardOnBank = null;
            TravelMgr.Instance.data.routeBossType = FinalRouteBoss;
            d.travelData = WithRouteBoss(d.travelData, FinalRouteBoss);
            if (s_runLevel == level && s_runRecords != null)
            {
                s_runRecords.travelData = d.travelData;
            }
        }
        return d;
    }

    // A cleared run starts its route again towards the final boss.
    static JsonElement? WithRouteBoss(JsonElement? travel, ZombieType boss)
    {
        if (travel is not { ValueKind: JsonValueKind.Object } record || JsonNode.Parse(record.GetRawText()) is not JsonObject o)
        {
            return travel;
        }
        o["routeBossType"] = (int)boss;
        return JsonSerializer.SerializeToElement(o);
    }

    /// <summary>Forgets the last snapshot and the carried run records; for a fresh start.</summary>
    public static void Reset()
    {
        savePlantData = new();
        boardData = null;
        s_runLevel = int.MinValue;
        s_runRecords = null;
    }

    /// <summary>
    /// The order in which saved plants come back onto a lawn: containers first, so that every plant finds its
    /// lily pad or pot. A solar pot saved on what is now water comes back as a solar lily and the other way round;
    /// plants that cannot stand on their cell's ground are left out; a land plant on water gets a lily pad and a
    /// plant on the roof a pot (two for two-cell plants). The sequence is lazy: the site is asked about a cell
    /// only when that placement is next, so it sees what the placements before it made.
    /// </summary>
    public static IEnumerable<PlantPlacement> PlanPlants(IReadOnlyList<SavePlantData> saved, IPlantRestoreSite site)
    {
        var plants = saved.Where(static p => p != null).ToList();
        // Lily pads on water.
        foreach (var p in plants)
        {
            if (p.thePlantType == PlantType.SolarPot && site.BoxAt(p.thePlantColumn, p.thePlantRow) == BoxType.Water)
            {
                yield return Container(PlantType.SolarLily, p.thePlantColumn, p.thePlantRow);
            }
        }
        foreach (var p in plants)
        {
            if (TypeMgr.IsLily(p.thePlantType) && site.BoxAt(p.thePlantColumn, p.thePlantRow) == BoxType.Water)
            {
                yield return new(p.thePlantType, p.thePlantColumn, p.thePlantRow, false, p, PlantRestore.LilyHealthAndType);
            }
        }
        // Pots on land.
        foreach (var p in plants)
        {
            if (p.thePlantType == PlantType.SolarLily && site.BoxAt(p.thePlantColumn, p.thePlantRow) != BoxType.Water)
            {
                yield return Container(PlantType.SolarPot, p.thePlantColumn, p.thePlantRow);
            }
        }
        foreach (var p in plants)
        {
            if (TypeMgr.IsPot(p.thePlantType) && site.BoxAt(p.thePlantColumn, p.thePlantRow) != BoxType.Water)
            {
                yield return new(p.thePlantType, p.thePlantColumn, p.thePlantRow, false, p, PlantRestore.Health);
            }
        }
        // Everything else, each with the container its ground needs.
        foreach (var p in plants)
        {
            var kind = p.thePlantType;
            int c = p.thePlantColumn, r = p.thePlantRow;
            var box = site.BoxAt(c, r);
            bool fits = box switch
            {
                BoxType.Roof => !TypeMgr.IsWaterPlant(kind) && !TypeMgr.IsCaltrop(kind),
                BoxType.Water => !CreatePlant.OnHardLand(kind) && !TypeMgr.IsPot(kind),
                _ => !TypeMgr.IsWaterPlant(kind),
            };
            if (!fits || TypeMgr.IsPot(kind) || TypeMgr.IsLily(kind))
            {
                continue;
            }
            bool wide = TypeMgr.DoubleBoxPlants(kind);
            if (box == BoxType.Water && !TypeMgr.IsWaterPlant(kind) && !site.HasLily(c, r))
            {
                yield return Container(PlantType.LilyPad, c, r);
                if (wide)
                {
                    yield return Container(PlantType.LilyPad, c + 1, r);
                }
            }
            if (box == BoxType.Roof && !site.HasPot(c, r))
            {
                yield return Container(PlantType.Pot, c, r);
                if (wide)
                {
                    yield return Container(PlantType.Pot, c + 1, r);
                }
            }
            yield return new(kind, c, r, true, p, PlantRestore.Full);
        }
    }

    static PlantPlacement Container(PlantType kind, int column, int row) =>
        new(kind, column, row, false, null, PlantRestore.None);

    /// <summary>
    /// Restores saved plants: each placement of <see cref="PlanPlants"/> is made by <paramref name="create"/>
    /// (none when refused, then it is skipped) and takes its saved state.
    /// </summary>
    public static int RestorePlants(IReadOnlyList<SavePlantData> saved, IPlantRestoreSite site,
        Func<PlantPlacement, Plant?> create)
    {
        int made = 0;
        foreach (var placement in PlanPlants(saved, site))
        {
            if (create(placement) is not { } plant)
            {
                continue;
            }
            made++;
            var data = placement.saved;
            switch (placement.restore)
            {
                case PlantRestore.LilyHealthAndType:
                    plant.thePlantHealth = data!.thePlantHealth;
                    plant.theLilyType = data.theLilyType;
                    break;
                case PlantRestore.Health:
                    plant.thePlantHealth = data!.thePlantHealth;
                    break;
                case PlantRestore.Full:
                    data!.LoadData(plant);
                    break;
            }
        }
        return made;
    }

    // ---- the running board, supplied beside the board's code ----

    // Takes the board's values (sun, statistics, money, points, round, scene, jigsaw pieces) into a new record and
    // hands out its plant list; leaves data null when no board runs.
    static partial void SnapshotLiveBoard(ref SaveBoardData? data, ref IEnumerable<Plant?>? plants);

    // Puts a read save onto Board.Instance: sun, money, statistics (repaired), points, round, jigsaw pieces, the
    // Travel record and pet on Travel levels, then the plants through RestorePlants with a site over the board's
    // grid and CreatePlant.SetPlant. Sets applied when a board took it.
    static partial void ApplyToLiveBoard(SurvivalData data, ref bool applied);

    // The live run records, when their modes run: the Travel record, the board's pet, the endless card supply's
    // cards and the rogue run's camp, leader, zombie lists, boss and cards.
    static partial void FillLiveRunRecords(SurvivalData data);
}
