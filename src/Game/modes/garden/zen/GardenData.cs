using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The zen garden's page files: one JSON file per page in the save slot's folder, read fresh on every call. A page
/// file that cannot be read is moved aside and its page is blocked for the rest of the run, so nothing ever writes
/// over what the player had; records that name no plant, a cell off the page or a page out of range are left out
/// (the file holding them is kept aside first).
/// </summary>
public static class GardenData
{
    public const int Columns = 8, Rows = 4, CellsPerPage = Columns * Rows;

    /// <summary>The last page; there are 64.</summary>
    public const int MaxPage = 63;

    public const string FirstPageFile = "GardenData.json";

    /// <summary>Largest page file read.</summary>
    public const long FileLimit = 1 << 20;

    public const string UnreadableText = "花园第{0}页的存档无法读取，已另存旧文件，本次不会改写这一页";

    /// <summary>Told when a page held records out of range or stacked on a taken cell, which were left out.</summary>
    public const string LeftOutText = "花园第{0}页有 {1} 条记录超出范围或与其他植物同格，已略去（旧文件已另存）";

    // Pages whose file could not be read in this run: never written until the game restarts.
    static readonly HashSet<int> s_blocked = new();

    /// <summary>The pages blocked in this run; cleared by a new slot or a test.</summary>
    public static void ClearBlocked() => s_blocked.Clear();

    public static bool IsBlocked(int page) => s_blocked.Contains(page);

    /// <summary>
    /// The full path of the page's file in the slot folder, or null when the page is out of range or the slot's name
    /// gives no folder inside the data folder.
    /// </summary>
    public static string? GetPath(int page)
    {
        if (page < 0 || page > MaxPage || SaveInfo.GetSlotFolder(GameAPP.playerName) is not { } folder)
        {
            return null;
        }
        string name = page == 0 ? "GardenData" : string.Format(CultureInfo.InvariantCulture, "GardenData{0}", page);
        return SafePath.Combine(folder, name, ".json");
    }

    /// <summary>The page's records; null when there is no file, and when the file cannot be read (the page is then blocked).</summary>
    public static GardenAllData? GetGardenData(int page) => Read(page, out var data) ? data : null;

    // True with the page (null when there is no file); false when the page is blocked or its file unreadable.
    static bool Read(int page, out GardenAllData? data)
    {
        data = null;
        if (s_blocked.Contains(page) || GetPath(page) is not { } path)
        {
            return false;
        }
        if (!Storage.TryReadText(path, FileLimit, out var text, out var error, out var fault))
        {
            if (fault == ReadFault.Missing)
            {
                return true;
            }
            Block(page, path, error);
            return false;
        }
        if (!JsonRecords.TryFromJson<GardenAllData>(text, out var read, out error))
        {
            Block(page, path, error);
            return false;
        }
        read.plantData ??= new List<GardenPlantData>();
        int before = read.plantData.Count;
        // A cell holds one plant: the first record of a cell stands, any stacked on it after goes.
        var taken = new HashSet<(int, int)>();
        read.plantData.RemoveAll(r => !IsValid(r) || !taken.Add((r!.thePlantColumn, r.thePlantRow)));
        if (read.plantData.Count != before)
        {
            // The bad records are kept in the old file; the page goes on with the good ones.
            Storage.KeepAside(path, "garden records out of range or stacked on one cell");
            Write(page, read.plantData);
            InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, LeftOutText, page + 1,
                before - read.plantData.Count), 5f, false);
        }
        data = read;
        return true;
    }

    static void Block(int page, string path, string error)
    {
        s_blocked.Add(page);
        Debug.LogWarning($"{Path.GetFileName(path)}: {error}");
        Storage.KeepAside(path, "unreadable garden page");
        InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, UnreadableText, page + 1), 5f, false);
    }

    /// <summary>A record names a known plant on a cell of the page and a page that exists.</summary>
    public static bool IsValid(GardenPlantData? record) => record != null && Enum.IsDefined(record.thePlantType)
        && record.thePlantType != PlantType.Nothing
        && record.thePlantColumn is >= 0 and < Columns && record.thePlantRow is >= 0 and < Rows
        && record.page is >= 0 and <= MaxPage;

    /// <summary>Writes the page shown by the garden screen; nothing while it shows the store.</summary>
    public static void SaveGardenData(GardenUI gardenUI)
    {
        if (gardenUI.inStore)
        {
            return;
        }
        var list = new List<GardenPlantData>(gardenUI.gardenPlants.Count);
        foreach (var plant in gardenUI.gardenPlants)
        {
            if (plant.Exists() && plant.data != null)
            {
                list.Add(plant.data);
            }
        }
        Write(gardenUI.currentPage, list);
    }

    /// <summary>Writes a page's records unchanged.</summary>
    public static void SaveFromCurrentData(GardenAllData data, int page) => Write(page, data.plantData ?? new List<GardenPlantData>());

    /// <summary>Replaces the page's file with the records; false (and nothing written) for a blocked page or a failure.</summary>
    static bool Write(int page, List<GardenPlantData> records)
    {
        if (s_blocked.Contains(page) || GetPath(page) is not { } path)
        {
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFailed(path, e.Message);
        }
        var text = JsonRecords.ToJson(new GardenAllData { plantData = records }, pretty: false);
        return Storage.TryWriteAllTextAtomic(path, text, out var error) || SaveFailed(path, error);
    }

    /// <summary>Told when a page could not be saved: the garden stays as it is on the screen.</summary>
    public const string SaveFailedText = "花园无法保存：";

    static bool SaveFailed(string path, string reason)
    {
        Debug.LogWarning($"{Path.GetFileName(path)}: {reason}");
        InGameText.OnScreen.ShowText(SaveFailedText + reason, 5f, false);
        return false;
    }

    /// <summary>
    /// Makes a garden plant for every record of the page whose page matches, under <paramref name="parent"/>, and
    /// adds it to <paramref name="plants"/>.
    /// </summary>
    public static void LoadGardenData(Transform? parent, List<GardenPlant> plants, int page)
    {
        if (GetGardenData(page) is not { } data)
        {
            return;
        }
        foreach (var record in data.plantData)
        {
            if (record == null || record.page != page)
            {
                continue;
            }
            var plant = CreatePlant.SetPlantInGarden(record.thePlantColumn, record.thePlantRow, record.thePlantType, parent, false, false);
            if (plant != null)
            {
                plant.data = record;
                plants.Add(plant);
            }
        }
    }

    /// <summary>
    /// Puts a plant on a random free cell of the first page with room: a new found plant when
    /// <paramref name="plantData"/> is null, else the given record. False when every page is full or cannot be
    /// written; nothing is written then.
    /// </summary>
    public static bool AddNewPlantOutOfGarden(GardenPlantData? plantData)
    {
        Span<int> free = stackalloc int[CellsPerPage];
        for (int page = 0; page <= MaxPage; page++)
        {
            if (!Read(page, out var data))
            {
                continue;
            }
            var records = data?.plantData ?? new List<GardenPlantData>();
            int count = 0;
            for (int column = 0; column < Columns; column++)
            {
                for (int row = 0; row < Rows; row++)
                {
                    if (!records.Exists(r => r.thePlantColumn == column && r.thePlantRow == row))
                    {
                        free[count++] = column * Rows + row;
                    }
                }
            }
            if (count == 0)
            {
                continue;
            }
            int cell = free[Random.Range(0, count)];
            var record = plantData ?? new GardenPlantData { thePlantType = GetPlantType() };
            record.thePlantColumn = cell / Rows;
            record.thePlantRow = cell % Rows;
            record.needTool = GardenToolType.Water;
            record.page = page;
            records.Add(record);
            return Write(page, records);
        }
        return false;
    }

    /// <summary>A random basic plant kind from 0 to 32 that is not a pot.</summary>
    public static PlantType GetPlantType()
    {
        while (true)
        {
            var kind = (PlantType)Random.Range(0, 33);
            if (!TypeMgr.IsPot(kind))
            {
                return kind;
            }
        }
    }
}
