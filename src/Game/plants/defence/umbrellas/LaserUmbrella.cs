namespace Lawnguard;

/// <summary>
/// A lantern umbrella that fires light: four steady beams at zombies within its light's rows, two healing beams
/// at hurt neighbours, and, paired with a laser umbrella right below it, a shared light ball that aims six beams
/// of double damage at any row and sets off blasts among crowds.
/// </summary>
[PlantKind(PlantType.LaserUmbrella)]
[MixRecipe(PlantType.LaserUmbrella, PlantType.LanternCactus, PlantType.LanternUmbrella, 10340)]
[MixRecipe(PlantType.LaserUmbrella, PlantType.IceLaserUmbrella, PlantType.Plantern, 80330, InOrder = true)]
public partial class LaserUmbrella : LanternUmbrella
{
    // Its own strengthenings: a bigger shield that heals twice as fast; boosted beams.
    const int QuantumShield = 1, BoostedBeams = 2;

    /// <summary>Zombie beams alone, and paired.</summary>
    public const int SoloBeams = 4;
    public const int PairBeams = 6;

    /// <summary>Seconds between two heal steps.</summary>
    public const float HealSeconds = 2f;

    /// <summary>Seconds between two crowd blasts of a pair (with the high-energy buff, fewer).</summary>
    public const float BlastSeconds = 6f;
    public const float BoostedBlastSeconds = 2f;

    /// <summary>Reach of a crowd blast.</summary>
    public const float BlastRadius = 2f;

    public readonly Zombie?[] targetZombies = new Zombie?[PairBeams];
    public readonly Plant?[] targetPlants = new Plant?[2];

    /// <summary>Beams 0 to 5 for the zombie slots, 6 and 7 for the heal slots.</summary>
    public readonly LineRenderer?[] theLight = new LineRenderer?[8];

    /// <summary>The light ball a pair shares.</summary>
    public GameObject? lightBall;

    /// <summary>This umbrella made the pair's ball and drives the pair.</summary>
    public bool main;

    public float explodeTimer;
    public float healTimer;

    readonly List<Collider2D> _near = new();
    static readonly int ShootingHash = Animator.StringToHash("shooting");

    public override void Awake()
    {
        base.Awake();
        recoverEnergyTimer = 1f;
        maxEnergy = 2000;
        attributeCount = maxEnergy;
        for (int i = 0; i < theLight.Length; i++)
        {
            var beam = KindParts.Beam(transform, i);
            beam.startColor = ArtPalette.Rgb(255, 255, 230, 0.95f);
            beam.endColor = i < PairBeams ? ArtPalette.Rgb(255, 230, 120, 0.9f) : ArtPalette.Rgb(140, 255, 160, 0.9f);
            beam.gameObject.SetActive(false);
            theLight[i] = beam;
        }
    }

    public override void Start()
    {
        base.Start();
        if (Lawn.Upgraded(PlantType.LaserUmbrella, QuantumShield))
        {
            maxEnergy = 20000;
        }
    }

    bool Boosted => Lawn.Upgraded(PlantType.LaserUmbrella, BoostedBeams);

    int ZombieSlots => isConnected ? PairBeams : SoloBeams;

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (anim != null && anim.speed == 0f)
        {
            Array.Clear(targetZombies);
            Array.Clear(targetPlants);
            UpdateLight();
            return;
        }
        HealUpdate();
        if (!isConnected)
        {
            UpdateLight();
            PlantShootUpdate();
            return;
        }
        if (!main)
        {
            return;
        }
        UpdateLight();
        PlantShootUpdate();
        explodeTimer -= Time.deltaTime;
        if (explodeTimer < 0f)
        {
            explodeTimer = Random.Range(0.95f, 1.05f) * (Boosted ? BoostedBlastSeconds : BlastSeconds);
            int filled = 0;
            foreach (var z in targetZombies)
            {
                filled += z.Exists() ? 1 : 0;
            }
            if (filled >= PairBeams)
            {
                var chosen = targetZombies[Random.Range(0, PairBeams)]!;
                var foot = chosen.axis != null ? chosen.axis.position : chosen.transform.position;
                Explode(foot.X, foot.Y, chosen.theZombieRow);
            }
        }
    }

    /// <summary>The beams fire on their own rhythm: hit what they hold, then look for more.</summary>
    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            AttackZombie();
            SearchZombieUpdate();
        }
    }

    /// <summary>Each held zombie takes the beam's damage (doubled when paired, tripled boosted, three times on flyers).</summary>
    public void AttackZombie()
    {
        long damage = attackDamage * (isConnected ? 2L : 1L) * (Boosted ? 3L : 1L);
        bool any = false;
        for (int i = 0; i < targetZombies.Length; i++)
        {
            var z = targetZombies[i];
            if (!z.Exists())
            {
                continue;
            }
            long d = z!.theStatus == ZombieStatus.Flying ? damage * 3 : damage;
            z.TakeDamage(DmgType.Normal, (int)Math.Min(d, int.MaxValue), thePlantType);
            any = true;
            if (z.theHealth < 1)
            {
                targetZombies[i] = null;
            }
        }
        if (any)
        {
            Splat();
        }
    }

    /// <summary>Flyers first, then walkers, until a zombie finds no free beam.</summary>
    public void SearchZombieUpdate()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var zombies = lawn.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (zombies[i] is { } z && CheckAir(z) && !AddZombie(z))
            {
                return;
            }
        }
        for (int i = 0; i < zombies.Count; i++)
        {
            if (zombies[i] is { } z && CheckLand(z) && !AddZombie(z))
            {
                return;
            }
        }
    }

    public bool AddZombie(Zombie zombie)
    {
        int slots = ZombieSlots;
        for (int i = 0; i < slots; i++)
        {
            if (ReferenceEquals(targetZombies[i], zombie))
            {
                return true;
            }
        }
        for (int i = 0; i < slots; i++)
        {
            if (!targetZombies[i].Exists())
            {
                targetZombies[i] = zombie;
                return true;
            }
        }
        return false;
    }

    /// <summary>An enemy with a body and health within its light's rows, or any row when paired.</summary>
    public bool CheckZombie(Zombie zombie) => zombie.Exists() && !zombie.isMindControlled && zombie.col != null
        && zombie.theHealth >= 1 && (isConnected || Math.Abs(zombie.theZombieRow - thePlantRow) <= currentLightLevel);

    public bool CheckAir(Zombie zombie) => CheckZombie(zombie) && zombie.theStatus == ZombieStatus.Flying;

    public bool CheckLand(Zombie zombie) => CheckZombie(zombie)
        && zombie.theStatus is not (ZombieStatus.Miner_digging or ZombieStatus.Boss or ZombieStatus.Flying);

    /// <summary>Draws the beams from the ball (or its muzzle) to what they hold.</summary>
    public void UpdateLight()
    {
        var origin = lightBall.Exists() ? lightBall!.transform.position
            : shoot != null ? shoot.position : GlowPoint;
        bool shown = false;
        for (int i = 0; i < targetZombies.Length; i++)
        {
            var z = targetZombies[i];
            if (z.Exists() && CheckZombie(z!))
            {
                var c = z!.ColliderPosition;
                shown |= Aim(theLight[i], origin, new Vector3(c.X, c.Y, 0f), Math.Max(thePlantRow, z.theZombieRow));
            }
            else
            {
                targetZombies[i] = null;
                Rest(theLight[i], origin);
            }
        }
        for (int j = 0; j < targetPlants.Length; j++)
        {
            var p = targetPlants[j];
            if (p.Exists() && !p!.dying && p.thePlantHealth < p.thePlantMaxHealth)
            {
                shown |= Aim(theLight[PairBeams + j], origin, p.FootPoint, Math.Max(thePlantRow, p.thePlantRow));
            }
            else
            {
                targetPlants[j] = null;
                Rest(theLight[PairBeams + j], origin);
            }
        }
        anim?.SetBool(ShootingHash, shown);
    }

    static bool Aim(LineRenderer? beam, Vector3 origin, Vector3 goal, int row)
    {
        if (beam == null)
        {
            return false;
        }
        beam.gameObject.SetActive(true);
        beam.SetPosition(0, origin);
        var end = beam.GetPosition(1);
        float k = MathF.Min(1f, 10f * Time.deltaTime);
        var moved = end + (goal - end) * k;
        beam.SetPosition(1, moved);
        if (beam.transform.childCount > 0)
        {
            beam.transform.GetChild(0).position = moved;
        }
        if (beam.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = ParticleManager.LayerName(row);
        }
        return true;
    }

    static void Rest(LineRenderer? beam, Vector3 origin)
    {
        if (beam == null)
        {
            return;
        }
        beam.SetPosition(0, origin);
        beam.SetPosition(1, origin);
        beam.gameObject.SetActive(false);
    }

    /// <summary>Every 2 s, while the shield holds a tenth of its energy, the heal beams mend hurt neighbours.</summary>
    public void HealUpdate()
    {
        healTimer -= Time.deltaTime * (Lawn.Upgraded(PlantType.LaserUmbrella, QuantumShield) ? 2f : 1f);
        if (healTimer >= 0f)
        {
            return;
        }
        healTimer = HealSeconds;
        if (attributeCount <= maxEnergy / 10)
        {
            Array.Clear(targetPlants);
            return;
        }
        int f = currentLightLevel >= 2 ? currentLightLevel : 1;
        for (int j = 0; j < targetPlants.Length; j++)
        {
            var p = targetPlants[j];
            if (!p.Exists() || p!.dying)
            {
                targetPlants[j] = null;
                continue;
            }
            long heal = Math.Min((long)p.LimDamage, (long)(p.thePlantMaxHealth * 0.05f)) * f;
            p.Recover(Math.Min(heal, int.MaxValue), DamageType.Default, true);
            if (p.thePlantHealth >= p.thePlantMaxHealth)
            {
                targetPlants[j] = null;
            }
            AdjustEnergy(maxEnergy / 10);
        }
        SearchPlant();
    }

    // The block's plants, gathered again at each search into the same list.
    readonly List<Plant> _block = new();

    /// <summary>Hurt plants of the block around it take the free heal beams.</summary>
    public void SearchPlant()
    {
        foreach (var p in Lawnf.GetRangePlants(thePlantColumn, thePlantRow, 1, _block))
        {
            if (CheckPlant(p) && !AddPlant(p))
            {
                return;
            }
        }
    }

    public bool CheckPlant(Plant plant) => plant.Exists() && !plant.dying && plant.thePlantHealth < plant.thePlantMaxHealth;

    public bool AddPlant(Plant plant)
    {
        for (int j = 0; j < targetPlants.Length; j++)
        {
            if (ReferenceEquals(targetPlants[j], plant))
            {
                return true;
            }
        }
        for (int j = 0; j < targetPlants.Length; j++)
        {
            if (!targetPlants[j].Exists())
            {
                targetPlants[j] = plant;
                return true;
            }
        }
        return false;
    }

    /// <summary>A blue blast among a crowd: three times the beam's damage (ten times boosted) within reach.</summary>
    public void Explode(float x, float y, int row)
    {
        var at = new Vector3(x, y, 0f);
        ShowParticle(ParticleType.BombCloud_blue, at);
        int damage = (int)Math.Min((long)attackDamage * (Boosted ? 10 : 3), int.MaxValue);
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(x, y), BlastRadius, _near, zombieLayer);
        for (int i = 0; i < _near.Count; i++)
        {
            if (_near[i].TryGetComponent<Zombie>(out var z) && !z.isMindControlled && Math.Abs(z.theZombieRow - row) <= 1)
            {
                z.TakeDamage(DmgType.Explode, damage, thePlantType);
            }
        }
        _near.Clear();
        services.PlaySound(SoundType.CherryBomb, 0.5f);
    }

    /// <summary>Paired with another laser umbrella: the upper one makes the shared ball and drives the pair.</summary>
    public override void Connected(Plant partner)
    {
        base.Connected(partner);
        if (partner is LaserUmbrella other && !lightBall.Exists() && !other.lightBall.Exists())
        {
            MakeBall(other);
            main = true;
        }
        var origin = transform.position;
        foreach (var beam in theLight)
        {
            Rest(beam, origin);
        }
    }

    void MakeBall(LaserUmbrella other)
    {
        var lawn = Lawn;
        var a = FootPoint;
        var b = other.FootPoint;
        var ball = PlantTemplates.Part(lawn != null ? lawn.transform : transform, "LaserBall",
            ArtSprites.Glow(ArtPalette.Rgb(255, 250, 200)), Vector2.Zero, 60);
        ball.transform.position = (a + b) * 0.5f + new Vector3(-0.4f, 1f, 0f);
        ball.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        var group = ball.GetComponent<SortingGroup>() ?? ball.AddComponent<SortingGroup>();
        group.sortingLayerName = ParticleManager.LayerName(Math.Max(thePlantRow, other.thePlantRow));
        int index = 8;
        foreach (var umbrella in new[] { this, other })
        {
            var join = KindParts.Beam(ball.transform, index++);
            join.transform.GetChild(0).gameObject.SetActive(false);
            join.SetPosition(0, ball.transform.position);
            join.SetPosition(1, umbrella.shoot != null ? umbrella.shoot.position : umbrella.GlowPoint);
        }
        lightBall = ball;
        other.lightBall = ball;
    }

    /// <summary>
    /// The pair is undone: the ball goes, and this umbrella no longer drives a pair, so an old partner never
    /// drives a new one it is only the lower half of.
    /// </summary>
    public override void DisConnected()
    {
        if (lightBall.Exists())
        {
            Destroy(lightBall!);
        }
        lightBall = null;
        main = false;
        base.DisConnected();
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (lightBall.Exists())
        {
            Destroy(lightBall!);
        }
        lightBall = null;
        foreach (var beam in theLight)
        {
            if (beam.Exists())
            {
                beam!.gameObject.SetActive(false);
            }
        }
    }
}
