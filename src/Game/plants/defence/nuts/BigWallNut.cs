namespace Lawnguard;

/// <summary>
/// A giant nut that rolls along its row by its "Round" clip, hurting every zombie it rolls over, and leaves past
/// the lawn's right edge. It cannot be hurt, guarded for or crushed. Nuts launched by the ultimate summoners push
/// zombies back and drop small suns; the jala summoners' nuts hit burning zombies twice as hard.
/// </summary>
[PlantKind(PlantType.BigWallNut)]
[MixRecipe(PlantType.BigWallNut, PlantType.WallNut, PlantType.WallNut, 60010)]
public partial class BigWallNut : Plant
{
    /// <summary>The rolling clip.</summary>
    public const string RoundState = "Round";

    static readonly int RoundHash = Animator.StringToHash(RoundState);

    /// <summary>Launched by an ultimate summoner: pushes, and drops a small sun per zombie unless also <see cref="jala"/>.</summary>
    public bool ulti;

    /// <summary>Launched by a jala summoner: double damage to burning zombies, a stronger push.</summary>
    public bool jala;

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.BigSunNut_round;
    }

    public override void Start()
    {
        base.Start();
        if (BoardRules.Of(Lawn).Lawn.RoofLawn)
        {
            // It rolls across the roof's slope, so its height follows the roof as it goes.
            var follower = GetComponent<RoofEntity>() ?? gameObject.AddComponent<RoofEntity>();
            follower.entityRow = thePlantRow;
        }
        if (anim != null)
        {
            // The roll carries the nut itself.
            anim.applyRootMotion = true;
        }
        Round();
    }

    /// <summary>Starts rolling.</summary>
    public virtual void Round()
    {
        services.PlaySound(SoundType.Bowling, 0.5f);
        PlayRound();
    }

    protected void PlayRound()
    {
        if (anim != null && anim.HasState(0, RoundHash))
        {
            anim.Play(RoundHash);
        }
    }

    // Only the wait before rolling runs; the plant base's frame step (pace, light, wheat) does not apply to a ball.
    public override void Update()
    {
        if (services.Status != GameStatus.InGame || attributeCountdown <= 0f)
        {
            return;
        }
        attributeCountdown -= Time.deltaTime;
        if (attributeCountdown <= 0f)
        {
            attributeCountdown = 0f;
            AttributeEvent();
        }
    }

    public override void FixedUpdate()
    {
        if (Lawn is { } lawn && transform.position.X > lawn.boardMaxX + 1f)
        {
            Die(DieReason.Default);
        }
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) { }

    public override bool Instead(int damage) => false;

    public override void Crashed(int level, int soundID, Zombie? zombie) { }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Rolling || !Rollable(other, out var zombie))
        {
            return;
        }
        if (ulti && !jala)
        {
            Lawn.ItemFactory?.SetCoin(0, 0, (int)ItemType.SmallSun, 0, transform.position + new Vector3(0f, 0.5f, 0f));
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f);
        ScreenShake.TriggerShake(0.02f);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!Rolling || !Rollable(other, out var zombie))
        {
            return;
        }
        if (ulti && anim != null)
        {
            float k = jala ? 4f : 2f;
            float step = Time.fixedDeltaTime > 0f ? Time.fixedDeltaTime : 0.02f;
            zombie.KnockBack(Time.deltaTime * k * MathF.Abs(anim.deltaPosition.X) / step, Zombie.KnockBackReason.ByUmbrella);
        }
        int damage = jala && zombie.HasBuff(EffectType.Jala) ? attackDamage * 2 : attackDamage;
        zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType);
    }

    bool Rolling => theStatus == PlantStatus.BigSunNut_round;

    /// <summary>A zombie of the nut's row that a rolling nut meets: on the ground, not charmed, not a boss.</summary>
    bool Rollable(Collider2D other, out Zombie zombie)
    {
        if (!other.TryGetComponent(out zombie!) || zombie.theZombieRow != thePlantRow || zombie.isMindControlled)
        {
            return false;
        }
        if (zombie.theStatus is ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump
            or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake)
        {
            return false;
        }
        return zombie.theZombieType is not (ZombieType.ZombieBoss or ZombieType.ZombieBoss2 or ZombieType.HorseBoss)
            && !(zombie.theZombieType == ZombieType.UltimateSnowZombie && zombie is IBossForm { isBossForm: true });
    }
}

/// <summary>A zombie kind that can stand as a boss of its level; rolling nuts pass such a boss by.</summary>
public interface IBossForm
{
    bool isBossForm { get; }
}
