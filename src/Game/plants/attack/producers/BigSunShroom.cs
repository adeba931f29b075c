namespace Lawnguard;

/// <summary>
/// The big sun-shroom: it draws in the suns that pop up within two cells of it as energy (1.3 per sun point) and
/// pays the energy back as extra suns with each production.
/// </summary>
[PlantKind(PlantType.BigSunShroom)]
[MixRecipe(PlantType.BigSunShroom, PlantType.SunFlower, PlantType.FumeShroom, 61690)]
public partial class BigSunShroom : Producer
{
    /// <summary>Energy per sun point drawn in.</summary>
    public const float EnergyPerSun = 1.3f;

    /// <summary>The energy one extra sun costs.</summary>
    public const int SunCost = 25;

    /// <summary>How many columns and rows away a new sun is still drawn in.</summary>
    public const int Reach = 2;

    protected override bool ShowsEnergy => true;

    /// <summary>
    /// Hands a freshly popped sun to the big sun-shrooms within reach of its cell; each takes it in turn by
    /// increasing column, then row, so the last of them keeps it.
    /// </summary>
    public static void OfferSun(CoinSun sun)
    {
        if (sun.LawnBoard() is not { } board)
        {
            return;
        }
        var at = sun.transform.position;
        int column = Mouse.GetColumnFromX(at.X), row = Mouse.GetRowFromY(at.X, at.Y);
        BigSunShroom? last = null;
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant is BigSunShroom shroom && shroom.Exists() && Math.Abs(shroom.thePlantColumn - column) <= Reach
                && Math.Abs(shroom.thePlantRow - row) <= Reach
                && (last == null || shroom.thePlantColumn > last.thePlantColumn
                    || (shroom.thePlantColumn == last.thePlantColumn && shroom.thePlantRow > last.thePlantRow)))
            {
                last = shroom;
            }
        }
        last?.ChargeBySun(sun);
    }

    /// <summary>The sun flies to the shroom instead of the counter and pays its value as energy.</summary>
    public void ChargeBySun(CoinSun sun)
    {
        sun.target = shoot != null ? shoot : transform;
        sun.action = SunAction;
    }

    /// <summary>A drawn-in sun arrived: its value × 1.3, rounded down, as energy.</summary>
    public void SunAction(int value)
    {
        if (!this.Exists())
        {
            return;
        }
        attributeCount += (int)(value * EnergyPerSun);
        UpdateText();
    }

    /// <summary>One sun, then one more for every 25 energy while at least 26 were held at the start.</summary>
    public override void ProduceSun()
    {
        PlayProduceSound();
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 2);
        if (attributeCount >= SunCost + 1)
        {
            while (attributeCount >= SunCost)
            {
                Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 2);
                attributeCount -= SunCost;
            }
        }
        UpdateText();
    }
}
