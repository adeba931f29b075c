namespace Lawnguard;

/// <summary>The twin sunflower: two suns per production, with one sound.</summary>
[PlantKind(PlantType.TwinFlower)]
[PlantFacts(PlantType.TwinFlower, ZombieSideSuns = 12)]
[MixRecipe(PlantType.TwinFlower, PlantType.SunFlower, PlantType.SunFlower, 60380)]
public partial class TwinFlower : SunFlower
{
    public override void ProduceSun()
    {
        PlayProduceSound();
        DropSun(ItemType.NormalSun);
        DropSun(ItemType.NormalSun);
    }
}
