using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A pool level in play, headless: laser umbrellas beaming (two stacked pairs sharing light balls and a lone one),
/// ice laser umbrellas, magnet nuts keeping 100 peas each in orbit (fed by the two gatling peas behind them), and
/// pulsing ultimate planterns, against 300 zombies kept at the right of the lawn. Plants and zombies are too tough to
/// die.
/// </summary>
[MemoryDiagnoser]
public class LaserNutBench : LevelBench
{
    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 21, 2626);
        var board = lawn.board;
        Plant? any = null;
        for (int row = 0; row < board.rowNum; row++)
        {
            bool water = lawn.IsWater(row);
            if (water)
            {
                for (int column = 0; column < 6; column++)
                {
                    lawn.Plant(column, row, PlantType.LilyPad);
                }
            }
            lawn.Plant(0, row, PlantType.UltimatePlantern);
            any = lawn.Plant(1, row, PlantType.GatlingPea);
            lawn.Plant(2, row, PlantType.GatlingPea);
            lawn.Plant(3, row, row == 2 ? PlantType.IceLaserUmbrella : PlantType.LaserUmbrella);
            lawn.Plant(4, row, PlantType.MagnetNut);
            lawn.Plant(5, row, PlantType.IceLaserUmbrella);
        }
        lawn.near = Mouse.GetBoxXFromColumn(7) + 1f;
        lawn.far = Math.Min(any!.vision, board.zombieMaxX) - 0.3f;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(lawn.near, lawn.far));
        }
        lawn.describe = () => $"{lawn.PlantKinds()}; {board.boardEntity.bulletArray.Count} bullets; orbits "
            + string.Join(" ", board.boardEntity.plantArray.OfType<MagnetNut>().Select(n => n.bullets.Count));
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
