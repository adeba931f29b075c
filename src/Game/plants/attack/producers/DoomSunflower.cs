namespace Lawnguard;

/// <summary>
/// A sunflower that plants a doom seed with every production, on a random cell of the 3 × 3 block around it that
/// takes one; it gives up quietly when none does.
/// </summary>
[PlantKind(PlantType.DoomSunflower)]
[MixRecipe(PlantType.DoomSunflower, PlantType.SunFlower, PlantType.DoomShroom, 61710)]
public partial class DoomSunflower : SunFlower
{
    public override void ProduceSun()
    {
        base.ProduceSun();
        var lawn = Lawn;
        var factory = Lawn.PlantFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        var cells = new List<(int column, int row)>();
        for (int column = thePlantColumn - 1; column <= thePlantColumn + 1; column++)
        {
            for (int row = thePlantRow - 1; row <= thePlantRow + 1; row++)
            {
                if (column >= 0 && row >= 0 && column < lawn.columnNum && row < lawn.rowNum)
                {
                    cells.Add((column, row));
                }
            }
        }
        while (cells.Count > 0)
        {
            int pick = Random.Range(0, cells.Count);
            var (c, r) = cells[pick];
            if (factory.SetPlant(c, r, PlantType.DoomSeed, null, default, false, true) != null)
            {
                return;
            }
            cells.RemoveAt(pick);
        }
    }
}
