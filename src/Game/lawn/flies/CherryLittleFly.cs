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

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (!parentPlant.Exists())
        {
            Die();
            return;
        }
        if (target == null || !target.Exists())
        {
            target = GetZombie();
            onTarget = false;
            if (FlyHome())
            {
                PlaceShadow();
            }
        }
        else if (target.col == null || !CheckZombie(target))
        {
            // A target lost while the fly stood at it takes the fly with it, unexploded.
            target = null;
            if (onTarget)
            {
                Die();
            }
            return;
        }
        else
        {
            var centre = target.col.bounds.center;
            FollowingTarget(centre.X, centre.Y, target.transform.position.Z);
            PlaceShadow();
        }
        if (onTarget && target != null)
        {
            int row = target.theZombieRow;
            var at = transform.position;
            Die();
            board?.boardAction.CreateCherryExplode(new Vector2(at.X, at.Y), row, small ? CherryBombType.Bullet : CherryBombType.Normal,
                small ? dmg : FullBlast, fromType, null, true);
        }
    }

    public override void Die()
    {
        if (parentPlant.Exists() && parentPlant is ISummonsFlies pumpkin)
        {
            pumpkin.DelaySummon(board != null && board.rules.PlayerShoots ? 3f : 30f);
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
