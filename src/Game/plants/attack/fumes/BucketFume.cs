namespace Lawnguard;

/// <summary>The iron fume: three times the damage on a zombie wearing a first armour.</summary>
[PlantKind(PlantType.IronFume)]
[PlantFacts(PlantType.IronFume, Iron = true)]
public partial class BucketFume : TintedFume
{
    protected override int FumeEntry => 92;

    public override void Attack(Zombie zombie) =>
        zombie.TakeDamage(DmgType.NormalAll, zombie.theFirstArmor != null ? 3 * attackDamage : attackDamage, thePlantType, false);
}
