namespace Lawnguard;

/// <summary>The hypno scaredy: puffs of a random colour, which wear a zombie's will down.</summary>
[PlantFacts(PlantType.ScaredyHypno, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.ScaredyShroom)]
[PlantKind(PlantType.ScaredyHypno)]
[MixRecipe(PlantType.ScaredyHypno, PlantType.HypnoShroom, PlantType.ScaredyShroom, 60300)]
public partial class ScaredyHypno : ScaredyShroom
{
    public override Bullet? Shoot1() => Puff(BulletType.Bullet_puffRandomColor, SoundType.Puff, attackDamage);
}
