namespace Lawnguard;

/// <summary>A mine that blasts its row when it dies and leaves fresh potato mines in the 3 × 3 cells around it; frost kills it quietly.</summary>
[PlantKind(PlantType.CherryMine)]
[MixRecipe(PlantType.CherryMine, PlantType.CherryBomb, PlantType.PotatoMine, 61140)]
public partial class CherryMine : Plant
{
    /// <summary>Damage of its blast.</summary>
    public const int BlastDamage = 1800;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.ByFreeze || Lawn is not { } lawn)
        {
            return;
        }
        MineBlast.Blast(this, BlastDamage);
        for (int column = thePlantColumn - 1; column <= thePlantColumn + 1; column++)
        {
            for (int row = thePlantRow - 1; row <= thePlantRow + 1; row++)
            {
                if (column >= 0 && row >= 0 && column < lawn.columnNum && row < lawn.rowNum)
                {
                    MineBlast.PlantQuickMine(Lawn, column, row);
                }
            }
        }
    }
}
