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

        Add(nameof(PlatyerSettings.advLevelCompleted),
            (d, f) => GameAPP.advLevelCompleted = Fit(d.advLevelCompleted, f.advLevelCompleted.Length),
            d => d.advLevelCompleted = GameAPP.advLevelCompleted);
        Add(nameof(PlatyerSettings.gameLevelCompleted),
            (d, f) => GameAPP.gameLevelCompleted = Fit(d.gameLevelCompleted, f.gameLevelCompleted.Length),
            d => d.gameLevelCompleted = GameAPP.gameLevelCompleted);
        Add(nameof(PlatyerSettings.survivalLevelCompleted),
            (d, f) => GameAPP.survivalLevelCompleted = Fit(d.survivalLevelCompleted, f.survivalLevelCompleted.Length),
            d => d.survivalLevelCompleted = GameAPP.survivalLevelCompleted);
        Add(nameof(PlatyerSettings.clgLevelCompleted),
            (d, f) => GameAPP.clgLevelCompleted = Fit(d.clgLevelCompleted, f.clgLevelCompleted.Length),
            d => d.clgLevelCompleted = GameAPP.clgLevelCompleted);
        Add(nameof(PlatyerSettings.tutorLevelCompleted),
            (d, f) => GameAPP.exploreLevelCompleted = new HashSet<int>(d.tutorLevelCompleted ?? f.tutorLevelCompleted),
            d => d.tutorLevelCompleted = GameAPP.exploreLevelCompleted.ToList());
        Add(nameof(PlatyerSettings.nameLevelCompleted),
            (d, f) => GameAPP.nameLevelCompleted = new HashSet<string>((d.nameLevelCompleted ?? f.nameLevelCompleted)
                .Where(static n => n != null)),
            d => d.nameLevelCompleted = GameAPP.nameLevelCompleted.ToList());
        Add(nameof(PlatyerSettings.skinLevelCompleted),
            (d, f) => GameAPP.skinLevelCompleted = new HashSet<int>(d.skinLevelCompleted ?? f.skinLevelCompleted),
            d => d.skinLevelCompleted = GameAPP.skinLevelCompleted.ToList());
        Add(nameof(PlatyerSettings.customCompleted),
            (d, f) => GameAPP.customCompleted = new HashSet<int>(d.customCompleted ?? f.customCompleted),
            d => d.customCompleted = GameAPP.customCompleted.ToList());
        Add(nameof(PlatyerSettings.advLevel),
            (d, _) => GameAPP.advantureLevel = OneIfZero(d.advLevel),
            d => d.advLevel = GameAPP.advantureLevel);
        // Finishing adventure level 45 opens the second cycle.
        Add(nameof(PlatyerSettings.advZhouMu),
            (d, _) => GameAPP.advantureZhouMu = GameAPP.advLevelCompleted[45] && OneIfZero(d.advZhouMu) <= 1 ? 2 : OneIfZero(d.advZhouMu),
            d => d.advZhouMu = GameAPP.advantureZhouMu);
        Add(nameof(PlatyerSettings.newAdvArrivedLevel),
            (d, _) => GameAPP.newAdvArrivedLevel = OneIfZero(d.newAdvArrivedLevel),
            d => d.newAdvArrivedLevel = GameAPP.newAdvArrivedLevel);
        Add(nameof(PlatyerSettings.towerLevel),
            (d, _) => GameAPP.towerLevel = OneIfZero(d.towerLevel),
            d => d.towerLevel = GameAPP.towerLevel);
        Add(nameof(PlatyerSettings.config),
            (d, _) =>
            {
                GameAPP.config = d.config ?? new GameConfig();
                GameAPP.config.OnLoad();
            },
            d => d.config = GameAPP.config.ForSaving());
        Add(nameof(PlatyerSettings.playerShootingArrivedLevel),
            (d, _) => PlayerShootingData.arrivedLevel = OneIfZero(d.playerShootingArrivedLevel),
            d => d.playerShootingArrivedLevel = PlayerShootingData.arrivedLevel);
        Add(nameof(PlatyerSettings.theMoneyCount),
            (d, _) => GameAPP.theMoneyCount = d.theMoneyCount,
            d => d.theMoneyCount = GameAPP.theMoneyCount);
        Add(nameof(PlatyerSettings.plantSkinData), LoadSkins,
            d => d.plantSkinData = GameAPP.resourcesManager?.SkinDicToList() ?? new());
        Add(nameof(PlatyerSettings.bannedInPVPScaryPot),
            (d, f) => GameAPP.bannedInPVPScaryPot = d.bannedInPVPScaryPot ?? f.bannedInPVPScaryPot,
            d => d.bannedInPVPScaryPot = GameAPP.bannedInPVPScaryPot);
        Add(nameof(PlatyerSettings.bannedInPVPScaryPot_zombie),
            (d, f) => GameAPP.bannedInPVPScaryPot_zombie = d.bannedInPVPScaryPot_zombie ?? f.bannedInPVPScaryPot_zombie,
            d => d.bannedInPVPScaryPot_zombie = GameAPP.bannedInPVPScaryPot_zombie);
        Add(nameof(PlatyerSettings.randomPlantInZhouMu),
            (d, f) => GameAPP.randomPlantInZhouMu = d.randomPlantInZhouMu ?? f.randomPlantInZhouMu,
            d => d.randomPlantInZhouMu = GameAPP.randomPlantInZhouMu);

        // The modes' own records: the star adventure installs its record; the others are carried as read.
        foreach (var key in CarriedSaveRecords.Keys)
        {
            parts.Add(ModePart(key, v => CarriedSaveRecords.Take(key, v), () => CarriedSaveRecords.Give(key)));
        }
        parts.Add(ModePart(nameof(PlatyerSettings.advantureData), AdvantureConfig.LoadSaved, () => AdvantureConfig.SavedRecord()));
        return parts;
    }

    static void LoadSkins(PlatyerSettings data, PlatyerSettings fresh)
    {
        if (GameAPP.resourcesManager is not { } resources)
        {
            return;
        }
        // Every kind back to its normal skin first, so no skin of the slot before stays.
        resources.SkinListToDic(resources.SkinDicToList()
            .Select(static s => new PlantSkinData { thePlantType = s.thePlantType }).ToList());
        resources.SkinListToDic((data.plantSkinData ?? fresh.plantSkinData).Where(static s => s != null).ToList());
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
