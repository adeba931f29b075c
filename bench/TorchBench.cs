using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A day level in play, headless: rows of peashooters and gatlings firing through the summoning, burning and
/// splitting torches and the torch pumpkin, with fly pumpkins keeping their little flies, against 300 zombies kept
/// at the right of the lawn. Plants and zombies are too tough to die; the summons find no room and keep trying.
/// </summary>
[MemoryDiagnoser]
public class TorchBench : LevelBench
{
    static readonly PlantType[] s_torches =
    {
        PlantType.UltimateTorch, PlantType.SuperTorch, PlantType.ThreeTorch, PlantType.GoldThreeTorch, PlantType.CherryTorch,
    };

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 2727);
        var board = lawn.board;
        Plant? any = null;
        for (int row = 0; row < board.rowNum; row++)
        {
            any = lawn.Plant(0, row, PlantType.GatlingPea);
            lawn.Plant(1, row, PlantType.GatlingPea);
            lawn.Plant(2, row, s_torches[row % s_torches.Length]);
            lawn.Plant(3, row, row % 2 == 0 ? PlantType.SquashTorch : PlantType.TorchFume);
            lawn.Plant(4, row, row % 2 == 0 ? PlantType.SuperPumpkin : PlantType.UltimatePumpkin);
            for (int column = 5; column < board.columnNum; column++)
            {
                // The cells to the right are taken, so every summon looks along the row and finds no room.
                lawn.Plant(column, row, PlantType.TallNut);
            }
        }
        lawn.near = Mouse.GetBoxXFromColumn(8) + 0.5f;
        lawn.far = Math.Min(any!.vision, board.zombieMaxX) - 0.3f;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(lawn.near, lawn.far));
        }
        lawn.describe = () => $"{lawn.PlantKinds()}; {board.boardEntity.bulletArray.Count} bullets";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
