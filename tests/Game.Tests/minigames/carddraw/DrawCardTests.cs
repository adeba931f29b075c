/*
 * Checks the card-drawing challenge, from the odds of a single draw to the price of ten. Level
 * enters the challenge, holds off the next wave and returns its manager. The pity tests write the
 * manager's count of draws since the last ultimate plant and then pull once, so no long run of
 * random draws is needed. The other tests work through the HUD's label and cards.
 */
namespace Lawnguard.Tests.Minigames.Carddraw;

using P = PlantType;

/// <summary>Challenge 136: the draw rates and pity, the featured plant, the ten-draw's price and the HUD's draw panel.</summary>
public sealed class DrawCardTests : IDisposable
{
    readonly MenuWorld world = new(136);

    public void Dispose()
    {
        // The function card services outlive a single world, so they are reset to keep one test's
        // state out of the next.
        FunctionCardServices.Reset();
        world.Dispose();
    }

    DrawCardManager Level()
    {
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.DrawCards);
        board.NextWaveIn(1e6f);
        world.Step(2);
        return Assert.IsType<DrawCardManager>(DrawCardManager.Instance);
    }

    /// <summary>
    /// From draw 75 the rate gains 0.06 a draw: 0.02 + 0.06 x 15 = 0.92 at draw 89.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f)]
    [InlineData(74, 0.02f)]
    [InlineData(75, 0.08f)]
    [InlineData(76, 0.14f)]
    [InlineData(89, 0.92f)]
    public void The_ultimate_rate_rises_from_the_seventy_fifth_draw(int n, float rate) =>
        Assert.Equal(rate, DrawCardManager.UltiRate(n), 4);

    [Fact]
    public void The_ninetieth_draw_is_an_ultimate_plant_even_before_any_featured_plant()
    {
        var manager = Level();
        Assert.Equal((P)0, manager.up);
        // With 89 draws behind it the next pull is the ninetieth, where the ultimate plant is
        // certain.
        manager.pullCountSinceLastUlti = 89;
        var drawn = manager.PerformSinglePull();
        Assert.True(Lawnf.IsUltiPlant(drawn));
        Assert.NotEqual(P.Peashooter, drawn);
        Assert.Equal(0, manager.pullCountSinceLastUlti);
        Assert.True(manager.lastPullWasUlti);

        manager.SetUpPlant(manager.StrongUltiPool[0]);
        manager.lastPullWasUlti = false;
        manager.pullCountSinceLastUlti = 89;
        Assert.Equal(manager.StrongUltiPool[0], manager.PerformSinglePull());
    }

    [Fact]
    public void The_panel_shows_no_draws_and_no_featured_plant_at_first()
    {
        var manager = Level();
        var panel = Board.Instance.Hud!.DrawCardsHead!;
        Assert.True(panel.activeSelf);
        var label = Assert.Single(manager.texts);
        Assert.StartsWith("抽取次数：\n0/90\n当前up植物：\n无\n", label.text);
        world.RunFor(61f);
        Assert.NotEqual((P)0, manager.up);
        Assert.Contains(manager.upName, label.text);
    }

    [Fact]
    public void A_ten_draw_puts_ten_one_use_cards_in_the_bank_and_takes_900_once()
    {
        Level();
        var board = world.Board;
        var ten = Board.Instance.Hud!.Cards.OfType<SpecialCard>().First(c => c.theCardType == FunctionCardType.Extract_ten);
        // 800 is below the price of 900, so nothing is taken; 1500 leaves 600, which shows a
        // single charge for ten cards.
        board.SetSun(800);
        ten.ClickedEvent();
        Assert.Equal(800, board.boardPurse.theSun);
        board.SetSun(1500);
        ten.ClickedEvent();
        Assert.Equal(600, board.boardPurse.theSun);
        var drawn = Board.Instance.Hud!.Cards.Where(c => c is not SpecialCard).ToList();
        Assert.Equal(10, drawn.Count);
        Assert.All(drawn, c => Assert.True(c.useLimited && c.theSeedCost == 0));
        Assert.Empty(world.Log.Errors);
    }
}
