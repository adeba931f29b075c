namespace Lawnguard;

/// <summary>
/// A nut of obsidian: no hit takes more than 1000, a caltrop pot under it halves every hit, and every 15 s it heals
/// 1500. Its biter loses 100 a bite, 500 with the Travel buff 尸愁之路.
/// </summary>
[PlantFacts(PlantType.ObsidianWallNut, Bite = PlantBite.Spikes, BiteDamage = 100, UpgradesBilliardRod = true)]
[PlantKind(PlantType.ObsidianWallNut)]
[MixRecipe(PlantType.ObsidianWallNut, PlantType.ObsidianSpike, PlantType.WallNut, 80270, InOrder = true)]
public partial class ObsidianWallNut : WallNut
{
    /// <summary>Seconds between two heals.</summary>
    public const float HealSeconds = 15f;

    /// <summary>Health of one heal.</summary>
    public const int Heal = 1500;

    // Its own strengthenings: a biter loses 500 a bite; tempered, it takes a twentieth of each hit.
    const int SpikedBite = 1, Tempered = 2;

    public override int LimDamage => 1000;

    /// <summary>What a bite costs the biter under the Travel buff 尸愁之路.</summary>
    public const int RoadBiteDamage = 500;

    public override bool OnEat(Zombie zombie)
    {
        if (!Lawn.Upgraded(PlantType.ObsidianWallNut, SpikedBite))
        {
            return base.OnEat(zombie);
        }
        zombie.TakeDamage(DmgType.Shieldless, RoadBiteDamage);
        return false;
    }

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        Recover(Heal);
    }

    /// <summary>With the tempering buff every hit shrinks to 5 %, at least 1, before the damage chain.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (Lawn.Upgraded(PlantType.ObsidianWallNut, Tempered))
        {
            damage = Math.Max(1, (int)(damage * 0.05f));
        }
        base.TakeDamage(damage, damageType);
    }

    public override int GetDamage(int damage) => base.GetDamage(CaltropNut.HalvedInCaltropPot(this, damage));
}
