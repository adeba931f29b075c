/*
 * Plants the fusion potato on the middle cell of a prepared row, lets its fuse burn down and
 * checks the plants, dropped cards and message left behind. Bomb does the planting and waiting,
 * and At reads a cell afterwards. A success consumes the row and yields either a card or one plant
 * of a higher level; a failure leaves the plants standing and drops the bomb as a card again.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>The fusion potato: set on a plant, two seconds later it fuses a row of three or, on a rogue board, levels one up.</summary>
public sealed class MixBombTests : IDisposable
{
    readonly GameWorld world = Lawnguard.Tests.Boards.LawnExtras.World();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Plants on their way out are filtered, since a dying one may still be listed in its cell. The
    /// list is a snapshot and does not follow later changes.
    /// </summary>
    List<Plant> At(int column, int row) => Lawnf.Get1x1Plants(column, row).Where(p => p.Exists() && !p.dying).ToList();

    // Sets the bomb on the cell as its card does (placement rules on) and waits out its fuse.
    void Bomb(int column, int row)
    {
        // TryPlant gives null when placement is refused. Without this check a refused bomb would
        // look like one that did nothing.
        Assert.NotNull(world.TryPlant(PlantType.MixBomb, column, row));
        // The extra half second lets the fusion finish after the fuse ends; the next line confirms
        // that no bomb is left.
        world.Run(MixBomb.FuseSeconds + 0.5f);
        Assert.DoesNotContain(world.Board.boardEntity.plantArray, p => p.Exists() && p!.thePlantType == PlantType.MixBomb);
    }

    [Fact]
    public void On_its_challenge_the_bomb_on_the_three_peater_between_two_double_shooters_drops_the_big_gatling_card()
    {
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.MixBomb);
        world.Play();
        // The level lays its row as it starts.
        world.Step(2);
        // Checks the starting row first, so a changed level layout fails here and not as a wrong
        // fusion.
        Assert.Equal(new[] { PlantType.DoubleShooter, PlantType.ThreePeater, PlantType.DoubleShooter },
            new[] { 0, 1, 2 }.Select(column => Assert.Single(At(column, 0)).thePlantType));
        Bomb(1, 0);
        // Comparing the whole sequence also rules out a second card, such as a returned bomb.
        Assert.Equal(new[] { PlantType.BigGatling }, GameWorld.DroppedCards.Select(c => c.thePlantType));
        Assert.All(new[] { 0, 1, 2 }, column => Assert.Empty(At(column, 0)));
    }

    [Fact]
    public void A_row_missing_one_side_names_the_order_keeps_its_plants_and_gives_the_bomb_back()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Play();
        world.Plant(PlantType.WallNut, 2, 2);
        world.Plant(PlantType.TallNut, 3, 2);
        Bomb(3, 2);
        // Columns 2 and 3 hold the wall-nut and the tall-nut while column 4 is empty. The message
        // lists the full order wall-nut, tall-nut, wall-nut, which shows the player the missing
        // side.
        Assert.Equal(MixBomb.OrderText + "坚果墙，高坚果，坚果墙", GameWorld.Message);
        Assert.Equal(new[] { PlantType.MixBomb }, GameWorld.DroppedCards.Select(c => c.thePlantType));
        Assert.Single(At(2, 2));
        Assert.Single(At(3, 2));
    }

    /// <summary>
    /// The value made is read only in the rows without a refund; the refunded row checks for level
    /// 3 directly.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(1, 2, false)]
    [InlineData(3, 3, true)]
    public void On_a_rogue_board_three_equal_plants_of_one_level_become_one_of_the_next_level(int level, int made, bool refunded)
    {
        world.Enter(LevelType.Survival, (int)SurvivalLevel.TravelRogue);
        world.Play();
        var row = Enumerable.Range(2, 3).Select(c => world.Plant(PlantType.Peashooter, c, 1)).ToList();
        foreach (var plant in row)
        {
            // A refused upgrade would leave the row at the wrong level, so each result is checked
            // before the bomb is set.
            Assert.True(plant.Upgrade(level, true, false));
        }
        Bomb(3, 1);
        if (refunded)
        {
            // Level 3 is the top: the three stay and the bomb comes back.
            Assert.All(new[] { 2, 3, 4 }, column => Assert.Equal(3, Assert.Single(At(column, 1)).theLevel));
            Assert.Equal(new[] { PlantType.MixBomb }, GameWorld.DroppedCards.Select(c => c.thePlantType));
            return;
        }
        var middle = Assert.Single(At(3, 1));
        // Three plants of level 2 leave one of level 3 in the middle cell, and the result carries
        // the imitatless flag.
        Assert.Equal((PlantType.Peashooter, made, true), (middle.thePlantType, middle.theLevel, middle.imitatless));
        Assert.Empty(At(2, 1));
        Assert.Empty(At(4, 1));
        Assert.Empty(GameWorld.DroppedCards);
    }

    [Fact]
    public void On_a_rogue_board_an_unmatched_level_tells_the_rule_and_gives_the_bomb_back()
    {
        world.Enter(LevelType.Survival, (int)SurvivalLevel.TravelRogue);
        world.Play();
        // Levels 2, 1, 1: the kinds match and only the left plant's level differs, so the level
        // alone causes the refusal.
        world.Plant(PlantType.Peashooter, 2, 1).Upgrade(2, true, false);
        world.Plant(PlantType.Peashooter, 3, 1).Upgrade(1, true, false);
        world.Plant(PlantType.Peashooter, 4, 1).Upgrade(1, true, false);
        Bomb(3, 1);
        Assert.Equal(MixBomb.LevelUpText, GameWorld.Message);
        Assert.Equal(new[] { PlantType.MixBomb }, GameWorld.DroppedCards.Select(c => c.thePlantType));
        Assert.Equal(1, Assert.Single(At(3, 1)).theLevel);
    }
}
