namespace Lawnguard.Tests.Kinds;

/// <summary>
/// The factories give a new plant or zombie the class its kind declares: one class may serve several kinds, and
/// a class that used to wait for a registration line runs as soon as it declares its kind.
/// </summary>
public sealed class DeclaredKindsOnTheLawnTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public static TheoryData<PlantType, Type> PlantKinds => new()
    {
        { PlantType.GarlicRepeater, typeof(GarlicPea) },
        { PlantType.TallNut, typeof(WallNut) },
        { PlantType.Umbrellaleaf, typeof(Umbrellaleaf) },
        { PlantType.IcePlantern, typeof(IcePlantern) },
        { PlantType.EndoFlame, typeof(EndoFlame) },
        { PlantType.FumeShroom, typeof(FumeShroom) },
        { PlantType.Hamburger, typeof(Hamburger) },
        { PlantType.BambooDragon, typeof(Lawnguard.BambooDragon) },
        { PlantType.HelmetPlant, typeof(Lawnguard.Plant) },
    };

    [Theory]
    [MemberData(nameof(PlantKinds))]
    public void A_planted_kind_runs_its_declared_class(PlantType kind, Type expected) =>
        Assert.IsType(expected, world.Plant<Lawnguard.Plant>(kind, 3, 2), exactMatch: true);

    [Fact]
    public void A_spawned_balloon_zombie_runs_its_declared_class() =>
        Assert.IsType<BalloonZombie>(world.Zombie(2, Mouse.GetBoxXFromColumn(7), still: true, ZombieType.BalloonZombie), exactMatch: true);

}
