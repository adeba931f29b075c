/*
 * Lets plain and diamond imitaters run their course on a drawn board and checks what they leave
 * behind. The plain one is judged by the dropped cards that appear after it is planted, the
 * diamond one by its fire balls and by an error log that stays empty whatever it rolls. The star
 * test moves the same world to another level before planting.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>The imitaters on a drawn board: the copy a plain one leaves, and what a diamond one may roll.</summary>
public sealed class ImitaterTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static List<DroppedCard> Cards() => EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists()).ToList();

    /// <summary>
    /// With a peashooter and a pumpkin in the cell the card is the peashooter's. With nothing in it
    /// the imitater gives back its own.
    /// </summary>
    [Theory]
    [InlineData(new[] { PlantType.Peashooter, PlantType.Pumpkin }, PlantType.Peashooter)]
    [InlineData(new PlantType[0], PlantType.Imitater)]
    public void An_imitater_leaves_a_free_card_of_the_plant_it_stood_with_never_of_its_pumpkin(PlantType[] cell, PlantType card)
    {
        foreach (var kind in cell)
        {
            world.Plant(kind, 3, Row);
        }
        var imitater = world.Plant<Imitater>(PlantType.Imitater, 3, Row);
        // Cards already lying about are counted first, so that Skip leaves only those made by this
        // imitater.
        int before = Cards().Count;

        world.RunUntil(() => !imitater.Exists() || imitater.dying, 4f, "the copy");
        world.Step();

        var made = Assert.Single(Cards().Skip(before));
        Assert.Equal((card, 0), (made.thePlantType, made.theSeedCost));
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(LevelType.Advanture, 1, false)]
    [InlineData(LevelType.Survival, 8, true)]
    public void An_imitater_takes_a_star_only_on_a_travel_board(LevelType family, int level, bool starred)
    {
        world.EnterInPlay(family, level);
        var imitater = world.Plant<Imitater>(PlantType.Imitater, 3, Row);
        // OnStarUp reports whether the star was taken, which is refused on the adventure level and
        // granted on the survival one.
        Assert.Equal(starred, imitater.OnStarUp());
    }

    [Fact]
    public void A_diamond_imitaters_fire_balls_roll_down_every_dry_row_on_the_plants_side()
    {
        DiamondImitater.FireBall(world.Board);
        var balls = EngineObject.FindObjectsOfType<ZombieBall>().Where(b => b.Exists()).ToList();
        // One ball for each row of this board. Each must be on the plants' side and carry 40
        // damage.
        Assert.Equal(world.Board.rowNum, balls.Count);
        Assert.All(balls, b => Assert.True(b.plant && b.dmg == 40));
    }

    [Fact]
    public void A_diamond_imitater_rolls_its_outcome_through_the_real_factories_without_a_fault()
    {
        // Seven imitaters, one to a column, in rows 1, 2, 3, 4, 0, 1 and 2. The outcome of a roll
        // is left open, and only an error logged by any of them fails the test.
        for (int column = 1; column < 8; column++)
        {
            var imitater = world.Plant<DiamondImitater>(PlantType.DiamondImitater, column, column % 5);
            world.RunUntil(() => !imitater.Exists() || imitater.dying, 4f, "the roll");
        }
        world.Run(0.5f);
        Assert.Empty(world.Log.Errors);
    }
}
