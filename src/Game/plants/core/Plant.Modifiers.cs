using System.Collections;
using System.Globalization;

namespace Lawnguard;

// Maximum-health and timed damage modifiers, plant levels bought with sun, the super skill and the metal items a
// player drops on a plant.
public partial class Plant
{
    /// <summary>The item-table slots of the level badges of levels 1, 2 and 3.</summary>
    public const int EliteIconSlot = 43, EpicIconSlot = 44, UltimateIconSlot = 45;

    /// <summary>The highest plant level.</summary>
    public const int MaxLevel = 3;

    /// <summary>Health a repairable kind gets back from a metal item.</summary>
    public const int ItemRepair = 500;

    /// <summary>(health factor, damage factor) of each level, and the same on rogue boards.</summary>
    static readonly (float health, float damage)[] s_levelFactors = { (0f, 0f), (0f, 4f), (2f, 9f), (4f, 14f) };

    static readonly (float health, float damage)[] s_rogueLevelFactors =
        { (0f, 0f), (0f, 1.1f - 1f), (1f, 2.3f), (2f, 9f) };

    /// <summary>The kinds a metal item mends instead of changing them.</summary>
    static readonly HashSet<PlantType> s_repairedByItems = new()
    {
        PlantType.IFVPumpkin, PlantType.UltimateSpring, PlantType.IFVIronPuff, PlantType.UltimateCorn,
        PlantType.UltimatePortalNut, PlantType.UltimateWinterMelon, PlantType.IFVBlover, PlantType.IFVStar,
        PlantType.UltimateHelmetGatling, PlantType.UltimatePortalSniper, PlantType.IronPea, PlantType.TallNutFootball,
        PlantType.IronNut, PlantType.JackboxStar, PlantType.PickaxeStar, PlantType.IronStar, PlantType.IronPumpkin,
        PlantType.JackboxPumpkin, PlantType.PickaxePumpkin, PlantType.MachineNut, PlantType.IronPuff,
        PlantType.IronFume, PlantType.HelmetFume, PlantType.BigPumpkin, PlantType.PortalPea, PlantType.PortalCorn,
        PlantType.IronCorn, PlantType.PortalNut, PlantType.IronSquash, PlantType.HelmetGatling, PlantType.IronMelon,
        PlantType.PortalMelon,
    };

    /// <summary>
    /// Sets (or with <paramref name="add"/> raises) one maximum-health modifier and recomputes
    /// <see cref="thePlantMaxHealth"/> from the kind's table health: the flat entry added, every other entry a
    /// factor added to 1, at least 1. The health keeps its share of the maximum, and is at least 1.
    /// </summary>
    public virtual void ModifyHealth(PlantHealthAdder index, float value, bool add)
    {
        int h = thePlantHealth;
        int m = thePlantMaxHealth;
        healthAdder[index] = add && healthAdder.TryGetValue(index, out float old) ? old + value : value;
        int flat = 0;
        float factor = 1f;
        foreach (var (key, entry) in healthAdder)
        {
            if (key == PlantHealthAdder.Invest_绕口令)
            {
                flat += (int)entry;
            }
            else
            {
                factor += entry;
            }
        }
        thePlantMaxHealth = Math.Max(SaturatingAdd(flat, ToWhole(factor * GetMaxHealth(thePlantType))), 1);
        // A plant without a maximum (a bad stat row) takes the new maximum whole.
        float share = m > 0 ? (float)h / m : 1f;
        thePlantHealth = Math.Max(ToWhole(share * thePlantMaxHealth), 1);
    }

    /// <summary>Recomputes <see cref="attackDamage"/> from every damage entry as a factor on the table damage.</summary>
    public void AdjustDamage()
    {
        float factor = 1f;
        foreach (var entry in damageAdder.Values)
        {
            factor += entry;
        }
        attackDamage = ToWhole(factor * TableDamage);
    }

    /// <summary>
    /// Raises a damage modifier for a while: the value is added now and taken off again after that many seconds
    /// of game time, unless the plant is gone by then.
    /// </summary>
    public void ModifyTempDamage(PlantDamageAdder index, float value, float during)
    {
        ModifyDamage(index, value, true);
        StartCoroutine(WithdrawDamage(index, value, (int)(during * 1000f) / 1000f));
    }

    IEnumerator WithdrawDamage(PlantDamageAdder index, float value, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ModifyDamage(index, -value, true);
    }

    /// <summary>
    /// Raises the plant to a level of 1 to 3 (0 drops the level's boost) for sun unless <paramref name="free"/>,
    /// at the Abyss price with <paramref name="abyss"/>: health and damage factors of the level, a full heal and
    /// the level's badge. False, with nothing changed, above level 3 or when the sun falls short.
    /// </summary>
    public bool Upgrade(int targetLevel, bool free, bool abyss)
    {
        if (targetLevel > MaxLevel || theLevel > MaxLevel - 1 || targetLevel < 0)
        {
            return false;
        }
        var lawn = Lawn;
        if (!free)
        {
            int cost = abyss
                ? ToWhole(MathF.Pow(2f, targetLevel) * ((PlantDataManager.GetPlantData(thePlantType)?.cost ?? 0) + 50))
                : Lawnf.GetPlantUpgradeCost(thePlantType, targetLevel);
            if (lawn == null || lawn.Purse.theSun < cost)
            {
                lawn.Texts.ShowText(
                    string.Format(CultureInfo.InvariantCulture, "升级植物需要消耗{0}阳光", cost), 3f, false);
                return false;
            }
            lawn.Purse.UseSun(cost);
            services.PlaySound(SoundType.Diamond, 0.5f, 1f);
            ShowParticle(ParticleType.PrizeSplat, FootPoint + new Vector3(0f, 0.5f, 0f));
        }
        theLevel = targetLevel;
        var (health, damage) = (lawn != null && lawn.rules.Lawn.RogueLawn ? s_rogueLevelFactors : s_levelFactors)[targetLevel];
        ModifyHealth(PlantHealthAdder.Level, health, false);
        ModifyDamage(PlantDamageAdder.Level, damage, false);
        Recover(thePlantMaxHealth, DamageType.Default, true);
        int slot = targetLevel switch { 1 => EliteIconSlot, 2 => EpicIconSlot, 3 => UltimateIconSlot, _ => -1 };
        if (slot >= 0 && GameAPP.itemPrefab[slot] is { } badge)
        {
            if (levelIcon != null)
            {
                Destroy(levelIcon);
            }
            levelIcon = PlaceBadge(badge);
        }
        UpgradeEvent(theLevel);
        return true;
    }

    /// <summary>
    /// The level a zen-garden plant brings to the garden battle, its own and not the bought one's: level 3 five
    /// times the health and three times the damage, level 2 three times the health and twice the damage, level 1
    /// three times the health; each with its badge unless the plant wears one. Other levels change nothing.
    /// </summary>
    public void SetGardenLevel(int level)
    {
        var (health, damage, slot) = level switch
        {
            3 => (5, 2f, UltimateIconSlot),
            2 => (3, 1f, EpicIconSlot),
            1 => (3, 0f, EliteIconSlot),
            _ => (0, 0f, -1),
        };
        if (slot < 0)
        {
            return;
        }
        theLevel = level;
        thePlantMaxHealth = (int)Math.Min(int.MaxValue, (long)thePlantMaxHealth * health);
        thePlantHealth = (int)Math.Min(int.MaxValue, (long)thePlantHealth * health);
        if (damage > 0f)
        {
            ModifyDamage(PlantDamageAdder.Level, damage, false);
        }
        if (levelIcon == null && GameAPP.itemPrefab[slot] is { } badge)
        {
            levelIcon = PlaceBadge(badge);
        }
    }

    /// <summary>A badge to the right of the foot point, smaller on puffs and flying plants, carried by the plant.</summary>
    GameObject PlaceBadge(ObjectTemplate template)
    {
        var icon = Instantiate(template, FootPoint + new Vector3(0.5f, 0f, 0f), Quaternion.Identity, transform);
        if (TypeMgr.IsPuff(thePlantType))
        {
            icon.transform.localScale *= 0.5f;
        }
        else if (plantTag.flyingPlant)
        {
            icon.transform.localScale *= 0.5f;
            icon.transform.position += new Vector3(0f, 1f, 0f);
        }
        return icon;
    }

    /// <summary>
    /// A metal item dropped on the plant: a kind the item changes grows into its new kind (as a free card when the
    /// cell refuses it), a kind it mends is healed; either way the item is used up. Any other kind leaves the item
    /// unused (false). On shooting boards every item is used up and does nothing.
    /// </summary>
    public virtual bool UseItem(BucketType itemType, GameObject? item)
    {
        var lawn = Lawn;
        if (lawn == null || !lawn.rules.Lawn.ShootingRange)
        {
            if (MixData.ItemRecipes.TryGetValue((thePlantType, itemType), out var grown))
            {
                int column = thePlantColumn, row = thePlantRow;
                var foot = FootPoint;
                Die(DieReason.ByMix);
                if (Lawn.PlantFactory?.SetPlant(column, row, grown) == null)
                {
                    Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), grown, 0);
                }
            }
            else if (s_repairedByItems.Contains(thePlantType))
            {
                Recover(ItemRepair, DamageType.Default, true);
            }
            else if (KindFacts.Of(thePlantType).ItemRepairShare is > 0f and var share)
            {
                Recover(ToWhole(share * thePlantMaxHealth), DamageType.Default, true);
            }
            else
            {
                return false;
            }
        }
        if (item != null)
        {
            Destroy(item);
        }
        return true;
    }

    int TableDamage => PlantDataManager.GetPlantData(thePlantType)?.attackDamage ?? 0;

    static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
