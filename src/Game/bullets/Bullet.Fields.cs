namespace Lawnguard;

// What a bullet knows beyond what the factory sets: the board and bounds it was made for, its way of flying,
// its targets, where it came from, and the flags that plants and kinds set on it.
public partial class Bullet
{
    /// <summary>The contact object of the tracking ways; none on every other way.</summary>
    public BulletHelper? hitHelper
    {
        get => _rare?.hitHelper;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.hitHelper = value;
            }
        }
    }

    /// <summary>The physics layer "Zombie".</summary>
    public LayerMask zombieLayer;

    /// <summary>The target of the homing ways.</summary>
    public Zombie? targetZombie
    {
        get => _rare?.targetZombie;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.targetZombie = value;
            }
        }
    }

    /// <summary>A plant the bullet flies to: a lob aimed at a plant, a returned lob.</summary>
    public Plant? targetPlant
    {
        get => _rare?.targetPlant;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.targetPlant = value;
            }
        }
    }

    /// <summary>Zombie air projectiles a homing bullet may also hit.</summary>
    public List<AirProjectile>? targetProjectiles
    {
        get => _rare?.targetProjectiles;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.targetProjectiles = value;
            }
        }
    }

    /// <summary>The plant that fired it.</summary>
    public Plant? from;

    /// <summary>The zombie that fired it, where a zombie kind sets it.</summary>
    public Zombie? from_zombie
    {
        get => _rare?.from_zombie;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.from_zombie = value;
            }
        }
    }

    /// <summary>The black hole holding the bullet, or none.</summary>
    public BlackHole? blackHole
    {
        get => _rare?.blackHole;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.blackHole = value;
            }
        }
    }

    public BulletStatus theStatus;

    /// <summary>Blast variant of cherry shots: 0 plain, 1, 2 or 3.</summary>
    public int rogueStatus
    {
        get => _rare?.rogueStatus ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.rogueStatus = value;
            }
        }
    }

    /// <summary>Where a cannon shell lands.</summary>
    public Vector2 cannonPos
    {
        get => _rare?.cannonPos ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.cannonPos = value;
            }
        }
    }

    /// <summary>Zombies hit so far (piercing kinds).</summary>
    public int hitTimes;

    /// <summary>How many zombies a piercing kind may still pass.</summary>
    public int penetrationTimes;

    /// <summary>Level copied from a shooting plant that has levels.</summary>
    public int shootingLevel
    {
        get => _rare?.shootingLevel ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.shootingLevel = value;
            }
        }
    }

    /// <summary>A rolling bullet has reached the ground.</summary>
    public bool isLand
    {
        get => _rare?.isLand ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.isLand = value;
            }
        }
    }

    /// <summary>A lobbed melon splashes its neighbours.</summary>
    public bool melonSputter
    {
        get => _rare?.melonSputter ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.melonSputter = value;
            }
        }
    }

    /// <summary>Already redirected by an umbrella.</summary>
    public bool umbrellaed
    {
        get => _rare?.umbrellaed ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.umbrellaed = value;
            }
        }
    }

    /// <summary>Already pulled by a gold magnet.</summary>
    public bool goldMagneted
    {
        get => _rare?.goldMagneted ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.goldMagneted = value;
            }
        }
    }

    /// <summary>A gold three-row torch asked a three-row bullet to turn back.</summary>
    public bool goldThreeTorch
    {
        get => _rare?.goldThreeTorch ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.goldThreeTorch = value;
            }
        }
    }

    /// <summary>A star sped up by a star plant.</summary>
    public bool accelerate
    {
        get => _rare?.accelerate ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.accelerate = value;
            }
        }
    }

    /// <summary>Deceleration of <see cref="Vx"/> per second.</summary>
    public float detaVx
    {
        get => _rare?.detaVx ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.detaVx = value;
            }
        }
    }

    /// <summary>Speed of the homing ways.</summary>
    public float trackSpeed
    {
        get => _rare?.trackSpeed ?? 5f;
        set
        {
            if (value != 5f || _rare != null)
            {
                Rare.trackSpeed = value;
            }
        }
    }

    /// <summary>Angle of a bullet circling a magnet nut.</summary>
    public float magnetNutAngle
    {
        get => _rare?.magnetNutAngle ?? default;
        set
        {
            if (value != default || _rare != null)
            {
                Rare.magnetNutAngle = value;
            }
        }
    }

    /// <summary>Height above the roof slope; a shot that loses it all hits the slope.</summary>
    public float height = 0.3f;

    /// <summary>
    /// Counts the flights of this pooled object: it goes up each time the bullet is taken and reset. A callback
    /// scheduled for later compares it with the value it saw, so that it never acts on a later flight.
    /// </summary>
    public int generation;

    /// <summary>
    /// What only a few kinds of shot or a few plants set on a bullet (targets, a cannon's landing point, the torch
    /// it went through, the flags of the plants that redirect shots), kept apart: a plain pea never sets any and holds none of them. Taken
    /// with the first of them a bullet is given other than its start value, and kept for the bullet's later flights.
    /// </summary>
    sealed class RareState
    {
        // The bullet this belongs to: a copy of a bullet made while it had one shares it until it writes its own.
        public Bullet owner;

        public BulletHelper? hitHelper;
        public Zombie? targetZombie;
        public Plant? targetPlant;
        public List<AirProjectile>? targetProjectiles;
        public Zombie? from_zombie;
        public BlackHole? blackHole;
        public int rogueStatus;
        public Vector2 cannonPos;
        public int shootingLevel;
        public bool isLand;
        public bool melonSputter;
        public bool umbrellaed;
        public bool goldMagneted;
        public bool goldThreeTorch;
        public bool accelerate;
        public float detaVx;
        public float trackSpeed = 5f;
        public float magnetNutAngle;
        public Plant? torchWood;
        public bool shootByZombie;

        // The contact object kept switched off while the bullet flies a way that does not track.
        public BulletHelper? idleHelper;

        public RareState(Bullet owner) => this.owner = owner;

        public RareState CopyFor(Bullet bullet)
        {
            var copy = (RareState)MemberwiseClone();
            copy.owner = bullet;
            return copy;
        }
    }

    RareState? _rare;

    /// <summary>The bullet's own rare state, made now if it has none.</summary>
    RareState Rare
    {
        get
        {
            var rare = _rare;
            if (rare == null || rare.owner != this)
            {
                rare = _rare = rare == null ? new RareState(this) : rare.CopyFor(this);
            }
            return rare;
        }
    }

    // The contact object kept switched off while the bullet flies a way that does not track.
    BulletHelper? _idleHelper
    {
        get => _rare?.idleHelper;
        set
        {
            if (value != null || _rare != null)
            {
                Rare.idleHelper = value;
            }
        }
    }
}
