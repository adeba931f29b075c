/*
 * Links ultimate plants to synergies and turns the plants counted in a run into tiers. The private
 * constructor of SynergyManager expands the membership table into two fixed maps, one by plant and
 * one by synergy. UpdateActiveSynergies then sorts a list of plants into a third map, and the
 * length of a synergy's list there is its count. A BaseSynergyData object asks the manager for
 * that count and picks the matching tier from its own list. Until the first recount, and again
 * after ClearAllSynergies, the counts read 0, so a recount has to come before tiers are asked for.
 */
namespace Lawnguard;

/// <summary>One tier of a synergy: the counted members it needs and the values of its effect.</summary>
public class SynergyLevelData
{
    /// <summary>
    /// The need is inclusive: tiers are compared with &lt;=, so a count of 3 reaches a tier that
    /// needs 3.
    /// </summary>
    public int ActiveCount { get; set; }

    public string Description { get; set; } = "";

    public float Value { get; set; }

    public float Value2 { get; set; }
}

/// <summary>The hooks a synergy object answers.</summary>
public abstract class BaseBuffData
{
    /// <summary>
    /// Does nothing by default, so a synergy class overrides this hook when it has work to do at
    /// board start.
    /// </summary>
    public virtual void OnBoardStart(Board board)
    {
    }

    public virtual void ReinforcePlant(Board board, Plant plant)
    {
    }
}

/// <summary>
/// A synergy of ultimate plants: its member plants, its tiers in ascending need, and the tier the latest count
/// reaches. One object per class lives for the process.
/// </summary>
public abstract class BaseSynergyData : BaseBuffData
{
    /// <summary>The synergy's member plants, filled by the registry.</summary>
    public HashSet<PlantType> plantsContained = new();

    /// <summary>
    /// Reads the kind from the attribute on the concrete class by reflection, so the class carries
    /// its own identity and the manager can look up its count. With inherit: false, a class derived
    /// from a synergy does not take over its parent's kind and has to declare its own.
    /// </summary>
    public virtual SynergyType GetSynergyType()
    {
        foreach (var attribute in GetType().GetCustomAttributes(inherit: false))
        {
            if (attribute is SynergyKindAttribute declaration)
            {
                // The first declared kind decides which count this object follows; further kinds
                // in the same attribute are not looked at here. The attribute must list at least
                // one.
                return declaration.Kinds[0];
            }
        }
        // A class without the attribute falls back to None. No row of the membership table uses
        // None, so its count stays 0 and a tier that needs one plant or more is not reached.
        return SynergyType.None;
    }

    public virtual void OnBoardEnd(Board board)
    {
    }

    /// <summary>The tiers, a new list in ascending <see cref="SynergyLevelData.ActiveCount"/>.</summary>
    public virtual List<SynergyLevelData> GetAllData() => new();

    /// <summary>The highest tier the current count reaches, or null below the lowest.</summary>
    public virtual SynergyLevelData? GetData()
    {
        // The count comes from the latest recount and is not cached here, so the answer can change
        // between two calls when a recount runs in between.
        int count = SynergyManager.Instance.GetSynergyPlantCount(GetSynergyType());
        var tiers = GetAllData();
        // Walking down from the top makes the first match the highest tier. With needs of 2, 4 and
        // 6 and a count of 5, 6 fails and 4 matches, so the second tier is returned. A list out of
        // ascending order would give the wrong tier.
        for (int i = tiers.Count - 1; i >= 0; i--)
        {
            if (tiers[i].ActiveCount <= count)
            {
                return tiers[i];
            }
        }
        return null;
    }

    /// <summary>A tier list from rows of need, value, second value and description.</summary>
    protected static List<SynergyLevelData> Tiers(params (int count, float value, float value2, string text)[] rows)
    {
        // Rows keep the order in which they are passed; nothing sorts them. They must be written
        // in ascending need, because GetData relies on it.
        var tiers = new List<SynergyLevelData>(rows.Length);
        foreach (var (count, value, value2, text) in rows)
        {
            tiers.Add(new SynergyLevelData { ActiveCount = count, Value = value, Value2 = value2, Description = text });
        }
        return tiers;
    }

    /// <summary>The tier reached; the hooks run only while the synergy is active, so there is one.</summary>
    protected SynergyLevelData Tier => GetData() ?? GetAllData()[0];

    /// <summary>
    /// Gives the need of the top tier. It compares all tiers instead of taking the last, so it does
    /// not depend on their order, and it returns 0 when there are none.
    /// </summary>
    public virtual int GetMaxCount()
    {
        int max = 0;
        foreach (var tier in GetAllData())
        {
            max = Math.Max(max, tier.ActiveCount);
        }
        return max;
    }
}

/// <summary>
/// Which ultimate plants form which synergies, and how many members of each the run counts now. The membership
/// is fixed; the counts are made again by every recount and emptied at every game entry.
/// </summary>
public sealed class SynergyManager
{
    /// <summary>
    /// Left empty and filled on first use of Instance. By then the static fields have been
    /// initialised, s_membership among them. An initialiser here would run before that of the table
    /// further down, and the constructor would loop over null.
    /// </summary>
    static SynergyManager? s_instance;

    /// <summary>
    /// Plant to its synergies; this is the map a recount reads.
    /// </summary>
    readonly Dictionary<PlantType, List<SynergyType>> _plantSynergies = new();
    /// <summary>
    /// The same links seen from the synergy's side. AddPlantSynergy writes both maps together, so
    /// they must not be filled separately.
    /// </summary>
    readonly Dictionary<SynergyType, List<PlantType>> _allSynergies = new();
    /// <summary>
    /// The counted plants by synergy. After a recount a key is present when its list holds at least
    /// one plant, so a missing key means a count of 0.
    /// </summary>
    readonly Dictionary<SynergyType, List<PlantType>> _activeSynergies = new();

    SynergyManager() => InitializePlantSynergies();

    public static SynergyManager Instance => s_instance ??= new SynergyManager();

    // Plant by plant, in ascending kind, each plant's synergies in their order.
    static readonly (PlantType plant, SynergyType[] synergies)[] s_membership =
    [
        (PlantType.HypnoEmperor, [SynergyType.蘑菇岛, SynergyType.召唤师]),
        (PlantType.UltimateGatling, [SynergyType.前院守卫, SynergyType.爆破王, SynergyType.爽快射击]),
        (PlantType.UltimateTorch, [SynergyType.后院守卫, SynergyType.爆破王, SynergyType.烈焰战士]),
        (PlantType.UltimateChomper, [SynergyType.前院守卫, SynergyType.泰坦之躯]),
        (PlantType.UltimateFume, [SynergyType.蘑菇岛, SynergyType.极致之冰, SynergyType.百步穿杨]),
        (PlantType.SuperSunNut, [SynergyType.前院守卫, SynergyType.阳光财团]),
        (PlantType.ObsidianSpike, [SynergyType.后院守卫, SynergyType.前线壁垒]),
        (PlantType.DoomGatling, [SynergyType.前院守卫, SynergyType.爆破王]),
        (PlantType.SnowGatlingPuff, [SynergyType.蘑菇岛, SynergyType.极致之冰]),
        (PlantType.UltimateStar, [SynergyType.寰宇, SynergyType.磁力科技]),
        (PlantType.UltimateGloom, [SynergyType.蘑菇岛, SynergyType.极致之冰, SynergyType.爆破王]),
        (PlantType.UltimatePumpkin, [SynergyType.战术小队, SynergyType.磁力科技]),
        (PlantType.UltimateTallNut, [SynergyType.后院守卫, SynergyType.泰坦之躯]),
        (PlantType.UltimateMelon, [SynergyType.屋顶守卫, SynergyType.持续伤害]),
        (PlantType.UltimateCannon, [SynergyType.屋顶守卫, SynergyType.极致之冰, SynergyType.爆破王]),
        (PlantType.EmeraldUmbrella, [SynergyType.屋顶守卫, SynergyType.阳光财团]),
        (PlantType.HypnoQueen, [SynergyType.蘑菇岛, SynergyType.召唤师, SynergyType.爆破王]),
        (PlantType.SuperThreePeater, [SynergyType.后院守卫, SynergyType.烈焰战士, SynergyType.百步穿杨]),
        (PlantType.UltimateBlover, [SynergyType.寰宇, SynergyType.磁力科技]),
        (PlantType.GarlicUltimateChomper, [SynergyType.前院守卫, SynergyType.持续伤害, SynergyType.泰坦之躯]),
        (PlantType.CherryUltimatePumpkin, [SynergyType.战术小队, SynergyType.磁力科技, SynergyType.爆破王]),
        (PlantType.RedEmeraldUmbrella, [SynergyType.屋顶守卫, SynergyType.阳光财团]),
        (PlantType.UltimateHypno, [SynergyType.蘑菇岛, SynergyType.磁力科技]),
        (PlantType.UltimatePotatoNut, [SynergyType.前院守卫, SynergyType.泰坦之躯]),
        (PlantType.CattailLour, [SynergyType.后院守卫, SynergyType.爽快射击]),
        (PlantType.UltimateBigGatling, [SynergyType.前院守卫, SynergyType.爽快射击]),
        (PlantType.SuperHypnoDoom, [SynergyType.蘑菇岛, SynergyType.召唤师, SynergyType.爆破王]),
        (PlantType.SunGatlingPuff, [SynergyType.蘑菇岛, SynergyType.阳光财团, SynergyType.爽快射击]),
        (PlantType.GatlingDoomScaredy, [SynergyType.蘑菇岛, SynergyType.爆破王, SynergyType.爽快射击]),
        (PlantType.ObsidianWallNut, [SynergyType.后院守卫, SynergyType.前线壁垒]),
        (PlantType.GoldThreeTorch, [SynergyType.后院守卫, SynergyType.阳光财团]),
        (PlantType.UltimateCactus, [SynergyType.战术小队, SynergyType.极致之冰, SynergyType.百步穿杨]),
        (PlantType.UltimateCabbage, [SynergyType.寰宇, SynergyType.阳光财团, SynergyType.爽快射击]),
        (PlantType.IFVPumpkin, [SynergyType.后院守卫, SynergyType.磁力科技]),
        (PlantType.SolarPot, [SynergyType.屋顶守卫, SynergyType.阳光财团]),
        (PlantType.LaserUmbrella, [SynergyType.屋顶守卫, SynergyType.战术小队]),
        (PlantType.GoldHypnoDoom, [SynergyType.蘑菇岛, SynergyType.召唤师, SynergyType.阳光财团]),
        (PlantType.UltimateGatlingBlover, [SynergyType.前院守卫, SynergyType.爆破王, SynergyType.爽快射击]),
        (PlantType.UltimateSpring, [SynergyType.屋顶守卫, SynergyType.烈焰战士, SynergyType.持续伤害]),
        (PlantType.IFVIronPuff, [SynergyType.战术小队, SynergyType.磁力科技]),
        (PlantType.UltimateCorn, [SynergyType.寰宇, SynergyType.爆破王]),
        (PlantType.UltimateMagnet, [SynergyType.战术小队, SynergyType.磁力科技, SynergyType.爆破王]),
        (PlantType.UltimatePortalNut, [SynergyType.寰宇, SynergyType.泰坦之躯]),
        (PlantType.UltimateBigSniper, [SynergyType.前院守卫, SynergyType.百步穿杨]),
        (PlantType.UltimateSpruce, [SynergyType.冰雪之地, SynergyType.极致之冰]),
        (PlantType.UltimateStarTorch, [SynergyType.战术小队, SynergyType.烈焰战士]),
        (PlantType.UltimatePlantern, [SynergyType.战术小队, SynergyType.极致之冰]),
        (PlantType.SolarLily, [SynergyType.阳光财团]),
        (PlantType.UltimateBigChomper, [SynergyType.前院守卫, SynergyType.泰坦之躯]),
        (PlantType.UltimateMelonPuff, [SynergyType.屋顶守卫, SynergyType.持续伤害]),
        (PlantType.UltimateExplodeCannon, [SynergyType.屋顶守卫, SynergyType.爆破王, SynergyType.烈焰战士]),
        (PlantType.UltimateSunflower, [SynergyType.前院守卫, SynergyType.阳光财团]),
        (PlantType.UltimateLunarCabbage, [SynergyType.寰宇, SynergyType.爽快射击]),
        (PlantType.UltimateWinterMelon, [SynergyType.寰宇, SynergyType.极致之冰, SynergyType.爽快射击]),
        (PlantType.UltimateCattail, [SynergyType.烈焰战士]),
        (PlantType.NuclearDoomCherry, [SynergyType.前院守卫, SynergyType.爆破王]),
        (PlantType.UltimateSeaShroom, [SynergyType.战术小队]),
        (PlantType.IFVBlover, [SynergyType.战术小队, SynergyType.磁力科技]),
        (PlantType.FlyingThreePeater, [SynergyType.后院守卫, SynergyType.烈焰战士]),
        (PlantType.UltimateSunNut, [SynergyType.前院守卫, SynergyType.阳光财团]),
        (PlantType.UltimateMelonCannon, [SynergyType.屋顶守卫, SynergyType.极致之冰, SynergyType.爆破王]),
        (PlantType.NuclearSquash, [SynergyType.后院守卫, SynergyType.爆破王]),
        (PlantType.UltimateCabbageCannon, [SynergyType.屋顶守卫, SynergyType.爆破王, SynergyType.爽快射击]),
        (PlantType.UltimateHypnoPumpkin, [SynergyType.战术小队, SynergyType.磁力科技]),
        (PlantType.SuperJalaNut, [SynergyType.后院守卫, SynergyType.烈焰战士]),
        (PlantType.UltimateJalaNut, [SynergyType.后院守卫, SynergyType.烈焰战士]),
        (PlantType.SuperCaltrop, [SynergyType.后院守卫, SynergyType.前线壁垒]),
        (PlantType.UltimateDoomGatling, [SynergyType.前院守卫, SynergyType.爆破王]),
        (PlantType.UltimateDoomScaredy, [SynergyType.蘑菇岛, SynergyType.爆破王, SynergyType.爽快射击]),
        (PlantType.PinkOnion, [SynergyType.战术小队, SynergyType.持续伤害]),
        (PlantType.UltimateSunMagnet, [SynergyType.战术小队, SynergyType.磁力科技, SynergyType.阳光财团]),
        (PlantType.IceLaserUmbrella, [SynergyType.战术小队, SynergyType.极致之冰]),
        (PlantType.IFVStar, [SynergyType.战术小队, SynergyType.磁力科技]),
        (PlantType.UltimateJalapeno, [SynergyType.后院守卫, SynergyType.泰坦之躯]),
    ];

    /// <summary>
    /// Rebuilds the two fixed maps from the table. Clearing them first also drops links that were
    /// added through AddPlantSynergy from elsewhere. The current counts are left as they are until
    /// the next recount.
    /// </summary>
    public void InitializePlantSynergies()
    {
        _plantSynergies.Clear();
        _allSynergies.Clear();
        foreach (var (plant, synergies) in s_membership)
        {
            foreach (var synergy in synergies)
            {
                AddPlantSynergy(plant, synergy);
            }
        }
    }

    /// <summary>
    /// Adds one link in both directions; repeating a link changes nothing. The counts do not follow
    /// at once: a new link takes part from the next UpdateActiveSynergies on.
    /// </summary>
    public void AddPlantSynergy(PlantType plantType, SynergyType synergyType)
    {
        // The assignment inside the expression stores the new list and also yields it, so the Add
        // below works on the list held by the map.
        var ofPlant = _plantSynergies.TryGetValue(plantType, out var a) ? a : _plantSynergies[plantType] = new();
        // This guard protects the count: a synergy listed twice for one plant would be counted
        // twice for it in each recount.
        if (!ofPlant.Contains(synergyType))
        {
            ofPlant.Add(synergyType);
        }
        var members = _allSynergies.TryGetValue(synergyType, out var b) ? b : _allSynergies[synergyType] = new();
        if (!members.Contains(plantType))
        {
            members.Add(plantType);
        }
    }

    /// <summary>Every synergy but None, ascending.</summary>
    public List<SynergyType> GetAllSynergyTypes()
    {
        var all = new List<SynergyType>();
        foreach (var type in Enum.GetValues<SynergyType>())
        {
            if (type != SynergyType.None)
            {
                all.Add(type);
            }
        }
        return all;
    }

    /// <summary>
    /// Hands out a copy, so a caller may change the list without altering the membership. A plant
    /// without synergies gives an empty list, not null.
    /// </summary>
    public List<SynergyType> GetPlantSynergies(PlantType plantType) =>
        _plantSynergies.TryGetValue(plantType, out var list) ? new(list) : new();

    /// <summary>Counts the synergies of the counted plants; a synergy with none counted is left out.</summary>
    public void UpdateActiveSynergies(List<PlantType> currentPlants)
    {
        // The recount starts from nothing, so plants that are gone need no separate removal.
        _activeSynergies.Clear();
        foreach (var type in GetAllSynergyTypes())
        {
            // Giving each type an empty list first lets the counting loop index the map without a
            // check.
            _activeSynergies[type] = new();
        }
        foreach (var plant in currentPlants)
        {
            if (_plantSynergies.TryGetValue(plant, out var synergies))
            {
                foreach (var synergy in synergies)
                {
                    // Each list entry counts, so a plant kind that appears twice in currentPlants
                    // counts twice. UltimateFume with SnowGatlingPuff gives 蘑菇岛 2, 极致之冰 2 and 百步穿杨
                    // 1.
                    _activeSynergies[synergy].Add(plant);
                }
            }
        }
        foreach (var type in GetAllSynergyTypes())
        {
            if (_activeSynergies[type].Count == 0)
            {
                _activeSynergies.Remove(type);
            }
        }
    }

    /// <summary>The synergies with a registered object: those whose tier is reached, or with <paramref name="all"/> every one counted.</summary>
    public List<SynergyType> GetActiveSynergies(bool all)
    {
        var active = new List<SynergyType>();
        foreach (var type in _activeSynergies.Keys)
        {
            // A type without an object in SynergysData is left out even when all is true.
            // Otherwise GetData returns to this manager for the count and yields null below the
            // lowest tier.
            if (TravelMgr.SynergysData.TryGetValue(type, out var synergy) && (all || synergy.GetData() != null))
            {
                active.Add(type);
            }
        }
        return active;
    }

    /// <summary>
    /// True from the first counted plant, whatever the tiers need. With one plant and a lowest tier
    /// of 2, this answers true while GetActiveSynergies(false) leaves the synergy out.
    /// </summary>
    public bool IsSynergyActive(SynergyType synergyType, out List<PlantType> plants)
    {
        plants = GetPlantsBySynergy(synergyType);
        return plants.Count > 0;
    }

    /// <summary>The position, from 1, of the highest threshold the count reaches; 0 for none.</summary>
    public int GetSynergyLevel(SynergyType synergyType, int[] thresholds)
    {
        // The thresholds must be ascending. With 2, 4 and 6 and a count of 4, the match is at
        // index 1 and the level is 2. A count of 0 leaves early, so even a threshold of 0 gives no
        // level then.
        int count = GetSynergyPlantCount(synergyType);
        if (count == 0)
        {
            return 0;
        }
        for (int i = thresholds.Length - 1; i >= 0; i--)
        {
            if (thresholds[i] <= count)
            {
                return i + 1;
            }
        }
        return 0;
    }

    public int GetSynergyPlantCount(SynergyType synergyType) =>
        _activeSynergies.TryGetValue(synergyType, out var list) ? list.Count : 0;

    /// <summary>
    /// A copy of the counted plants, repeats included, so its length equals GetSynergyPlantCount.
    /// </summary>
    public List<PlantType> GetPlantsBySynergy(SynergyType synergyType) =>
        _activeSynergies.TryGetValue(synergyType, out var list) ? new(list) : new();

    /// <summary>
    /// Lists the members from the fixed membership, whether or not they are counted now; each plant
    /// appears once.
    /// </summary>
    public List<PlantType> GetAllPlantsBySynergy(SynergyType synergyType) =>
        _allSynergies.TryGetValue(synergyType, out var list) ? new(list) : new();

    /// <summary>
    /// Empties the counts and keeps the membership, so the next recount works without a new set-up.
    /// </summary>
    public void ClearAllSynergies() => _activeSynergies.Clear();
}
