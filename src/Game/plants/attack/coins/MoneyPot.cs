namespace Lawnguard;

/// <summary>
/// The money pots: pots that also drop a small silver coin on the producers' countdown and pulse. The sun pot
/// drops small suns instead; the solar pot drops a gold coin and two suns, faster the less sun the player holds.
/// </summary>
[PlantKind(PlantType.SilverPot, PlantType.GoldPot)]
[PlantFacts(PlantType.SilverPot, UpgradeCost = 2000, UpgradeDoubles = true, UpgradeCostCap = 8000, BeanReachesPot = true)]
[PlantFacts(PlantType.GoldPot, GoldPot = true, DoublesUpgradeOf = PlantType.SilverPot, UpgradeWakesCell = true)]
[MixRecipe(PlantType.SilverPot, PlantType.Pot, PlantType.Marigold, 40200, InOrder = true)]
public partial class MoneyPot : Pot
{
    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            MarigoldUpdate();
        }
    }

    /// <summary>One frame of the countdown: at zero it restarts at the interval × [0.9, 1.1], pulses and produces.</summary>
    public virtual void MarigoldUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown > 0f)
        {
            return;
        }
        thePlantProduceCountDown = NextCountdown();
        StartCoroutine(Bright());
        Invoke(nameof(Produce), Producer.ProduceDelay);
    }

    /// <summary>The countdown after a production.</summary>
    protected virtual float NextCountdown() => thePlantProduceInterval * Random.Range(0.9f, 1.1f);

    /// <summary>The pulse that announces a production.</summary>
    public System.Collections.IEnumerator Bright() => Producer.Pulse(this);

    /// <summary>One production: a small silver coin.</summary>
    public virtual void Produce()
    {
        PlayThrow();
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.SmallSilverCoin, 0);
    }

    protected void PlayThrow() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
}
