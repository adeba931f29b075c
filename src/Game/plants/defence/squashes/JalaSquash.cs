/*
 * Adds a row-long fire to the inherited crush, using attackDamage after the crush may have raised
 * it.
 */
namespace Lawnguard;

/// <summary>A squash that lands with a fire line along its row.</summary>
[PlantFacts(PlantType.JalaSquash, Reach = PlantReach.Underwater | PlantReach.PassesOverDying, Skins = new[] { "Plants/Squash/JalaSquash1" })]
[PlantKind(PlantType.JalaSquash)]
[MixRecipe(PlantType.JalaSquash, PlantType.Squash, PlantType.Jalapeno, 60590)]
public partial class JalaSquash : Squash
{
    // Width alone extends the search, since UpdateZombieList still keeps only its own row.
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
    }
}
