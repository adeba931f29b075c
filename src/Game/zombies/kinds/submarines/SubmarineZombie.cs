namespace Lawnguard;

/// <summary>
/// What every submarine shares: it is in the water from the start, crushes the plants it touches with a splash,
/// never bites, leaves no corpse and explodes when it dies.
/// </summary>
public static class Submarines
{
    /// <summary>The crush of a submarine's contact step.</summary>
    public static void Crash(Zombie z, Collider2D other, float knockBack = 1f) => z.CrashEntity(other, true, knockBack);

    /// <summary>A submarine's death: an ordinary one becomes an instant removal.</summary>
    public static int DieReason(int reason) => reason == 1 ? 1 : 2;

    /// <summary>The bang and the burst of smoke at its death.</summary>
    public static void Explode(Zombie z)
    {
        z.services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = z.FootPoint;
        CreateParticle.ShowParticleUnlayered(ParticleType.MachineExplode, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }

    /// <summary>The hull shows its damage in three looks by thirds of its health.</summary>
    public static void ShowHull(Zombie z) => VehicleParts.ShowLook(z, VehicleParts.LookOf(z.theHealth, z.theMaxHealth));
}

/// <summary>
/// The submarine: it crushes the plants of the water rows; its hull shows three looks as it is hurt. Under the
/// Eve balance the super submarine stays where it first stood.
/// </summary>
[ZombieKind(ZombieType.SubmarineZombie, ZombieType.SuperSubmarine)]
public partial class SubmarineZombie : Zombie
{
    public Vector3 startPos;

    public override void Start()
    {
        base.Start();
        inWater = true;
        var p = transform.position;
        startPos = new Vector3(MathF.Min(p.X, 9f), p.Y, p.Z);
        if (Lawnf.KindEntry(ZombieType.SubmarineZombie, 1))
        {
            theOriginSpeed *= 2f;
        }
    }

    public override void Update()
    {
        base.Update();
        if (theZombieType == ZombieType.SuperSubmarine && Lawnf.EveBalaced(Lawn))
        {
            transform.position = startPos;
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        if (Lawnf.KindEntry(ZombieType.SubmarineZombie, 2) && !fix)
        {
            theDamage /= 2;
            if (theDamage is >= -1 and <= 1)
            {
                theDamage = 1;
            }
        }
        return base.GetDamage(theDamage, theDamageType, fix, fromType);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        Submarines.ShowHull(this);
    }

    public override void OnTriggerStay2D(Collider2D other) => Submarines.Crash(this, other);

    public override void Die(int reason = 0) => base.Die(Submarines.DieReason(reason));

    public override void DieEvent(int reason) => Submarines.Explode(this);
}

/// <summary>The land submarine drives on land, decaying from its first frame, and crushes all the same.</summary>
[ZombieKind(ZombieType.LandSubmarine)]
[ZombieFacts(ZombieType.LandSubmarine, Body = ArtElement.Sun)]
public partial class LandSubmarineZombie : SubmarineZombie
{
    public override void Update()
    {
        base.Update();
        if (!isMindControlled)
        {
            beforeDying = true;
        }
    }
}

/// <summary>The cherry submarine: a third of the pace, a softer bump, and kelp that stops growing on it.</summary>
[ZombieKind(ZombieType.CherrySubmarine)]
[ZombieFacts(ZombieType.CherrySubmarine, FedByEnemyCherryBlasts = true)]
public partial class CherrySubmarine : Zombie
{
    public GameObject? body1;
    public GameObject? body2;

    public override void Start()
    {
        base.Start();
        inWater = true;
        theOriginSpeed /= 3f;
    }

    public override void SetKelped(float time, bool land)
    {
        base.SetKelped(time, land);
        kelpTimes = Math.Min(kelpTimes, 15);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        Submarines.ShowHull(this);
    }

    public override void OnTriggerStay2D(Collider2D other) => Submarines.Crash(this, other, 0.3f);

    public override void Die(int reason = 0) => base.Die(Submarines.DieReason(reason));

    public override void DieEvent(int reason) => Submarines.Explode(this);
}
