/*
 * Enters survival levels directly through GameWorld.Enter and checks scene, flags, round limit,
 * level name and zombie list. Travel data has to be in place before Enter, as the scene is already
 * fixed when it returns. Later rounds are not played: AtSurvivalRound moves the board to a round,
 * and the same level object then answers for that round.
 */
namespace Lawnguard.Tests.Levels.Survival;

public sealed class SurvivalLevelTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    static HashSet<ZombieType> Allowed() =>
        Enumerable.Range(0, InitZombieList.allow.Length).Where(i => InitZombieList.allow[i]).Select(i => (ZombieType)i).ToHashSet();

    [Fact]
    public void The_pool_endless_level_opens_with_the_three_basic_zombies_and_names_later_rounds()
    {
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.OriginalEndless);

        // Order sorts by the numeric enum value, so the expected kinds have to be written in that
        // order.
        Assert.Equal([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie], Allowed().Order());
        Assert.True(board.boardTag.isEndless);
        Assert.Equal(int.MaxValue, board.boardWaves.theSurvivalMaxRound);
        Assert.True(LevelManager.TryGetLevelData(out var level));
        Assert.Equal("泳池无尽：安逸", level.Name);
        board.AtSurvivalRound(12);
        // The name gains its round suffix only later: on entry, in the first round, it is the bare
        // title.
        Assert.Equal("泳池无尽：安逸 第12轮", level.Name);
        Assert.Equal(11, level.SpawnZombies.Count);
    }

    [Theory]
    [InlineData(ZombieType.UltimateGargantuar, SceneType.Night_6)]
    [InlineData(ZombieType.UltimateImpKing, SceneType.NightPool)]
    public void A_Travel_round_plays_the_scene_of_its_route_and_round(ZombieType boss, SceneType scene)
    {
        var travel = TravelMgr.Instance;
        travel.data.routeBossType = boss;
        // Route boss and round together select the scene: with round 4 in both cases, changing
        // only the boss changes it.
        travel.data.temp_round = 4;
        travel.TravelPackage = TravelDictionary.travelPackages[boss];

        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);

        Assert.Equal(scene, board.sceneType);
        Assert.True(board.boardTag.isTravel);
        Assert.Equal(21, board.boardWaves.theSurvivalMaxRound);
    }

    [Fact]
    public void The_Travel_level_names_its_route_and_round_and_brings_leaders_every_third_round()
    {
        var travel = TravelMgr.Instance;
        travel.data.routeBossType = ZombieType.UltimateGargantuar;
        travel.TravelPackage = TravelDictionary.travelPackages[ZombieType.UltimateGargantuar];
        GameWorld.GiveTravelEntries(TravelDebuff.究极鬼王);
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        Assert.True(LevelManager.TryGetLevelData(out var level));

        Assert.Equal("旅行： 黑巨线", level.Name);
        board.AtSurvivalRound(3);
        Assert.Equal("旅行： 黑巨线 第3轮", level.Name);
        board.AtSurvivalRound(12);
        // Rounds 12 and 15 are both multiples of three but bring different leaders: 12 has the imp
        // king without the route's own boss, and 15 has that boss.
        Assert.Contains(ZombieType.UltimateImpKing, level.SpawnZombies);
        Assert.DoesNotContain(ZombieType.UltimateGargantuar, level.SpawnZombies);
        board.AtSurvivalRound(15);
        Assert.Contains(ZombieType.UltimateGargantuar, level.SpawnZombies);
        // Stepping back from 15 to 13 shows that the list follows the current round and does not
        // keep leaders from earlier ones.
        board.AtSurvivalRound(13);
        Assert.DoesNotContain(ZombieType.UltimateImpKing, level.SpawnZombies);
    }
}
