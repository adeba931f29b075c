using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

// The running board in a level save: what a snapshot takes from Board.Instance and how a read save is put back
// onto a fresh board.
public static partial class SaveMgr
{
    static partial void SnapshotLiveBoard(ref SaveBoardData? data, ref IEnumerable<Plant?>? plants)
    {
        if (Board.Instance is not { } board || !board.Exists())
        {
            return;
        }
        data = new SaveBoardData
        {
            theBoardSun = board.boardPurse.theSun,
            boardStatistics = board.boardStatistics,
            theBoardMoney = board.boardPurse.theMoney,
            theBoardPoints = board.boardPurse.thePoints,
            theCurrentSurvivalRound = board.boardWaves.theCurrentSurvivalRound,
            sceneType = board.sceneType,
            // A copy: the board goes on changing its own list after the snapshot.
            jigSawDatas = board.gridSystem.jigSawDatas?.Select(static j => new JigSawData
            {
                theColumn = j.theColumn,
                theRow = j.theRow,
                jigsawType = j.jigsawType,
            }).ToList() ?? new(),
        };
        // A copy too: saving walks the list while nothing else may touch it.
        plants = board.boardEntity.plantArray.ToList();
    }

    static partial void ApplyToLiveBoard(SurvivalData data, ref bool applied)
    {
        var board = Board.Instance;
        if (board.Exists())
        {
            applied = true;
            ApplyBoardValues(board, data.boardData);
        }
        // The Travel record belongs to the run, which outlives boards: it is taken up even with no board running.
        if (Lawnf.WithTravelBuff(LevelType.Survival, s_runLevel))
        {
            LoadTravelData(data);
            if (board.Exists())
            {
                LoadPet(board, data);
            }
        }
        if (board.Exists())
        {
            LoadPlant(board, data);
        }
    }

    static void ApplyBoardValues(Board board, SaveBoardData? saved)
    {
        if (saved == null)
        {
            return;
        }
        // A saved value outside what a board of this level makes is brought back into range, with a warning.
        int rounds = board.rules.Menus.KeepsSavedBoard ? WaveManager.GetSurvivalRounds(GameAPP.theBoardLevel) : int.MaxValue;
        board.boardPurse.theSun = StoredValue.Clamp("boardData.theBoardSun", saved.theBoardSun, 0, Math.Max(0, board.boardPurse.maxSun));
        board.boardPurse.theMoney = StoredValue.Clamp("boardData.theBoardMoney", saved.theBoardMoney, 0, Math.Max(0, board.boardPurse.maxMoney));
        if (saved.boardStatistics is { } statistics)
        {
            board.boardStatistics = statistics;
            statistics.Repair(board);
        }
        board.boardPurse.thePoints = StoredValue.Clamp("boardData.theBoardPoints", saved.theBoardPoints, 0, float.MaxValue, 0);
        board.boardWaves.theCurrentSurvivalRound = StoredValue.Clamp("boardData.theCurrentSurvivalRound", saved.theCurrentSurvivalRound,
            1, Math.Max(1, rounds));
        if (saved.jigSawDatas is { } pieces)
        {
            board.gridSystem.jigSawDatas = pieces;
            board.gridSystem.GetJigsawFromList();
        }
    }

    /// <summary>The Travel part of a restore: a saved Travel record becomes the running run's record.</summary>
    public static void LoadTravelData(SurvivalData survivalData)
    {
        s_travelRefusedOn = null;
        if (survivalData.travelData is not { ValueKind: JsonValueKind.Object } record)
        {
            return;
        }
        string? refused = StoredValue.LongList(record) is { } tooLong ? "旅行存档" + tooLong + "，保留原记录" : null;
        TravelData? data = null;
        if (refused == null && !JsonRecords.TryFromJson(record.GetRawText(), out data, out var error))
        {
            refused = "旅行存档无法读取，保留原记录：" + error;
        }
        if (refused == null)
        {
            TravelMgr.Instance.data = data!.CheckStoredValues();
            return;
        }
        SaveInfo.TellUnreadable("SaveMgr", refused);
        // The board plays on without the record; its saves leave the record in the file as it was read.
        s_travelRefusedOn = Board.Instance;
    }

    // The board whose saved Travel record was refused, so its saves keep that record rather than write another.
    static Board? s_travelRefusedOn;

    /// <summary>
    /// Why the Travel record of <paramref name="data"/>, written from the running run, would be refused by the next
    /// read (a list longer than <see cref="StoredValue.MaxRecordList"/>), or null. A record kept as it was read, after
    /// its reading refused it, is the file's own and goes back unchanged.
    /// </summary>
    public static string? RefusedLiveTravelRecord(SurvivalData data) =>
        data.travelData is { } travel && !(s_travelRefusedOn.Exists() && ReferenceEquals(s_travelRefusedOn, Board.Instance))
            ? StoredValue.LongList(travel)
            : null;

    /// <summary>
    /// The pet of a restore: when the running run holds a pet buff and the board has no pet yet, the buff's kind comes
    /// back bound to the saved record (its experience and buffs). A record that cannot be read is told and the pet
    /// starts afresh; what the record holds beyond what the pet knows goes back with the next save.
    /// </summary>
    public static MiniPet? LoadPet(Board board, SurvivalData survivalData)
    {
        if (board.pet.Exists() || BoardRules.Current.LawnItems.PetKind is not { } kind)
        {
            return null;
        }
        var record = new PetData();
        if (survivalData.petData is { ValueKind: JsonValueKind.Object } saved)
        {
            if (JsonRecords.TryFromJson<PetData>(saved.GetRawText(), out var read, out var error))
            {
                record = read;
                record.petBuffs ??= new();
                if (record.attributeCount < 0)
                {
                    Debug.LogWarning($"存档数值超出范围：petData.attributeCount = {record.attributeCount}，按 0 计");
                    record.attributeCount = 0;
                }
            }
            else
            {
                SaveInfo.TellUnreadable("SaveMgr", "宠物存档无法读取，宠物从头开始：" + error);
            }
        }
        return record.LoadPet(board, kind);
    }

    /// <summary>The plants of a save onto the running board: containers first, each through the plant factory.</summary>
    public static int LoadPlant(SurvivalData survivalData)
    {
        if (Board.Instance is not { } board || !board.Exists())
        {
            return 0;
        }
        return LoadPlant(board, survivalData);
    }

    static int LoadPlant(Board board, SurvivalData data)
    {
        if (board.GetComponent<CreatePlant>() is not { } factory)
        {
            Debug.LogError("[SaveMgr] 关卡没有植物工厂，存档中的植物未恢复");
            return 0;
        }
        var plants = RestorablePlants(data.plants, board.gridSystem);
        return RestorePlants(plants, new LawnSite(board.gridSystem), p =>
            factory.SetPlant(p.column, p.row, p.type, null, default, isFreeSet: p.freePlace, withEffect: true));
    }

    /// <summary>
    /// The saved plants that can come back: a plant of a kind the game does not know, or on a cell outside the
    /// lawn, is left out with a warning naming the field (the grid would otherwise move it onto an edge cell).
    /// </summary>
    static List<SavePlantData> RestorablePlants(List<SavePlantData>? saved, GridSystem grid)
    {
        var kept = new List<SavePlantData>(saved?.Count ?? 0);
        for (int i = 0; i < (saved?.Count ?? 0); i++)
        {
            var p = saved![i];
            if (p == null)
            {
                continue;
            }
            string? bad = !Enum.IsDefined(p.thePlantType) ? $"thePlantType = {(int)p.thePlantType}"
                : p.thePlantColumn < 0 || p.thePlantColumn >= grid.ColumnCount ? $"thePlantColumn = {p.thePlantColumn}"
                : p.thePlantRow < 0 || p.thePlantRow >= grid.RowCount ? $"thePlantRow = {p.thePlantRow}"
                : null;
            if (bad != null)
            {
                Debug.LogWarning($"存档数值超出范围：plants[{i}].{bad}，该植物未恢复");
                continue;
            }
            kept.Add(p);
        }
        return kept;
    }

    /// <summary>The board's own grid as the restore sees it: cells clamped to the grid, containers by the cell counters.</summary>
    sealed class LawnSite(GridSystem grid) : IPlantRestoreSite
    {
        public BoxType BoxAt(int column, int row) => grid.GetGrid(column, row).boxType;

        public bool HasLily(int column, int row) => grid.HasLily(column, row);

        public bool HasPot(int column, int row) => grid.HasPot(column, row);
    }

    static partial void FillLiveRunRecords(SurvivalData data)
    {
        // The running Travel record goes over the one read with the save, member by member, so that what the
        // running record does not know yet is kept as it was read.
        if (TravelMgr.Instance.data is { } travel && !(s_travelRefusedOn.Exists() && ReferenceEquals(s_travelRefusedOn, Board.Instance)))
        {
            using var live = JsonDocument.Parse(JsonRecords.ToJson(travel, false));
            data.travelData = Overlay(data.travelData, live.RootElement.Clone());
        }
        // The board's pet goes over the record read with the save in the same way.
        if (Board.Instance is { } board && board.Exists() && board.pet.Exists())
        {
            using var live = JsonDocument.Parse(JsonRecords.ToJson(board.pet!.data, false));
            data.petData = Overlay(data.petData, live.RootElement.Clone());
        }
        // The endless card supply's hand is the one the round deals.
        if (Board.Instance is { } endless && endless.Exists() && endless.GetComponent<EndlessShooting>() is { } supply)
        {
            data.cardOnBank = new List<PlantType>(supply.cardOnBank);
        }
        // The rogue run has no running form yet: its record goes on as it was read with the save.
    }

    static JsonElement Overlay(JsonElement? under, JsonElement over)
    {
        if (under is not { ValueKind: JsonValueKind.Object } old || JsonNode.Parse(old.GetRawText()) is not JsonObject merged
            || JsonNode.Parse(over.GetRawText()) is not JsonObject top)
        {
            return over;
        }
        foreach (var (name, value) in top.ToList())
        {
            top.Remove(name);
            merged[name] = value;
        }
        return JsonSerializer.SerializeToElement(merged);
    }
}
