namespace Lawnguard;

/// <summary>
/// The spreading fume lives one frame: it takes up the small puffs of its cell, scatters new small puffs to its
/// right (one more the more it took, none past two) and leaves a plain fume-shroom in its place.
/// </summary>
[PlantKind(PlantType.SpreadFume)]
[PlantFacts(PlantType.SpreadFume, Emblem = PlantShape.Puff)]
[MixRecipe(PlantType.SpreadFume, PlantType.SmallPuff, PlantType.FumeShroom, 50190, InOrder = true)]
public partial class SpreadFume : Plant
{
    /// <summary>The puffs planted for a count of puffs taken: (column offset, row offset, how many).</summary>
    protected virtual (int dc, int dr, int n)[] Spread(int taken) => taken switch
    {
        0 => [(1, 0, 1)],
        1 => [(1, 0, 2), (2, 0, 1)],
        2 => [(1, 0, 3), (2, 0, 2), (3, 0, 1)],
        _ => [],
    };

    /// <summary>The plant left in the cell.</summary>
    protected virtual PlantType LeftBehind => PlantType.FumeShroom;

    public override void Start()
    {
        base.Start();
        Die(DieReason.Default);
        int taken = 0;
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant.thePlantType == PlantType.SmallPuff && plant != this)
            {
                plant.Die(DieReason.ByMix);
                taken++;
            }
        }
        var factory = Lawn.PlantFactory;
        if (factory == null)
        {
            return;
        }
        foreach (var (dc, dr, n) in Spread(taken))
        {
            for (int i = 0; i < n; i++)
            {
                factory.SetPlant(thePlantColumn + dc, thePlantRow + dr, PlantType.SmallPuff, null, default, false, true, null);
            }
        }
        factory.SetPlant(thePlantColumn, thePlantRow, LeftBehind, null, default, false, true, null);
    }
}

/// <summary>The spreading scaredy: its puffs go right, up and down, and a scaredy-shroom stays.</summary>
[PlantKind(PlantType.SpreadScaredyShroom)]
[PlantFacts(PlantType.SpreadScaredyShroom, Emblem = PlantShape.Puff)]
[MixRecipe(PlantType.SpreadScaredyShroom, PlantType.SmallPuff, PlantType.ScaredyShroom, 50200, InOrder = true)]
public partial class SpreadScaredyShroom : SpreadFume
{
    protected override (int dc, int dr, int n)[] Spread(int taken) => taken switch
    {
        0 => [(1, 0, 1)],
        1 => [(1, 0, 1), (0, -1, 1), (0, 1, 1)],
        2 => [(1, 0, 2), (0, -1, 2), (0, 1, 2)],
        _ => [],
    };

    protected override PlantType LeftBehind => PlantType.ScaredyShroom;
}
