namespace Lawnguard;

/// <summary>
/// The ultimate fume sprays its row with frost while "shooting" holds: each attack hurts and freezes every ground
/// zombie of the row ahead (four times with the chance in <see cref="Plant.attributeCount"/>) and may hypnotise a
/// weakened one into an ice-claw zombie. Star-upgraded it sprays a wide cone instead, ten strikes an attack, ten
/// times harder on zombies fewer than ten columns away.
/// </summary>
[PlantKind(PlantType.UltimateFume)]
[PlantFacts(PlantType.UltimateFume, Clips = PlantClips.UltimateFumeSpray,
    Template = "Plants/_Mixer/IceDoomFume/FinalFume",
    Skins = new[] { "Plants/_Mixer/IceDoomFume/Ultimatefume1/Ultimatefume1" })]
[MixRecipe(PlantType.UltimateFume, PlantType.SuperFume, PlantType.IceHypno, 10050)]
[MixRecipe(PlantType.UltimateFume, PlantType.UltimateCactus, PlantType.FumeShroom, 80040, InOrder = true)]
public partial class UltimateFume : IceDoomFume
{
    public const int StarStrikes = 10, ConeRays = 10;

    public const float ConeLength = 50f;


    public ParticleSystem? particle, particle2;

    readonly List<Zombie> _hit = new();
    readonly List<Collider2D> _near = new();

    // The star cone's colliders, filled afresh at each search and strike.
    readonly List<Collider2D> _cone = new();

    public override void Awake()
    {
        base.Awake();
        particle = transform.Find("particle")?.GetComponent<ParticleSystem>();
        particle2 = transform.Find("particle2")?.GetComponent<ParticleSystem>();
    }

    Vector2 ConeOrigin
    {
        get
        {
            var at = particle2 != null ? particle2.transform.position : ShootPosition;
            return new Vector2(at.X, at.Y);
        }
    }

    /// <summary>Twice the star spray's half opening.</summary>
    float ConeAngle => 2f * (particle2 != null ? particle2.shape.angle : KindParts.StarConeHalfAngle);

    public override GameObject? SearchZombie()
    {
        if (!starUp)
        {
            return base.SearchZombie();
        }
        Lawnf.GetColInCone(ConeOrigin, Vector2.UnitX, ConeLength, ConeAngle, zombieLayer, ConeRays, _cone);
        foreach (var collider in _cone)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && Lawnf.InLandStatus(zombie.theStatus))
            {
                _cone.Clear();
                return zombie.gameObject;
            }
        }
        _cone.Clear();
        return null;
    }

    public override void PlantShootUpdate() => SprayUpdate(ShootingHash);

    public void EnableParticle() => SetEmission(true);

    public void DisableParticle() => SetEmission(false);

    void SetEmission(bool on)
    {
        var spray = starUp ? particle2 : particle;
        if (spray != null)
        {
            var emission = spray.emission;
            emission.enabled = on;
        }
    }

    /// <summary>One attack of the spray clip.</summary>
    public void AttackZombie()
    {
        if (starUp)
        {
            StarStrike();
            _starAttacks.Add(StarStrikes - 1);
            return;
        }
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        int a = Random.Range(0, 100);
        int damage = a < attributeCount ? 4 * attackDamage : attackDamage;
        float x = FootPoint.X;
        bool hit = false;
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow || zombie.isMindControlled
                || zombie.FootPoint.X <= x || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            zombie.TakeDamage(DmgType.IceAll, damage, thePlantType, false);
            zombie.AddfreezeLevel(20);
            TrySetMindControl(zombie);
            hit = true;
        }
        if (hit)
        {
            PlaySplat();
        }
    }

    // Its own strengthening: a second spray a clip, and ice claws of three times the bite.
    const int BitingWind = 1;

    /// <summary>The spray clip's second attack, only with the biting-wind buff.</summary>
    public void AttackZombie2()
    {
        if (KindUpgrades.UpgradedNow(PlantType.UltimateFume, BitingWind))
        {
            AttackZombie();
        }
    }

    // The star attacks under way, each by the strikes it has still to strike, one a physics step (an attack's first
    // strikes at once). An attack may start while the last still strikes: both go on.
    readonly List<int> _starAttacks = new();

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        for (int i = 0; i < _starAttacks.Count; i++)
        {
            StarStrike();
            _starAttacks[i]--;
        }
        _starAttacks.RemoveAll(static left => left <= 0);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        _starAttacks.Clear();
    }

    /// <summary>One strike of the star cone on every ground zombie in it.</summary>
    void StarStrike()
    {
        _hit.Clear();
        Lawnf.GetColInCone(ConeOrigin, Vector2.UnitX, ConeLength, ConeAngle, zombieLayer, ConeRays, _cone);
        foreach (var collider in _cone)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && Lawnf.InLandStatus(zombie.theStatus) && !_hit.Contains(zombie))
            {
                _hit.Add(zombie);
            }
        }
        foreach (var zombie in _hit)
        {
            zombie.TakeDamage(DmgType.IceAll, (int)(StarFactor(zombie.Column - thePlantColumn) * attackDamage), thePlantType, false);
            zombie.AddfreezeLevel(10);
            TrySetMindControl(zombie);
        }
        if (_hit.Count > 0)
        {
            PlaySplat();
        }
    }

    /// <summary>Ten times the damage under ten columns away, once beyond.</summary>
    public static int StarFactor(int columns)
    {
        if (columns >= 20)
        {
            return 1;
        }
        int k = columns / -10 + 1;
        return Math.Min(k, 1) * 9 + 1;
    }

    /// <summary>The hypnosis roll: likelier the weaker the zombie, at best one in four.</summary>
    public void TrySetMindControl(Zombie zombie)
    {
        if (!zombie.Exists() || zombie.isMindControlled || zombie.theStatus == ZombieStatus.Dying)
        {
            return;
        }
        float r = (float)(zombie.theHealth + zombie.theFirstArmorHealth) / Math.Max(1, zombie.theMaxHealth + zombie.theFirstArmorMaxHealth);
        float threshold = MathF.Max(MathF.Sqrt(r > 0.4f ? 1f : r / 0.4f), 0.75f);
        if (Random.Range(0f, 1f) < threshold)
        {
            return;
        }
        zombie.SetMindControl(0);
        SmallDoom(zombie);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        if (zombie.isMindControlled && zombie.BoxType != BoxType.Water)
        {
            var claw = Lawn.ZombieFactory?.SetZombieWithMindControl(zombie.theZombieRow, ZombieType.IceClawZombie, zombie.transform.position.X);
            if (claw != null && KindUpgrades.UpgradedNow(PlantType.UltimateFume, BitingWind))
            {
                claw.theAttackDamage *= 3;
            }
        }
        zombie.Die(2);
    }

    /// <summary>A small blast around a hypnotised zombie, hurting the unhypnotised of its row.</summary>
    public void SmallDoom(Zombie zombie)
    {
        var at = zombie.transform.position;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), 1f, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var other) && other.theZombieRow == zombie.theZombieRow && !other.isMindControlled)
            {
                other.TakeDamage(DmgType.Explode, 3 * attackDamage, thePlantType, false);
            }
        }
        Lawn.Particles?.SetParticle(ParticleType.DoomSplat, new Vector2(at.X, at.Y + 0.5f), zombie.theZombieRow);
    }

    public override bool OnStarUp()
    {
        if (particle != null)
        {
            var emission = particle.emission;
            emission.enabled = false;
        }
        thePlantAttackCountDown = thePlantAttackInterval;
        anim?.SetBool(ShootingHash, false);
        return true;
    }
}
