/*
 * Gives the plants found in its cell a damage bonus when it is created, and on a move shifts that
 * bonus from the old cell to the new.
 */
namespace Lawnguard;

/// <summary>A pot that strengthens every plant of its cell by a tenth of its damage.</summary>
[PlantKind(PlantType.XXSPot)]
[PlantFacts(PlantType.XXSPot, Scale = 0.8f, StrengthensItsCell = true)]
public partial class XXSPot : Pot
{
    public const float Bonus = 0.1f;

    public override void OnCreate(int column, int row)
    {
        foreach (var p in Lawnf.Get1x1Plants(column, row))
        {
            p.ModifyDamage(PlantDamageAdder.XXSPot, Bonus, false);
        }
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        // Clearing comes first, so a plant found in both cells ends with Bonus, not 0.
        foreach (var p in Lawnf.Get1x1Plants(oldColumn, oldRow))
        {
            p.ModifyDamage(PlantDamageAdder.XXSPot, 0f, false);
        }
        foreach (var p in Lawnf.Get1x1Plants(newColumn, newRow))
        {
            p.ModifyDamage(PlantDamageAdder.XXSPot, Bonus, false);
        }
    }
}
