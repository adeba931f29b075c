namespace Lawnguard;

/// <summary>
/// A spike that waits in place a moment, then flies right. A kill by a spike whose lour cattail still stands
/// calls up a cattail fly.
/// </summary>
[BulletKind(BulletType.Bullet_lourCactus, BulletType.Bullet_lourCactus1)]
public class Bullet_lourCactus : Bullet_cactus
{
    /// <summary>Seconds a waiting spike waits.</summary>
    public const float WaitTime = 0.2f;

    /// <summary>Seconds since the spike was fired.</summary>
    public float lourTimer;

    /// <summary>The lour cattail this spike came from, or none.</summary>
    public CattailLour? lour;

    public override void InitData()
    {
        base.InitData();
        lourTimer = 0f;
        lour = null;
    }

    public override void HitZombie(Zombie zombie)
    {
        bool alive = zombie.theHealth > 0 && zombie.theStatus != ZombieStatus.Dying;
        base.HitZombie(zombie);
        if (alive && (zombie.theHealth <= 0 || zombie.theStatus == ZombieStatus.Dying || !zombie.Exists()) && lour.Exists())
        {
            lour!.Supply(false);
        }
    }

    public override void Update()
    {
        base.Update();
        lourTimer += Time.deltaTime;
        if (lourTimer > WaitTime && moveWay == BulletMoveWay.Stable)
        {
            MoveWay = BulletMoveWay.MoveRight;
        }
    }
}
