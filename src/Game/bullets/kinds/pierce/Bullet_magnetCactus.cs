namespace Lawnguard;

/// <summary>A magnet spike: double on metal armour, ten times on an iron balloon, and the tenth hit crashes an airship.</summary>
[BulletKind(BulletType.Bullet_magnetCactus)]
public class Bullet_magnetCactus : Bullet
{
    /// <summary>Hits on one airship that bring it down.</summary>
    public const int CrashHits = 10;

    public override void HitZombie(Zombie zombie)
    {
        if (CrashAirship(zombie))
        {
            Die();
            return;
        }
        Hurt(zombie, DmgType.Normal, AttackIronArmor(zombie, Damage));
        PlaySound(zombie);
        Die();
    }

    /// <summary>The airship kinds a magnet pulls down.</summary>
    public static bool IsAirship(Zombie zombie) => zombie.theZombieType is ZombieType.KirovZombie
        or ZombieType.SuperKirov or ZombieType.SuperBombThrower or ZombieType.Kirov_a or ZombieType.Kirov_b
        or ZombieType.Kirov_c or ZombieType.UltimateKirovZombie;

    /// <summary>Counts a hit on an airship; the tenth crashes it without damage. True when it crashed.</summary>
    public static bool CrashAirship(Zombie zombie)
    {
        if (!IsAirship(zombie))
        {
            return false;
        }
        zombie.attributeCount++;
        if (zombie.attributeCount < CrashHits)
        {
            return false;
        }
        zombie.anim?.SetTrigger("crash");
        if (zombie.col != null)
        {
            Destroy(zombie.col);
        }
        zombie.services.PlaySound(SoundType.MagnetShroom, 1f, 1f);
        return true;
    }

    /// <summary>The damage after the metal-armour bonus.</summary>
    public static int AttackIronArmor(Zombie zombie, int damage)
    {
        switch (zombie.theFirstArmorType)
        {
            case Zombie.FirstArmorType.Bucket:
            case Zombie.FirstArmorType.FootballHelmet:
            case Zombie.FirstArmorType.TallNutFootball:
            case Zombie.FirstArmorType.BucketNut:
                return Saturate(2.0 * damage);
            case Zombie.FirstArmorType.IronBalloon:
                return Math.Max(Saturate(10.0 * damage), 500);
        }
        return zombie.theSecondArmorType is Zombie.SecondArmorType.Door or Zombie.SecondArmorType.Ladder
            or Zombie.SecondArmorType.RedLadder
            ? Saturate(2.0 * damage)
            : damage;
    }
}
