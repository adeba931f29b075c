namespace Lawnguard;

// Target searches of the homing ways. Distances run from the bullet to the centre of a zombie's trigger area;
// a zombie without an enabled trigger area is never chosen.
public partial class Bullet
{
    /// <summary>The nearest flying zombie of the board if there is one, else the nearest that may be chosen.</summary>
    public virtual Zombie? GetNearestZombie() => GetNearestFlyingZombie() ?? GetNearestLandZombie();

    /// <summary>The nearest zombie that <see cref="NearestZombieCondition"/> accepts (never a flying one).</summary>
    public Zombie? GetNearestLandZombie() => Nearest(flying: false);

    /// <summary>The nearest living, uncharmed zombie of any row that flies.</summary>
    public Zombie? GetNearestFlyingZombie() => Nearest(flying: true);

    /// <summary>
    /// The nearest living, uncharmed flying zombie of the bullet's row. It walks the list from the front, so a
    /// tie goes to the earlier zombie.
    /// </summary>
    public Zombie? GetSingleRowFlyingZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        return ZombieLists.Nearest(lawn.zombieArray, (here: Position2D, row: theBulletRow), static (z, s) =>
            z.theZombieRow == s.row && IsLiveFlyer(z) && TryCentre(z, out var centre)
                ? Vector2.Distance(s.here, centre)
                : float.PositiveInfinity);
    }

    static bool IsLiveFlyer(Zombie z) => z.theStatus == ZombieStatus.Flying && z.theHealth > 0 && !z.isMindControlled;

    /// <summary>
    /// Whether a homing bullet may choose the zombie: not charmed, alive, and not jumping, submerged, flying,
    /// digging, in a boss or bungee phase or falling in.
    /// </summary>
    public virtual bool NearestZombieCondition(Zombie zombie) => !zombie.isMindControlled && zombie.theHealth >= 1
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater
            or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying or ZombieStatus.Miner_digging
            or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall
            or ZombieStatus.Bungi_awake);

    // Walks the board's list from the back and keeps a strictly nearer zombie, so a tie goes to the later one.
    Zombie? Nearest(bool flying)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        return ZombieLists.Nearest(lawn.zombieArray, (bullet: this, here: Position2D, flying), static (z, s) =>
            (s.flying ? IsLiveFlyer(z) : s.bullet.NearestZombieCondition(z)) && TryCentre(z, out var centre)
                ? Vector2.Distance(s.here, centre)
                : float.PositiveInfinity, fromBack: true);
    }

    /// <summary>The centre of the zombie's trigger area; false when it has none or it is off.</summary>
    protected static bool TryCentre(Zombie zombie, out Vector2 centre)
    {
        var area = zombie.col;
        if (area.Exists() && area.enabled)
        {
            centre = area.bounds.center;
            return true;
        }
        centre = default;
        return false;
    }

    /// <summary>The bullet's position in the plane.</summary>
    public Vector2 Position2D
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
    }
}
