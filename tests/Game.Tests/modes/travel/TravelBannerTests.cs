namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelBannerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    Board Round(int round, ZombieType boss = ZombieType.UltimateGargantuar, TravelDifficulty difficulty = TravelDifficulty.Normal)
    {
        var travel = TravelMgr.Instance;
        travel.data.routeBossType = boss;
        travel.data.travelDifficulty = difficulty;
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.Travel_invest);
        board.AtSurvivalRound(round);
        world.Play();
        return board;
    }

    [Theory]
    [InlineData(ZombieType.UltimateFootballZombie, TravelDebuff.领袖特质_将军)]
    [InlineData(ZombieType.UltimateJacksonDriver, TravelDebuff.领袖特质_白车)]
    [InlineData(ZombieType.UltimateImpKing, TravelDebuff.领袖特质_鬼王)]
    [InlineData((ZombieType)0, TravelDebuff.领袖特质_黑巨)]
    public void The_banner_end_takes_the_route_leaders_trait_once(ZombieType boss, TravelDebuff trait)
    {
        var board = Round(3, boss);

        board.rules.Hooks.OnBannerEnd();
        board.rules.Hooks.OnBannerEnd();

        Assert.Equal(trait, Assert.Single(TravelMgr.Instance.data.travelDebuffs));
    }

    [Theory]
    [InlineData(1, false, 2, 0.1f, 3 - 1)]
    [InlineData(6, false, 2, 1f, 3)]
    [InlineData(6, true, 2, 1f, 5)]
    public void Invest_runs_scale_the_zombies_by_round_and_difficulty_then_raise_it(int round, bool challenge,
        int difficulty, float health, int after)
    {
        var board = Round(round, difficulty: TravelDifficulty.Invest);
        var data = TravelMgr.Instance.data;
        data.difficulty = difficulty;
        data.invest_challenge = challenge;
        board.Tune(c => c.zombieHealthMultiplier = 1f);

        board.rules.Hooks.OnBannerEnd();

        Assert.Equal(1 / (1.05f * 1.05f), board.combat.zombieDefenseMultiplier, 4);
        Assert.Equal(health, board.config.zombieHealthMultiplier, 4);
        Assert.Equal(after, data.difficulty);
    }
}
