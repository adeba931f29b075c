namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The standing boosts and the plant cap of a Travel run reach plants set after the grant: the buff is taken in the
/// choice after a round, and the plants of the next round are set from their cards or by the factory.
/// </summary>
public sealed class TravelNewPlantTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<object, int> Strikes() => new()
    {
        // 20 × 1.2
        { AdvBuff.强力打击, 24 },
        // 20 × (1 + 0.05 × the one entry held, the route leader's trait)
        { AdvBuff.Curse_诅咒之力, 21 },
        // 20 × (1 + 0.05 × 4000 / 1000)
        { UltiBuff.厚积薄发, 24 },
    };

    [Theory]
    [MemberData(nameof(Strikes))]
    public void A_peashooter_set_from_its_card_after_the_grant_carries_the_boost(object offer, int damage)
    {
        var board = TravelRuns.Chosen(world, offer);
        board.SetPoints(4000);

        var pea = world.PlantCard(PlantType.Peashooter, 1, 2);

        Assert.Equal(damage, pea.attackDamage);
    }

    [Fact]
    public void An_ultimate_tall_nut_made_after_the_century_shield_has_three_times_its_health()
    {
        TravelRuns.Chosen(world, UltiBuff.世纪之盾);

        var nut = world.Plant(PlantType.UltimateTallNut, 3, 2);

        Assert.Equal(48000, nut.thePlantMaxHealth);
        Assert.Equal(48000, nut.thePlantHealth);
    }

    [Fact]
    public void The_plant_cap_refuses_the_hundred_and_twenty_first_plant_but_not_a_move()
    {
        var board = TravelRuns.Chosen(world, TravelDebuff.植物数量限制);
        for (int i = board.boardCounts.theCurrentPlantCount; i < 120; i++)
        {
            world.Plant(PlantType.SmallPuff, i % 9, i / 9 % 5);
        }
        Assert.Equal(120, board.boardCounts.theCurrentPlantCount);
        int sun = board.boardPurse.theSun;

        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
        world.Click(card);
        world.TapCell(9, 2);

        Assert.Empty(GameWorld.Cell(9, 2));
        Assert.Equal("植物数量已达上限", GameWorld.Message);
        Assert.Equal(sun, board.boardPurse.theSun);
        var moved = world.Plants.SetPlant(9, 2, PlantType.SmallPuff, GameWorld.Cell(0, 0)[0], default, true, false);
        Assert.NotNull(moved);
        Assert.Equal(120, board.boardCounts.theCurrentPlantCount);
    }
}
