namespace Lawnguard;

/// <summary>
/// The top-tier winter melon's lob: a freezing burst around its zombie (four times on a frozen target, six times
/// its damage when rained from its cloud), and the portal spreads among the zombies of the burst; a lob that
/// carries a black hole opens one at its zombie or where it lands.
/// </summary>
[BulletKind(BulletType.Bullet_winterMelon_ultimate)]
public class Bullet_winterMelon_ultimate : Bullet_cabbage
{
    /// <summary>The lob opens a black hole.</summary>
    public bool existBlackHole;

    /// <summary>The black-hole look: the first child of the first child.</summary>
    public Transform? theBlackHole;

    public override void Awake()
    {
        base.Awake();
        theBlackHole = spriteObject != null && spriteObject.childCount > 0 ? spriteObject.GetChild(0) : null;
    }

    public override void InitData()
    {
        base.InitData();
        existBlackHole = false;
        transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        theBlackHole?.gameObject.SetActive(false);
    }

    int Strength => theStatus == BulletStatus.Raised ? Saturate(6.0 * Damage) : Damage;

    public override void HitZombie(Zombie zombie)
    {
        int d = Strength;
        if (existBlackHole)
        {
            var foot = zombie.FootPoint;
            BlackHole.Open(Lawn, new Vector3(foot.X, Mouse.GetLandY(foot.X, zombie.theZombieRow) + 0.3f, 0f), zombie.theZombieRow,
                d, false, fromType);
        }
        bool frozen = IsFrozen(zombie);
        float radius = theStatus == BulletStatus.Raised ? 0.75f : 1.5f;
        var p = Position2D;
        var list = RentZombieList();
        ZombiesAround(new Vector2(p.X, p.Y - 1f), radius, list, z => Math.Abs(z.theZombieRow - zombie.theZombieRow) <= 1
            && !z.isMindControlled && Lawnf.ThrowLandStatus(z.theStatus));
        foreach (var z in list)
        {
            z.AddfreezeLevel(20);
            Hurt(z, DmgType.IceAll, frozen ? Saturate(4.0 * d) : d);
        }
        if (list.Exists(z => z.HasBuff(EffectType.Portal)))
        {
            int spread = melonSputter ? 3 : 2;
            foreach (var z in list)
            {
                if (spread == 0)
                {
                    break;
                }
                if (!z.HasBuff(EffectType.Portal))
                {
                    z.SetPortaled(1.5f);
                    spread--;
                }
            }
        }
        ReturnZombieList(list);
        if (from is { } plant && plant.thePlantType == PlantType.UltimateWinterMelon)
        {
            plant.attributeCount++;
            (plant as UltimateWinterMelon)?.UpdateStage();
        }
        PooledParticle(ParticleType.WinterMelonSplat, theBulletRow);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PooledParticle(ParticleType.WinterMelonSplat, theBulletRow);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);
        if (existBlackHole)
        {
            BlackHole.Open(Lawn, transform.position, theBulletRow, Strength, false, fromType);
        }
        Die();
    }
}
