using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A big sun-shroom: popped suns within two cells fly into it and are stored amplified; at each production it
/// pays out one sun, plus one more for every 25 stored once it holds 26 or more.
/// </summary>
[PlantKind(PlantType.Tower_BigSunShroom)]
public class Tower_BigSunShroom : TowerProducer
{
    /// <summary>The share added to each stored sun.</summary>
    public float amplifier = 0.3f;

    protected override bool ShowsEnergy => true;

    /// <summary>The sun flies to the shot origin, and is stored when it arrives.</summary>
    public void ChargeBySun(CoinSun sun)
    {
        sun.target = shoot != null ? shoot : transform;
        sun.action = SunAction;
    }

    public void SunAction(int value)
    {
        if (!this.Exists())
        {
            return;
        }
        attributeCount += (int)((amplifier + 1f) * value);
        UpdateText();
    }

    public override void ProduceSun()
    {
        PlayThrow(0.3f);
        Pay();
        if (attributeCount < 26)
        {
            return;
        }
        while (attributeCount >= 25)
        {
            Pay();
            attributeCount -= 25;
        }
        UpdateText();
    }

    // A sun that pops out unclaimed, so no shroom stores it again.
    void Pay() => Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 2);

    public override string GetUniqueText() => string.Format(CultureInfo.InvariantCulture, "阳光增幅：{0:F2}%", amplifier * 100f);

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0f, 0.5f), new(0f, 2f));
        if (type == TowerUpgradeType.BranchB)
        {
            amplifier += 0.3f;
        }
        base.Upgrade(type);
    }
}
