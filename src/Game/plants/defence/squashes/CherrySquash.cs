/*
 * Adds a cherry explosion to the base squash attack, using the plant's own row and attack damage.
 */
namespace Lawnguard;

/// <summary>A squash that lands with a cherry blast.</summary>
[PlantKind(PlantType.CherrySquash)]
[MixRecipe(PlantType.CherrySquash, PlantType.Squash, PlantType.CherryBomb, 62440)]
public partial class CherrySquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        // Read after the base attack, so the blast follows any move made there.
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y - 0.5f), thePlantRow, CherryBombType.Normal,
            attackDamage, thePlantType, null, true);
    }
}
