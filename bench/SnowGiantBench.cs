using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A pool level in play, headless, with 300 zombies of the snow and giant kinds: shield bearers striking the
/// peashooters' peas back, snow monsters, monster riders shoving the rows, armed riders shooting, drowned footballers
/// throwing and drowned and gold gargantuars smashing. Peashooters and tough wall-nuts (on lily pads in the water)
/// stand in the first columns; zombies that pass column 3 are put back at the right edge.
/// </summary>
[MemoryDiagnoser]
public class SnowGiantBench : LevelBench
{
    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 20, 1819);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (lawn.IsWater(row))
                {
                    lawn.Plant(column, row, PlantType.LilyPad);
                }
                lawn.Plant(column, row, column == 0 ? PlantType.Peashooter : PlantType.WallNut);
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
        Add(ZombieType.SnowShieldZombie, land, 70);
        Add(ZombieType.SnowMonsterZombie, land, 40);
        Add(ZombieType.SnowMonsterRider, land, 30);
        Add(ZombieType.SuperHorse, land, 30);
        Add(ZombieType.FootballDrown, land, 40);
        Add(ZombieType.UltimateGoldGargantuar, land, 20);
        Add(ZombieType.DrownGargantuar, water, 70);
        lawn.describe = () => $"{lawn.Bullets(static b => b.theBulletType == BulletType.Bullet_snowBall)} snowballs, "
            + $"{lawn.Bullets(static b => b.from_zombie != null)} zombie shots";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
