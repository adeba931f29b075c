namespace Lawnguard;

/// <summary>
/// A corn umbrella that lights like a lantern and keeps up to six cold beams on the nearest zombies of its row and
/// the rows beside it; each shot sends homing ice shards along the beams, harder the longer a zombie has been
/// held, and chills every beamed zombie. Forty shots power it up: one thick beam, six-fold damage and big shards,
/// until its charge is spent.
/// </summary>
[PlantKind(PlantType.IceLaserUmbrella)]
[MixRecipe(PlantType.IceLaserUmbrella, PlantType.LaserUmbrella, PlantType.IceShroom, 80680, InOrder = true)]
public partial class IceLaserUmbrella : CornUmbrella
{
    // Its own strengthenings: its shards grow with the hold; its powered beams freeze.
    const int QuantumShards = 1, FreezingBeams = 2;

    /// <summary>Beams in the normal state and while powered up.</summary>
    public const int Beams = 6;

    /// <summary>Shots that power it up, and the charge a powered shot spends.</summary>
    public const int PowerAt = 40;
    public const int PoweredCost = 2;

    /// <summary>Seconds a zombie must be held to take the buffed shards' full four times.</summary>
    public const float FullHold = 6f;

    /// <summary>The beams made so far, by index.</summary>
    public readonly Dictionary<int, LineRenderer> lineRenderers = new();

    /// <summary>Seconds each zombie has been held without a break.</summary>
    public readonly Dictionary<Zombie, float> zombieCheckings = new();

    public GameObject? lanternLight;
    public Vector3 lightPos;

    readonly List<Zombie> _zombies = new();
    readonly List<Zombie> _gone = new();
    static readonly Comparison<(float d, Zombie z)> s_nearer = (a, b) => a.d.CompareTo(b.d);
    readonly List<(float d, Zombie z)> _sorted = new();

    public bool Powered => theStatus == PlantStatus.Raised;

    public override int LightLevel => 1;

    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Pattern, 0.5f);
        lightPos = GlowPoint;
        lanternLight = MakeLanternGlow();
    }

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            PlantShootUpdate();
            LightUpdate();
        }
        FollowGlow(lanternLight);
    }

    bool Candidate(Zombie z) => z.Exists() && Math.Abs(z.theZombieRow - thePlantRow) <= 1
        && (z.axis != null ? z.axis.position.X : z.transform.position.X) < vision && !z.isMindControlled
        && !z.beforeDying && z.theStatus != ZombieStatus.Dying
        && (Lawnf.InLandStatus(z.theStatus) || z.theStatus == ZombieStatus.Flying);

    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        foreach (var z in lawn.zombieArray)
        {
            if (z != null && Candidate(z))
            {
                return z.gameObject;
            }
        }
        return null;
    }

    /// <summary>The nearest candidates by distance from its foot: six, or one while powered up.</summary>
    public List<Zombie> GetZombies()
    {
        _zombies.Clear();
        _sorted.Clear();
        var lawn = Lawn;
        if (lawn == null)
        {
            return _zombies;
        }
        var foot = FootPoint;
        foreach (var z in lawn.zombieArray)
        {
            if (z != null && Candidate(z))
            {
                _sorted.Add((Vector3.Distance(foot, z.transform.position), z));
            }
        }
        _sorted.Sort(s_nearer);
        int n = Math.Min(_sorted.Count, Powered ? 1 : Beams);
        for (int i = 0; i < n; i++)
        {
            _zombies.Add(_sorted[i].z);
        }
        _sorted.Clear();
        return _zombies;
    }

    /// <summary>The beams follow the nearest zombies; a zombie out of them loses its held time at once.</summary>
    public void LightUpdate()
    {
        foreach (var beam in lineRenderers.Values)
        {
            beam.gameObject.SetActive(false);
        }
        var zombies = GetZombies();
        _gone.Clear();
        foreach (var z in zombieCheckings.Keys)
        {
            if (!zombies.Contains(z))
            {
                _gone.Add(z);
            }
        }
        foreach (var z in _gone)
        {
            zombieCheckings.Remove(z);
        }
        _gone.Clear();
        float dt = Time.deltaTime;
        var from = shoot != null ? shoot.position : GlowPoint;
        for (int i = 0; i < zombies.Count; i++)
        {
            var z = zombies[i];
            zombieCheckings[z] = zombieCheckings.TryGetValue(z, out var t) ? t + dt : dt;
            var beam = GetLineRenderer(i);
            Vector3 to;
            if (z.col != null)
            {
                var c = z.ColliderPosition;
                to = new Vector3(c.X, c.Y, 0f);
            }
            else
            {
                to = z.transform.position + new Vector3(0f, 0.7f, 0f);
            }
            beam.SetPosition(0, from);
            beam.SetPosition(1, to);
            float width = Powered ? 0.3f : 0.15f, alpha = Powered ? 0.6f : 0.3f;
            beam.startWidth = beam.endWidth = width;
            beam.startColor = beam.startColor.WithAlpha(alpha);
            beam.endColor = beam.endColor.WithAlpha(alpha);
            beam.gameObject.SetActive(true);
        }
    }

    /// <summary>The beam of an index: the one made before, or a new cold one.</summary>
    public LineRenderer GetLineRenderer(int index)
    {
        if (!lineRenderers.TryGetValue(index, out var beam) || !beam.Exists())
        {
            beam = KindParts.Beam(transform, index);
            beam.startColor = ArtPalette.Rgb(170, 230, 255, 0.3f);
            beam.endColor = ArtPalette.Rgb(110, 200, 255, 0.3f);
            if (beam.transform.childCount > 0)
            {
                beam.transform.GetChild(0).gameObject.SetActive(false);
            }
            lineRenderers[index] = beam;
        }
        return beam;
    }

    /// <summary>The shot, as the clip fires it: a shard along every beam, the charge, then the chill.</summary>
    public void AnimShoot()
    {
        var zombies = GetZombies();
        var factory = Lawn.BulletFactory;
        bool buff = Lawn.Upgraded(PlantType.IceLaserUmbrella, QuantumShards);
        if (zombies.Count > 0 && factory != null)
        {
            long d = (attackDamage + 20L * Math.Min(currentLightLevel, 10)) * (Powered ? 6 : 1);
            var from = shoot != null ? shoot.position : GlowPoint;
            foreach (var z in zombies)
            {
                var shard = factory.SetBullet(from.X + Random.Range(-0.1f, 0.1f), from.Y + Random.Range(-0.1f, 0.1f), thePlantRow,
                    Powered ? BulletType.Bullet_iceTrack_big : BulletType.Bullet_iceTrack, BulletMoveWay.Track);
                if (shard == null)
                {
                    continue;
                }
                shard.fromEnermy = false;
                shard.targetZombie = z;
                shard.trackSpeed = Random.Range(9f, 10f);
                shard.fromType = thePlantType;
                double damage = d;
                if (buff)
                {
                    damage = Powered ? 4.0 * d
                        : zombieCheckings.TryGetValue(z, out var t) ? d + 3.0 * d * Math.Min(1f, t / FullHold) : d;
                }
                shard.Damage = (int)Math.Min(damage, int.MaxValue);
            }
            services.PlaySound(SoundType.SnowPeaSparkles, 0.5f);
        }
        if (Powered)
        {
            attributeCount -= PoweredCost;
            if (attributeCount <= 0)
            {
                attributeCount = 0;
                theStatus = PlantStatus.Defalut;
            }
        }
        else
        {
            attributeCount++;
            if (attributeCount >= PowerAt)
            {
                theStatus = PlantStatus.Raised;
            }
        }
        UpdateText();
        bool freeze = Powered && Lawn.Upgraded(PlantType.IceLaserUmbrella, FreezingBeams);
        foreach (var z in zombieCheckings.Keys)
        {
            if (!z.Exists())
            {
                continue;
            }
            if (freeze)
            {
                z.SetFreeze(1f, 0);
            }
            else
            {
                z.SetCold(5f, 0, false);
            }
        }
    }

    /// <summary>Its slap: 40 and a push (farther from an umbrella pot).</summary>
    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }

    protected override bool ShowsEnergy => true;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        DropGlow(ref lanternLight);
    }
}
