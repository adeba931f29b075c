/*
 * Burns and hurts the zombie it hits, and on a Default-status hit throws up to nine smaller lobs
 * of its own type. Those carry Raised status, so their hits burn and hurt but don't split again,
 * which stops an endless chain. Landing never splits.
 */
namespace Lawnguard;

/// <summary>The fire cabbage: it sets its zombie burning and splits into small fire cabbages over the 3 × 3 cells around it.</summary>
[BulletKind(BulletType.Bullet_cabbage_fire)]
public class Bullet_cabbage_fire : Bullet_cabbage
{
    /// <summary>Flight time of a sub-cabbage.</summary>
    public const float SplitFlight = 0.8f;

    /// <summary>
    /// Split halves the sprite of a lob, so each initialisation restores full size.
    /// </summary>
    public override void InitData()
    {
        base.InitData();
        if (spriteObject != null)
        {
            spriteObject.localScale = Vector3.One;
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        zombie.SetJalaed();
        Hurt(zombie, DmgType.Shieldless, Damage);
        if (theStatus == BulletStatus.Default)
        {
            Split(zombie.Column);
        }
        PooledParticle(ParticleType.LightRedSplat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    /// <summary>
    /// Rows centre on the bullet's row, columns on the one passed in, the zombie's.
    /// </summary>
    void Split(int column)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var p = Position2D;
        for (int row = theBulletRow - 1; row <= theBulletRow + 1; row++)
        {
            for (int c = column - 1; c <= column + 1; c++)
            {
                // Cells off the lawn are skipped: around row 0, column 0, only four of the nine
                // get a lob.
                if (row < 0 || row >= lawn.rowNum || c < 0 || c >= lawn.columnNum)
                {
                    continue;
                }
                var sub = Spawn(theBulletType, p + new Vector2(0f, 0.3f), row, BulletMoveWay.Throw);
                if (sub == null)
                {
                    continue;
                }
                var target = new Vector2(Lawnf.GetBoxXFromColumn(c), Lawnf.GetBoxYFromRow(row, lawn.rowNum));
                var arc = Lawnf.CalculateProjectileWithSpeed(sub.Position2D, Vector2.Zero, target, SplitFlight);
                sub.Vx = arc[1];
                sub.Vy = arc[2];
                // The sign is flipped between the solver's fourth value and detaVy.
                sub.detaVy = -arc[3];
                sub.theStatus = BulletStatus.Raised;
                if (sub.transform.childCount > 0)
                {
                    sub.transform.GetChild(0).localScale = new Vector3(0.5f, 0.5f, 0.5f);
                }
                // A whole-number third of the parent's damage: 100 gives 33.
                sub.Damage = Damage / 3;
            }
        }
    }

    public override void HitLand() => LandWithPooled(ParticleType.LightRedSplat);
}
