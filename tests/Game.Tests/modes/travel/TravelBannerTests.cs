namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// What a Travel round takes when its start banner ends, reached the way a player reaches it: the round is entered
/// as the menus enter it, its interlude runs through the real frame loop, and the Ready-Set-Plant banner's last
/// event starts the level.
/// </summary>
public sealed class TravelBannerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public TravelBannerTests() => GameWorld.InterludeStage();

    public void Dispose() => world.Dispose();

    Board Round(int round, ZombieType boss = ZombieType.UltimateGargantuar, TravelDifficulty difficulty = TravelDifficulty.Normal,
        Action<Board>? before = null)
    {
        var travel = TravelMgr.Instance;
        travel.data.routeBossType = boss;
        travel.data.travelDifficulty = difficulty;
        world.BeginInterlude(LevelType.Survival, (int)SurvivalLevel.Travel_invest, board =>
        {
            board.AtSurvivalRound(round);
            board.SetFlags(f => f with { disableSelectCard = true });
            before?.Invoke(board);
        });
        world.RunUntil(() => Services.App.Status == GameStatus.InGame, 12f, "the start banner's end");
        return world.Board;
    }

    [Theory]
    [InlineData(ZombieType.UltimateFootballZombie, TravelDebuff.领袖特质_将军)]
    [InlineData(ZombieType.UltimateJacksonDriver, TravelDebuff.领袖特质_白车)]
    [InlineData(ZombieType.UltimateImpKing, TravelDebuff.领袖特质_鬼王)]
    [InlineData((ZombieType)0, TravelDebuff.领袖特质_黑巨)]
    public void The_banner_end_takes_the_route_leaders_trait_once(ZombieType boss, TravelDebuff trait)
    {
        Round(3, boss);
        Assert.Equal(trait, Assert.Single(TravelMgr.Instance.data.travelDebuffs));

        // The next round's banner ends too: the run already holds the trait.
        Round(4, boss);
        Assert.Equal(trait, Assert.Single(TravelMgr.Instance.data.travelDebuffs));
    }

    [Theory]
    [InlineData(1, false, 2, 0.1f, 3 - 1)]
    [InlineData(6, false, 2, 1f, 3)]
    [InlineData(6, true, 2, 1f, 5)]
    public void Invest_runs_scale_the_zombies_by_round_and_difficulty_then_raise_it(int round, bool challenge,
        int difficulty, float health, int after)
    {
        var data = TravelMgr.Instance.data;
        var board = Round(round, difficulty: TravelDifficulty.Invest, before: b =>
        {
            data.difficulty = difficulty;
            data.invest_challenge = challenge;
            b.Tune(c => c.zombieHealthMultiplier = 1f);
        });

        Assert.Equal(1 / (1.05f * 1.05f), board.combat.zombieDefenseMultiplier, 4);
        Assert.Equal(health, board.config.zombieHealthMultiplier, 4);
        Assert.Equal(after, data.difficulty);
    }
}
