using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A night level in play, headless: in each row an ultimate big sniper beaming across the lawn, two lantern gatlings
/// holding four zombies each with their beams, a star-upgraded ultimate fume spraying its star cone and a shulk flower
/// lashing the zombies at its box, against 300 zombies walking up to the shulks. Plants and zombies are too tough to
/// die.
/// </summary>
[MemoryDiagnoser]
public class LanternBeamBench : LevelBench
{
    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 12, 2323);
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            lawn.Plant(0, row, PlantType.UltimateBigSniper);
            lawn.Plant(1, row, PlantType.LanternGatling);
            lawn.Plant(2, row, PlantType.LanternGatling);
            lawn.Plant(3, row, PlantType.UltimateFume).StarUp();
            lawn.Plant(4, row, PlantType.Shulkflower);
        }
        // The zombies walk up to the shulks and stand there chewing; those that pass them are put back.
        lawn.near = Mouse.GetBoxXFromColumn(4);
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(Mouse.GetBoxXFromColumn(5), lawn.far));
        }
        lawn.describe = () => $"{lawn.PlantKinds()}; {Beams(board)} lantern beams holding a zombie";
        lawn.WarmUp(1_200);
        return lawn;
    }

    /// <summary>The lantern beams that hold a zombie now.</summary>
    static int Beams(Board board)
    {
        int held = 0;
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant is LanternPea lantern && lantern.Exists())
            {
                held += lantern.targets.Count(t => t.zombie.Exists());
            }
        }
        return held;
    }

    protected override LevelBoard Build() => Make();
}
