namespace Lawnguard;

/// <summary>The twin sunflower: two suns per production, with one sound.</summary>
public partial class TwinFlower : SunFlower
{
    public override void ProduceSun()
    {
        PlayProduceSound();
        DropSun(ItemType.NormalSun);
        DropSun(ItemType.NormalSun);
    }
}
