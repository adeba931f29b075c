namespace Lawnguard;

/// <summary>
/// The shulk leaf: it cuts through every zombie of its way; a homing leaf flies straight on after its first hit.
/// A leaf left spinning in place cuts every zombie of its row that touches it, every step, for 1.5 s.
/// </summary>
[BulletKind(BulletType.Bullet_shulkLeaf)]
public class Bullet_shulkLeaf : Bullet_pierce
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 600f;

    /// <summary>Seconds a spinning leaf lives.</summary>
    public const float SpinLife = 1.5f;

    /// <summary>The first child, the spinning sprite.</summary>
    public Transform? spriteObject;

    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void Awake()
    {
        base.Awake();
        spriteObject = Child(0);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        Spin(spriteObject, Velocity.X > 0f || moveWay == BulletMoveWay.MoveRight ? -SpinSpeed : SpinSpeed);
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        if (moveWay == BulletMoveWay.Convolute)
        {
            MoveWay = BulletMoveWay.Free;
        }
    }

    public override void HitLand()
    {
        hit = true;
        PlaySplat();
        Die();
    }

    /// <summary>
    /// A leaf of the kind left spinning 0.5 ahead of <paramref name="from"/> in the row, with the damage as given
    /// (no critical roll); it ends 1.5 s later unless its pooled object has flown again meanwhile.
    /// </summary>
    public static Bullet? SpinLeaf(Bullet from, BulletType kind, int row, int damage)
    {
        var p = from.Position2D;
        float ahead = from.Velocity.X >= 0f ? 0.5f : -0.5f;
        var leaf = from.board.BulletFactory?.SetBullet(p.X + ahead, p.Y, row, kind, BulletMoveWay.Pirouette, false);
        if (leaf == null)
        {
            return null;
        }
        leaf.damage = damage;
        leaf.fromType = from.fromType;
        leaf.theStatus = from.theStatus;
        leaf.SetDelayAction(leaf.Die, SpinLife);
        return leaf;
    }
}
