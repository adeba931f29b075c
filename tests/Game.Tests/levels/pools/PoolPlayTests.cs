/*
 * Writes each row of PoolDataTests.Pools straight into wave 1, summons it and checks the log and
 * the zombie count, with the pool's name in the messages.
 */
namespace Lawnguard.Tests.Levels.Pools;

/// <summary>The booted game with its own templates plays a wave of every kind each pool can send.</summary>
public class PoolPlayTests
{
    [Theory]
    [MemberData(nameof(PoolDataTests.Pools), MemberType = typeof(PoolDataTests))]
    public void The_game_plays_a_wave_of_every_kind_of_a_pool(string pool, int[] kinds)
    {
        using var scene = new MenuWorld();
        try
        {
            var board = scene.Enter(LevelType.Advanture, 1);
            GameWorld.StatusIs(GameStatus.InGame);
            InitZombieList.zombieList[1] = kinds.Select(k => new ZombieSpawnData((ZombieType)k)).ToList();
            board.AtWave(1);

            board.boardSpawner.SummonZombies();
            scene.Step(60);

            Assert.DoesNotContain(scene.Log.Warnings, w => w.StartsWith("错误", StringComparison.Ordinal));
            Assert.Empty(scene.Log.Messages.Where(m => m.type is LogType.Error or LogType.Exception)
                .Select(m => $"{pool}: {m.message}"));
            // More zombies than kinds are accepted, but fewer mean that a kind did not come.
            Assert.True(board.boardCounts.theTotalNumOfZombie >= kinds.Length, $"{pool}: {board.boardCounts.theTotalNumOfZombie} of {kinds.Length} came");
        }
        finally
        {
            // Clears the handwritten wave from the static table, which outlives the scene.
            InitZombieList.InitList();
        }
    }
}
