namespace Lawnguard;

/// <summary>
/// The endo-flame zombie turns, on its first frame, into the zombies' fire plant in one of the last five columns:
/// an empty land cell when there is one, otherwise it clears a land cell of its plants and grows there.
/// </summary>
[ZombieKind(ZombieType.EndoFlameZombie)]
public partial class EndoFlameZombie : Zombie
{
    /// <summary>How many columns at the back of the lawn it may grow in.</summary>
    public const int BackColumns = 5;

    public override void Start()
    {
        base.Start();
        if (isIdle)
        {
            return;
        }
        Die(2);
        var lawn = Lawn;
        var factory = Lawn.PlantFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        var cells = new List<(int column, int row)>();
        var empty = new List<(int column, int row)>();
        for (int column = Math.Max(0, lawn.columnNum - BackColumns); column < lawn.columnNum; column++)
        {
            for (int row = 0; row < lawn.rowNum; row++)
            {
                if (lawn.GetBoxType(column, row) == BoxType.Water)
                {
                    continue;
                }
                cells.Add((column, row));
                if (Lawnf.Get1x1Plants(column, row).Count == 0)
                {
                    empty.Add((column, row));
                }
            }
        }
        if (empty.Count > 0)
        {
            var (c, r) = empty[Random.Range(0, empty.Count)];
            factory.SetPlant(c, r, PlantType.ZombieEndoFlame, isFreeSet: true, withEffect: false);
            return;
        }
        if (cells.Count == 0)
        {
            return;
        }
        var (column0, row0) = cells[Random.Range(0, cells.Count)];
        foreach (var plant in Lawnf.Get1x1Plants(column0, row0))
        {
            if (plant.Exists())
            {
                plant.Die(Plant.DieReason.ByShovel);
            }
        }
        factory.SetPlant(column0, row0, PlantType.ZombieEndoFlame, isFreeSet: true, withEffect: false);
    }
}
