using Lawnguard.Tests.Events;

namespace Lawnguard.Tests.Levels;

/// <summary>
/// A level file at the file's own bound, waves of 500 zombies, played from the test's data folder: each wave comes
/// over several frames, never more than the spawner's share a frame, its zombies count as enemies from the frame it
/// starts (so the level is not won between), and the wave's end is told once, when its last zombie is out.
/// </summary>
public class FullWaveLevelTests
{
    static SerializedLevelData FullWaves(int waves)
    {
        var record = new SerializedLevelData { name = "满波次", maxWave = SerializedLevelData.MinWaves };
        record.boardConfig.waveInterval = 1;
        record.boardConfig.firstWaveArrivedTimer = 1;
        for (int wave = 1; wave <= waves; wave++)
        {
            var spawn = new OrderedSpawn { wave = wave };
            for (int i = 0; i < SerializedLevelData.MaxZombiesPerWave; i++)
            {
                spawn.zombiesWithRow.Add(new ZombieSpawnData(ZombieType.NormalZombie));
            }
            record.orderedSpawns.Add(spawn);
        }
        return record;
    }

    [Fact]
    public void A_wave_of_500_comes_fifty_a_frame_counted_as_enemies_from_its_start_and_ends_once()
    {
        using var level = new RunawayGraphTests.FileLevel(FullWaves(2));
        var board = level.World.Board;
        board.SetFlags(f => f with { disableSummonZombie = false });
        int spawnOvers = 0;
        EventManager.AddListener(GameEvent.SpawnOver, () => spawnOvers++);
        board.NextWaveIn(0.01f);
        level.World.RunUntil(() => board.boardWaves.theWave == 1, 2);

        var made = new List<int>();
        int live = board.zombieArray.Count(z => z.Exists());
        while (live < SerializedLevelData.MaxZombiesPerWave && made.Count < 20)
        {
            made.Add(live);
            Assert.Equal(SerializedLevelData.MaxZombiesPerWave, board.boardCounts.enermyCount);
            Assert.Equal(0, spawnOvers);
            level.World.Step();
            live = board.zombieArray.Count(z => z.Exists());
        }
        Assert.Equal([50, 100, 150, 200, 250, 300, 350, 400, 450], made);
        Assert.Equal(SerializedLevelData.MaxZombiesPerWave, live);
        Assert.Equal(SerializedLevelData.MaxZombiesPerWave, level.World.WaveZombies(1).Count);
        Assert.Equal(1, spawnOvers);
        Assert.Equal(SerializedLevelData.MaxZombiesPerWave, board.boardCounts.enermyCount);
        Assert.Equal(board.boardWaves.zombieTotalHealth, board.boardWaves.zombieCurrentWaveHealth, 1f);

        // The next wave comes the same way, and the level plays on.
        level.World.RunUntil(() => board.boardWaves.theWave == 2, 3);
        level.World.Step(10);
        Assert.Equal(2 * SerializedLevelData.MaxZombiesPerWave, board.boardCounts.enermyCount);
        Assert.Equal(2, spawnOvers);
        Assert.NotNull(level.World.TryPlant(PlantType.Peashooter, 5, 3));
        Assert.Empty(level.World.Log.Errors);
    }

    [Fact]
    public void Full_waves_stop_at_a_crowd_of_a_thousand_and_the_clock_waits_until_there_is_room()
    {
        using var level = new RunawayGraphTests.FileLevel(FullWaves(5));
        var board = level.World.Board;
        board.SetFlags(f => f with { disableSummonZombie = false });
        int Standing() => board.zombieArray.Count(z => z.Exists());
        board.NextWaveIn(0.01f);
        level.World.RunUntil(() => board.boardWaves.theWave == 3, 5);

        // Two waves stand; the third finds no room, waits counted as enemies, and the fourth does not come.
        level.World.Run(3);
        Assert.Equal(BoardSpawner.MaxZombiesStanding, Standing());
        Assert.Equal(3, board.boardWaves.theWave);
        Assert.Equal(3 * SerializedLevelData.MaxZombiesPerWave, board.boardCounts.enermyCount);
        Assert.True(board.boardSpawner.WaitsForRoom);

        // Zombies killed make room: the third wave comes on, and once it is out the clock runs to the fourth.
        var killed = board.zombieArray.Where(z => z.Exists()).Take(SerializedLevelData.MaxZombiesPerWave).ToList();
        foreach (var zombie in killed)
        {
            EngineObject.Destroy(zombie!.gameObject);
        }
        level.World.Step(12);
        Assert.Equal(BoardSpawner.MaxZombiesStanding, Standing());
        Assert.Equal(SerializedLevelData.MaxZombiesPerWave, level.World.WaveZombies(3).Count);
        Assert.False(board.boardSpawner.WaitsForRoom);
        level.World.RunUntil(() => board.boardWaves.theWave == 4, 3);
        Assert.Empty(level.World.Log.Errors);
    }
}
