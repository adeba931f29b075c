namespace Lawnguard;

/// <summary>
/// The top-tier caltrop: it cannot be hurt and ignores vehicles. It strikes the land zombies of its row in reach and
/// knocks them back; every third zombie struck is buttered (1 s, 3 s with the Travel buff 尸愁之路II). A crush costs
/// it 10 health and a flash, never its life.
/// </summary>
[PlantKind(PlantType.SuperCaltrop)]
[MixRecipe(PlantType.SuperCaltrop, PlantType.CornCaltrop, PlantType.SquashSpike, 10490)]
public partial class SuperCaltrop : Caltrop
{
    /// <summary>How far a struck zombie is knocked back.</summary>
    public const float KnockBackDistance = 0.2f;

    /// <summary>What a crush costs it.</summary>
    public const int CrushDamage = 10;

    /// <summary>How fast the slide buff pushes the zombies touching it to the right, per second.</summary>
    public const float SlideSpeed = 0.3f;

    // Its own strengthenings: its butter lasts three seconds; the zombies touching it slide away.
    const int LongButter = 1, Slide = 2;

    protected override (Vector2 size, int layers) StrikeBox => (new Vector2(range, 1f), zombieLayer);

    protected override bool Strikes(Zombie zombie) => !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus);

    protected override void Strike(Zombie zombie)
    {
        base.Strike(zombie);
        zombie.KnockBack(KnockBackDistance, Zombie.KnockBackReason.Normal);
        attributeCount++;
        if (attributeCount > 2)
        {
            zombie.Buttered(KindUpgrades.UpgradedNow(PlantType.SuperCaltrop, LongButter) ? 3f : 1f, true);
            attributeCount = 0;
        }
    }

    /// <summary>No vehicle is wrecked: the super caltrop strikes without them.</summary>
    public override void AnimAttack()
    {
        if (StrikeAll())
        {
            PlaySplat();
        }
    }

    /// <summary>Vehicles get no special treatment.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>
    /// With the slide buff 滑滑梯, each land zombie of its row touching it slides right; the bosses, the bungees and
    /// the horse boss keep their place.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (KindUpgrades.UpgradedNow(PlantType.SuperCaltrop, Slide) && other.TryGetComponent<Zombie>(out var zombie)
            && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus)
            && zombie.theZombieType is not (ZombieType.ZombieBoss or ZombieType.BungiZombie or ZombieType.ZombieBoss2
                or ZombieType.GoldBungiZombie or ZombieType.HorseBoss))
        {
            zombie.transform.Translate(SlideSpeed * Time.fixedDeltaTime, 0f, 0f);
        }
    }

    /// <summary>Nothing hurts it.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
    }

    /// <summary>A crush costs 10 health through the plant's own damage step, and a flash.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        base.TakeDamage(CrushDamage);
        FlashOnce();
    }
}
