namespace Lawnguard;

/// <summary>
/// The penguin skates on its row's ice road, or anywhere while a blizzard blows, crushing plants like a vehicle and
/// slamming those about it with its bite; off the ice it walks and bites. Cold and freezes below level 1 do not reach it, nor butter while it skates.
/// </summary>
[ZombieKind(ZombieType.PenguinZombie)]
public partial class PenguinZombie : Zombie
{
    [ThreadStatic]
    static List<Collider2D>? t_slam;

    float IceX
    {
        get
        {
            var road = Lawn?.IceRoadOf(theZombieRow);
            return road != null ? road.x : float.PositiveInfinity;
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus == ZombieStatus.Default && (IceX < FootPoint.X || SnowMap.baofengxue))
        {
            if (anim != null && anim.HasState(0, "skating"))
            {
                anim.Play("skating", 0);
            }
            theStatus = ZombieStatus.Raised;
        }
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (theStatus == ZombieStatus.Raised && IceX > FootPoint.X && !SnowMap.baofengxue)
        {
            anim?.SetTrigger("walk");
            var foot = FootPoint;
            PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), theZombieRow);
            ChangeStatus(ZombieStatus.Default);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Raised)
        {
            CrashEntity(other, false, 1f);
            return;
        }
        base.OnTriggerStay2D(other);
    }

    /// <summary>Animation event of the slide's impact: its bite on everything of the other side about it.</summary>
    public void AnimCrash()
    {
        var hits = t_slam ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var foot = FootPoint;
        var centre = new Vector2(foot.X, foot.Y);
        if (isMindControlled)
        {
            Physics2D.OverlapCircle(centre, 1.5f, hits, zombieLayer);
        }
        else
        {
            Physics2D.OverlapCircle(centre, 1.5f, hits, mindControlledZombieLayer | plantLayer);
        }
        foreach (var hit in hits.ToArray())
        {
            if (!hit.Exists())
            {
                continue;
            }
            if (hit.TryGetComponent<Zombie>(out var z) && z.theZombieRow == theZombieRow && Lawnf.InLandStatus(z.theStatus)
                && z.isMindControlled != isMindControlled)
            {
                z.TakeDamage(DmgType.Squash, theAttackDamage, isMindControlled ? PlantType.Synergy_魅惑僵尸 : PlantType.Nothing, false);
            }
            else if (!isMindControlled && hit.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow
                && !plant.plantTag.flyingPlant)
            {
                plant.TakeDamage(theAttackDamage, Plant.DamageType.Default);
                plant.FlashOnce();
            }
        }
        services.PlaySound(SoundType.GargantuarThump, 0.1f, 1f);
        ScreenShake.TriggerShake(0.05f);
    }

    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override void DieEvent(int reason)
    {
        if (reason == 0)
        {
            var foot = FootPoint;
            PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), theZombieRow);
        }
    }

    /// <summary>It is never burnt to ashes: the blast is an ordinary hit.</summary>
    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(damageType, damage, reportType, false);

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (coldLevel >= 1)
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theFreezeLevel >= 1)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (theStatus != ZombieStatus.Raised)
        {
            base.Buttered(time, sprite);
        }
    }
}
