namespace Lawnguard;

/// <summary>
/// The solar strike the ultimate cabbages call down: it glides to the upper left of the lawn, then strikes every
/// enemy zombie on the board twice a second for as long as it lives. Each arming adds 15 s of life and sets the
/// damage from the cabbages standing; in its last 7 s its glow fades. With the Travel run's star-and-sun buff and
/// enough top-tier plants it strikes five times as hard, drops sun stars and never fades.
/// </summary>
public class Solar : Behaviour
{
    // The ultimate cabbage's strengthenings of its sun: it may take its god form; it strikes three times as hard.
    const int GodForm = 11, ArtificialSun = 12;

    /// <summary>Item table slot of the solar strike.</summary>
    public const int SolarItem = 46;

    /// <summary>Where the solar strike and the lunar field hang above the lawn.</summary>
    public static readonly Vector3 SkyObjectPosition = new(-25, 35, 0);

    /// <summary>Item table slot of the sun star it drops in its god form.</summary>
    public const int SolarStarItem = 47;

    /// <summary>Seconds between strikes, between sun stars, of life per arming, and of the fade.</summary>
    public const float StrikeSeconds = 0.5f, StarSeconds = 3f, LifePerArming = 15f, FadeSeconds = 7f;

    /// <summary>Damage of one strike on top of <see cref="damage"/>, and per cabbage standing.</summary>
    public const int StrikeBase = 60, PerCabbage = 40;

    /// <summary>Sun above which a strike spends 200 sun and triples.</summary>
    public const int SunSurplus = 15000, SunPerSurplusStrike = 200;

    /// <summary>The live solar strike, or none.</summary>
    public static Solar? Instance;

    public int damage;
    public float deathTime;
    public float timer;
    public float timer2;
    public Vector2 targetPosition = new(-10.5f, 7.5f);
    public bool arrived;
    public ParticleSystem? particleSystem1, particleSystem2;
    public Board? board;

    /// <summary>
    /// The solar object from its item template under <paramref name="parent"/> (the walking hero's solar buff calls
    /// it over the hero); none without the template. It glides to its place like the cabbages' one.
    /// </summary>
    public static Solar? Place(Board board, Transform parent)
    {
        var template = (uint)SolarItem < (uint)GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[SolarItem] : null;
        if (template == null)
        {
            return null;
        }
        var go = Instantiate(template, parent);
        var solar = go.GetComponent<Solar>() ?? go.AddComponent<Solar>();
        solar.board = board;
        return solar;
    }

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
        deathTime = LifePerArming;
        if (transform.childCount > 1)
        {
            particleSystem1 = transform.GetChild(0).GetComponent<ParticleSystem>();
            particleSystem2 = transform.GetChild(1).GetComponent<ParticleSystem>();
        }
        if (GameAPP.config.disableSolarStarEffect && transform.childCount > 3)
        {
            for (int i = 0; i < 3; i++)
            {
                transform.GetChild(i).gameObject.SetActive(false);
            }
            transform.GetChild(3).gameObject.SetActive(true);
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The god form: the star-and-sun buff, ten top-tier stars or blovers and ten ultimate cabbages.</summary>
    public bool God() => KindUpgrades.UpgradedNow(PlantType.UltimateCabbage, GodForm)
        && BigStar.TopStars(board) > 9
        && Lawnf.GetPlantCount(PlantType.UltimateCabbage, board) > 9;

    /// <summary>Arms or re-arms the strike: 15 s more life and the damage of the cabbages standing now.</summary>
    public void SetDamage()
    {
        deathTime += LifePerArming;
        Plant? head = null;
        if (board != null)
        {
            foreach (var p in board.boardEntity.plantHead)
            {
                if (p.Exists() && KindFacts.Of(p.thePlantType).CallsSolarStrike)
                {
                    head = p;
                    break;
                }
            }
        }
        int chain = 0;
        for (var p = head; p.Exists(); p = p!.next)
        {
            chain++;
        }
        damage = PerCabbage * chain;
        if (board != null && board.rules.Shooting.RogueShooting)
        {
            damage = head != null ? head.attackDamage / 10 : damage;
            deathTime = 1000000f;
        }
        SetEmission(true);
        if (God())
        {
            damage *= 5;
        }
    }

    void SetEmission(bool on)
    {
        if (particleSystem1 != null)
        {
            particleSystem1.emission.enabled = on;
        }
        if (particleSystem2 != null)
        {
            particleSystem2.emission.enabled = on;
        }
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        var p = transform.position;
        float k = Math.Clamp(5f * dt, 0f, 1f);
        transform.position = new Vector3(p.X + (targetPosition.X - p.X) * k, p.Y + (targetPosition.Y - p.Y) * k, 0f);
        if (!arrived)
        {
            var now = transform.position;
            arrived = Vector2.Distance(new Vector2(now.X, now.Y), targetPosition) < 0.5f;
            if (!arrived)
            {
                return;
            }
        }
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= dt;
        timer2 -= dt;
        if (timer2 < 0f)
        {
            timer2 = StarSeconds;
            if (God() && board != null && GameAPP.itemPrefab[SolarStarItem] is { } star)
            {
                Instantiate(star, board.transform);
            }
        }
        if (timer < 0f)
        {
            timer = StrikeSeconds;
            Strike();
        }
        deathTime -= dt;
        if (deathTime < FadeSeconds)
        {
            if (God())
            {
                deathTime += LifePerArming;
                SetEmission(true);
            }
            else
            {
                SetEmission(false);
                if (deathTime < 0f)
                {
                    Instance = null;
                    Destroy(gameObject);
                }
            }
        }
    }

    /// <summary>One strike on every enemy zombie of the board, from the last to the first.</summary>
    public void Strike()
    {
        if (board == null)
        {
            return;
        }
        int strike = damage + StrikeBase;
        if (board.Purse.theSun > SunSurplus)
        {
            board.Purse.UseSun(SunPerSurplusStrike);
            strike = (damage + StrikeBase) * 3;
        }
        if (KindUpgrades.UpgradedNow(PlantType.UltimateCabbage, ArtificialSun))
        {
            strike *= 3;
        }
        var zombies = board.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (zombie.Exists() && !zombie.isMindControlled && zombie.theStatus is not (ZombieStatus.Dying
                or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Boss))
            {
                zombie.TakeDamage(DmgType.Shieldless, strike, PlantType.UltimateCabbage);
            }
        }
    }
}
