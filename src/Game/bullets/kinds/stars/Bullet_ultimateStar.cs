namespace Lawnguard;

/// <summary>
/// The top-tier star: faster, it homes on flyers first and on air projectiles it is given, brings airships down
/// on its tenth hit, and burns after a torch.
/// </summary>
[BulletKind(BulletType.Bullet_ultimateStar, BulletType.Bullet_ultimateStar_fire, BulletType.Bullet_ultimateStar_magic,
    BulletType.Bullet_ultimateStar_fire_magic)]
public class Bullet_ultimateStar : Bullet_superStar
{
    /// <summary>The template's choice of the skinned look: the skinned kinds' templates carry its two looks.</summary>
    public bool skin;

    /// <summary>Whether the kind is a skinned form (its template has the two looks under the star sprite).</summary>
    public static bool Skinned(BulletType kind) =>
        kind is BulletType.Bullet_ultimateStar_magic or BulletType.Bullet_ultimateStar_fire_magic;

    protected override float SearchDrift => 0.25f;

    /// <summary>
    /// The list its shooter fills with the air projectiles it tracks, kept from flight to flight (a star is pooled and
    /// shot by the hundred); each shot empties it first, and a new flight starts without one.
    /// </summary>
    public readonly List<AirProjectile> projectileList = new();

    public override void InitData()
    {
        base.InitData();
        trackSpeed *= 1.6f;
        skin = Skinned(theBulletType);
        if (skin && star != null && star.childCount >= 2)
        {
            bool first = Random.Range(0, 2) == 0;
            star.GetChild(0).gameObject.SetActive(first);
            star.GetChild(1).gameObject.SetActive(!first);
        }
    }

    public override Zombie? GetNearestZombie() => GetNearestFlyingZombie() ?? StarSearch();

    /// <summary>The next live air projectile of the list, from its end; destroyed ones are dropped.</summary>
    public bool TryGetAirProjectile(out AirProjectile projectile)
    {
        var list = targetProjectiles;
        if (list != null)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].Exists())
                {
                    projectile = list[i];
                    return true;
                }
                list.RemoveAt(i);
            }
        }
        projectile = null!;
        return false;
    }

    public override void TrackUpdate()
    {
        if (targetProjectiles != null && TryGetAirProjectile(out var projectile))
        {
            var area = projectile.GetComponent<Collider2D>();
            var at = projectile.transform.position;
            var centre = area != null ? area.bounds.center : new Vector2(at.X, at.Y);
            var d = centre - Position2D;
            float length = d.Length();
            Velocity = length <= 0.00001f ? Vector2.Zero : trackSpeed * d / length;
            TurnTo(d);
            return;
        }
        base.TrackUpdate();
    }

    public override void HitZombie(Zombie zombie)
    {
        if (Bullet_magnetCactus.CrashAirship(zombie))
        {
            Die();
            return;
        }
        if (torchWood != null)
        {
            FireZombie(zombie, true);
            return;
        }
        Hurt(zombie, DmgType.Normal, Damage);
        PooledParticle(ParticleType.UltimateStarSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        if (torchWood != null)
        {
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
            PlacedParticle(ParticleType.Fire, theBulletRow);
        }
        else
        {
            PooledParticle(ParticleType.UltimateStarSplat, theBulletRow);
            PlaySplat();
        }
        Die();
    }
}
