namespace Lawnguard;

/// <summary>
/// The portal melon: the full damage to every zombie around; when one of them is already held in a portal, the
/// first four (seven with the splash boost) are held too.
/// </summary>
[BulletKind(BulletType.Bullet_melon_portal)]
public class Bullet_melon_portal : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_portal;

    protected override bool PooledSplat => true;

    public override void HitZombie(Zombie zombie)
    {
        ShowSplat(zombie.theZombieRow);
        Attack(zombie.theZombieRow);
        PlayMelon();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        ShowSplat(theBulletRow);
        Attack(theBulletRow);
        PlayMelon();
        Die();
    }

    /// <summary>The portal melon's area attack instead of a splash.</summary>
    public void Attack(int row)
    {
        var list = RentZombieList();
        var p = Position2D;
        ZombiesAround(new Vector2(p.X, p.Y - 0.5f), SplashRadius, list, z => !z.isMindControlled
            && Math.Abs(z.theZombieRow - row) <= 1 && Lawnf.ThrowLandStatus(z.theStatus));
        if (list.Exists(z => z.HasBuff(EffectType.Portal)))
        {
            int held = melonSputter ? 7 : 4;
            for (int i = 0; i < list.Count && i < held; i++)
            {
                list[i].SetPortaled(1.5f);
            }
        }
        foreach (var z in list)
        {
            Hurt(z, DmgType.NormalAll, Damage);
        }
        ReturnZombieList(list);
    }
}
