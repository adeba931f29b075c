namespace Lawnguard;

/// <summary>A corn umbrella whose slap sends the zombie to another row with a whiff of garlic.</summary>
[PlantFacts(PlantType.GarlicUmbrella, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicUmbrella)]
[MixRecipe(PlantType.GarlicUmbrella, PlantType.Umbrellaleaf, PlantType.Garlic, 40140)]
public partial class GarlicUmbrella : CornUmbrella
{
    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.Garliced(true, false);
        zombie.KnockBack(InPot ? 4f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }
}
