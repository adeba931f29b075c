/*
 * Checks how a card played on an occupied cell turns into a fusion, a silent refusal or a refusal
 * with a message. Most tests stand a first plant with `TryPlant`, play a second card on the same
 * cell, then compare the returned plant with the cell's list, `world.Mixed` and the message. Level
 * bans and shuffled recipes are global or board settings, so they are put in place before the
 * cards are played. The last tests ask the recipe locks directly, without planting anything.
 */
namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class FusionTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    /// <summary>
    /// Read afresh from the world, because `StillBoard` puts a new board in place and a stored
    /// reference would go on pointing at the old one.
    /// </summary>
    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_one_way_recipe_fuses_only_when_set_in_its_order()
    {
        // The same two kinds stand in opposite roles on two cells, so order is the one difference
        // between the fusion at column 2 and the refusal at column 6.
        var puff = world.TryPlant(PlantType.SmallPuff, 2, 2, free: false)!;
        var shooter = world.TryPlant(PlantType.Peashooter, 6, 2, free: false)!;

        var fused = world.TryPlant(PlantType.Peashooter, 2, 2, free: false);
        var refused = world.TryPlant(PlantType.SmallPuff, 6, 2, free: false);

        Assert.Equal(PlantType.PeaPuff, fused!.thePlantType);
        // The standing plant is recorded as the first parent and the card as the second.
        Assert.Equal((PlantType.SmallPuff, PlantType.Peashooter), (fused.firstParent, fused.secondParent));
        // A used-up parent may already be destroyed or still be dying; either counts as gone.
        Assert.False(puff.Exists() && !puff.dying);
        Assert.Equal(new[] { fused }, GameWorld.Cell(2, 2));
        // One entry only: the refused attempt must not report a fusion.
        Assert.Equal(new object[] { fused }, world.Mixed);
        Assert.Null(refused);
        Assert.Equal(new[] { shooter }, GameWorld.Cell(6, 2));
    }

    [Fact]
    public void A_card_on_a_plant_without_a_recipe_changes_nothing()
    {
        var marigold = world.TryPlant(PlantType.Marigold, 3, 3, free: false)!;

        Assert.Null(world.TryPlant(PlantType.Squash, 3, 3, free: false));

        Assert.Equal(new[] { marigold }, GameWorld.Cell(3, 3));
        // An empty message separates a missing recipe from a banned one, which tells the player
        // why.
        Assert.Equal("", GameWorld.Message);
        Assert.Empty(world.Mixed);
    }

    [Theory]
    [InlineData(29, "只能融合小喷菇！")]
    [InlineData(82, "只能融合小喷菇！")]
    [InlineData(40, "这一关不能融合！")]
    [InlineData(170, "这一关不能融合！")]
    public void Challenge_levels_ban_fusions_with_their_message(int level, string message)
    {
        // The level has to be set before the second card, since the ban depends on the current
        // level. The first plant goes down with `free: true`, the second with `free: false`.
        GameWorld.LevelIs(LevelType.Challenge, level);
        var shooter = world.TryPlant(PlantType.Peashooter, 3, 3, free: true)!;

        Assert.Null(world.TryPlant(PlantType.Peashooter, 3, 3, free: false));

        Assert.Equal(message, GameWorld.Message);
        Assert.Equal(new[] { shooter }, GameWorld.Cell(3, 3));
    }

    [Fact]
    public void A_puff_level_still_fuses_puff_results()
    {
        // The same level 29 refuses two peashooters in the test above; here the result is a puff,
        // so the fusion goes through.
        GameWorld.LevelIs(LevelType.Challenge, 29);
        world.TryPlant(PlantType.SmallPuff, 3, 3, free: false);

        Assert.Equal(PlantType.PeaPuff, world.TryPlant(PlantType.Peashooter, 3, 3, free: false)!.thePlantType);
    }

    [Fact]
    public void A_result_that_cannot_stand_on_the_cell_keeps_both_parents()
    {
        // On a shuffled-recipe board every recipe now gives a special plant, which no card may set down.
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isRandomMix2 = true }));
        // A pool of one kind makes the shuffled outcome predictable: whichever recipe is looked
        // up, its result is the tall-nut.
        MixData.UpdateRandomMix(new[] { PlantType.TallNut });
        var standing = world.TryPlant(PlantType.Peashooter, 4, 1, free: false)!;

        Assert.Null(world.TryPlant(PlantType.Peashooter, 4, 1, free: false));

        Assert.True(standing.Exists());
        Assert.False(standing.dying);
        Assert.Equal(new[] { standing }, GameWorld.Cell(4, 1));
        // The refusal must leave the cell, the board's plant list and the plant count in
        // agreement, so a half-done fusion that removed a parent or counted a result would show up
        // here.
        Assert.Equal(new Plant?[] { standing }, board.boardEntity.plantArray);
        Assert.Equal(1, board.boardCounts.theCurrentPlantCount);
        Assert.Empty(world.Mixed);
    }

    [Fact]
    public void A_shuffled_result_that_can_stand_replaces_the_recipe()
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isRandomMix2 = true }));
        // The wall-nut can stand on the cell, unlike the tall-nut above, so the shuffled fusion is
        // carried out.
        MixData.UpdateRandomMix(new[] { PlantType.WallNut });
        var standing = world.TryPlant(PlantType.Peashooter, 4, 1, free: false)!;

        var fused = world.TryPlant(PlantType.Peashooter, 4, 1, free: false)!;

        Assert.Equal(PlantType.WallNut, fused.thePlantType);
        // The ordinary result of these two cards is the double shooter, so a wall-nut shows that
        // the shuffled table was used.
        Assert.True(standing.dying || !standing.Exists());
        Assert.Equal(new[] { fused }, GameWorld.Cell(4, 1));
    }

    [Fact]
    public void A_plant_on_top_is_tried_before_its_pot()
    {
        world.TryPlant(PlantType.Pot, 2, 2, free: false);
        // The puff joins the pot in the same cell, leaving two possible partners for the next
        // card.
        world.TryPlant(PlantType.SmallPuff, 2, 2, free: false);

        var fused = world.TryPlant(PlantType.Peashooter, 2, 2, free: false)!;

        Assert.Equal(PlantType.PeaPuff, fused.thePlantType);
        // The pot must survive, as only the plant above it was fused.
        Assert.Contains(GameWorld.Cell(2, 2), p => p.thePlantType == PlantType.Pot);
    }

    [Fact]
    public void A_present_on_the_cell_blocks_every_fusion_silently()
    {
        world.TryPlant(PlantType.SmallPuff, 2, 2, free: false);
        // The present is set with `free: true` on an occupied cell, so it stands beside the puff
        // instead of fusing with it.
        world.TryPlant(PlantType.Present, 2, 2, free: true);

        // Puff and peashooter would otherwise make a pea puff, so the null comes from the present
        // alone.
        Assert.Null(world.TryPlant(PlantType.Peashooter, 2, 2, free: false));
        Assert.Equal(2, GameWorld.Cell(2, 2).Count);
        Assert.Equal("", GameWorld.Message);
    }

    [Theory]
    [InlineData(PlantType.SunFlower, PlantType.Cabbagepult, PlantType.SunCabbage, 4)]
    [InlineData(PlantType.Peashooter, PlantType.Peashooter, PlantType.DoubleShooter, 0)]
    public void Some_results_give_sun_back(PlantType standing, PlantType used, PlantType result, int suns)
    {
        world.TryPlant(standing, 2, 2, free: false);

        Assert.Equal(result, world.TryPlant(used, 2, 2, free: false)!.thePlantType);
        // Sun given back is measured by the board's item count, which starts at zero here and
        // rises with each sun placed.
        Assert.Equal(suns, board.boardCounts.theTotalNumOfCoin);
    }

    [Fact]
    public void The_pot_under_a_plant_fuses_when_the_plant_cannot_and_gives_one_sun()
    {
        world.TryPlant(PlantType.Pot, 2, 2, free: false);
        var shooter = world.TryPlant(PlantType.Peashooter, 2, 2, free: false)!;

        // Peashooter and cabbage have no fusion here, so the search goes on to the pot below.
        var fused = world.TryPlant(PlantType.Cabbagepult, 2, 2, free: false)!;

        Assert.Equal(PlantType.CabbagePot, fused.thePlantType);
        // The pot was listed first, but its fused form comes after the shooter: the old pot leaves
        // the list and the result is added at the end.
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.CabbagePot }, GameWorld.Cell(2, 2).Select(p => p.thePlantType));
        Assert.True(shooter.Exists());
        Assert.Equal(1, board.boardCounts.theTotalNumOfCoin);
    }

    [Fact]
    public void A_super_recipe_stays_locked_until_its_challenge_is_won()
    {
        // `Lim` answers true for a locked recipe, so winning the challenge turns the answer to
        // false.
        Assert.True(CreatePlant.Lim(PlantType.SuperChomper));
        GameWorld.ChallengeWon(10);
        Assert.False(CreatePlant.Lim(PlantType.SuperChomper));
        Assert.False(CreatePlant.Lim(PlantType.PeaPuff));
    }

    [Fact]
    public void Travel_results_are_locked_on_boards_without_travel_plants()
    {
        // As with `Lim`, true means refused; the call also shows the reason as a message.
        Assert.True(world.Plants.LimTravel(PlantType.UltimateGatling));
        Assert.Equal("该配方仅旅行生存系列或深渊可用", GameWorld.Message);
        Assert.False(world.Plants.LimTravel(PlantType.PeaPuff));
    }
}
