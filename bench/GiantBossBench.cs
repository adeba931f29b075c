using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A day lawn in play with the giant boss at the right of the first row running its own cycle (summons, stamps,
/// balls, the head coming down and rising, bungees) against 25 gatling peas in the five left columns. The boss and
/// the plants are too tough to die, so the cycle repeats for as long as a run lasts; what it summons is taken off the
/// lawn on the frame it comes (its making and its fall are the board's cost), and the plants it crushes stay gone.
/// </summary>
[MemoryDiagnoser]
public class GiantBossBench : LevelBench
{
    public const int Columns = 5;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 2020);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                lawn.Plant(column, row, PlantType.GatlingPea);
            }
        }
        var boss = (ZombieBoss)lawn.Zombie(0, ZombieType.ZombieBoss, 8f);
        lawn.keep = () =>
        {
            var zombies = board.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                if (zombies[i] is { } summoned && summoned != boss && summoned.Exists() && summoned.theHealth > 0)
                {
                    summoned.Die(2);
                }
            }
        };
        lawn.describe = () => $"boss {boss.bossStatus} ({(boss.Exists() ? "on the lawn" : "gone")}), {lawn.PlantKinds()}, {board.zombieBalls.Count} balls";
        lawn.WarmUp(3_600);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
