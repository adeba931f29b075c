namespace Lawnguard;

/// <summary>
/// A cherry fly: it flies onto a zombie and blows up as a cherry bomb (a small one of its summoner's damage for a
/// cherry torch's fly, a full 1,800 otherwise). A pumpkin that keeps such flies makes the next one after a while.
/// </summary>
public class CherryLittleFly : UltimateLittleFly
{
    public new const string TemplatePath = "Plants/Pumpkin/CherryUltimatePumpkin/CherryFly";

    /// <summary>Damage of a full cherry fly's blast.</summary>
    public const int FullBlast = 1800;

    /// <summary>The blast damage of a small fly, set by its summoner.</summary>
    public int dmg;

    protected override void Restore()
    {
        base.Restore();
        dmg = 0;
    }

    protected override bool KeepFlying()
    {
        if (parentPlant.Exists())
        {
            return true;
        }
        Die();
        return false;
    }

    // A target lost while the fly stood at it takes the fly with it, unexploded.
    protected override bool LostTarget()
    {
        if (onTarget)
        {
            Die();
            return true;
        }
        return false;
    }

    /// <summary>Straight onto the middle of the target's body.</summary>
    protected override void Chase(Zombie zombie)
    {
        var centre = zombie.col!.bounds.center;
        FollowingTarget(centre.X, centre.Y, zombie.transform.position.Z);
    }

    /// <summary>At its target the fly ends in a cherry blast in the target's row.</summary>
    protected override void AtTarget()
    {
        if (target == null)
        {
            return;
        }
        int row = target.theZombieRow;
        var at = transform.position;
        Die();
        board?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y), row, small ? CherryBombType.Bullet : CherryBombType.Normal,
            small ? dmg : FullBlast, fromType, null, true);
    }

    public override void Die()
    {
        if (parentPlant.Exists() && parentPlant is ISummonsFlies pumpkin)
        {
            pumpkin.DelaySummon(board != null && board.rules.Lawn.ShootingRange ? 3f : 30f);
        }
        base.Die();
    }
}

/// <summary>A plant that keeps flies and makes a new one a while after one ends.</summary>
public interface ISummonsFlies
{
    /// <summary>Makes a new fly after <paramref name="time"/> seconds.</summary>
    void DelaySummon(float time);
}
