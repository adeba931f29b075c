namespace Lawnguard;

/// <summary>
/// The levitating zombie never lands: it flies in at twice its pace, slows by a tenth a second to a standstill
/// after 20 s and drifts back; past the right edge it drops three snow zombies there. It bites nothing, butter
/// does not hold it, and its body shows its damage in three looks instead of losing arm and head.
/// </summary>
[ZombieKind(ZombieType.LevatationZombie)]
public partial class LevatationZombie : Zombie
{
    /// <summary>Its flying pace at speed factor 1, in units per second.</summary>
    public const float FlightPace = 0.3f;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Flying;
        uniqueSpeed = 2f;
    }

    public override void PositionUpdate()
    {
        // It flies by its own speed, backwards once the product turns negative.
        float facing = towards == Towards.Right ? 1f : -1f;
        transform.Translate(facing * FlightPace * theSpeed * Time.deltaTime, 0f, 0f);
        uniqueSpeed = MathF.Max(-1f, uniqueSpeed - 0.1f * Time.deltaTime);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        int h = theHealth;
        int m = theMaxHealth;
        foreach (var part in changeSprites)
        {
            if (!part.Exists())
            {
                continue;
            }
            if (h > 2 * m / 3)
            {
                ShowLook(part, 0);
            }
            else if (h > m / 3 && h <= 2 * m / 3)
            {
                ShowLook(part, 1);
            }
            else if (h < m / 3f)
            {
                ShowLook(part, 2);
            }
        }
    }

    /// <summary>Shows one of a part's three looks: its own sprite, its first child or its second.</summary>
    static void ShowLook(Transform part, int look)
    {
        if (part.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = look == 0;
        }
        if (part.childCount > 0)
        {
            part.GetChild(0).gameObject.SetActive(look == 1);
        }
        if (part.childCount > 1)
        {
            part.GetChild(1).gameObject.SetActive(look == 2);
        }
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
            var factory = Lawn.ZombieFactory;
            if (factory != null)
            {
                factory.SetZombie(theZombieRow, ZombieType.SnowDrownZombie, 9.9f);
                factory.SetZombie(theZombieRow, ZombieType.SnowGunZombie, 9.9f);
                factory.SetZombie(theZombieRow, ZombieType.SnowShieldZombie, 9.9f);
            }
            Die(2);
        }
        else if (x < deadLeft)
        {
            Die(2);
        }
    }

    public override void DestoryZombie()
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.MachineExplode, new Vector3(foot.X, foot.Y + 0.5f, foot.Z), theZombieRow);
        Destroy(gameObject);
    }
}
