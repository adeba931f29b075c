namespace Lawnguard;

/// <summary>The garlic fume: the plain hit, then one more level of poison.</summary>
[PlantFacts(PlantType.GarlicFume, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicFume)]
[MixRecipe(PlantType.GarlicFume, PlantType.Garlic, PlantType.FumeShroom, 61190)]
public partial class GarlicFume : TintedFume
{
    protected override int FumeEntry => 94;

    public override void Attack(Zombie zombie)
    {
        base.Attack(zombie);
        zombie.AddPoisonLevel();
    }
}
