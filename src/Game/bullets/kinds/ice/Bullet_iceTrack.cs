namespace Lawnguard;

/// <summary>The icicle: it homes on frozen zombies first, four times on a frozen zombie and twice on a chilled one.</summary>
[BulletKind(BulletType.Bullet_iceTrack, BulletType.Bullet_iceTrack_big)]
public class Bullet_iceTrack : Bullet
{
    // The ice cattail's strengthening of its icicles: one in five chills what it hits.
    const int ChillingIcicles = 11;

    public override Zombie? GetNearestZombie() => GetNearestFreezedZombie() ?? base.GetNearestZombie();

    /// <summary>The nearest frozen zombie, from the front of the board's list.</summary>
    public Zombie? GetNearestFreezedZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        return ZombieLists.Nearest(lawn.zombieArray, (bullet: this, here: Position2D), static (z, s) =>
            IsFrozen(z) && s.bullet.NearestZombieCondition(z) && TryCentre(z, out var centre)
                ? Vector2.Distance(s.here, centre)
                : float.PositiveInfinity);
    }

    public override void HitZombie(Zombie zombie)
    {
        if (Lawn.Upgraded(PlantType.IceCattail, ChillingIcicles) && Random.Range(0, 5) == 0)
        {
            zombie.SetCold(5f, 0, false);
        }
        double factor = IsFrozen(zombie) ? 4.0 : zombie.HasBuff(EffectType.Cold) ? 2.0 : 1.0;
        Hurt(zombie, DmgType.Normal, Saturate(factor * Damage));
        PlaySound(zombie);
        Die();
    }
}
