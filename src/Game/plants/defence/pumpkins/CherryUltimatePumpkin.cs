namespace Lawnguard;

/// <summary>
/// The cherry top-tier pumpkin: it keeps cherry flies that fly onto zombies and blow up, each coming back 30 s
/// later (3 s on a shooting board); its timer plants nothing.
/// </summary>
[PlantFacts(PlantType.CherryUltimatePumpkin, CherryFed = true, Bite = PlantBite.Spikes, BiteDamage = 100)]
[PlantKind(PlantType.CherryUltimatePumpkin)]
[MixRecipe(PlantType.CherryUltimatePumpkin, PlantType.UltimatePumpkin, PlantType.CherryBomb, 80190, InOrder = true)]
public partial class CherryUltimatePumpkin : UltimatePumpkin
{
    public override void AttributeEvent()
    {
    }

    public override ObjectTemplate? GetFly() => Resources.Load<ObjectTemplate>(CherryLittleFly.TemplatePath);
}
