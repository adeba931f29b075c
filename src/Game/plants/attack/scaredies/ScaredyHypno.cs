namespace Lawnguard;

/// <summary>The hypno scaredy: puffs of a random colour, which wear a zombie's will down.</summary>
[PlantKind(PlantType.ScaredyHypno)]
public partial class ScaredyHypno : ScaredyShroom
{
    public override Bullet? Shoot1() => Puff(BulletType.Bullet_puffRandomColor, SoundType.Puff, attackDamage);
}
