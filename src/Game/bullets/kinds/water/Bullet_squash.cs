namespace Lawnguard;

/// <summary>The bouncing squash: after its first zombie it bounces on along the row, crushing what is under each landing.</summary>
[BulletKind(BulletType.Bullet_squash)]
public class Bullet_squash : Bullet
{
    /// <summary>Radius of each crush.</summary>
    public const float CrushRadius = 0.5f;

    public override void InitData()
    {
        base.InitData();
        if (col != null)
        {
            col.enabled = true;
        }
        detaVy = Math.Abs(Physics2D.gravity.Y);
        Vx = Random.Range(1.8f, 2f);
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        MoveWay = BulletMoveWay.Jump;
        theBulletRow = zombie.theZombieRow;
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = CreateBullet.LayerName(theBulletRow);
        }
        if (col != null)
        {
            col.enabled = false;
        }
        PlaySound(zombie);
    }

    public override void JumpLand()
    {
        base.JumpLand();
        AttackZombie();
    }

    /// <summary>The crush at a landing: every uncharmed zombie of the row within reach, but flyers and diggers.</summary>
    public virtual void AttackZombie()
    {
        int crushed = EachZombieAround(Position2D, CrushRadius, theBulletRow, 0,
            static s => s is not (ZombieStatus.Flying or ZombieStatus.Miner_digging), _crush ??= Crush);
        if (crushed > 0)
        {
            PlaySplat();
        }
    }

    // The crush as a delegate, made once per shot object (pooled shots land again and again).
    Action<Zombie>? _crush;

    /// <summary>What one crushed zombie takes.</summary>
    protected virtual void Crush(Zombie zombie) => Hurt(zombie, DmgType.NormalAll, Damage);
}
