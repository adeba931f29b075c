namespace Lawnguard;

// Freezing: ice turns a plant blue and stops its animation, so it neither attacks nor counts down its ability
// until it thaws. Freezes nest; each must be ended once.
public partial class Plant
{
    /// <summary>Snow maps freeze this many times as long.</summary>
    public const float SnowFreezeFactor = 3f;

    /// <summary>The share of the maximum health a thaw costs on snow maps.</summary>
    public const double SnowThawCost = 0.33;

    /// <summary>Kinds that never freeze whatever their tags say.</summary>
    static readonly HashSet<PlantType> s_neverFrozen = new()
    {
        PlantType.Firecracker, PlantType.BigSunNut, PlantType.BigWallNut, PlantType.CherryJalapeno,
    };

    /// <summary>The larger furnaces, which warm the 3 × 3 block around them; the small pine furnace warms its own cell.</summary>
    static readonly HashSet<PlantType> s_advancedFurnaces = new()
    {
        PlantType.SpruceFurnace, PlantType.ShulkFurnace, PlantType.IceFurnace, PlantType.WaterFurnace,
        PlantType.SuperFurnace, PlantType.BambooFurnace,
    };

    /// <summary>
    /// One freeze: ice colour and a stopped animation from the first one on. With seconds above 0 it thaws by
    /// itself after that long (three times as long on snow maps); with 0 it lasts until <see cref="TryBeActive"/>.
    /// A snow plant is charged by every timed freeze, even one it is immune to.
    /// </summary>
    public virtual void TryBeDisable(float seconds)
    {
        if (seconds != 0f && TypeMgr.IsSnowPlant(thePlantType))
        {
            Charge();
        }
        var lawn = Lawn;
        if ((lawn != null && lawn.rules.TravelHooks.PlantsNeverFreeze) || CheckOrActive() || FindPineFunrce())
        {
            return;
        }
        if (disableCount == 0)
        {
            GameMaterial.SetMaterial(spriteRenderers, MaterialType.Ice);
            if (anim != null)
            {
                anim.speed = 0f;
            }
        }
        disableCount++;
        if (seconds != 0f)
        {
            if (lawn != null && lawn.rules.Lawn.SnowyLawn)
            {
                seconds *= SnowFreezeFactor;
            }
            Invoke(nameof(TryBeActive), seconds);
        }
    }

    /// <summary>
    /// Ends one freeze. When none is left the plant thaws: its colour and animation come back and its attack and
    /// production start over in full; on snow maps, away from a furnace, the ice bursts and costs a third of the
    /// maximum health.
    /// </summary>
    public virtual void TryBeActive()
    {
        if (CheckOrActive())
        {
            return;
        }
        disableCount--;
        if (disableCount >= 1)
        {
            return;
        }
        disableCount = 0;
        GameMaterial.SetMaterial(spriteRenderers, MaterialType.Default);
        thePlantAttackCountDown = thePlantAttackInterval;
        thePlantProduceCountDown = thePlantProduceInterval;
        if (anim != null)
        {
            anim.speed = 1f;
        }
        if (FindPineFunrce())
        {
            return;
        }
        var lawn = Lawn;
        if (lawn != null && lawn.rules.Lawn.SnowyLawn)
        {
            ShowParticle(ParticleType.IceTrap, FootPoint + new Vector3(0f, 1f, 0f));
            TakeDamage((int)(thePlantMaxHealth * SnowThawCost), DamageType.Default);
            FlashOnce();
        }
    }

    /// <summary>The larger furnaces, whose warmth reaches the 3 × 3 block around them.</summary>
    public static bool IsAdvancedFurnace(PlantType kind) => s_advancedFurnaces.Contains(kind);

    /// <summary>True for plants that can never be frozen: ice and fire plants and a few large kinds.</summary>
    public bool CheckOrActive() =>
        plantTag.icePlant || plantTag.firePlant || s_neverFrozen.Contains(thePlantType);

    /// <summary>True when a furnace warms the plant: a larger furnace in the 3 × 3 block, or a pine furnace on its cell.</summary>
    public bool FindPineFunrce()
    {
        foreach (var p in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (!p.Exists())
            {
                continue;
            }
            if (s_advancedFurnaces.Contains(p.thePlantType)
                || (KindFacts.Of(p.thePlantType).WarmsOwnCell && p.thePlantColumn == thePlantColumn
                    && p.thePlantRow == thePlantRow))
            {
                return true;
            }
        }
        return false;
    }
}
