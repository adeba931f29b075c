using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A day lawn in play, headless, with 45 plants of the heavy and area kinds against 300 zombies: melon-pults lobbing
/// from the back, fume-shrooms and gloom-shrooms hitting their areas, starfruits firing five-way volleys, cacti and
/// sniper peas, and super gatlings held in their super mode spraying volleys every 0.02 s. Plants and zombies are
/// too tough to die.
/// </summary>
[MemoryDiagnoser]
public class HeavyShooterBench : LevelBench
{
    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 2222);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 9; column++)
            {
                var kind = column switch
                {
                    0 => PlantType.Melonpult,
                    1 => PlantType.SuperGatling,
                    2 => PlantType.StarFruit,
                    3 => PlantType.Cactus,
                    4 => PlantType.SniperPea,
                    5 or 6 => PlantType.FumeShroom,
                    _ => PlantType.GloomShroom,
                };
                var plant = lawn.Plant(column, row, kind);
                plant.keepShooting = kind == PlantType.SuperGatling;
            }
        }
        float front = Mouse.GetBoxXFromColumn(8) + 0.5f;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(front, lawn.far));
        }
        lawn.describe = lawn.PlantKinds;
        // Over thirteen minutes of game time: as the crowd packs against the plants, the touching pairs and the fire
        // peas' splats reach new highs now and then, the last seen near 700 s; a shorter warm-up leaves that growth
        // (over 100 KB) in the measured run.
        lawn.WarmUp(48_000);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
