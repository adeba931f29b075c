namespace Lawnguard;

/// <summary>The iron melon: double on zombies that wear a first armour, direct and splashed.</summary>
[BulletKind(BulletType.Bullet_melon_iron)]
public class Bullet_melon_iron : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_iron;

    protected override bool PooledSplat => true;

    static int ArmourDouble(Zombie zombie, int dmg) => zombie.theFirstArmor.Exists() ? Saturate(2.0 * dmg) : dmg;

    protected override void DirectHit(Zombie zombie) => Hurt(zombie, DmgType.NormalAll, ArmourDouble(zombie, Damage));

    public override void AttackEffect(Zombie zombie, int dmg) => Hurt(zombie, DmgType.NormalAll, ArmourDouble(zombie, dmg));
}
