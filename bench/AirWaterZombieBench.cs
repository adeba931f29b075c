using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A pool level in play, headless, with 300 air and water zombies: balloons over every row, submarines and snorkels
/// in the water, catapults lobbing at the plants, pea-shooting zombies and drivers laying ice on the land rows. The
/// zombies' shots are slowed so that about 500 stay in flight. Tough wall-nuts (on lily pads in the water) stand in
/// the first two columns; zombies that pass column 3 are put back at the right edge.
/// </summary>
[MemoryDiagnoser]
public class AirWaterZombieBench : LevelBench
{
    /// <summary>Speed of the zombies' straight shots, set so that about 500 shots are in flight.</summary>
    const float ShotSpeed = 0.5f;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 20, 1919);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 2; column++)
            {
                if (lawn.IsWater(row))
                {
                    lawn.Plant(column, row, PlantType.LilyPad);
                }
                lawn.Plant(column, row, PlantType.WallNut);
            }
        }
        lawn.near = Mouse.GetBoxXFromColumn(3);
        var land = Enumerable.Range(0, board.rowNum).Where(r => !lawn.IsWater(r)).ToArray();
        var water = Enumerable.Range(0, board.rowNum).Where(lawn.IsWater).ToArray();
        void Add(ZombieType kind, int[] rows, int count)
        {
            for (int i = 0; i < count; i++)
            {
                lawn.Zombie(rows[i % rows.Length], kind, Random.Range(lawn.near + 0.5f, lawn.far));
            }
        }
        Add(ZombieType.BalloonZombie, Enumerable.Range(0, board.rowNum).ToArray(), 40);
        Add(ZombieType.SubmarineZombie, water, 60);
        Add(ZombieType.SnorkleZombie, water, 60);
        Add(ZombieType.CatapultZombie, land, 60);
        Add(ZombieType.PeaShooterZombie, land, 60);
        Add(ZombieType.DriverZombie, land, 20);
        lawn.keep = () => lawn.Slow(static b => b.from_zombie != null, ShotSpeed);
        lawn.describe = () => $"{lawn.Bullets(static b => b.from_zombie != null)} zombie shots, {board.boardMap.iceRoads.Count} ice roads";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
