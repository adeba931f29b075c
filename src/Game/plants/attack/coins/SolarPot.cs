namespace Lawnguard;

/// <summary>
/// The solar pot: each production is a gold coin and two suns; the emptier the sun bank, the sooner the next,
/// down to every 3 s. Shovelled, it leaves a free solar lily card.
/// </summary>
[PlantKind(PlantType.SolarPot)]
[PlantFacts(PlantType.SolarPot, GoldPot = true, Mods = PlantMods.Ultimate, DoublesUpgradeOf = PlantType.SilverPot)]
[MixRecipe(PlantType.SolarPot, PlantType.GoldPot, PlantType.SunFlower, 10330, InOrder = true)]
public partial class SolarPot : MoneyPot
{
    /// <summary>The sun held at which the pot produces at its full interval.</summary>
    public const float FullSun = 15000f;

    /// <summary>The shortest countdown.</summary>
    public const float Fastest = 3f;

    protected override float NextCountdown()
    {
        float sun = Lawn?.Purse.theSun ?? 0;
        return MathF.Max(thePlantProduceInterval * Random.Range(0.9f, 1.1f) * Math.Clamp(sun / FullSun, 0f, 1f), Fastest);
    }

    public override void Produce()
    {
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.GoldCoin, 0);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
    }

    /// <summary>Shovelled, the pot leaves a free solar lily card; destroyed otherwise, nothing.</summary>
    public override void DieEvent(DieReason reason)
    {
        // The pot's own step still runs, so the plant it carried settles back down.
        base.DieEvent(reason);
        if (reason == DieReason.ByShovel)
        {
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), PlantType.SolarLily, 0);
        }
    }
}
