namespace Lawnguard;

/// <summary>
/// The ice resurfacer drives along its row on its own velocity, laying an ice road behind it and slowing from 0.8
/// to 0.2 units a second; it crushes what it meets, ignores cold and freezes, and is wrecked by caltrops.
/// </summary>
[ZombieKind(ZombieType.DriverZombie)]
[ZombieFacts(ZombieType.DriverZombie, Fire = ElementHit.Dies, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public partial class DriverZombie : Zombie
{
    // The ice point and the front are asked every frame: found once.
    private protected VehicleParts.PartRef _icePoint, _front;

    public float startSpeed = 0.8f;
    public float currentSpeed = 0.8f;

    static readonly int ShakeHash = Animator.StringToHash("shake");

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InGame)
        {
            services.PlaySound(SoundType.Resurfacer, 1f, 1f);
            currentSpeed = startSpeed;
        }
    }

    protected float Facing => towards == Towards.Right ? 1f : -1f;

    /// <summary>The velocity at the pace, down the roof's slope left of x 1.5.</summary>
    protected void Drive(float pace, float slope = 0.22f)
    {
        if (rb == null)
        {
            return;
        }
        var lawn = Lawn;
        bool sloped = lawn != null && lawn.rules.Lawn.RoofLawn && FootPoint.X < 1.5f;
        float d = Facing;
        rb.velocity = new Vector2(pace * d, sloped ? slope * pace * d : 0f);
    }

    protected bool StopIfWrecked()
    {
        if (!beforeDying)
        {
            return false;
        }
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
        return true;
    }

    public override void PositionUpdate()
    {
        if (StopIfWrecked())
        {
            return;
        }
        if (towards != Towards.Right)
        {
            CreateIceRoad();
        }
        Drive(currentSpeed);
        if (currentSpeed > 0.2f)
        {
            currentSpeed -= 0.05f * Time.deltaTime;
        }
    }

    /// <summary>Its row's ice reaches on to its laying point, never left of x 1.5 on a roof.</summary>
    public void CreateIceRoad()
    {
        var lawn = Lawn;
        var road = lawn?.IceRoadOf(theZombieRow);
        if (road == null)
        {
            return;
        }
        float x = VehicleParts.Point(this, VehicleParts.IcePoint, new Vector2(0.6f, 0f), ref _icePoint).X;
        road.Lay(x, lawn!.rules.Lawn.RoofLawn ? 1.5f : float.NegativeInfinity);
    }

    /// <summary>The ice road's left end in its row; the road's start when the row has none.</summary>
    protected float IceX
    {
        get
        {
            var road = Lawn?.IceRoadOf(theZombieRow);
            return road != null ? road.x : float.PositiveInfinity;
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ShowDamage();
    }

    /// <summary>The worn look between a third and two thirds, the wrecked look and smoke below.</summary>
    protected void ShowDamage()
    {
        float h = theHealth, m = theMaxHealth;
        if (h >= m / 3f && h < 2f * m / 3f)
        {
            VehicleParts.ShowLook(this, 1);
        }
        else if (h < m / 3f)
        {
            anim?.SetTrigger(ShakeHash);
            VehicleParts.ShowLook(this, 2);
            VehicleParts.ShowSmoke(this);
        }
    }

    public override void KillByCaltrop() => Wreck(true);

    /// <summary>Shakes, shows its last look and smoke, stops touching anything and blows up 2 s later.</summary>
    protected void Wreck(bool stop)
    {
        anim?.SetTrigger(ShakeHash);
        anim?.SetTrigger("GoDie");
        VehicleParts.ShowLook(this, 2);
        VehicleParts.ShowSmoke(this);
        if (col != null)
        {
            col.enabled = false;
        }
        if (stop && rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
        beforeDying = true;
        Invoke(nameof(DieAndExplode), 2f);
    }

    public void DieAndExplode() => Die(2);

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void DieEvent(int reason) => Explode(ParticleType.MachineExplode);

    protected void Explode(ParticleType smoke)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        PlaceParticle((int)smoke, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }

    public override void OnTriggerStay2D(Collider2D other) => CrashEntity(other, false, 1f);

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }
}

/// <summary>The super resurfacer lays no ice: it races on ice at its full pace and crawls at 0.2 elsewhere.</summary>
[ZombieKind(ZombieType.SuperDriver)]
[ZombieFacts(ZombieType.SuperDriver, Fire = ElementHit.Dies, FigureShiftX = -0.3f, FigureScale = 0.7f, OffIceForm = ZombieType.DriverZombie)]
public partial class SuperDriverZombie : DriverZombie
{
    protected bool OnIce => VehicleParts.Point(this, VehicleParts.Front, new Vector2(-0.7f, 0f), ref _front).X >= IceX;

    public override void PositionUpdate()
    {
        if (StopIfWrecked())
        {
            return;
        }
        if (!OnIce)
        {
            Drive(0.2f);
        }
        else
        {
            Drive(currentSpeed);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < 1)
        {
            Die(2);
            return;
        }
        ShowDamage();
    }

    /// <summary>A caltrop first takes half its health; the second wrecks it.</summary>
    public override void KillByCaltrop()
    {
        if (theHealth > theMaxHealth / 2f)
        {
            TakeDamage(DmgType.Normal, (int)(theMaxHealth * 0.5f), PlantType.Nothing, false);
            return;
        }
        Wreck(true);
    }

    public override void DieEvent(int reason) => Explode(ParticleType.MachineExplodeRed);
}

/// <summary>
/// The dancer's resurfacer: half a unit a second off the ice; it lets out three zombies when it explodes, and a
/// dancer at a third of its health under the Eve balance.
/// </summary>
[ZombieKind(ZombieType.JacksonDriver)]
[ZombieFacts(ZombieType.JacksonDriver, Fire = ElementHit.Dies, Body = ArtElement.Pink, Ultimate = true, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public partial class JacksonDriver : SuperDriverZombie
{
    public bool setDancer;

    public override void PositionUpdate()
    {
        if (StopIfWrecked())
        {
            return;
        }
        bool quick = Lawnf.KindEntry(ZombieType.DriverZombie, 1);
        if (!OnIce || quick)
        {
            float f = Lawnf.EveBalaced(Lawn) ? 0.1f : 0.5f;
            Drive(quick ? f * 5f : f);
        }
        else
        {
            Drive(currentSpeed);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < 1)
        {
            Die(2);
            return;
        }
        if (theHealth < theMaxHealth / 3f && Lawnf.EveBalaced(Lawn) && !setDancer && !isMindControlled)
        {
            setDancer = true;
            var foot = FootPoint;
            Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.DancePolZombie2, foot.X - 3f);
            CreateParticle.ShowParticleUnlayered(ParticleType.RandomCloud, new Vector3(foot.X - 5f, foot.Y + 1f, 0f));
        }
        ShowDamage();
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (isMindControlled || Lawnf.EveBalaced(Lawn))
        {
            return;
        }
        float x = FootPoint.X;
        var factory = Lawn.ZombieFactory;
        factory?.SetZombie(theZombieRow, ZombieType.DriverZombie, x - 1f);
        factory?.SetZombie(theZombieRow, ZombieType.SuperDriver, x + 1f);
        factory?.SetZombie(theZombieRow, ZombieType.JacksonZombie, x);
        if (Lawnf.KindEntry(ZombieType.DriverZombie, 2))
        {
            factory?.SetZombie(theZombieRow, ZombieType.QuickJacksonZombie, x);
        }
    }
}
