namespace Lawnguard;

/// <summary>
/// A doom that hypnotises every zombie of its circle instead of burning it; each goes off in a doom when it dies.
/// Under 人多势众 it also leaves three charmed giants at its own x: in its row and the rows above and below.
/// </summary>
[PlantKind(PlantType.SuperHypnoDoom)]
[PlantFacts(PlantType.SuperHypnoDoom, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.SuperHypnoDoom, PlantType.HypnoDoom, PlantType.DoomShroom, 10290)]
[MixRecipe(PlantType.SuperHypnoDoom, PlantType.GoldHypnoDoom, PlantType.DoomShroom, 80240, InOrder = true)]
public partial class SuperHypnoDoom : DoomShroom
{
    // Its own strengthening: its blast leaves three charmed giants.
    const int CharmedGiants = 1;

    /// <summary>Its fixed blast damage.</summary>
    public const int Damage = 1800;

    protected override void Blast(BoardAction? action)
    {
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, Damage, 3, null, true, thePlantType);
        if (Lawn is not { } lawn || !lawn.Upgraded(PlantType.SuperHypnoDoom, CharmedGiants) || lawn.ZombieFactory is not { } factory)
        {
            return;
        }
        float x = transform.position.X;
        foreach (int row in new[] { thePlantRow, Math.Max(thePlantRow - 1, 0), Math.Min(thePlantRow + 1, lawn.rowNum - 1) })
        {
            // Water rows get the flying kind; the others the walking giant.
            var kind = lawn.GetBoxType(thePlantColumn, row) == BoxType.Water ? ZombieType.SuperKirov : ZombieType.SuperGargantuar;
            factory.SetZombieWithMindControl(row, kind, x);
        }
    }
}
