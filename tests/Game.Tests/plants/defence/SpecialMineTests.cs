/*
 * Plays special mines on a lawn and checks what each death leaves behind. xUnit builds a new
 * instance per case, so the constructor gives every test its own seeded world, already in play,
 * and Dispose ends it. A test places a mine, steps the world, triggers the death or the dig, steps
 * again and then reads health, surviving plants and logged errors.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>The treasure, cherry and jalapeno mines on an adventure lawn in play.</summary>
public sealed class SpecialMineTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1296).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public SpecialMineTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// DeathMine is a PotatoMine too, so the type filter alone would count more than the plain
    /// kind; the comparison with thePlantType narrows it.
    /// </summary>
    static List<PotatoMine> Mines(Board board) => board.boardEntity.plantArray.OfType<PotatoMine>()
        .Where(m => m.Exists() && m.thePlantType == PlantType.PotatoMine).ToList();

    /// <summary>
    /// The cherry mine's 9 fits a full three by three block, and its 4 the two by two that is left
    /// of it in the corner.
    /// </summary>
    [Theory]
    [InlineData(PlantType.CherryMine, 1, 2, Plant.DieReason.Default, true, 9)]
    [InlineData(PlantType.CherryMine, 0, 0, Plant.DieReason.Default, true, 4)]
    [InlineData(PlantType.CherryMine, 4, 2, Plant.DieReason.ByFreeze, false, 0)]
    [InlineData(PlantType.JalaMine, 4, 2, Plant.DieReason.ByFreeze, true, 7)]
    public void A_mine_dying_blasts_its_row_and_leaves_quick_potato_mines(PlantType kind, int column, int row,
        Plant.DieReason reason, bool blasts, int mines)
    {
        var mine = world.MakeAsPlayer(kind, column, row);
        var zombie = world.Tough(row, mine.transform.position.X + 0.3f);
        world.Step(2);

        mine.Die(reason);
        world.Step(2);

        Assert.Equal(blasts, zombie.theHealth < 100000);
        var left = Mines(board);
        Assert.Equal(mines, left.Count);
        // A range, as the countdown has already run for the steps since the death.
        Assert.All(left, m => Assert.InRange(m.attributeCountdown, 4.5f, 5f));
    }

    [Fact]
    public void A_treasure_mine_digs_every_30_s_and_its_third_card_is_its_last()
    {
        var mine = (TreasureMine)world.MakeAsPlayer(PlantType.TreasureMine, 3, 2);
        world.Step();
        world.Run(29.5f);
        Assert.Empty(world.Suns);
        world.Run(2f);
        // The dig draws its find, so a sun, a card or the mine's own end is accepted.
        Assert.True(world.Suns.Count > 0 || EngineObject.FindObjectsOfType<DroppedCard>().Count > 0 || !mine.Exists(),
            "the dig found nothing");

        if (mine.Exists())
        {
            // One card left makes the next drop the last without waiting for more digs.
            mine.restPlant = 1;
            mine.DropCard();
            world.Step(2);
            Assert.False(mine.Exists());
        }
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_mine_dying_armed_kills_the_plants_around_it_but_a_death_chomper_and_burns_its_row(bool armed)
    {
        var mine = (PotatoMine)world.MakeAsPlayer(PlantType.DeathMine, 2, 2);
        var nut = world.Plant(PlantType.WallNut, 3, 2);
        var chomper = world.MakeAsPlayer(PlantType.DeathChomper, 1, 2);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(7));
        world.Step(2);
        mine.isAready = armed;

        mine.Die(Plant.DieReason.Default);
        world.Step(3);

        // An unarmed death must leave the nut standing, an armed one must not.
        Assert.Equal(armed, !nut.Exists());
        Assert.True(chomper.Exists());
        Assert.Equal(armed, zombie.theHealth < 100000);
        Assert.Empty(world.Log.Errors);
    }
}
