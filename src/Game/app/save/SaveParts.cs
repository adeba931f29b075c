using System.Text.Json;

namespace Lawnguard;

/// <summary>
/// The parts of the player file, playerData.json: each part reads its field of the stored record into the game
/// and writes it back, side by side, so the list of what a player file holds is written once. A mode that keeps a
/// record of its own registers it here under its key (<see cref="RegisterModeRecord"/>); the file keeps its form,
/// because the record's fields, not this list, fix the order on disk.
/// </summary>
public static class SaveParts
{
    /// <summary>One part: what it reads from a loaded record (with a fresh record for what is missing) and writes into one about to be saved.</summary>
    public sealed record Part(string key, Action<PlatyerSettings, PlatyerSettings> load, Action<PlatyerSettings> save);

    static readonly List<Part> s_parts = BuildParts();

    /// <summary>The parts in the order they are read.</summary>
    public static IReadOnlyList<Part> All => s_parts;

    /// <summary>Installs a whole loaded record: what it lacks comes from a fresh record, never from the slot before.</summary>
    public static void Load(PlatyerSettings data)
    {
        var fresh = new PlatyerSettings();
        foreach (var part in s_parts)
        {
            part.load(data, fresh);
        }
    }

    /// <summary>Fills a record about to be written from the game.</summary>
    public static void Save(PlatyerSettings data)
    {
        foreach (var part in s_parts)
        {
            part.save(data);
        }
    }

    /// <summary>
    /// A mode's own record under <paramref name="key"/> (one of the record fields of <see cref="PlatyerSettings"/>):
    /// the mode takes it when a file is read (none when the file has none) and gives it when one is written. A key
    /// registered again is replaced.
    /// </summary>
    public static void RegisterModeRecord(string key, Action<JsonElement?> load, Func<JsonElement?> save)
    {
        var part = ModePart(key, load, save);
        int at = s_parts.FindIndex(p => p.key == key);
        if (at >= 0)
        {
            s_parts[at] = part;
        }
        else
        {
            s_parts.Add(part);
        }
    }

    static Part ModePart(string key, Action<JsonElement?> load, Func<JsonElement?> save)
    {
        var field = RecordField(key);
        return new Part(key, (data, _) => load(field.get(data)), data => field.set(data, save()));
    }

    // The modes' records by the name their reading tells them by.
    static readonly (string key, string what)[] s_modeRecords =
    [
        (nameof(PlatyerSettings.advantureData), "星辉冒险记录"),
        (nameof(PlatyerSettings.abyssData), "深渊记录"),
        (nameof(PlatyerSettings.treasureSaveData), "神秘模式记录"),
        (nameof(PlatyerSettings.godData), "诸神路线记录"),
    ];

    /// <summary>
    /// The first mode record of <paramref name="data"/> that its reading would refuse for a list longer than
    /// <see cref="StoredValue.MaxRecordList"/>, told as that reading tells it; null when every one would be read.
    /// </summary>
    public static string? RefusedRecord(PlatyerSettings data)
    {
        foreach (var (key, what) in s_modeRecords)
        {
            if (RecordField(key).get(data) is { } record && StoredValue.LongList(record) is { } tooLong)
            {
                return what + tooLong;
            }
        }
        return null;
    }

    // The record fields of the modes, by key.
    static (Func<PlatyerSettings, JsonElement?> get, Action<PlatyerSettings, JsonElement?> set) RecordField(string key) => key switch
    {
        nameof(PlatyerSettings.godData) => (d => d.godData, (d, v) => d.godData = v),
        nameof(PlatyerSettings.abyssData) => (d => d.abyssData, (d, v) => d.abyssData = v),
        nameof(PlatyerSettings.treasureSaveData) => (d => d.treasureSaveData, (d, v) => d.treasureSaveData = v),
        nameof(PlatyerSettings.advantureData) => (d => d.advantureData, (d, v) => d.advantureData = v),
        _ => throw new ArgumentException($"the player file has no record field {key}", nameof(key)),
    };

    static List<Part> BuildParts()
    {
        var parts = new List<Part>();
        void Add(string key, Action<PlatyerSettings, PlatyerSettings> load, Action<PlatyerSettings> save) =>
            parts.Add(new Part(key, load, save));

        // A table of won levels, fitted to the game's length.
        void Table(string key, Func<PlatyerSettings, bool[]> field, Action<PlatyerSettings, bool[]> store, Func<bool[]> game,
            Action<bool[]> install) =>
            Add(key, (d, f) => install(Fit(field(d), field(f).Length)), d => store(d, game()));
        // A set of won levels, stored as a list.
        void Set<T>(string key, Func<PlatyerSettings, List<T>?> field, Action<PlatyerSettings, List<T>> store,
            Func<HashSet<T>> game, Action<HashSet<T>> install) =>
            Add(key, (d, f) => install(new HashSet<T>((field(d) ?? field(f)!).Where(static v => v != null))),
                d => store(d, game().ToList()));
        // A progress level, at least 1.
        void Level(string key, Func<PlatyerSettings, int> field, Action<PlatyerSettings, int> store, Func<int> game,
            Action<int> install) =>
            Add(key, (d, _) => install(OneIfZero(field(d))), d => store(d, game()));

        Table(nameof(PlatyerSettings.advLevelCompleted), d => d.advLevelCompleted, (d, v) => d.advLevelCompleted = v,
            () => GameAPP.advLevelCompleted, v => GameAPP.advLevelCompleted = v);
        Table(nameof(PlatyerSettings.gameLevelCompleted), d => d.gameLevelCompleted, (d, v) => d.gameLevelCompleted = v,
            () => GameAPP.gameLevelCompleted, v => GameAPP.gameLevelCompleted = v);
        Table(nameof(PlatyerSettings.survivalLevelCompleted), d => d.survivalLevelCompleted, (d, v) => d.survivalLevelCompleted = v,
            () => GameAPP.survivalLevelCompleted, v => GameAPP.survivalLevelCompleted = v);
        Table(nameof(PlatyerSettings.clgLevelCompleted), d => d.clgLevelCompleted, (d, v) => d.clgLevelCompleted = v,
            () => GameAPP.clgLevelCompleted, v => GameAPP.clgLevelCompleted = v);
        Set(nameof(PlatyerSettings.tutorLevelCompleted), d => d.tutorLevelCompleted, (d, v) => d.tutorLevelCompleted = v,
            () => GameAPP.exploreLevelCompleted, v => GameAPP.exploreLevelCompleted = v);
        Set(nameof(PlatyerSettings.nameLevelCompleted), d => d.nameLevelCompleted, (d, v) => d.nameLevelCompleted = v,
            () => GameAPP.nameLevelCompleted, v => GameAPP.nameLevelCompleted = v);
        Set(nameof(PlatyerSettings.skinLevelCompleted), d => d.skinLevelCompleted, (d, v) => d.skinLevelCompleted = v,
            () => GameAPP.skinLevelCompleted, v => GameAPP.skinLevelCompleted = v);
        Set(nameof(PlatyerSettings.customCompleted), d => d.customCompleted, (d, v) => d.customCompleted = v,
            () => GameAPP.customCompleted, v => GameAPP.customCompleted = v);
        Level(nameof(PlatyerSettings.advLevel), d => d.advLevel, (d, v) => d.advLevel = v,
            () => GameAPP.advantureLevel, v => GameAPP.advantureLevel = v);
        // Finishing adventure level 45 opens the second cycle.
        Add(nameof(PlatyerSettings.advZhouMu),
            (d, _) => GameAPP.advantureZhouMu = GameAPP.advLevelCompleted[45] && OneIfZero(d.advZhouMu) <= 1 ? 2 : OneIfZero(d.advZhouMu),
            d => d.advZhouMu = GameAPP.advantureZhouMu);
        Level(nameof(PlatyerSettings.newAdvArrivedLevel), d => d.newAdvArrivedLevel, (d, v) => d.newAdvArrivedLevel = v,
            () => GameAPP.newAdvArrivedLevel, v => GameAPP.newAdvArrivedLevel = v);
        Level(nameof(PlatyerSettings.towerLevel), d => d.towerLevel, (d, v) => d.towerLevel = v,
            () => GameAPP.towerLevel, v => GameAPP.towerLevel = v);
        Add(nameof(PlatyerSettings.config),
            (d, _) =>
            {
                GameAPP.config = d.config ?? new GameConfig();
                GameAPP.config.OnLoad();
            },
            d => d.config = GameAPP.config.ForSaving());
        Level(nameof(PlatyerSettings.playerShootingArrivedLevel), d => d.playerShootingArrivedLevel,
            (d, v) => d.playerShootingArrivedLevel = v, () => PlayerShootingData.arrivedLevel, v => PlayerShootingData.arrivedLevel = v);
        Add(nameof(PlatyerSettings.theMoneyCount),
            (d, _) => GameAPP.theMoneyCount = d.theMoneyCount,
            d => d.theMoneyCount = GameAPP.theMoneyCount);
        Add(nameof(PlatyerSettings.plantSkinData), LoadSkins,
            d => d.plantSkinData = Services.App.ResourcesWaiting ? Services.App.WaitingSkins() : Services.App.Resources?.SkinDicToList() ?? new());
        Add(nameof(PlatyerSettings.bannedInPVPScaryPot),
            (d, f) => GameAPP.bannedInPVPScaryPot = d.bannedInPVPScaryPot ?? f.bannedInPVPScaryPot,
            d => d.bannedInPVPScaryPot = GameAPP.bannedInPVPScaryPot);
        Add(nameof(PlatyerSettings.bannedInPVPScaryPot_zombie),
            (d, f) => GameAPP.bannedInPVPScaryPot_zombie = d.bannedInPVPScaryPot_zombie ?? f.bannedInPVPScaryPot_zombie,
            d => d.bannedInPVPScaryPot_zombie = GameAPP.bannedInPVPScaryPot_zombie);
        Add(nameof(PlatyerSettings.randomPlantInZhouMu),
            (d, f) => GameAPP.randomPlantInZhouMu = d.randomPlantInZhouMu ?? f.randomPlantInZhouMu,
            d => d.randomPlantInZhouMu = GameAPP.randomPlantInZhouMu);

        // The modes' own records: the star adventure, the Abyss and the treasure mode install theirs; the others are carried as read.
        foreach (var key in CarriedSaveRecords.Keys)
        {
            parts.Add(ModePart(key, v => CarriedSaveRecords.Take(key, v), () => CarriedSaveRecords.Give(key)));
        }
        parts.Add(ModePart(nameof(PlatyerSettings.advantureData), AdvantureConfig.LoadSaved, () => AdvantureConfig.SavedRecord()));
        parts.Add(ModePart(nameof(PlatyerSettings.abyssData), AbyssManager.LoadSaved, () => AbyssManager.SavedRecord()));
        parts.Add(ModePart(nameof(PlatyerSettings.treasureSaveData), TreasureData.LoadSaved, () => TreasureData.SavedRecord()));
        parts.Add(ModePart(nameof(PlatyerSettings.godData), GodManager.LoadSaved, GodManager.SavedRecord));
        return parts;
    }

    static void LoadSkins(PlatyerSettings data, PlatyerSettings fresh)
    {
        var chosen = (data.plantSkinData ?? fresh.plantSkinData).Where(static s => s != null).ToList();
        // The tables may not be made yet at start: the choice then waits for them.
        Services.App.WhenResourcesMade(chosen, resources =>
        {
            // Every kind back to its normal skin first, so no skin of the slot before stays.
            resources.SkinListToDic(resources.SkinDicToList()
                .Select(static s => new PlantSkinData { thePlantType = s.thePlantType }).ToList());
            resources.SkinListToDic(chosen);
        });
    }

    static int OneIfZero(int value) => value == 0 ? 1 : value;

    // A stored table of another length is fitted to the game's: extra entries are dropped, missing ones false.
    static bool[] Fit(bool[]? stored, int length)
    {
        if (stored?.Length == length)
        {
            return stored;
        }
        var table = new bool[length];
        if (stored != null)
        {
            Array.Copy(stored, table, Math.Min(length, stored.Length));
        }
        return table;
    }
}
