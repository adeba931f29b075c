namespace Lawnguard;

/// <summary>
/// A flower pot: another plant grows on top of it. While it carries a plant it stands still, zombies touch the
/// plant on it instead, and hits of any special kind go to that plant. Its first half second it ignores harm.
/// Pot kinds add an effect for the plant they carry or for what is around them.
/// </summary>
// The lobber pots act through their effect on the lobber placed on them.
[PlantFacts(PlantType.GarlicPot, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.Pot, PlantType.CabbagePot, PlantType.CornPot, PlantType.MelonPot, PlantType.GarlicPot, PlantType.UmbrellaPot,
    PlantType.NutPot)]
[PlantFacts(PlantType.NutPot, ToughPot = true)]
[PlantFacts(PlantType.Pot, ZombieSideSuns = 0, FusionRefund = 1)]
[PlantFacts(PlantType.MelonPot, SunsWhenFused = 6, PotPairSuns = 7)]
[MixRecipe(PlantType.CabbagePot, PlantType.Pot, PlantType.Cabbagepult, 40010, InOrder = true)]
[MixRecipe(PlantType.CornPot, PlantType.Pot, PlantType.Cornpult, 40030, InOrder = true)]
[MixRecipe(PlantType.MelonPot, PlantType.Pot, PlantType.Melonpult, 40100, InOrder = true)]
[MixRecipe(PlantType.GarlicPot, PlantType.Pot, PlantType.Garlic, 40160, InOrder = true)]
[MixRecipe(PlantType.UmbrellaPot, PlantType.Pot, PlantType.Umbrellaleaf, 40180, InOrder = true)]
[MixRecipe(PlantType.NutPot, PlantType.Pot, PlantType.WallNut, 40340, InOrder = true)]
public partial class Pot : Plant
{
    /// <summary>How far a plant on a pot stands above the ground.</summary>
    public const float Lift = 0.1f;

    /// <summary>A plant stands on the pot; worked out every physics step.</summary>
    public bool carry;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 0.5f;
    }

    public override void TryBeDisable(float seconds)
    {
        base.TryBeDisable(seconds);
        attributeCountdown = 0f;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        carry = false;
        if (rb != null)
        {
            rb.excludeLayers = plantLayer;
        }
        thePlantSpeed = theOriginSpeed;
        if (Carries())
        {
            if (rb != null)
            {
                rb.excludeLayers = potLayer;
            }
            carry = true;
            thePlantSpeed = 0f;
        }
    }

    bool Carries()
    {
        // Asked every frame by every pot: the cells' own lists, no copies.
        foreach (var p in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (p.Exists() && !p.plantTag.potPlant && !p.plantTag.flyingPlant && !p.isLily)
            {
                return true;
            }
        }
        if (thePlantColumn > 0)
        {
            foreach (var p in Lawnf.CellPlants(thePlantColumn - 1, thePlantRow))
            {
                if (p.Exists() && p.plantTag.doubleBoxPlant)
                {
                    return true;
                }
            }
        }
        return false;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (attributeCountdown > 0f || (carry && damageType != DamageType.Default))
        {
            return;
        }
        base.TakeDamage(damage, damageType);
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (attributeCountdown > 0f)
        {
            return;
        }
        base.Crashed(level, soundID, zombie);
    }

    /// <summary>Raises (or lowers) the carried plants of a cell: every plant there that is no lily and no pot.</summary>
    protected static void LiftCell(int column, int row, float dy)
    {
        foreach (var p in Lawnf.Get1x1Plants(column, row))
        {
            if (!p.isLily && !p.plantTag.potPlant)
            {
                p.transform.position += new Vector3(0f, dy, 0f);
            }
        }
    }

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        LiftCell(column, row, Lift);
        UniqueEffect(column, row);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        LiftCell(thePlantColumn, thePlantRow, -Lift);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        var grid = Lawn?.gridSystem;
        if (grid == null)
        {
            return;
        }
        if (grid.GetGrid(oldColumn, oldRow).potNum == 1)
        {
            LiftCell(oldColumn, oldRow, -Lift);
        }
        if (!grid.HasPot(newColumn, newRow))
        {
            LiftCell(newColumn, newRow, Lift);
        }
        UniqueEffect(newColumn, newRow);
    }

    /// <summary>What the pot's kind does to the plants of a cell it comes to.</summary>
    public void UniqueEffect(int column, int row)
    {
        foreach (var p in Lawnf.Get1x1Plants(column, row))
        {
            switch (thePlantType)
            {
                case PlantType.SuperCaltropPot:
                    p.butterP = KindUpgrades.UpgradedNow(PlantType.SuperCaltropPot, SuperCaltropPot.ButterEveryThrow) ? 1 : 2;
                    break;
                case PlantType.CabbagePot:
                    if (CabbageInterval(p.thePlantType) is { } interval)
                    {
                        p.thePlantAttackInterval = interval;
                    }
                    break;
                case PlantType.CornPot:
                    p.butterP = 2;
                    break;
                case PlantType.MelonPot:
                    p.melonSputter = true;
                    break;
            }
        }
    }

    static float? CabbageInterval(PlantType kind) => kind switch
    {
        PlantType.Cabbagepult or PlantType.UltimateMelonPuff or PlantType.CornCabbage or PlantType.GarlicCabbage
            or PlantType.CabbageMelon or PlantType.SilverCabbage or PlantType.GoldCabbage or PlantType.CabbagePuff
            or PlantType.IceCabbage or PlantType.CabbageSquash or PlantType.FireCabbage => 2f,
        PlantType.UltimateMelon or PlantType.UltimateCabbage or PlantType.UltimateLunarCabbage => 1.5f,
        PlantType.SunCabbage or PlantType.SuperMelon => 3.33f,
        PlantType.DoomCabbage => 10f,
        _ => null,
    };
}
