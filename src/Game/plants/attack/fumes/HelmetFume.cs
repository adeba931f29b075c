namespace Lawnguard;

/// <summary>The helmet fume: true damage, which no armour takes for the zombie.</summary>
[PlantKind(PlantType.HelmetFume)]
[PlantFacts(PlantType.HelmetFume, Iron = true)]
public partial class HelmetFume : TintedFume
{
    protected override int FumeEntry => 93;

    public override void Attack(Zombie zombie) => zombie.TakeDamage(DmgType.RealDamage, attackDamage, thePlantType, false);
}
