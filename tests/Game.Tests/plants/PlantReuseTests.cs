namespace Lawnguard.Tests.Plants;

using Plant = Lawnguard.Plant;

/// <summary>
/// A plant that died or was removed is parked by its factory and set down again for the next of its kind: it comes
/// back whole, indistinguishable from one the factory makes new, and while parked it is gone for the game.
/// </summary>
public sealed class PlantReuseTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    ReusePool pool => world.Plants.reuse;

    public PlantReuseTests() => pool.minParkedSeconds = 1f;

    public void Dispose() => world.Dispose();

    /// <summary>How a plant leaves the lawn.</summary>
    public enum End
    {
        Eaten,
        Shovelled,
        Matched,
        Removed,
    }

    public static readonly TheoryData<PlantType, End> Ends = new()
    {
        { PlantType.Peashooter, End.Eaten },
        { PlantType.SunFlower, End.Shovelled },
        { PlantType.WallNut, End.Eaten },
        { PlantType.SnowPeaShooter, End.Matched },
        { PlantType.Chomper, End.Removed },
        { PlantType.PotatoMine, End.Shovelled },
        { PlantType.SmallPuff, End.Eaten },
        { PlantType.ThreePeater, End.Matched },
        { PlantType.Cabbagepult, End.Removed },
        { PlantType.Marigold, End.Eaten },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_reused_plant_is_in_every_field_a_new_one(PlantType kind, End end)
    {
        var first = world.Plant(kind, 2, 1);
        var firstObject = first.gameObject;
        world.Run(1f);
        first.TakeDamage(10);
        world.Run(0.5f);
        switch (end)
        {
            case End.Eaten:
                first.Die();
                break;
            case End.Shovelled:
                first.Die(Plant.DieReason.ByShovel);
                break;
            case End.Matched:
                first.Die(Plant.DieReason.ByBejeweled);
                break;
            case End.Removed:
                EngineObject.Destroy(firstObject);
                break;
        }
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.False(first.Exists());
        Assert.Null(pool.RefusalOf(Template(kind)));
        Assert.Equal(1, pool.ParkedCount(Template(kind)));

        Random.InitState(91);
        var reused = world.Plant(kind, 4, 3);
        Assert.Same(firstObject, reused.gameObject);
        var reusedDump = TreeDump.Of(reused.gameObject);
        reused.Die(Plant.DieReason.ByShovel);
        EngineObject.DestroyImmediate(reused.gameObject);
        Random.InitState(91);
        var fresh = world.Plant(kind, 4, 3);
        Assert.NotSame(firstObject, fresh.gameObject);
        TreeDump.AssertSame(TreeDump.Of(fresh.gameObject), reusedDump);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_parked_plant_is_not_on_its_cell_or_listed_and_a_reused_one_is_listed_once()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 2);
        plant.Die();
        world.Step();
        Assert.Equal(1, pool.ParkedCount(Template(PlantType.Peashooter)));
        Assert.Null(world.PlantOn(1, 2));
        Assert.DoesNotContain(plant, board.boardEntity.plantArray.Where(p => p.Exists()));
        Assert.DoesNotContain(plant.gameObject, Scene.AllInHierarchyOrder());

        world.Run(pool.minParkedSeconds + 0.5f);
        var again = world.Plant(PlantType.Peashooter, 3, 2);
        Assert.Same(plant, again);
        Assert.Same(again, world.PlantOn(3, 2));
        Assert.Null(world.PlantOn(1, 2));
        Assert.Single(board.boardEntity.plantArray, p => ReferenceEquals(p, again));
        Assert.Single(board.boardEntity.plantHeads[PlantType.Peashooter], p => ReferenceEquals(p, again));
        Assert.NotNull(again.TextHead);
        Assert.Single(again.transform.Cast<Transform>(), t => t.name == Plant.TextHeadName);
    }

    static ObjectTemplate Template(PlantType kind) => GameAPP.resourcesManager!.plantPrefabs[kind];
}
