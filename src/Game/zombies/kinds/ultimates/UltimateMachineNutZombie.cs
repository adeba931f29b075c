namespace Lawnguard;

/// <summary>
/// The ultimate machine nut: every hit meant for another zombie of its side comes to it instead, while each hit
/// on itself deals at most its level × 300, whatever the kind. Hypnosis does not take it.
/// </summary>
[ZombieKind(ZombieType.UltimateMachineNutZombie)]
public class UltimateMachineNutZombie : SuperMachineNutZombie
{
    /// <summary>The most one hit deals per level.</summary>
    public const int CapPerLevel = 300;

    public override void Start()
    {
        base.Start();
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override bool Instead(int damage) => false;

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        Math.Min(base.GetDamage(theDamage, theDamageType, fix, fromType), Math.Max(1, level) * CapPerLevel);

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(DmgType.Explode, damage, PlantType.Nothing, fix);

    public override void SetMindControl(int controlLevel)
    {
    }
}
