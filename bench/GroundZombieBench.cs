using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a running level, headless, with about 300 ground zombies of the smashing, dancing and hopping
/// families: 20 gargantuars smashing tough wall-nuts, dance leaders keeping their dancers filled, and pogos
/// hopping over the plants. Plants and zombies are too tough to die and zombies that reach the house end are put
/// back at the right edge, so the level stays in the same state for as long as the run lasts.
/// </summary>
[MemoryDiagnoser]
public class GroundZombieBench : LevelBench
{
    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 1818);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            lawn.Plant(2, row, PlantType.WallNut);
            lawn.Plant(4, row, PlantType.WallNut);
        }
        void Add(ZombieType kind, int count)
        {
            for (int i = 0; i < count; i++)
            {
                lawn.Zombie(i % board.rowNum, kind, Random.Range(5f, lawn.far));
            }
        }
        Add(ZombieType.Gargantuar, 20);
        Add(ZombieType.JacksonZombie, 40);
        Add(ZombieType.PogoZombie, 80);
        lawn.WarmUp(600);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
