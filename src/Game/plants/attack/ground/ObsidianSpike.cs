namespace Lawnguard;

/// <summary>
/// The obsidian spike: a spike rock that heals 500 every 15 s; with the Travel buff 百炼成钢 it takes a twentieth of
/// every hit (at least 1), and with 尸愁之路 it strikes five times as hard.
/// </summary>
[PlantFacts(PlantType.ObsidianSpike, Crush = PlantCrush.Spikes, Skins = new[] { "Plants/Travel/ObsidianSpike/ObsidianSpike1" },
    HelmetMend = Helmet.SpikeMend)]
[PlantKind(PlantType.ObsidianSpike)]
[MixRecipe(PlantType.ObsidianSpike, PlantType.IceSpikeRock, PlantType.FireSpikeRock, 10070)]
[MixRecipe(PlantType.ObsidianSpike, PlantType.ObsidianWallNut, PlantType.SpikeRock, 80060, InOrder = true)]
public partial class ObsidianSpike : SpikeRock
{
    /// <summary>Seconds between two heals.</summary>
    public const float HealSeconds = 15f;

    /// <summary>Health each heal gives back.</summary>
    public const int Heal = 500;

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

    // Its own strengthening: it takes a twentieth of each hit.
    const int TemperedSteel = 1;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (KindUpgrades.UpgradedNow(PlantType.ObsidianSpike, TemperedSteel))
        {
            damage = Math.Max(1, (int)(damage * 0.05f));
        }
        base.TakeDamage(damage, damageType);
    }

    /// <summary>The strike on the zombie layer of its box.</summary>
    protected override (Vector2 size, int layers) StrikeBox => (new Vector2(range, 1f), zombieLayer);

    protected override void Strike(Zombie zombie) => zombie.TakeDamage(DmgType.Shieldless,
        PlantRules.DamageFactor(this) * attackDamage, thePlantType, false);
}
