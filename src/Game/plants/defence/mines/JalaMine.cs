namespace Lawnguard;

/// <summary>A mine that blasts its row when it dies, however, and leaves up to seven potato mines along the row, nearest first.</summary>
[PlantKind(PlantType.JalaMine)]
[MixRecipe(PlantType.JalaMine, PlantType.Jalapeno, PlantType.PotatoMine, 61150)]
public partial class JalaMine : Plant
{
    /// <summary>Damage of its blast.</summary>
    public const int BlastDamage = 1800;

    /// <summary>The most potato mines it leaves.</summary>
    public const int MostMines = 7;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        MineBlast.Blast(this, BlastDamage);
        if (Lawn is not { } lawn)
        {
            return;
        }
        int made = 0, tries = 0, limit = 2 * lawn.columnNum + 1;
        for (int step = 1; made < MostMines && tries < limit; step++)
        {
            foreach (int column in new[] { thePlantColumn + step, thePlantColumn - step })
            {
                if (made >= MostMines || tries >= limit)
                {
                    break;
                }
                tries++;
                if (MineBlast.PlantQuickMine(Lawn, column, thePlantRow))
                {
                    made++;
                }
            }
        }
    }
}
