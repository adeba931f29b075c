using System.Globalization;

namespace Lawnguard;

/// <summary>One plant kind's own stats, as the player set them.</summary>
public class CustomPlant
{
    public PlantType thePlantType;
    public int theAttackDamage;
    public float theAttackInterval;
    public int theSun;
    public float theCD;
    public int theHealth;
}

/// <summary>The file of the player's own plant stats.</summary>
public class SavedCustomPlantData
{
    public List<CustomPlant> customPlants = new();
}

/// <summary>
/// The stat editor: the player gives a plant kind their own damage, interval, health, cooldown and cost, scored by
/// an ability value of at most 100, kept in "CustomPlantData.json" of the save slot. The static operations apply
/// a kept entry to a plant or a card.
/// </summary>
public class CustomPlantManager : Behaviour
{
    public const string FileName = "CustomPlantData.json";
    public const int MaxAbility = 100;
    public const string AbilityFormat = "当前能力值：{0}/100";

    public static List<CustomPlant>? plants;
    public static CustomPlantManager? Instance;

    public PlantType thePlantType;
    public int maxAbility = MaxAbility;
    public UIText? abilityText;
    public InputField? attackDamage;
    public InputField? attackInterval;
    public InputField? theHealthText;
    public InputField? theCD;
    public InputField? theSun;

    public override void Awake()
    {
        Instance = this;
        InitPlants();
    }

    public override void Update()
    {
        if (abilityText != null)
        {
            abilityText.text = string.Format(CultureInfo.InvariantCulture, AbilityFormat, CalculateAbility());
        }
    }

    public static void InitPlants() => plants = GetData()?.customPlants ?? new List<CustomPlant>();

    public static string GetPath() => Path.Combine(SaveInfo.GetDataPath(), FileName);

    /// <summary>The stored entries; none when there is no file, and none (with a warning) when it cannot be read.</summary>
    public static SavedCustomPlantData? GetData() => TryRead(out var data) ? data : null;

    // True with the file's entries, or with none when there is no file; false when a file is there but unreadable.
    static bool TryRead(out SavedCustomPlantData? data)
    {
        data = null;
        var path = GetPath();
        if (!Storage.TryReadText(path, StoredFileLimits.CustomPlants, out var text, out var error, out var fault))
        {
            if (fault == ReadFault.Missing)
            {
                return true;
            }
            Debug.LogWarning($"{FileName}: {error}");
            return false;
        }
        if (!JsonRecords.TryFromJson<SavedCustomPlantData>(text, out var read, out error))
        {
            Debug.LogWarning($"{FileName}: {error}");
            return false;
        }
        read.customPlants.RemoveAll(p => p == null);
        if (read.customPlants.Count > MaxEntries)
        {
            Debug.LogWarning($"{FileName}: {read.customPlants.Count} entries, over the {MaxEntries} a file may hold");
            return false;
        }
        data = read;
        return true;
    }

    /// <summary>
    /// Entries a file may hold: a save keeps one a kind, so a real file stays far below; a file over it is not used,
    /// and it is kept aside as an unreadable one when the next save comes.
    /// </summary>
    public const int MaxEntries = 2048;

    public int CalculateAbility() => CalculateAbility(attackDamage?.text, attackInterval?.text, theHealthText?.text,
        theCD?.text, theSun?.text);

    /// <summary>
    /// The score of typed values: damage, interval and cooldown in hundredths of a second, health, cost. Values that
    /// are not whole numbers score 0; a zero interval, cooldown or cost 999.
    /// </summary>
    public static int CalculateAbility(string? damage, string? interval, string? health, string? cd, string? sun)
    {
        if (!Whole(damage, out int d) || !Whole(interval, out int iv) || !Whole(health, out int h0) || !Whole(cd, out int cv)
            || !Whole(sun, out int sv))
        {
            return 0;
        }
        float i = iv / 100f, c = cv / 100f;
        if (i == 0f || c == 0f || sv == 0)
        {
            return 999;
        }
        float p = d / i;
        if (i > 3f)
        {
            p -= MathF.Min(i / 3f, 0.3f * p);
        }
        float s = 100f / sv;
        int h = h0 / 300 * 5 - 5;
        float total = s + ((7.5f / c * 30f - 30f) + (s * 5f * p + h));
        if (total < 0f)
        {
            total = 0f;
        }
        return (int)MathF.Min(MathF.Truncate(total), 999f);
    }

    static bool Whole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public bool CheckSave() => CalculateAbility() <= maxAbility;

    /// <summary>
    /// Stores one entry in place of the kind's earlier ones and writes the file, keeping the old file beside it. A
    /// file that is there but cannot be read is kept aside, not overwritten with less; false when nothing was
    /// written.
    /// </summary>
    public static bool SaveData(CustomPlant plant)
    {
        if (!TryRead(out var data))
        {
            Storage.KeepAside(GetPath(), "unreadable custom plant stats");
            InGameText.OnScreen.ShowText("自定义植物数据无法读取，已另存旧文件", 5f, false);
            return false;
        }
        var list = data?.customPlants ?? new List<CustomPlant>();
        list.RemoveAll(p => p.thePlantType == plant.thePlantType);
        list.Add(plant);
        plants = list;
        var path = GetPath();
        KeepBackup(path);
        if (!Storage.TryWriteAllTextAtomic(path, JsonRecords.ToJson(new SavedCustomPlantData { customPlants = list }, pretty: false),
            out var error))
        {
            Debug.LogError($"{FileName}: {error}");
            InGameText.OnScreen.ShowText("自定义植物数据无法保存：" + error, 5f, false);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Copies the file as it stands to "name.bak" by the same atomic write as every save: a link in the copy's place
    /// is replaced, never written through. A copy that cannot be made is logged; the save goes on without it.
    /// </summary>
    static void KeepBackup(string path)
    {
        if (!Storage.TryReadBytes(path, StoredFileLimits.CustomPlants, out var old, out var error, out var fault))
        {
            if (fault != ReadFault.Missing)
            {
                Debug.LogWarning($"{FileName}.bak not made: {error}");
            }
            return;
        }
        if (!Storage.TryWriteAllBytesAtomic(path + ".bak", old, out error))
        {
            Debug.LogWarning($"{FileName}.bak not made: {error}");
        }
    }

    public static bool SetCustomPlant(Plant plant)
    {
        if (plants == null)
        {
            InitPlants();
        }
        if (GetPlantData(plant.thePlantType) is not { } entry)
        {
            return false;
        }
        plant.attackDamage = entry.theAttackDamage;
        plant.thePlantMaxHealth = entry.theHealth;
        plant.thePlantHealth = entry.theHealth;
        plant.thePlantAttackInterval = entry.theAttackInterval;
        return true;
    }

    public static bool SetCustomCard(CardUI card)
    {
        if (plants == null)
        {
            InitPlants();
        }
        if (GetPlantData(card.thePlantType) is not { } entry)
        {
            return false;
        }
        card.theSeedCost = entry.theSun;
        card.fullCD = entry.theCD;
        return true;
    }

    public static CustomPlant? GetPlantData(PlantType thePlantType) => plants?.Find(p => p.thePlantType == thePlantType);
}
