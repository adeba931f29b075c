namespace Lawnguard;

/// <summary>
/// The ultimate trident footballer keeps a footballing trident thrower in every row, replacing each one that falls
/// every 1.5 s, and throws heavy tridents without pause: each skims its whole row, kills every standing plant it
/// touches and bursts where it rests half a minute later. While it stands, ordinary tridents strike five times as
/// hard.
/// </summary>
[ZombieKind(ZombieType.UltimateFootballDrown)]
[ZombieFacts(ZombieType.UltimateFootballDrown, Worn = Zombie.FirstArmorType.FootballHelmet, KeepsItselfUnderHypnosis = true)]
public class UltimateFootballDrownZombie : DrownZombie
{
    protected override bool SharesUltimateRules => true;

    /// <summary>Seconds between its rounds of escorts.</summary>
    public const float EscortEvery = 1.5f;

    /// <summary>The escort of each row that has not refused one; null where none lives now.</summary>
    public readonly Dictionary<int, Zombie?> zombies = new();

    static readonly List<int> s_rows = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = EscortEvery;
    }

    public override void Start()
    {
        base.Start();
        throwTime = Random.Range(2, 4);
        UltimateRules.DoubleOnRogue(this, Lawn);
        var lawn = Lawn;
        for (int r = 0; lawn != null && r < lawn.rowNum; r++)
        {
            zombies[r] = null;
        }
    }

    public override void Update()
    {
        base.Update();
        // After its first throw it throws again each time a throw ends.
        if (services.Status == GameStatus.InGame && theStatus == ZombieStatus.Default && !isMindControlled && !beforeDying
            && anim != null && !anim.GetCurrentAnimatorStateInfo(0).IsName("throw"))
        {
            anim.SetTrigger("throw");
        }
    }

    public override void AttributeEvent()
    {
        if (isMindControlled)
        {
            return;
        }
        var lawn = Lawn;
        s_rows.Clear();
        s_rows.AddRange(zombies.Keys);
        foreach (int row in s_rows)
        {
            var escort = zombies[row];
            if (escort.Exists() && escort!.Alive)
            {
                continue;
            }
            var made = lawn.ZombieFactory?.SetZombie(row, ZombieType.FootballDrown, 9.9f);
            if (made == null)
            {
                zombies.Remove(row);
                continue;
            }
            lawn?.SetHealthInTravel(made);
            zombies[row] = made;
        }
        attributeCountDown = EscortEvery;
    }

    public override DrownProjectile? GetDrownWeapon()
    {
        Tridents.EmptyHand(this);
        var trident = Tridents.At(this);
        if (trident != null)
        {
            trident.big = true;
            trident.horizontal = true;
        }
        return trident;
    }
}
