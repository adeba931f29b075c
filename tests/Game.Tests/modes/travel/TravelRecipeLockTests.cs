namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// A top-tier recipe on a Travel board opens with its unlock from the store or its advanced buffs from the choice:
/// before, the card put on the parent is refused with the run's text; after, it fuses.
/// </summary>
public sealed class TravelRecipeLockTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    // (the grant that opens it, the standing parent, the card put on it, the result)
    public static TheoryData<object, PlantType, PlantType, PlantType> Recipes() => new()
    {
        { TravelUnlocks.UltimateBigGatling, PlantType.UltimateBigSniper, PlantType.Peashooter, PlantType.UltimateBigGatling },
        { AdvBuff.可控核聚变, PlantType.SuperHypnoDoom, PlantType.Marigold, PlantType.GoldHypnoDoom },
    };

    Board Round(object grant, PlantType card)
    {
        // A player far enough in the adventure to have the parents' cards.
        Array.Fill(GameAPP.advLevelCompleted, true);
        TravelRuns.Enter(world, TravelDifficulty.Normal);
        var board = grant is TravelUnlocks ? world.TakeTravelStoreOffer(grant, card) : world.TakeTravelChoice(grant, card);
        board.SetSun(9990);
        return board;
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void The_recipe_needs_its_grant(object grant, PlantType parent, PlantType card, PlantType result)
    {
        // Another grant of the same kind leaves the recipe shut.
        Round(grant is TravelUnlocks ? TravelUnlocks.UltimateGatling : AdvBuff.强力打击, card);
        world.Plant(parent, 2, 2);

        world.Click(Board.Instance.Hud!.Cards.First(c => c.thePlantType == card));
        world.TapCell(2, 2);

        Assert.Equal(TravelRecipeLocks.DrawText, GameWorld.Message);
        Assert.Equal(parent, Assert.Single(GameWorld.Cell(2, 2)).thePlantType);
        Assert.DoesNotContain(result, GameWorld.Cell(2, 2).Select(p => p.thePlantType));
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void With_its_grant_the_card_fuses(object grant, PlantType parent, PlantType card, PlantType result)
    {
        Round(grant, card);
        world.Plant(parent, 2, 2);

        world.Click(Board.Instance.Hud!.Cards.First(c => c.thePlantType == card));
        world.TapCell(2, 2);

        Assert.Equal(result, Assert.Single(GameWorld.Cell(2, 2)).thePlantType);
    }

    [Fact]
    public void The_tables_hold_the_twenty_six_unlocks_and_the_nineteen_buff_rows()
    {
        Assert.Equal(Enum.GetValues<TravelUnlocks>(), TravelRecipeLocks.ByUnlock.Values.Distinct().Order());
        Assert.Equal(19, TravelRecipeLocks.ByBuffs.Values.Select(b => string.Join(",", b)).Distinct().Count());
    }
}
