namespace Lawnguard;

/// <summary>The sun pot: a money pot whose productions are small suns.</summary>
[PlantKind(PlantType.SunPot)]
[MixRecipe(PlantType.SunPot, PlantType.Pot, PlantType.SunFlower, 40270, InOrder = true)]
public partial class SunPot : MoneyPot
{
    public override void Produce()
    {
        PlayThrow();
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.SmallSun, 0);
    }
}
