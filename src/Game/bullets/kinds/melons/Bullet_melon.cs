namespace Lawnguard;

/// <summary>
/// The melon: a heavy lob that hits one zombie and splashes the zombies around it (or around where it lands)
/// with a share of its damage and the effect of its kind.
/// </summary>
[BulletKind(BulletType.Bullet_melon, BulletType.Bullet_bigMelon)]
public class Bullet_melon : Bullet_cabbage
{
    /// <summary>Radius of the splash, around a point half a unit below the melon.</summary>
    public const float SplashRadius = 1.5f;

    /// <summary>The most colliders and zombies one splash sees.</summary>
    public const int BufferSize = 50;

    // Shared by every melon and refilled by every splash, so that a splash allocates nothing; a splash runs to its
    // end before the next one starts.
    static readonly Collider2D[] sharedCols = ScratchLists.Array<Collider2D>(BufferSize);
    static readonly Zombie[] zombies = ScratchLists.Array<Zombie>(BufferSize);

    /// <summary>Statuses a splash never reaches.</summary>
    public static bool OutOfSplash(ZombieStatus status) => status is ZombieStatus.Pol_jump
        or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying or ZombieStatus.Miner_digging
        or ZombieStatus.Miner_rising or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
        or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake;

    /// <summary>The melon sound.</summary>
    protected void PlayMelon() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);

    /// <summary>
    /// The splash around the melon, leaving out <paramref name="targetZombie"/>: every uncharmed zombie within one
    /// row that a splash reaches takes the share by <paramref name="damageType"/>. The share is a third of the
    /// damage at most (two thirds with the splash boost), less when many colliders crowd the circle.
    /// </summary>
    public void AttackOtherZombie(Zombie? targetZombie, MelonSputterType damageType)
    {
        var p = Position2D;
        int n = Physics2D.OverlapCircleNonAlloc(new Vector2(p.X, p.Y - 0.5f), SplashRadius, sharedCols, zombieLayer);
        int m = 0;
        for (int i = 0; i < n; i++)
        {
            var collider = sharedCols[i];
            sharedCols[i] = null!;
            if (collider == null || !collider.TryGetComponent<Zombie>(out var zombie) || ReferenceEquals(zombie, targetZombie)
                || Math.Abs(zombie.theZombieRow - theBulletRow) > 1 || zombie.isMindControlled || OutOfSplash(zombie.theStatus)
                || Held(zombie, m))
            {
                continue;
            }
            zombies[m++] = zombie;
        }
        if (n == 0)
        {
            return;
        }
        float share = melonSputter ? Damage * 0.67f : MathF.Min(Damage * 0.33f, Math.Max((int)(8L * Damage / n), 1));
        int s = (int)share;
        for (int i = 0; i < m; i++)
        {
            var zombie = zombies[i];
            zombies[i] = null!;
            Splash(zombie, damageType, share, s, n);
        }
    }

    // Whether the splash already holds the zombie among its first m; by reference, as a crowded splash asks for
    // every collider it meets.
    static bool Held(Zombie zombie, int m)
    {
        for (int i = 0; i < m; i++)
        {
            if (ReferenceEquals(zombies[i], zombie))
            {
                return true;
            }
        }
        return false;
    }

    void Splash(Zombie zombie, MelonSputterType damageType, float share, int s, int n)
    {
        switch (damageType)
        {
            case MelonSputterType.Default:
                AttackEffect(zombie, s);
                break;
            case MelonSputterType.Butter:
                Hurt(zombie, DmgType.NormalAll, s);
                int seconds = 4 / n;
                zombie.Buttered(seconds < 1 ? 0.5f : seconds, true);
                break;
            case MelonSputterType.Garlic:
                Hurt(zombie, DmgType.NormalAll, Saturate(s + 5.0 * zombie.poisonLevel));
                zombie.AddPoisonLevel();
                break;
            case MelonSputterType.Jala:
                Hurt(zombie, DmgType.NormalAll, s);
                zombie.SetJalaed();
                break;
            case MelonSputterType.Freeze:
                zombie.AddfreezeLevel(5);
                Hurt(zombie, DmgType.IceAll, IsFrozen(zombie) ? Saturate(share * 4.0) : s);
                break;
            case MelonSputterType.RealJala:
                Hurt(zombie, DmgType.RealDamage, s);
                zombie.SetJalaed();
                break;
            case MelonSputterType.Hypno:
                Hurt(zombie, DmgType.NormalAll, s);
                TryCharm(zombie);
                break;
        }
    }

    /// <summary>A zombie below half its health is charmed one time in four.</summary>
    protected static void TryCharm(Zombie zombie)
    {
        if (zombie.CurrentFirstHealth < zombie.TotalFirstHealth * 0.5f && Random.Range(0, 4) == 0)
        {
            zombie.SetMindControl(0);
        }
    }

    /// <summary>The plain splash hit on one zombie.</summary>
    public virtual void AttackEffect(Zombie zombie, int dmg) => Hurt(zombie, DmgType.NormalAll, dmg);

    /// <summary>The kind's particle.</summary>
    protected virtual ParticleType Splat => ParticleType.MelonSplat;

    /// <summary>Whether the particle comes from the pools.</summary>
    protected virtual bool PooledSplat => false;

    /// <summary>The splash kind of the melon.</summary>
    protected virtual MelonSputterType SplashKind => MelonSputterType.Default;

    /// <summary>The direct hit on the zombie, before the splash.</summary>
    protected virtual void DirectHit(Zombie zombie) => Hurt(zombie, DmgType.NormalAll, Damage);

    /// <summary>The kind's particle at the bullet (plus the offset) in the row.</summary>
    protected void ShowSplat(int row, Vector2 offset = default)
    {
        if (PooledSplat)
        {
            PooledParticle(Splat, row, offset);
        }
        else
        {
            PlacedParticle(Splat, row, offset);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        ShowSplat(zombie.theZombieRow);
        DirectHit(zombie);
        AttackOtherZombie(zombie, SplashKind);
        PlayMelon();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        ShowSplat(theBulletRow);
        AttackOtherZombie(null, SplashKind);
        PlayMelon();
        Die();
    }
}
