/*
 * Checks what happens when a plant is set on a cell that is already taken. Most tests stand one
 * plant with Set, set a second on the same cell, and then look at the result, the cell's plants,
 * the message and the recorded mix events. The standing plant counts as the first parent and the
 * newly set one as the second. A refused fusion returns null and must leave the standing plants as
 * they were. The last two tests ask the recipe locks directly, without placing anything.
 */
namespace Lawnguard.Tests.Factories;

using Plant = Lawnguard.Plant;

public class FusionTests : FactoryTest
{
    [Fact]
    public void A_one_way_recipe_fuses_only_when_set_in_its_order()
    {
        // The same pair is tried in both orders: puff then shooter in column 2, shooter then puff
        // in column 6. Only the first order has a recipe.
        var puff = Set(PlantType.SmallPuff, 2, 2)!;
        var shooter = Set(PlantType.Peashooter, 6, 2)!;

        var fused = Set(PlantType.Peashooter, 2, 2);
        var refused = Set(PlantType.SmallPuff, 6, 2);

        Assert.Equal(PlantType.PeaPuff, fused!.thePlantType);
        Assert.Equal((PlantType.SmallPuff, PlantType.Peashooter), (fused.firstParent, fused.secondParent));
        // The used-up parent may still exist for a while, marked as dying, so either state passes.
        Assert.False(puff.Exists() && !puff.dying);
        Assert.Equal(new[] { fused }, Cell(2, 2));
        // The event carries the fused plant itself, and the single entry also shows that the
        // refused try raised none.
        Assert.Equal(new object[] { fused }, mixed);
        Assert.Null(refused);
        Assert.Equal(new[] { shooter }, Cell(6, 2));
    }

    [Fact]
    public void A_card_on_a_plant_without_a_recipe_changes_nothing()
    {
        var marigold = Set(PlantType.Marigold, 3, 3)!;

        Assert.Null(Set(PlantType.Squash, 3, 3));

        Assert.Equal(new[] { marigold }, Cell(3, 3));
        // A missing recipe is refused without a word, unlike the level bans below, which show a
        // message.
        Assert.Equal("", Message);
        Assert.Empty(mixed);
    }

    /// <summary>
    /// The first message says that only puffs may be fused, the second that this level allows no
    /// fusion.
    /// </summary>
    [Theory]
    [InlineData(29, "只能融合小喷菇！")]
    [InlineData(82, "只能融合小喷菇！")]
    [InlineData(40, "这一关不能融合！")]
    [InlineData(170, "这一关不能融合！")]
    public void Challenge_levels_ban_fusions_with_their_message(int level, string message)
    {
        GameAPP.theBoardType = LevelType.Challenge;
        GameAPP.theBoardLevel = level;
        var shooter = Set(PlantType.Peashooter, 3, 3, freeSet: true)!;

        // Two Peashooters normally give a DoubleShooter, so the null comes from the level's ban
        // and not from a missing recipe.
        Assert.Null(Set(PlantType.Peashooter, 3, 3));

        Assert.Equal(message, Message);
        Assert.Equal(new[] { shooter }, Cell(3, 3));
    }

    [Fact]
    public void A_puff_level_still_fuses_puff_results()
    {
        // Level 29 bans the Peashooter pair above, yet SmallPuff with Peashooter passes because
        // its result is a puff.
        GameAPP.theBoardType = LevelType.Challenge;
        GameAPP.theBoardLevel = 29;
        Set(PlantType.SmallPuff, 3, 3);

        Assert.Equal(PlantType.PeaPuff, Set(PlantType.Peashooter, 3, 3)!.thePlantType);
    }

    [Fact]
    public void A_result_that_cannot_stand_on_the_cell_keeps_both_parents()
    {
        // On a shuffled-recipe board every recipe now gives a special plant, which no card may set down.
        NewBoard(setUp: b => b.boardTag.isRandomMix2 = true);
        // With one kind in the pool every recipe gives that kind, so the outcome does not depend
        // on the seed.
        MixData.UpdateRandomMix(new[] { PlantType.TallNut });
        var standing = Set(PlantType.Peashooter, 4, 1)!;

        Assert.Null(Set(PlantType.Peashooter, 4, 1));

        // These checks would catch a fusion that removes the parent, or counts a new plant, before
        // finding that the result cannot be placed.
        Assert.True(standing.Exists());
        Assert.False(standing.dying);
        Assert.Equal(new[] { standing }, Cell(4, 1));
        Assert.Equal(new Plant?[] { standing }, board.boardEntity.plantArray);
        Assert.Equal(1, board.theCurrentPlantCount);
        Assert.Empty(mixed);
    }

    [Fact]
    public void A_shuffled_result_that_can_stand_replaces_the_recipe()
    {
        NewBoard(setUp: b => b.boardTag.isRandomMix2 = true);
        MixData.UpdateRandomMix(new[] { PlantType.WallNut });
        var standing = Set(PlantType.Peashooter, 4, 1)!;

        var fused = Set(PlantType.Peashooter, 4, 1)!;

        // The usual result of this pair is DoubleShooter, so a WallNut proves that the shuffled
        // table was used.
        Assert.Equal(PlantType.WallNut, fused.thePlantType);
        Assert.True(standing.dying || !standing.Exists());
        Assert.Equal(new[] { fused }, Cell(4, 1));
    }

    [Fact]
    public void A_plant_on_top_is_tried_before_its_pot()
    {
        Set(PlantType.Pot, 2, 2);
        Set(PlantType.SmallPuff, 2, 2);

        var fused = Set(PlantType.Peashooter, 2, 2)!;

        Assert.Equal(PlantType.PeaPuff, fused.thePlantType);
        Assert.Contains(Cell(2, 2), p => p.thePlantType == PlantType.Pot);
    }

    [Fact]
    public void A_present_on_the_cell_blocks_every_fusion_silently()
    {
        Set(PlantType.SmallPuff, 2, 2);
        // Set free so that it can join the puff on a taken cell. Puff and Peashooter would
        // otherwise fuse, so the Present alone causes the refusal.
        Set(PlantType.Present, 2, 2, freeSet: true);

        Assert.Null(Set(PlantType.Peashooter, 2, 2));
        Assert.Equal(2, Cell(2, 2).Count);
        Assert.Equal("", Message);
    }

    [Theory]
    [InlineData(PlantType.SunFlower, PlantType.Cabbagepult, PlantType.SunCabbage, 4)]
    [InlineData(PlantType.Peashooter, PlantType.Peashooter, PlantType.DoubleShooter, 0)]
    public void Some_results_give_sun_back(PlantType standing, PlantType used, PlantType result, int suns)
    {
        Set(standing, 2, 2);

        Assert.Equal(result, Set(used, 2, 2)!.thePlantType);
        // The counter starts at zero on the fresh board; the second row shows that an ordinary
        // fusion adds nothing.
        Assert.Equal(suns, board.theTotalNumOfCoin);
    }

    [Fact]
    public void The_pot_under_a_plant_fuses_when_the_plant_cannot_and_gives_one_sun()
    {
        Set(PlantType.Pot, 2, 2);
        var shooter = Set(PlantType.Peashooter, 2, 2)!;

        // Peashooter with Cabbagepult has no recipe, so the search goes on to the pot below, and
        // the shooter stays on top of the new CabbagePot.
        var fused = Set(PlantType.Cabbagepult, 2, 2)!;

        Assert.Equal(PlantType.CabbagePot, fused.thePlantType);
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.CabbagePot }, Cell(2, 2).Select(p => p.thePlantType));
        Assert.True(shooter.Exists());
        Assert.Equal(1, board.theTotalNumOfCoin);
    }

    [Fact]
    public void A_super_recipe_stays_locked_until_its_challenge_is_won()
    {
        // True means locked. The first check needs entry 10 to start unset; setting it opens
        // SuperChomper, while PeaPuff has no lock.
        Assert.True(CreatePlant.Lim(PlantType.SuperChomper));
        GameAPP.clgLevelCompleted[10] = true;
        Assert.False(CreatePlant.Lim(PlantType.SuperChomper));
        Assert.False(CreatePlant.Lim(PlantType.PeaPuff));
    }

    [Fact]
    public void Travel_results_are_locked_on_boards_without_travel_plants()
    {
        // True again means locked, and the call itself shows the message, which says the recipe is
        // only for the travel survival series or the abyss.
        Assert.True(Plants.LimTravel(PlantType.UltimateGatling));
        Assert.Equal("该配方仅旅行生存系列或深渊可用", Message);
        Assert.False(Plants.LimTravel(PlantType.PeaPuff));
    }
}
