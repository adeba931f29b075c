using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The object templates of every plant, zombie, bullet, particle, cell object, grave, garden device, scene
/// background, function card and pet, each table keyed by its kind, all loaded once at start. Plant kinds can
/// have several templates (skins); the tables hand out the chosen one.
/// </summary>
public class ResourcesManager
{
    public Dictionary<PlantType, ObjectTemplate> plantPrefabs = new();
    public Dictionary<PlantType, List<ObjectTemplate>> _plantPrefabs = new();
    public Dictionary<PlantType, ObjectTemplate> plantPreviews = new();
    public Dictionary<PlantType, List<ObjectTemplate>> _plantPreviews = new();
    public Dictionary<PlantType, int> plantSkinDic = new();
    public Dictionary<ZombieType, ObjectTemplate> zombiePrefabs = new();
    public Dictionary<ZombieType, Sprite> zombieSprites = new();
    public Dictionary<BulletType, ObjectTemplate> bulletPrefabs = new();
    public Dictionary<ParticleType, ObjectTemplate> particlePrefabs = new();
    public Dictionary<GridItemType, ObjectTemplate> gridItemPrefabs = new();
    public Dictionary<EquipmentType, ObjectTemplate> equipmentPrefabs = new();
    public Dictionary<SceneType, ObjectTemplate> backgroundPrefabs = new();
    public Dictionary<FunctionCardType, ObjectTemplate> specialCards = new();
    public Dictionary<PetType, ObjectTemplate> petPrefabs = new();
    public List<PlantType> allPlants = new();
    public List<ZombieType> allZombieTypes = new();
    public List<BulletType> allBullets = new();
    public List<ParticleType> allParticles = new();
    public List<ObjectTemplate> gravePrefabs = new();

    /// <summary>The cell objects and their paths under "GridItem/", in load order (graves have their own table).</summary>
    static readonly (GridItemType type, string path)[] s_gridItems =
    {
        (GridItemType.CraterDay, "Crater/CraterDay"),
        (GridItemType.CraterNight, "Crater/CraterNight"),
        (GridItemType.ScaryPot, "ScaryPot/ScaryPot"),
        (GridItemType.Ladder, "Ladder"),
        (GridItemType.ScaryPot_plant, "ScaryPot/ScaryPot_plant"),
        (GridItemType.ScaryPot_zombie, "ScaryPot/ScaryPot_zombie"),
        (GridItemType.IceBlock, "FreezedPlant/IceBlock"),
        (GridItemType.ScaryPot_hypnoZombie, "ScaryPot/ScaryPot_hypnoZombie"),
        (GridItemType.ScaryPot_obsidian, "ScaryPot/ScaryPot_obsidian"),
        (GridItemType.ScaryPot_gold, "ScaryPot/ScaryPot_gold"),
    };

    /// <summary>A template the resources must hold is missing; loading stops there.</summary>
    sealed class MissingTemplateException(string message) : Exception(message);

    /// <summary>
    /// Loads everything, in a fixed order. A missing plant template, preview or cell object stops the loading
    /// with an error in the log; what was loaded before stays.
    /// </summary>
    public ResourcesManager()
    {
        try
        {
            LoadPlant();
            LoadBullet();
            particlePrefabs = Lawnf.GetDict<ParticleType, ObjectTemplate>("Particle/Prefabs/");
            zombiePrefabs = Lawnf.GetDict<ZombieType, ObjectTemplate>("Zombies/_Prefab/");
            equipmentPrefabs = Lawnf.GetDict<EquipmentType, ObjectTemplate>("Garden/Equip/");
            backgroundPrefabs = Lawnf.GetDict<SceneType, ObjectTemplate>("Background/Prefab/");
            specialCards = Lawnf.GetDict<FunctionCardType, ObjectTemplate>("UI/Cards/Prefab/SpecialCard/");
            petPrefabs = Lawnf.GetDict<PetType, ObjectTemplate>("MiniPet/Prefabs/");
            zombieSprites = Lawnf.GetDict<ZombieType, Sprite>("ZombieImage/");
            allZombieTypes = zombiePrefabs.Keys.ToList();
            allParticles = particlePrefabs.Keys.ToList();
            LoadGridItem();
        }
        catch (MissingTemplateException e)
        {
            Debug.LogError(e.Message);
        }
    }

    /// <summary>The plant and skin tables, then skin 0 for every kind.</summary>
    public void LoadPlant()
    {
        LoadNormalSkin();
        LoadSkin();
        foreach (var (kind, list) in _plantPrefabs)
        {
            plantPrefabs[kind] = list[0];
            plantPreviews[kind] = _plantPreviews[kind][0];
            plantSkinDic[kind] = 0;
        }
    }

    public void LoadNormalSkin()
    {
        foreach (var (kind, path) in PlantTemplateTable.NormalRows)
        {
            LoadPlant(kind, path);
        }
    }

    public void LoadSkin()
    {
        foreach (var (kind, path) in PlantTemplateTable.SkinRows)
        {
            LoadPlant(kind, path);
        }
    }

    /// <summary>Registers one template and preview pair of a kind; a further pair is the kind's next skin.</summary>
    public void LoadPlant(PlantType thePlantType, string path)
    {
        var prefab = Resources.Load<ObjectTemplate>(path + "prefab")
            ?? throw new MissingTemplateException(Format("没有找到类型为{0}的植物Prefab", thePlantType));
        Add(_plantPrefabs, thePlantType, prefab);
        var preview = Resources.Load<ObjectTemplate>(path + "preview")
            ?? throw new MissingTemplateException(Format("没有找到类型为{0}的植物Preview", thePlantType));
        if (Add(_plantPreviews, thePlantType, preview))
        {
            allPlants.Add(thePlantType);
        }
    }

    // True when the kind got its first entry.
    static bool Add(Dictionary<PlantType, List<ObjectTemplate>> table, PlantType kind, ObjectTemplate template)
    {
        if (table.TryGetValue(kind, out var list))
        {
            list.Add(template);
            return false;
        }
        table[kind] = new List<ObjectTemplate> { template };
        return true;
    }

    public void LoadBullet()
    {
        foreach (var kind in Enum.GetValues<BulletType>().OrderBy(static k => (int)k))
        {
            var template = Resources.Load<ObjectTemplate>("Bullet/Prefabs/" + kind);
            if (template != null)
            {
                bulletPrefabs[kind] = template;
                allBullets.Add(kind);
            }
            else
            {
                Debug.LogWarning(Format("没有找到类型为{0}的子弹，编号为{1}", kind, (int)kind));
            }
        }
    }

    public void LoadGridItem()
    {
        LoadGraves();
        foreach (var (type, path) in s_gridItems)
        {
            LoadGridItem(type, "GridItem/" + path);
        }
    }

    public void LoadGridItem(GridItemType theItemType, string path)
    {
        gridItemPrefabs[theItemType] = Resources.Load<ObjectTemplate>(path)
            ?? throw new MissingTemplateException(Format("没有找到类型为{0}的物品", theItemType));
    }

    /// <summary>Grave variants 0, 1, 2 … up to the first number without a template.</summary>
    public void LoadGraves()
    {
        for (int n = 0; ; n++)
        {
            var template = Resources.Load<ObjectTemplate>("GridItem/Grave/Graves_" + n.ToString(CultureInfo.InvariantCulture));
            if (template == null)
            {
                return;
            }
            gravePrefabs.Add(template);
        }
    }

    /// <summary>Applies saved skin choices, in list order.</summary>
    public void SkinListToDic(List<PlantSkinData> list)
    {
        foreach (var data in list)
        {
            plantSkinDic[data.thePlantType] = data.skinIndex;
            SetSkin(data.thePlantType, data.skinIndex);
        }
    }

    /// <summary>Makes skin <paramref name="index"/> the kind's current template and preview; the choice itself is not recorded.</summary>
    public void SetSkin(PlantType thePlantType, int index)
    {
        if (!_plantPrefabs.TryGetValue(thePlantType, out var prefabs) || !_plantPreviews.TryGetValue(thePlantType, out var previews)
            || index < 0 || index >= prefabs.Count || index >= previews.Count)
        {
            Debug.LogWarning(Format("类型为{0}的植物没有第{1}种皮肤", thePlantType, index));
            return;
        }
        plantPrefabs[thePlantType] = prefabs[index];
        plantPreviews[thePlantType] = previews[index];
    }

    /// <summary>The skin choices other than the normal skin, for the player save.</summary>
    public List<PlantSkinData> SkinDicToList() => plantSkinDic
        .Where(static p => p.Value != 0)
        .Select(static p => new PlantSkinData { thePlantType = p.Key, skinIndex = p.Value })
        .ToList();

    /// <summary>Which of the kind's skins the template is: 0 for its normal one and for a template not of the kind.</summary>
    public int SkinOf(PlantType thePlantType, ObjectTemplate template) =>
        _plantPrefabs.TryGetValue(thePlantType, out var prefabs) ? Math.Max(0, prefabs.IndexOf(template)) : 0;

    public int GetSkin(PlantType thePlantType) => plantSkinDic.TryGetValue(thePlantType, out var index) ? index : 0;

    static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
