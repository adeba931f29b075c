namespace Lawnguard;

/// <summary>The top-tier leaf: it homes without leaving at the lawn's edge, chills what it cuts, and lives 5 s (15 s when strengthened).</summary>
[BulletKind(BulletType.Bullet_shulkLeaf_ultimate)]
public class Bullet_shulkLeaf_ultimate : Bullet_pierce
{
    /// <summary>The first child, the spinning sprite.</summary>
    public Transform? sprite;

    // The ultimate spruce's strengthening of its leaves: they last three times as long.
    const int LastingLeaves = 11;

    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void Awake()
    {
        base.Awake();
        sprite = Child(0);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        Spin(sprite, Velocity.X > 0f || moveWay == BulletMoveWay.MoveRight ? -Bullet_shulkLeaf.SpinSpeed : Bullet_shulkLeaf.SpinSpeed);
    }

    public override void Update()
    {
        base.Update();
        if (!dying && theExistTime > (Lawn.Upgraded(PlantType.UltimateSpruce, LastingLeaves) ? 15f : 5f))
        {
            Die();
        }
    }

    public override void MoveDieUpdate(Vector3 currentPosition)
    {
        if (targetZombie == null)
        {
            base.MoveDieUpdate(currentPosition);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.SetCold(15f, 1, false);
        zombie.AddfreezeLevel(1);
        (from as UltimateSpruce)?.StealHealth();
        PlaySound(zombie);
    }
}
