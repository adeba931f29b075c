/*
 * Plants a kind, makes it leave the lawn, runs the world past the pool's parking time and plants
 * the kind again, then checks the object that comes back. The tests reach the pool through the
 * world's plant factory and ask it about a kind by that kind's prefab. The order matters: a plant
 * has to leave, then stay parked for the pool's minimum time, before the next planting is expected
 * to return the same object.
 */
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

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own world and
    /// this one-second parking time. The waits of minParkedSeconds + 0.5f below therefore run 1.5
    /// s.
    /// </summary>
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

    /// <summary>
    /// Each kind is paired with a single end, so the four ends are covered across the table and not
    /// for each kind.
    /// </summary>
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
        // Heads and drawing groups of other shapes: a pumpkin's lower bar and back half, a flying plant's, a lily
        // pad's and a pot's head without a bar, counters under the bar, a kind that lists its parts' groups.
        { PlantType.Pumpkin, End.Shovelled },
        { PlantType.PineFurnace, End.Matched },
        { PlantType.LilyPad, End.Removed },
        { PlantType.Pot, End.Eaten },
        { PlantType.MelonNut, End.Eaten },
        { PlantType.UltimateBigGatling, End.Removed },
        { PlantType.KelpFume, End.Eaten },
        // Kinds whose own class, added by the factory, switches a part off as it wakes.
        { PlantType.IFVIronPuff, End.Shovelled },
        { PlantType.ChomperPumpkin, End.Removed },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_reused_plant_is_in_every_field_a_new_one(PlantType kind, End end)
    {
        var first = world.Plant(kind, 2, 1);
        var firstObject = first.gameObject;
        world.Run(1f);
        // Damage and a running countdown give the plant state that a new one lacks, so anything
        // carried over into its next life shows up in the dump comparison.
        first.TakeDamage(10);
        // A countdown still running when the plant goes.
        first.Timers[(int)PlantTimer.MoreDamage] = 30f;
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
                // Destroys the object without calling Die, yet the pool is still expected to hold
                // it afterwards, as the parked count below checks for all four ends.
                EngineObject.Destroy(firstObject);
                break;
        }
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.False(first.Exists());
        Assert.Null(pool.RefusalOf(Template(kind)));
        Assert.Equal(1, pool.ParkedCount(Template(kind)));

        // The same seed is set before both plantings, so random draws made while planting match
        // and a difference between the dumps points to reuse.
        Random.InitState(91);
        var reused = world.Plant(kind, 4, 3);
        Assert.Same(firstObject, reused.gameObject);
        var reusedDump = TreeDump.Of(reused.gameObject);
        // Frees cell (4, 3), because the new plant must stand on the same cell for the dumps to
        // match. The object is then destroyed at once and no time runs before the next planting,
        // so the pool has nothing to hand back.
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
        // Filtered by Exists, so a dead entry still sitting in the array does not fail the test.
        Assert.DoesNotContain(plant, board.boardEntity.plantArray.Where(p => p.Exists()));
        Assert.DoesNotContain(plant.gameObject, Scene.AllInHierarchyOrder());

        world.Run(pool.minParkedSeconds + 0.5f);
        var again = world.Plant(PlantType.Peashooter, 3, 2);
        Assert.Same(plant, again);
        Assert.Same(again, world.PlantOn(3, 2));
        Assert.Null(world.PlantOn(1, 2));
        // Compares by reference and demands exactly one match, so a reused plant that was
        // registered a second time without leaving its old entry would fail here.
        Assert.Single(board.boardEntity.plantArray, p => ReferenceEquals(p, again));
        Assert.Single(board.boardEntity.plantHeads[PlantType.Peashooter], p => ReferenceEquals(p, again));
        Assert.NotNull(again.TextHead);
        Assert.Single(again.transform.Cast<Transform>(), t => t.name == Plant.TextHeadName);
    }

    [Fact]
    public void A_reused_plant_shows_its_own_health_over_its_new_cell_and_only_its_body_flashes()
    {
        // ShowPlantHealth steps through the display modes, so it is called until mode 2, the one
        // showing the number without the bar, whatever mode the board starts in.
        while (board.boardHealthLabels.showPlantHealth != 2)
        {
            board.boardHealthLabels.ShowPlantHealth();
        }
        var first = world.Plant(PlantType.Peashooter, 1, 1);
        world.Step();
        // 150 off a full 300 gives "150/300". A plant at full health shows just "300", which is
        // how the text below proves that the reused one was healed.
        first.TakeDamage(150);
        Assert.Equal("150/300", first.healthSlider!.healthText!.text);
        first.Die();
        world.Run(pool.minParkedSeconds + 0.5f);

        var again = world.Plant(PlantType.Peashooter, 5, 3);
        Assert.Same(first, again);
        world.Step();
        var slider = again.healthSlider!;
        Assert.True(again.TextHead!.activeInHierarchy);
        Assert.True(slider.healthText!.gameObject.activeInHierarchy);
        Assert.False(slider.fill!.gameObject.activeInHierarchy);
        Assert.Equal("300", slider.healthText.text);
        // The label stands at the foot point's X and one unit above its Y, so a label left over
        // the old cell (1, 1) would fail.
        Assert.Equal(again.FootPoint.X, again.TextHead.transform.position.X, 3);
        Assert.Equal(again.FootPoint.Y + 1f, again.TextHead.transform.position.Y, 3);

        // Brightness goes to the renderers in spriteRenderers. The label's own must stay at 1,
        // hidden ones included, so reuse must not gather them into that list.
        again.SetBrightness(3f);
        Assert.All(again.spriteRenderers, r => Assert.Equal(3f, r.brightness));
        Assert.All(again.TextHead.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(1f, r.brightness));

        // One step on from mode 2 hides the label altogether, and the next brings back the bar
        // without the number, so the reused label still follows the mode.
        board.boardHealthLabels.ShowPlantHealth();
        world.Step();
        Assert.False(again.TextHead.activeInHierarchy);
        board.boardHealthLabels.ShowPlantHealth();
        world.Step();
        Assert.True(slider.fill.gameObject.activeInHierarchy);
        Assert.False(slider.healthText.gameObject.activeInHierarchy);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The pool keeps its counts and refusals by this prefab, not by the plant type.
    /// </summary>
    static ObjectTemplate Template(PlantType kind) => Services.App.Resources!.plantPrefabs[kind];
}
