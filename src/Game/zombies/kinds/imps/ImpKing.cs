namespace Lawnguard;

/// <summary>
/// The crowned imp the ultimate imp king throws: it flies and lands as an imp, then turns about and runs back to
/// the right at triple pace, never stopping to eat; past the right edge it comes back as an ultimate imp king in a
/// water row. Every other leader kind alive on the lawn takes a fifth off each hit on it; a MaxDamage hit takes
/// at most 5000. Shrinking, pushes, hypnosis and butter do not take it, and a blast never chars it.
/// </summary>
[ZombieKind(ZombieType.ImpKing)]
public class ImpKing : ImpZombie
{
    protected override bool SharesUltimateRules => true;

    /// <summary>How much faster it runs back than it came.</summary>
    public const float RunBackPace = 3f;

    /// <summary>The share of a hit that reaches it for each other leader kind alive.</summary>
    public const float LeaderShare = 0.8f;

    public override void Land()
    {
        base.Land();
        MinerZombie.TurnRight(this);
        theOriginSpeed *= RunBackPace;
    }

    public override void OverRangeDie()
    {
        if (!(deadLeft < deadRight))
        {
            return;
        }
        float x = FootPoint.X;
        if (x > deadRight)
        {
            ReturnAsBoat();
            Die(2);
        }
        else if (x < deadLeft)
        {
            Die(2);
        }
    }

    // The boat it left comes back in a water row drawn at random; a lawn without water sees it no more.
    void ReturnAsBoat()
    {
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        int water = 0;
        for (int r = 0; r < lawn.rowNum; r++)
        {
            if (lawn.roadType[r] == BoxType.Water)
            {
                water++;
            }
        }
        if (water == 0)
        {
            return;
        }
        int pick = Random.Range(0, water);
        for (int r = 0; r < lawn.rowNum; r++)
        {
            if (lawn.roadType[r] != BoxType.Water || pick-- > 0)
            {
                continue;
            }
            var boat = factory.SetZombie(r, ZombieType.UltimateImpKing, CreateZombie.SpawnEdge);
            if (boat != null)
            {
                lawn.SetHealthInTravel(boat);
            }
            return;
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        int d = theDamage;
        foreach (var leader in TypeMgr.LeaderZombies)
        {
            if (leader != theZombieType && CheckExist(leader))
            {
                d = (int)(d * LeaderShare);
            }
        }
        return base.GetDamage(d, theDamageType, fix, fromType);
    }

    public override void BeSmall(float scale)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    // It runs through whatever stands in its way.
    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
