/*
 * Checks that a seed rain level drops free cards where other boards drop sun. Both are driven by
 * the sky sun timer, which the tests set through SkySunIn; the cards are then watched over running
 * time or forced one by one through SeedRainUpdate.
 */
namespace Lawnguard.Tests.Boards;

public sealed class SeedRainTests : IDisposable
{
    readonly GameWorld world = LawnExtras.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int SeedRainLevel = 42;

    [Fact]
    public void A_seed_rain_board_drops_a_free_sinking_card_from_its_pool_every_six_seconds_instead_of_sun()
    {
        world.Enter(LevelType.Challenge, SeedRainLevel);
        Assert.True(board.boardTag.isSeedRain);
        world.SetWaves();
        board.SetFlags(f => f with { disableSummonZombie = true });
        board.SkySunIn(1f);
        world.Play();
        world.Step();

        // With the timer at 1 s the checks fall at about 0.9, 1.1, 6.9 and 7.2 s, just before and
        // after the cards due at 1 s and 7 s.
        world.Host.RunFor(0.9f);
        Assert.Empty(GameWorld.DroppedCards);
        world.Host.RunFor(0.2f);
        Assert.Single(GameWorld.DroppedCards);
        world.Host.RunFor(5.8f);
        Assert.Single(GameWorld.DroppedCards);
        world.Host.RunFor(0.3f);
        Assert.Equal(2, GameWorld.DroppedCards.Count);

        // Each card lives its own life time; every card made until 64 s is seen while it lies there: the cards of
        // 1, 7, 13 … 61 s.
        var seen = new HashSet<DroppedCard>(GameWorld.DroppedCards);
        for (float t = 0; t < 57f; t += GameWorld.Frame)
        {
            world.Step();
            seen.UnionWith(GameWorld.DroppedCards);
        }
        // The loop ends near 7.2 + 57 = 64.2 s, so (61 - 1) / 6 + 1 = 11 cards have come and the
        // next, at 67 s, has not.
        Assert.Equal(11, seen.Count);
        Assert.All(seen, c =>
        {
            Assert.Contains(c.thePlantType, board.setUp.seedPool);
            Assert.Equal(0, c.theSeedCost);
            Assert.Equal(DroppedCard.SinkWay, c.movingWay);
            Assert.True(c.onCardBank);
            Assert.Same(board.UIParent, c.transform.parent);
        });
        Assert.True(seen.Select(c => c.thePlantType).Distinct().Count() > 1, "every card was the same kind");
        Assert.Empty(world.MadeItems());
    }

    [Fact]
    public void Seed_rain_cards_start_above_the_lawn_at_a_whole_x_from_minus_three_to_four()
    {
        world.Enter(LevelType.Challenge, SeedRainLevel);
        board.SkySunIn(0f);
        world.Play();
        var xs = new HashSet<float>();
        for (int i = 0; i < 120; i++)
        {
            // A timer below zero makes the direct update call drop a card at once, without
            // stepping the world.
            board.SkySunIn(-1f);
            board.boardExtras.SeedRainUpdate();
            var card = GameWorld.DroppedCards[^1];
            Assert.Equal(BoardExtras.SeedRainY, card.transform.position.Y, 3);
            xs.Add(card.transform.position.X);
            EngineObject.DestroyImmediate(card.gameObject);
        }

        // Range(-3, 8) gives the eight values -3 to 4. The sets must be equal, so 120 drops have
        // to hit each value and nothing between them.
        Assert.Equal(Enumerable.Range(-3, 8).Select(x => (float)x).ToHashSet(), xs);
    }

    [Fact]
    public void Boards_without_seed_rain_drop_no_cards()
    {
        world.Enter(LevelType.Advanture, 1);
        world.SetWaves();
        board.SetFlags(f => f with { disableSummonZombie = true });
        world.Play();

        world.Host.RunFor(20f);

        Assert.Empty(GameWorld.DroppedCards);
        // Sky items did fall in these 20 s, so the lack of cards is not due to too short a run.
        Assert.NotEmpty(world.MadeItems());
    }
}
