using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A pool lawn in play, headless, with an ultimate imp king in the water and an ultimate machine nut on land among
/// 300 zombies: every hit on another zombie is either dodged for the king or passed to the machine nut. Gatling
/// peas (one in every cell, on lily pads in the water) fire slowed peas, about 3,000 in flight. Plants and zombies are too tough to die;
/// the kings the king calls die as they come.
/// </summary>
[MemoryDiagnoser]
public class UltimatePresenceBench : LevelBench
{
    /// <summary>Speed of the peas, set for about 3,000 shots in flight.</summary>
    const float ShotSpeed = 0.1f;

    /// <summary>Attack interval of the gatlings, set with the speed for about 3,000 shots in flight.</summary>
    const float GatlingInterval = 1.2f;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 21, 2020);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            bool water = board.roadType[row] == BoxType.Water;
            for (int column = 0; column < 9; column++)
            {
                if (water)
                {
                    lawn.Plant(column, row, PlantType.LilyPad);
                }
                lawn.Plant(column, row, PlantType.GatlingPea).thePlantAttackInterval = GatlingInterval;
            }
        }
        float front = Mouse.GetBoxXFromColumn(8) + 1f;
        // The zombies stay right of the plants: the king would sink a water row's pads, plants and all.
        lawn.near = Mouse.GetBoxXFromColumn(8) + 0.5f;
        var placed = new HashSet<Zombie>(ReferenceEqualityComparer.Instance)
        {
            lawn.Zombie(2, ZombieType.UltimateImpKing, lawn.far),
            lawn.Zombie(0, ZombieType.UltimateMachineNutZombie, lawn.far),
        };
        for (int i = 0; i < 298; i++)
        {
            // In the water rows the factory makes them duck-ring zombies.
            placed.Add(lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(front, lawn.far)));
        }
        lawn.keep = () =>
        {
            lawn.Slow(static b => b.from_zombie == null, ShotSpeed);
            // The king keeps calling kings of his own, who would pile up for ever: each one called dies as it comes,
            // so the board holds its 300 and the calling goes on at the same pace.
            var zombies = board.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                if (zombies[i] is { } called && !placed.Contains(called) && called.Exists() && called.theHealth > 0)
                {
                    called.Die(2);
                }
            }
        };
        lawn.describe = lawn.PlantKinds;
        // The pea splats' effect pool reaches its high after some 195 s of play (its spares then cover far more splats
        // at once than the board ever shows): the warm-up plays past it.
        lawn.WarmUp(13_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
