namespace Lawnguard;

/// <summary>
/// The sun a sun-hypno plant leaves when it dies: it hops from zombie to zombie, hypnotised ones first, hitting
/// each and dropping sun, for up to ten hops; it ends with a last small sun.
/// </summary>
public partial class JumpSun : Behaviour
{
    /// <summary>The jumping sun's template.</summary>
    public const string TemplatePath = "Items/JumpSun/JumpSun";

    static readonly int SpeedHash = Animator.StringToHash("Speed");

    /// <summary>The hop order, taken on the first frame.</summary>
    public List<Zombie> zombies = new();

    /// <summary>The board the sun hops on.</summary>
    public Board? board;

    /// <summary>Damage of each hop.</summary>
    public int damage = 200;

    /// <summary>Hops left.</summary>
    public int live = 10;

    public float speed = 4f;

    public bool dying;

    bool _started;

    public override void Update()
    {
        if (dying)
        {
            return;
        }
        if (!_started)
        {
            _started = true;
            var lawn = board ?? this.LawnBoard();
            zombies.Clear();
            if (lawn != null)
            {
                zombies.AddRange(lawn.zombieArray.Where(z => z.Exists() && z!.isMindControlled).Select(z => z!));
                zombies.AddRange(lawn.zombieArray.Where(z => z.Exists() && !z!.isMindControlled).Select(z => z!));
            }
            GetComponent<Animator>()?.SetFloat(SpeedHash, 2f);
        }
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (!zombies[i].Exists())
            {
                zombies.RemoveAt(i);
            }
        }
        if (zombies.Count == 0)
        {
            Die();
            return;
        }
        var target = zombies[0];
        var foot = target.axis != null ? target.axis.position : target.transform.position;
        var to = new Vector3(foot.X, foot.Y + 0.5f, transform.position.Z);
        var at = transform.position;
        var step = to - at;
        float dist = step.Length();
        float reach = speed * Time.deltaTime;
        transform.position = dist <= reach ? to : at + step / dist * reach;
        if (Vector3.Distance(transform.position, to) > 0.1f)
        {
            return;
        }
        bool hypno = target.isMindControlled;
        target.TakeDamage(DmgType.Shieldless, hypno ? damage : damage / 2, PlantType.SunHypno, false);
        (board ?? this.LawnBoard()).ItemFactory?.SetCoin(0, 0, hypno ? (int)ItemType.NormalSun : (int)ItemType.SmallSun, 0, transform.position);
        board.LevelServices.PlaySound(SoundType.Points, 0.5f);
        board.LevelServices.PlaySplat();
        CreateParticle.SetParticle(ParticleType.Splat_sun, transform.position, target.theZombieRow);
        zombies.Remove(target);
        live--;
        if (live <= 0)
        {
            Die();
        }
    }

    /// <summary>Ends the hops with a last small sun where the sun is.</summary>
    public void Die()
    {
        if (dying)
        {
            return;
        }
        dying = true;
        (board ?? this.LawnBoard()).ItemFactory?.SetCoin(0, 0, (int)ItemType.SmallSun, 0, transform.position);
        Destroy(gameObject);
    }
}
