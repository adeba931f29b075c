namespace Lawnguard;

/// <summary>
/// The great guard nut: it takes its neighbours' hits unchanged (the plant base's guarding), heals far past its
/// maximum out of a fixed budget, and keeps a charmed submarine zombie in front of itself that a wall-nut card
/// played on it renews.
/// </summary>
[PlantKind(PlantType.SuperMachineNut)]
[PlantFacts(PlantType.SuperMachineNut, ItemRepairShare = 0.6f, HealthTimesOnPlanting = 80)]
public partial class SuperMachineNut : WallNut
{
    internal override bool GuardsNeighbour(Plant guarded, int damage) => guarded.GuardedBy(this, damage, ParticleType.Shield_machineNut);

    /// <summary>The highest health heals may bring it to.</summary>
    public const int HealthCap = 1_000_000_000;

    /// <summary>Armour the summoned submarine wears on top of its own.</summary>
    public const int SubmarineArmour = 900;

    /// <summary>The charmed submarine it keeps.</summary>
    public Zombie? landSubmarine;

    /// <summary>Heal budget: heals land while it is above 0 and are taken from it.</summary>
    public int maxCount = 10_000_000;

    /// <summary>No hit takes more than its maximum.</summary>
    public override int LimDamage => thePlantMaxHealth;

    /// <summary>Its own hits are never handed on.</summary>
    public override bool Instead(int damage) => false;

    public override void LimHealth() => thePlantHealth = Math.Min(thePlantHealth, HealthCap);

    /// <summary>Health adders never change its maximum.</summary>
    public override void ModifyHealth(PlantHealthAdder index, float value, bool add) { }

    /// <summary>Heals only while the budget lasts; each heal is taken from it.</summary>
    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true)
    {
        if (maxCount <= 0)
        {
            return;
        }
        base.Recover(amount, damageType, particle);
        maxCount = (int)Math.Max(int.MinValue, maxCount - (long)MathF.Truncate(Math.Min(amount, int.MaxValue)));
    }

    /// <summary>
    /// The old submarine goes; a new charmed one rises in front of the nut (a deep one over water), armoured and
    /// as healthy as a hundredth of the nut.
    /// </summary>
    public void Summon()
    {
        if (landSubmarine.Exists())
        {
            landSubmarine!.Die(0);
        }
        landSubmarine = null;
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        var kind = lawn.gridSystem.GetBoxType(thePlantColumn, thePlantRow) == BoxType.Water
            ? ZombieType.SuperSubmarine : ZombieType.LandSubmarine;
        var zombie = factory.SetZombieWithMindControl(thePlantRow, kind, transform.position.X + 1f, true);
        if (zombie == null)
        {
            return;
        }
        zombie.theFirstArmorHealth = (int)Math.Min((long)zombie.theFirstArmorHealth + SubmarineArmour, int.MaxValue);
        zombie.theFirstArmorMaxHealth = (int)Math.Min((long)zombie.theFirstArmorMaxHealth + SubmarineArmour, int.MaxValue);
        zombie.theHealth = zombie.theMaxHealth = Math.Max(1, thePlantHealth / 100);
        var at = zombie.transform.position;
        ShowParticle(ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, at.Z));
        landSubmarine = zombie;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (landSubmarine.Exists() && landSubmarine!.theStatus != ZombieStatus.Dying)
        {
            landSubmarine.Die(0);
        }
        landSubmarine = null;
    }
}
