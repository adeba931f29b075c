namespace Lawnguard;

/// <summary>The twin sunflower: two suns per production, with one sound.</summary>
[PlantKind(PlantType.TwinFlower)]
public partial class TwinFlower : SunFlower
{
    public override void ProduceSun()
    {
        PlayProduceSound();
        DropSun(ItemType.NormalSun);
        DropSun(ItemType.NormalSun);
    }
}
