namespace Lawnguard;

/// <summary>The shadow poison orb: every physics step in play it poisons and hurts the land zombies within its range.</summary>
[BulletKind(BulletType.Bullet_shadow_poison)]
public class Bullet_shadow_poison : Bullet_pierce
{
    /// <summary>Radius of its pulse.</summary>
    public float range;

    // The ultimate garlic split's strengthening of its orbs: a wider pulse.
    const int WidePulse = 11;

    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void InitData()
    {
        base.InitData();
        range = Lawn.Upgraded(PlantType.UltimateGarlicSplit, WidePulse) ? 0.8f : 0.5f;
    }

    public override void Update()
    {
        base.Update();
        FaceFlight(Child(0));
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!dying && services.Status == GameStatus.InGame)
        {
            AttackZombies();
        }
    }

    /// <summary>The pulse.</summary>
    public void AttackZombies()
    {
        var list = RentZombieList();
        ZombiesAround(Position2D, range, list, z => !z.isMindControlled && Lawnf.InLandStatus(z.theStatus));
        foreach (var z in list)
        {
            Hurt(z, DmgType.Shieldless, Damage);
            z.AddPoisonLevel();
        }
        if (list.Count > 0)
        {
            PlaySplat();
        }
        ReturnZombieList(list);
    }

    public override void HitZombie(Zombie zombie)
    {
        if (moveWay == BulletMoveWay.Convolute)
        {
            MoveWay = BulletMoveWay.Free;
        }
    }
}
