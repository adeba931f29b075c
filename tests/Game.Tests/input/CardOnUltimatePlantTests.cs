namespace Lawnguard.Tests.PlayerInput;

/// <summary>
/// Cards a top-tier plant takes instead of a planting, played from the bank on a pool level in play: the ultimate
/// sea-shroom changes its form for a hypno-, ice- or doom-shroom, and the ultimate big chomper chews 10 s less
/// for a chomper.
/// </summary>
public sealed class CardOnUltimatePlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(960, 21);

    public void Dispose() => world.Dispose();

    const int Pool = 2, Land = 0;

    [Theory]
    [InlineData(PlantType.HypnoShroom, UltimateSeaShroom.Status.Hypno)]
    [InlineData(PlantType.IceShroom, UltimateSeaShroom.Status.Ice)]
    [InlineData(PlantType.DoomShroom, UltimateSeaShroom.Status.Doom)]
    public void A_shroom_card_on_an_ultimate_sea_shroom_turns_it_into_that_form(PlantType kind, UltimateSeaShroom.Status form)
    {
        var shroom = Assert.IsType<UltimateSeaShroom>(world.MakeByCard(PlantType.UltimateSeaShroom, 2, Pool));
        var neighbour = world.Plant(PlantType.LilyPad, 5, Pool);
        world.Step();
        shroom.thePlantHealth = 100;
        int sun = world.Board.boardPurse.theSun;
        Assert.True(shroom.attributeCountdown > 10f, $"countdown {shroom.attributeCountdown}");

        var card = world.PlayCard(kind, 2, Pool);

        Assert.Equal(form, shroom.status);
        Assert.Equal(1, card.usedTimes);
        Assert.Equal(sun - card.theSeedCost, world.Board.boardPurse.theSun);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.DoesNotContain(GameWorld.Cell(2, Pool), p => p.thePlantType == kind);
        // The heal of 1000 fills the plant.
        Assert.Equal(shroom.thePlantMaxHealth, shroom.thePlantHealth);
        Assert.Equal(5, shroom.attributeCount);
        Assert.InRange(shroom.attributeCountdown, 0f, 1.5f);
        // Only the ice form shields the rest of its row as it eats.
        Assert.Equal(form == UltimateSeaShroom.Status.Ice, neighbour.theShieldHealth >= 300);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Chomper_cards_on_an_ultimate_big_chomper_take_ten_seconds_off_its_chew_down_to_half_a_second()
    {
        var chomper = Assert.IsType<UltimateBigChomper>(world.MakeByCard(PlantType.UltimateBigChomper, 1, Land));
        world.Tough(Land, Mouse.GetBoxXFromColumn(1) + 1.5f);
        world.RunUntil(() => chomper.theStatus == PlantStatus.Chomper_chew, 3f, "the swallow");
        float chew = chomper.attributeCountdown;
        Assert.True(chew > 20f, $"chew {chew}");

        var card = world.PlayCard(PlantType.Chomper, 1, Land);
        float spent = chew - chomper.attributeCountdown;
        Assert.InRange(spent, 10f, 12f);
        Assert.Equal(1, card.usedTimes);
        Assert.Single(GameWorld.Cell(1, Land));

        world.RunUntil(() => chomper.attributeCountdown < 3f, 40f, "the chew nearly over");
        world.PlayCard(PlantType.Chomper, 1, Land);
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        Assert.InRange(chomper.attributeCountdown, 0f, Mouse.ChomperCardFloor);
        Assert.Single(GameWorld.Cell(1, Land));
        Assert.Empty(world.Log.Errors);
    }
}
