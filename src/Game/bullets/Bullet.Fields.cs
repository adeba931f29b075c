namespace Lawnguard;

// What a bullet knows beyond what the factory sets: the board and bounds it was made for, its way of flying,
// its targets, where it came from, and the flags that plants and kinds set on it.
public partial class Bullet
{
    /// <summary>The contact object of the tracking ways; none on every other way.</summary>
    public BulletHelper? hitHelper;

    /// <summary>The physics layer "Zombie".</summary>
    public LayerMask zombieLayer;

    /// <summary>The target of the homing ways.</summary>
    public Zombie? targetZombie;

    /// <summary>A plant the bullet flies to: a lob aimed at a plant, a returned lob.</summary>
    public Plant? targetPlant;

    /// <summary>Zombie air projectiles a homing bullet may also hit.</summary>
    public List<AirProjectile>? targetProjectiles;

    /// <summary>The plant that fired it.</summary>
    public Plant? from;

    /// <summary>The zombie that fired it, where a zombie kind sets it.</summary>
    public Zombie? from_zombie;

    /// <summary>The black hole holding the bullet, or none.</summary>
    public BlackHole? blackHole;

    public BulletStatus theStatus;

    /// <summary>Blast variant of cherry shots: 0 plain, 1, 2 or 3.</summary>
    public int rogueStatus;

    /// <summary>Where a cannon shell lands.</summary>
    public Vector2 cannonPos;

    /// <summary>Zombies hit so far (piercing kinds).</summary>
    public int hitTimes;

    /// <summary>How many zombies a piercing kind may still pass.</summary>
    public int penetrationTimes;

    /// <summary>Level copied from a shooting plant that has levels.</summary>
    public int shootingLevel;

    /// <summary>A rolling bullet has reached the ground.</summary>
    public bool isLand;

    /// <summary>A lobbed melon splashes its neighbours.</summary>
    public bool melonSputter;

    /// <summary>Already redirected by an umbrella.</summary>
    public bool umbrellaed;

    /// <summary>Already pulled by a gold magnet.</summary>
    public bool goldMagneted;

    /// <summary>A gold three-row torch asked a three-row bullet to turn back.</summary>
    public bool goldThreeTorch
    {
        get => _goldThreeTorch != 0;
        set => _goldThreeTorch = value ? 1 : 0;
    }

    /// <summary>A star sped up by a star plant.</summary>
    public bool accelerate;

    /// <summary>Deceleration of <see cref="Vx"/> per second.</summary>
    public float detaVx;

    /// <summary>Speed of the homing ways.</summary>
    public float trackSpeed = 5f;

    /// <summary>Angle of a bullet circling a magnet nut.</summary>
    public float magnetNutAngle;

    /// <summary>Height above the roof slope; a shot that loses it all hits the slope.</summary>
    public float height = 0.3f;

    /// <summary>
    /// Counts the flights of this pooled object: it goes up each time the bullet is taken and reset. A callback
    /// scheduled for later compares it with the value it saw, so that it never acts on a later flight.
    /// </summary>
    public int generation;
}
