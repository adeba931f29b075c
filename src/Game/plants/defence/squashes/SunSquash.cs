namespace Lawnguard;

/// <summary>
/// A squash that, when it is gone, buys a new one of its kind where it came down for a little more sun each
/// generation; without the sun (or a free cell) it leaves two suns.
/// </summary>
[PlantKind(PlantType.SunSquash)]
[MixRecipe(PlantType.SunSquash, PlantType.SunFlower, PlantType.Squash, 62510)]
public partial class SunSquash : Squash
{
    public const int SunsLeft = 2;

    public override void Awake()
    {
        base.Awake();
        attributeCount = 1;
    }

    /// <summary>Sun the next generation costs.</summary>
    public int ReplantCost => 25 * attributeCount + 25;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (reason != DieReason.ByShovel && lawn != null && lawn.Purse.theSun >= ReplantCost
            && Lawn.PlantFactory?.SetPlant(Lawnf.GetColumnFromX(transform.position.X), thePlantRow, PlantType.SunSquash, null, default,
                false, true) is SunSquash next)
        {
            next.attributeCount = attributeCount + 1;
            lawn.Purse.UseSun(ReplantCost);
            return;
        }
        var items = lawn.ItemFactory;
        for (int i = 0; i < SunsLeft && items != null; i++)
        {
            items.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0, transform.position);
        }
    }
}
