namespace Lawnguard;

/// <summary>The magnet star: double on metal armour.</summary>
[BulletKind(BulletType.Bullet_magnetStar)]
public class Bullet_magnetStar : Bullet_star
{
    protected override ParticleType Splat => ParticleType.MagnetStarSplat;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, AttackIronArmor(zombie, Damage));
        HitEffect(Splat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    /// <summary>Double on a metal helmet or a metal shield; an iron balloon gets no more.</summary>
    public static int AttackIronArmor(Zombie zombie, int damage) =>
        zombie.theFirstArmorType is Zombie.FirstArmorType.Bucket or Zombie.FirstArmorType.FootballHelmet
            or Zombie.FirstArmorType.TallNutFootball or Zombie.FirstArmorType.BucketNut
        || zombie.theSecondArmorType is Zombie.SecondArmorType.Door or Zombie.SecondArmorType.Ladder
            or Zombie.SecondArmorType.RedLadder
            ? Saturate(2.0 * damage)
            : damage;
}
