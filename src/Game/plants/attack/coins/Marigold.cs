namespace Lawnguard;

/// <summary>
/// The marigold: on the producers' countdown and pulse it drops coins instead of sun, gold one time in five,
/// a diamond one time in twenty and silver otherwise; the twin marigold drops two at a time.
/// </summary>
[PlantKind(PlantType.Marigold, PlantType.TwinMarigold)]
[PlantFacts(PlantType.TwinMarigold, ShowsHud = "MoneyBank")]
[PlantFacts(PlantType.Marigold, ShowsHud = "MoneyBank")]
[MixRecipe(PlantType.TwinMarigold, PlantType.Marigold, PlantType.Marigold, 40220)]
public partial class Marigold : Plant
{
    /// <summary>Seconds either way the next countdown may stray from the interval.</summary>
    public const float Spread = 2f;

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            MarigoldUpdate();
        }
    }

    /// <summary>Placing a marigold shows the money counter.</summary>
    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        ShowMoneyBank();
    }

    /// <summary>The money tool when there is one, otherwise the HUD's counter.</summary>
    public static void ShowMoneyBank()
    {
        if (Money.Instance.Exists())
        {
            Money.Instance!.EnableMoneyBank();
        }
        else
        {
            InitBoard.SetHud("MoneyBank", true);
        }
    }

    /// <summary>One frame of the coin countdown: at zero the pulse and, half a second on, the coins.</summary>
    public void MarigoldUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown > 0f)
        {
            return;
        }
        thePlantProduceCountDown = thePlantProduceInterval + Random.Range(-Spread, Spread);
        StartCoroutine(Producer.Pulse(this));
        Invoke(nameof(Produce), Producer.ProduceDelay);
        if (thePlantType == PlantType.TwinMarigold)
        {
            Invoke(nameof(Produce), Producer.ProduceDelay);
        }
    }

    /// <summary>One coin: 20 % gold, 75 % silver, 5 % diamond, each with its sound.</summary>
    public void Produce()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        int roll = Random.Range(0, 100);
        services.PlaySound(roll < 95 ? SoundType.MoneyFalls : SoundType.Chime, 0.5f, 1f);
        var coin = roll < 20 ? ItemType.GoldCoin : roll < 95 ? ItemType.SilverCoin : ItemType.DiamondCoin;
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)coin, 0);
    }
}
