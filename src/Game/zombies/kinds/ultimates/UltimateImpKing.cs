namespace Lawnguard;

/// <summary>
/// The imp king: on arrival every zombie present walks a fifth faster for good, while it lives every hit on a
/// zombie may be dodged (the zombie base asks for it), it throws imp kings onto the land rows below and crushes
/// what it meets. A doom mark on it leaves no crater. Hypnosis, kelp and butter do not take it.
/// </summary>
[ZombieKind(ZombieType.UltimateImpKing)]
public class UltimateImpKing : BoatImp
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.Butter | StatusImmunity.Kelp;

    /// <summary>The lift its arrival gives every zombie present.</summary>
    public const float SpeedUp = 1.2f;

    /// <summary>Seconds between throws (its throwing clip's cycle).</summary>
    public const float ThrowEvery = 6f;

    /// <summary>Health a dodge gives back under its run trait.</summary>
    public const int HealOnDodge = 500;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = ThrowEvery;
    }

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var z in lawn.zombieArray)
        {
            if (z.Exists() && !z!.isMindControlled)
            {
                z.theOriginSpeed *= SpeedUp;
            }
        }
    }

    public override void AttributeEvent()
    {
        attributeCountDown = ThrowEvery;
        anim?.SetTrigger("pop");
    }

    public override void OnDodge()
    {
        if (Lawnf.KindEntry(ZombieType.UltimateImpKing, 1))
        {
            Recover(HealOnDodge);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        CrashEntity(other, false, 1f);
    }

    /// <summary>Animation event of the throw: an imp king flies from its hand onto a land row below.</summary>
    public override void AnimPop()
    {
        if (isMindControlled)
        {
            Die(2);
            return;
        }
        float x = ZombieShots.Muzzle(this).X;
        int row = GetZombieRow();
        var made = Lawn.ZombieFactory?.SetZombie(row, ZombieType.ImpKing, 9.9f);
        if (made == null)
        {
            return;
        }
        var p = made.transform.position;
        made.transform.position = new Vector3(x - 1.5f, p.Y, p.Z);
        Lawn?.SetHealthInTravel(made);
        made.SetPosition(new Vector3(made.FootPoint.X, FootPoint.Y - 1f, 0f));
        if (made is ImpZombie imp)
        {
            imp.Thrown();
            imp.fromRow = theZombieRow;
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Imp : SoundType.Imp2, 0.5f, 1f);
    }

    // An ordinary death plays out, where the boat imp vanishes.
    public override int GetReason(int reason) => reason;

    public override void Die(int reason = 0)
    {
        isDoom = false;
        base.Die(reason);
    }

    public override void DestoryZombie()
    {
        Submarines.Explode(this);
        base.DestoryZombie();
    }
}
