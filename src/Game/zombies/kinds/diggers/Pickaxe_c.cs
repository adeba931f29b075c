namespace Lawnguard;

/// <summary>
/// The third graded pick zombie: as the second with a pick four times as fast, and it takes the zombies standing
/// beside it underground and lets them out where it comes up (or where it dies before that).
/// </summary>
[ZombieKind(ZombieType.Pickaxe_c)]
public partial class Pickaxe_c : Pickaxe_b
{
    public List<ZombieType> zombieTypes = new();

    /// <summary>Set once the passengers have been let out.</summary>
    public bool a;

    protected override float SpeedFactor => 4f;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.03f;
    }

    /// <summary>Right after it is made: every zombie of its side standing within a unit of it in its row goes down with it.</summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        var foot = FootPoint;
        int before = zombieTypes.Count;
        foreach (var z in Lawnf.GetAllZombies(false))
        {
            if (z == this || !z.Exists() || z.isMindControlled || z.theStatus is ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Dying
                || z.theZombieRow != theZombieRow || MathF.Abs(z.FootPoint.X - foot.X) >= 1f || TypeMgr.IsBossZombie(z.theZombieType)
                || TypeMgr.IsGargantuar(z.theZombieType) || TypeMgr.IsDriverZombie(z.theZombieType) || z.theZombieType == theZombieType)
            {
                continue;
            }
            // Taken along, not killed: it comes back up with the digger.
            z.Replace();
            zombieTypes.Add(z.theZombieType);
        }
        if (zombieTypes.Count > before)
        {
            PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), theZombieRow);
        }
    }

    /// <summary>The passengers come up at its foot, once.</summary>
    public override void RiseEvent()
    {
        if (a)
        {
            return;
        }
        a = true;
        var foot = FootPoint;
        var factory = Lawn.ZombieFactory;
        foreach (var kind in zombieTypes)
        {
            var made = factory?.SetZombie(theZombieRow, kind, foot.X);
            if (made != null)
            {
                Lawn?.SetHealthInTravel(made);
            }
        }
        if (zombieTypes.Count > 0)
        {
            PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), theZombieRow);
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        RiseEvent();
    }
}
