using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A day lawn in play, headless, with 45 shooters of mixed kinds against 300 zombies: melon-pults splashing and
/// cabbage-pults lobbing from the back, cacti firing piercing needles, starfruits firing their five stars and
/// star-nuts in the front column answering every bite with five stars. The straight shots are slowed and the
/// cacti and starfruits fire faster, so that about 3,000 shots stay in flight. Plants and zombies are too tough
/// to die.
/// </summary>
[MemoryDiagnoser]
public class ShotKindsBench : LevelBench
{
    /// <summary>Speed of the straight shots and attack interval of the cacti and starfruits, set for about 3,000 shots in flight.</summary>
    const float ShotSpeed = 0.2f;
    const float FastInterval = 0.4f;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 2121);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 9; column++)
            {
                var kind = column switch
                {
                    0 => PlantType.Melonpult,
                    1 => PlantType.Cabbagepult,
                    < 5 => PlantType.Cactus,
                    < 8 => PlantType.StarFruit,
                    _ => PlantType.StarNut,
                };
                var plant = lawn.Plant(column, row, kind);
                if (kind is PlantType.Cactus or PlantType.StarFruit)
                {
                    plant.thePlantAttackInterval = FastInterval;
                }
            }
        }
        float front = Mouse.GetBoxXFromColumn(8) + 1f;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(front, lawn.far));
        }
        lawn.keep = () => lawn.Slow(static b => b.from_zombie == null, ShotSpeed);
        lawn.describe = lawn.PlantKinds;
        // Two and a half minutes of game time: the stars born inside the piles of zombies reach their highest
        // count of touching pairs (about 16,000) near 124 s, and the physics keeps one contact object per pair.
        lawn.WarmUp(9_000);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
