namespace Lawnguard;

/// <summary>
/// The ultimate big sniper: a beam across the whole lawn along its aim, within ten degrees of level, hurting every
/// zombie on it. Its damage grows as its health falls, to three times at none, and each beam costs it 100 health
/// while it has more than 500. Aimed by the player at an ultimate or gold three-lantern, it fires into the lantern,
/// which splits the shot into three beams with the lantern's effect. Its beams fade after the shot, and go with it
/// when it goes.
/// </summary>
[PlantKind(PlantType.UltimateBigSniper)]
[PlantFacts(PlantType.UltimateBigSniper, HeavyGun = true)]
[MixRecipe(PlantType.UltimateBigSniper, PlantType.UltimateBigGatling, PlantType.SniperPea, 80400, InOrder = true)]
public partial class UltimateBigSniper : Shooter
{
    public const float ExtraLaserAngleOffset = 10f;
    public const float LaserRangeMultiplier = 2f;
    public const int BerzerkerThreshold = 500;
    public const int BerzerkerImmuneThreshold = 1000;

    /// <summary>Health a beam costs while the plant has more than <see cref="BerzerkerThreshold"/>.</summary>
    public const int BeamCost = 100;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    Transform? headPos;
    Transform? laserStart;

    /// <summary>The beams drawn by the last shot, in drawing order.</summary>
    public readonly List<LineRenderer> allLasers = new();

    /// <summary>The aim in degrees: 0 straight ahead, upward positive.</summary>
    public float angle;

    /// <summary>The aim limit in degrees.</summary>
    public float maxAngle = 10f;

    readonly List<LineRenderer> _fading = new();
    readonly List<RaycastHit2D> _searchHits = new(), _beamHits = new();
    float _fadeTimer;

    public override void Awake()
    {
        base.Awake();
        headPos = transform.FindDeep("Head") ?? shoot;
        laserStart = shoot;
    }

    Vector2 Head => headPos != null ? new Vector2(headPos.position.X, headPos.position.Y) : new Vector2(ShootPosition.X, ShootPosition.Y);

    Vector2 Start2D => laserStart != null ? new Vector2(laserStart.position.X, laserStart.position.Y) : Head;

    /// <summary>The direction from the head to the point, in degrees within (−180, 180].</summary>
    public float CalculateAngle(Vector2 point)
    {
        var d = point - Head;
        float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        return a > 180f ? a - 360f : a;
    }

    /// <summary>The angle inside (−m, m], else the nearer limit.</summary>
    public static float ClampAngle(float a, float m) => a > -m && a <= m ? a : a >= 0 ? m : -m;

    static Vector2 Direction(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    public static bool CanHitZombie(Zombie zombie) => !zombie.isMindControlled && zombie.theStatus is not (
        ZombieStatus.Snokle_inWater or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss);

    /// <summary>The nearest zombie ahead on the rays fanned through the aim limit in steps of five; the aim follows it.</summary>
    public override GameObject? SearchZombie()
    {
        var origin = new Vector2(ShootPosition.X, ShootPosition.Y);
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        for (float a = -maxAngle; a <= maxAngle + 0.001f; a += 5f)
        {
            Physics2D.Raycast(origin, Direction(a), _searchHits, StarFruit.RayLength, zombieLayer);
            foreach (var hit in _searchHits)
            {
                if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists()
                    || ZombieFoot.X(zombie) <= origin.X || !CanHitZombie(zombie))
                {
                    continue;
                }
                float distance = ZombieFoot.X(zombie) - origin.X;
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = zombie;
                }
            }
        }
        if (best == null)
        {
            return null;
        }
        var centre = best.col != null ? best.col.bounds.center
            : new Vector2(best.transform.position.X, best.transform.position.Y);
        angle = ClampAngle(CalculateAngle(new Vector2(centre.X, centre.Y)), maxAngle);
        return best.gameObject;
    }

    /// <summary>The lantern stays the target while it lives, stands beyond the next column, is of a splitting kind and within the cone.</summary>
    public void ValidateTargetPlant()
    {
        if (targetPlant is not { } lantern)
        {
            return;
        }
        if (!lantern.Exists() || lantern.thePlantHealth <= 0 || lantern.thePlantColumn <= thePlantColumn + 1
            || lantern.thePlantType is not (PlantType.UltimatePlantern or PlantType.GoldThreePlantern)
            || MathF.Abs(CalculateAngle(LanternPoint(lantern))) > 3f * maxAngle)
        {
            targetPlant = null;
        }
    }

    static Vector2 LanternPoint(Plant lantern)
    {
        var point = lantern.shoot != null ? lantern.shoot.position : lantern.transform.position;
        return new Vector2(point.X, point.Y);
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f || theStatus != PlantStatus.BigGatling_raised)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        ValidateTargetPlant();
        if (targetPlant != null)
        {
            angle = CalculateAngle(LanternPoint(targetPlant));
        }
        else if (!Shootable())
        {
            return;
        }
        anim?.SetTrigger(ShootTrigger);
        theStatus = PlantStatus.BigSniper_readyToShoot;
    }

    public override void Update()
    {
        base.Update();
        float dt = Time.deltaTime;
        if (headPos != null && Active && theStatus == PlantStatus.BigSniper_readyToShoot)
        {
            var z = headPos.localEulerAngles.Z;
            float delta = ((angle - z + 540f) % 360f) - 180f;
            headPos.localEulerAngles = new Vector3(0f, 0f, z + delta * MathF.Min(1f, 10f * dt));
        }
        FadeStep(dt);
    }

    public override Bullet? Shoot1()
    {
        DrawLines();
        services.PlaySound(SoundType.BigSniper, 0.3f, Random.Range(0.8f, 1.2f));
        HitAlongBeams();
        theStatus = PlantStatus.BigGatling_raised;
        return null;
    }

    /// <summary>The clip's repeat: the last shot's hits again along the same beams.</summary>
    public void RestShoots() => HitAlongBeams();

    void HitAlongBeams()
    {
        if (allLasers.Count >= 2 && targetPlant != null)
        {
            var from = LanternPoint(targetPlant);
            HitZombies(from, 0f, -1);
            HitZombies(from, ExtraLaserAngleOffset, -1);
            HitZombies(from, -ExtraLaserAngleOffset, -1);
        }
        else
        {
            HitZombies(Head, angle, (int)thePlantType);
        }
    }

    /// <summary>The beams of a shot: one along the aim, or one into the lantern and its three.</summary>
    void DrawLines()
    {
        KillLine(quick: true);
        float length = (Lawn?.columnNum ?? 9) * LaserRangeMultiplier;
        var start = Start2D;
        if (targetPlant is not { } lantern)
        {
            DrawLine(start, start + Direction(angle) * length, false);
            return;
        }
        var at = LanternPoint(lantern);
        DrawLine(start, at, true);
        DrawLine(at, at + Direction(0f) * length, false, lantern.thePlantType);
        DrawLine(at, at + Direction(ExtraLaserAngleOffset) * length, true, lantern.thePlantType);
        DrawLine(at, at + Direction(-ExtraLaserAngleOffset) * length, true, lantern.thePlantType);
    }

    void DrawLine(Vector2 start, Vector2 end, bool isExtra, PlantType through = PlantType.Nothing)
    {
        var line = TakeLine(isExtra ? "ExtraLaser" : "MainLaser");
        line.positionCount = 2;
        line.SetPosition(0, new Vector3(start, 0f));
        line.SetPosition(1, new Vector3(end, 0f));
        line.startWidth = line.endWidth = isExtra ? 0.14f : 0.22f;
        var tint = through switch
        {
            PlantType.UltimatePlantern => new Color(0.55f, 0.85f, 1f, 1f),
            PlantType.GoldThreePlantern => new Color(1f, 0.85f, 0.25f, 1f),
            _ => new Color(1f, 0.3f, 0.25f, 1f),
        };
        line.startColor = line.endColor = tint;
        allLasers.Add(line);
    }

    // Lines of earlier shots, hidden, for the next: a sniper beams every few seconds.
    readonly List<LineRenderer> _spareLines = new();

    LineRenderer TakeLine(string name)
    {
        while (_spareLines.Count > 0)
        {
            var spare = _spareLines[^1];
            _spareLines.RemoveAt(_spareLines.Count - 1);
            if (spare.Exists())
            {
                spare.gameObject.name = name;
                spare.gameObject.SetActive(true);
                return spare;
            }
        }
        var go = new GameObject(name);
        if (Lawn != null)
        {
            go.transform.SetParent(Lawn.transform, false);
        }
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        go.AddComponent<SortingGroup>().sortingLayerName = "particle11";
        return line;
    }

    void PutAway(LineRenderer? line)
    {
        if (line.Exists())
        {
            line!.gameObject.SetActive(false);
            _spareLines.Add(line);
        }
    }

    void DropSpareLines()
    {
        foreach (var line in _spareLines)
        {
            if (line.Exists())
            {
                Destroy(line.gameObject);
            }
        }
        _spareLines.Clear();
    }

    /// <summary>
    /// One beam's hits from the start along the angle: through an ultimate lantern icy with a small blast at each
    /// hit, through a gold three-lantern amplified and paying 50 money a zombie.
    /// </summary>
    public void HitZombies(Vector2 start, float degrees, int hitType)
    {
        if (hitType != (int)thePlantType && targetPlant != null)
        {
            hitType = (int)targetPlant.thePlantType;
        }
        int damage = GetAttackDamage();
        if (hitType == (int)PlantType.GoldThreePlantern && targetPlant is ThreeGoldPlantern gold)
        {
            damage += (int)(gold.GetDamageAmplification() * damage);
        }
        bool any = false;
        Physics2D.Raycast(start, Direction(degrees), _beamHits, StarFruit.RayLength, zombieLayer);
        foreach (var hit in _beamHits)
        {
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists()
                || !CanHitZombie(zombie))
            {
                continue;
            }
            any = true;
            if (hitType == (int)PlantType.UltimatePlantern)
            {
                zombie.TakeDamage(DmgType.IceAll, damage, thePlantType, false);
                AoeDamage.MidBomb(new Vector3(hit.point, 0f), 1f, zombieLayer, zombie.theZombieRow, (int)(damage * 0.05f), thePlantType);
                Lawn.Particles?.SetParticle(ParticleType.DoomSplat, hit.point, zombie.theZombieRow);
            }
            else
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);
                if (hitType == (int)PlantType.GoldThreePlantern)
                {
                    Lawn?.Purse.GetMoney(50);
                }
            }
        }
        _beamHits.Clear();
        if (any)
        {
            PlaySplat();
        }
    }

    // The big sniper's own strengthenings: the berserker (raised, it also doubles low on health); triple beams.
    const int Berserker = 1, TripleBeams = 2;

    /// <summary>
    /// A beam's damage: from once the plant's damage at full health to three times at none, doubled low on health
    /// under the berserker buff's second level, tripled under the other buff; above 500 health it costs 100.
    /// </summary>
    public int GetAttackDamage()
    {
        float share = thePlantMaxHealth > 0 ? Math.Clamp(1f - (float)thePlantHealth / thePlantMaxHealth, 0f, 1f) : 0f;
        float damage = attackDamage + 2f * attackDamage * share;
        if (Lawn.UpgradeLevel(PlantType.UltimateBigSniper, Berserker) == 2 && thePlantHealth <= BerzerkerThreshold)
        {
            damage *= 2f;
        }
        if (Lawn.Upgraded(PlantType.UltimateBigSniper, TripleBeams))
        {
            damage *= 3f;
        }
        if (thePlantHealth > BerzerkerThreshold)
        {
            TakeDamage(BeamCost, DamageType.Default);
        }
        return (int)MathF.Min(damage, int.MaxValue);
    }

    public override int GetDamage(int damage)
    {
        if (Lawn.Upgraded(PlantType.UltimateBigSniper, Berserker))
        {
            if (thePlantHealth <= BerzerkerThreshold)
            {
                return damage >= BerzerkerImmuneThreshold ? 1 : 0;
            }
            damage = (int)((long)damage * thePlantHealth / Math.Max(1, thePlantMaxHealth));
        }
        return base.GetDamage(damage);
    }

    public override bool Instead(int damage) => false;

    /// <summary>The clip's fade: the beams fade out over a tenth of a second.</summary>
    public void FadeLine() => KillLine(quick: false);

    /// <summary>Takes the beams off the plant's list: at once, or fading out over the next frames.</summary>
    public void KillLine(bool quick)
    {
        if (allLasers.Count == 0)
        {
            return;
        }
        if (quick)
        {
            foreach (var line in allLasers)
            {
                PutAway(line);
            }
            allLasers.Clear();
            return;
        }
        _fading.AddRange(allLasers);
        allLasers.Clear();
        _fadeTimer = 1f;
    }

    void FadeStep(float dt)
    {
        if (_fading.Count == 0)
        {
            return;
        }
        _fadeTimer -= 10f * dt;
        if (_fadeTimer > 0f)
        {
            var c = new Color(1f, 1f, 1f, _fadeTimer);
            foreach (var line in _fading)
            {
                if (line != null)
                {
                    line.startColor = line.endColor = c;
                }
            }
            return;
        }
        DropFading();
    }

    void DropFading()
    {
        foreach (var line in _fading)
        {
            PutAway(line);
        }
        _fading.Clear();
    }

    /// <summary>The lantern on the clicked cell becomes the target, the last of a splitting kind there; none clears it.</summary>
    public override void SetTargetByMouse(Mouse mouse)
    {
        targetPlant = null;
        foreach (var plant in Lawnf.Get1x1Plants(mouse.theMouseColumn, mouse.theMouseRow))
        {
            if (plant.thePlantType is PlantType.UltimatePlantern or PlantType.GoldThreePlantern)
            {
                targetPlant = plant;
            }
        }
        ValidateTargetPlant();
    }

    /// <summary>On death its beams go at once, also those still fading.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        KillLine(quick: true);
        DropFading();
        DropSpareLines();
    }

    public override void OnDestroy()
    {
        KillLine(quick: true);
        DropFading();
        DropSpareLines();
        base.OnDestroy();
    }
}
