namespace Lawnguard;

/// <summary>
/// A nut that grows every 10 s, twice, by 2000 health and a size to match, and at the third growth leaves its
/// cell and rolls down its row as a bowling ball that cannot be hurt, grinding every zombie it touches.
/// </summary>
[PlantKind(PlantType.SeaNut)]
[MixRecipe(PlantType.SeaNut, PlantType.SeaShroom, PlantType.WallNut, 30300, InOrder = true)]
public partial class SeaNut : WallNut
{
    /// <summary>Seconds between growths.</summary>
    public const float GrowSeconds = 10f;

    /// <summary>Health each growth adds.</summary>
    public const int Growth = 2000;

    /// <summary>Growth at which it stops growing and rolls.</summary>
    public const int RollAt = 4000;

    static readonly int RoundHash = Animator.StringToHash(BigWallNut.RoundState);

    /// <summary>Its scale on its first frame.</summary>
    public Vector2 originalScale = Vector2.One;

    /// <summary>True while it rolls.</summary>
    public bool Rolling => theStatus == PlantStatus.Raised;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = GrowSeconds;
    }

    public override void Start()
    {
        thePlantMaxHealth = (int)Math.Min((long)thePlantMaxHealth + attributeCount, int.MaxValue);
        var s = transform.localScale;
        originalScale = new Vector2(s.X, s.Y);
        base.Start();
    }

    /// <summary>Grows, or at full growth starts to roll.</summary>
    public override void AttributeEvent()
    {
        int grown = attributeCount;
        attributeCount = (int)Math.Min((long)grown + Growth, int.MaxValue);
        if (grown < RollAt)
        {
            thePlantMaxHealth = (int)Math.Min((long)thePlantMaxHealth + Growth, int.MaxValue);
            thePlantHealth = (int)Math.Min((long)thePlantHealth + Growth, int.MaxValue);
            attributeCountdown = GrowSeconds;
        }
        else if (!Rolling)
        {
            Roll();
        }
        UpdateText();
    }

    void Roll()
    {
        theStatus = PlantStatus.Raised;
        services.PlaySound(SoundType.Bowling, 0.5f);
        RemoveFromList();
        freeMoving = false;
        if (anim != null)
        {
            // The roll carries the nut itself.
            anim.applyRootMotion = true;
            if (anim.HasState(0, RoundHash))
            {
                anim.Play(RoundHash);
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (!Rolling)
        {
            float size = MathF.Max(1f, (1f + attributeCount * 0.3f / Growth) * thePlantHealth / MathF.Max(1f, thePlantMaxHealth));
            float k = MathF.Min(1f, Time.deltaTime);
            var foot = FootPoint;
            var s = transform.localScale;
            transform.localScale = new Vector3(s.X + (originalScale.X * size - s.X) * k, s.Y + (originalScale.Y * size - s.Y) * k, s.Z);
            AdjustPosition(foot);
        }
        else if (Lawn is { } lawn && transform.position.X > lawn.plantMaxVisionX)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>Hurt only while it stands.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (!Rolling)
        {
            base.TakeDamage(damage, damageType);
        }
    }

    /// <summary>Crushed only while it stands.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (!Rolling)
        {
            base.Crashed(level, soundID, zombie);
        }
    }

    /// <summary>It has no stage pictures to change.</summary>
    public override void ReplaceSprite() { }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (Rolling && Rollable(other, out _))
        {
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f);
            ScreenShake.TriggerShake(0.02f);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!Rolling)
        {
            base.OnTriggerStay2D(other);
            return;
        }
        if (Rollable(other, out var zombie))
        {
            zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType);
        }
    }

    /// <summary>A zombie of its row that a rolling nut meets: not charmed, not flying, digging, leaping or a bungee.</summary>
    bool Rollable(Collider2D other, out Zombie zombie) =>
        other.TryGetComponent(out zombie!) && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
        && zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump
            or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake);
}
