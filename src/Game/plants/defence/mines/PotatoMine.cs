namespace Lawnguard;

/// <summary>
/// A single-use mine: it spends its first seconds under ground, rises, then waits armed for a zombie of its row
/// to step on it and blows up under it. While armed it flashes, faster the nearer the closest zombie comes.
/// </summary>
[PlantKind(PlantType.PotatoMine)]
[PlantFacts(PlantType.PotatoMine, ZombieSideSuns = 0, GardenPose = "armed")]
public partial class PotatoMine : Plant
{
    static readonly int RiseHash = Animator.StringToHash("rise");

    /// <summary>Armed: set when the rise animation is over.</summary>
    public bool isAready;

    public GameObject? nearestZombie;

    public float flashInterval = 3f;

    public float flashTime;

    /// <summary>The explosion has started; it starts once.</summary>
    public bool explode;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Random.Range(14f, 16f);
        // The float range includes its maximum; the arming time never reaches 16 s.
        if (attributeCountdown >= 16f)
        {
            attributeCountdown = 15.999f;
        }
    }

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            PotatoUpdate();
        }
    }

    public virtual void PotatoUpdate()
    {
        if (attributeCountdown <= 0f)
        {
            attributeCountdown = 0f;
            anim?.SetTrigger(RiseHash);
        }
        ArmedFlashUpdate();
    }

    /// <summary>The blink of an armed mine, quicker the nearer the closest zombie of its row.</summary>
    protected void ArmedFlashUpdate()
    {
        SetFlash();
        if (isAready)
        {
            flashTime += Time.deltaTime;
            if (flashTime > flashInterval)
            {
                flashTime = 0f;
                OnFlash();
            }
        }
    }

    public virtual void OnFlash() => anim?.Play("flash");

    /// <summary>The flash interval from the nearest zombie of the row ahead: 6 s far or none, 0.2 s close.</summary>
    public void SetFlash()
    {
        var zombie = GetNearestZombie();
        if (zombie == null)
        {
            flashInterval = 6f;
            return;
        }
        float d = zombie.transform.position.X - transform.position.X;
        flashInterval = d > 6f ? 6f : d < 1f ? 0.2f : d * 0.5f;
    }

    public virtual GameObject? GetNearestZombie()
    {
        var lawn = Lawn;
        nearestZombie = lawn == null ? null
            : ZombieLists.Nearest(lawn.zombieArray, (at: transform.position, row: thePlantRow), static (zombie, s) =>
                zombie.transform.position.X < s.at.X || zombie.isMindControlled || zombie.theZombieRow != s.row
                || zombie.theStatus == ZombieStatus.Dying
                    ? float.PositiveInfinity
                    : Vector3.Distance(zombie.transform.position, s.at))?.gameObject;
        return nearestZombie;
    }

    public override void OnTriggerStay2D(Collider2D collision) => OnZombieContact(collision);

    public override void OnTriggerEnter2D(Collider2D collision) => OnZombieContact(collision);

    /// <summary>A zombie touches the mine: an accepted zombie of the row sets an armed mine off, once.</summary>
    public virtual void OnZombieContact(Collider2D collision)
    {
        if (collision.TryGetComponent<Zombie>(out var zombie) && PotatoSearchZombie(zombie)
            && zombie.theZombieRow == thePlantRow && isAready && !explode)
        {
            explode = true;
            Explode();
        }
    }

    /// <summary>Zombies passing over the mine (jumping, flying, about to die, hypnotised) do not set it off.</summary>
    public virtual bool PotatoSearchZombie(Zombie zombie) => !zombie.beforeDying && !zombie.isMindControlled
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_run or ZombieStatus.Pol_jump
            or ZombieStatus.Flying or ZombieStatus.Polo_jump or ZombieStatus.Imp_fly);

    public virtual void Explode()
    {
        Die(DieReason.Default);
        BombEffect();
        var foot = FootPoint;
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(foot.X, foot.Y), 11);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }

    /// <summary>The blast: every zombie of the row inside radius 1 takes the mine's damage.</summary>
    public virtual void BombEffect() =>
        AoeDamage.SmallBombPotato(FootPoint, 1f, zombieLayer, thePlantRow, attackDamage, null, thePlantType);

    /// <summary>An armed mine run over explodes; an unarmed one is flattened.</summary>
    public override bool OnCrash()
    {
        if (!isAready)
        {
            return false;
        }
        if (!explode)
        {
            explode = true;
            Explode();
        }
        return true;
    }

    /// <summary>Rise event: the mine digs up, cannot be bitten any more and is armed <paramref name="timer"/> later.</summary>
    public void AnimStartRise(float timer)
    {
        services.PlaySound(SoundType.DirtRise, 0.5f);
        invincible = true;
        Invoke(nameof(AnimRiseOver), timer);
        if (GameAPP.particlePrefab.Length > (int)ParticleType.PotatoRise)
        {
            var at = transform.position;
            // Nothing keeps the dirt: a copy the board hands out again once it played, not one left behind at every rise.
            CreateParticle.PlayParticle(ParticleType.PotatoRise, new Vector3(at.X, at.Y + 0.5f, at.Z), thePlantRow, false);
        }
    }

    public void AnimRiseOver() => isAready = true;
}
