namespace Lawnguard;

/// <summary>
/// A time bomb stuck on a zombie by a three-cherry pea: it rides on its carrier and 6 s after it was stuck blasts
/// the land zombies within 1.5 and one row; cherry shots that hit the carrier charge it. It goes without a blast
/// when its carrier goes. It ticks while it waits, and swells for a moment with every charge.
/// </summary>
public class TimeBomb : Behaviour
{
    /// <summary>Seconds from sticking to the blast.</summary>
    public const float FuseTime = 6f;

    /// <summary>Radius of the blast.</summary>
    public const float Radius = 1.5f;

    public const string TemplatePath = "Items/TimeBomb", ChargeTrigger = "charge";

    public Animator? anim;

    public PlantType fromType = PlantType.Nothing;

    /// <summary>The carrier.</summary>
    public Zombie? zombie;

    /// <summary>Blast damage.</summary>
    public int damage;

    /// <summary>Age, from 0.</summary>
    public float timer;


    /// <summary>
    /// The bomb a zombie carries, if any: a gone bomb the board handed out again rides on another zombie, and the
    /// zombie it went from still names it.
    /// </summary>
    public static TimeBomb? Of(Zombie zombie) =>
        zombie.timeBomb is { } bomb && bomb.Exists() && ReferenceEquals(bomb.zombie, zombie) ? bomb : null;

    /// <summary>
    /// A bomb from its template stuck at the centre of the zombie's trigger area, moving with it; a board without
    /// the template gets a bare bomb that works the same.
    /// </summary>
    public static TimeBomb Stick(Zombie zombie, int damage, PlantType fromType)
    {
        var at = zombie.ColliderPosition;
        // Bombs go within seconds and cherry peas stick new ones all the time: a gone one is set back as new.
        var board = zombie.Lawn;
        var go = Resources.Load<ObjectTemplate>(TemplatePath) is { } template
            ? BoardReuse.Make(board, template, new Vector3(at.X, at.Y, 0f), board != null ? board.transform : zombie.transform)
            : new GameObject("TimeBomb");
        go.transform.SetParent(zombie.transform, true);
        go.transform.position = new Vector3(at.X, at.Y, 0f);
        var bomb = go.GetComponent<TimeBomb>() ?? go.AddComponent<TimeBomb>();
        bomb.anim = go.GetComponent<Animator>();
        bomb.zombie = zombie;
        bomb.damage = damage;
        bomb.fromType = fromType;
        zombie.timeBomb = bomb;
        return bomb;
    }

    /// <summary>A cherry shot adds a quarter of its damage to the blast.</summary>
    public void Charge(int fromDamage)
    {
        damage = (int)Math.Clamp((long)damage + fromDamage / 4, int.MinValue, int.MaxValue);
        anim?.SetTrigger(ChargeTrigger);
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        if (!zombie.Exists() || zombie!.theStatus == ZombieStatus.Dying)
        {
            Destroy(gameObject);
            return;
        }
        timer += Time.deltaTime;
        if (timer > FuseTime)
        {
            Blast(zombie);
            Destroy(gameObject);
        }
    }

    void Blast(Zombie carrier)
    {
        var p = transform.position;
        LandBlast.Strike(new Vector2(p.X, p.Y), Radius, carrier.theZombieRow, DmgType.NormalAll, damage, fromType);
        this.LawnBoard().Particles?.SetParticle(ParticleType.BombCloudSmall_vision, new Vector2(p.X, p.Y), carrier.theZombieRow);
        this.LawnBoard().LevelServices.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
    }
}
