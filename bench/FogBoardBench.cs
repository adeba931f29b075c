using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A headless frame of a night-pool fog level as its map installs it: the fog's blocks over the right of the lawn,
/// 45 plants with lanterns among them (lily pads carry the water rows' plants), 30 cell objects (craters and vases)
/// and 300 zombies walking in. Plants and zombies are made too tough to die and zombies that pass the lawn are put
/// back at the right edge, so the board stays in the same state for as long as the run lasts.
/// </summary>
[MemoryDiagnoser]
public class FogBoardBench : LevelBench
{
    const int Zombies = 300, Plants = 45, Items = 30;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 28, 2718);
        var board = lawn.board;
        PlacePlants(lawn);
        PlaceItems(board);
        var landRows = Enumerable.Range(0, board.rowNum).Where(r => !lawn.IsWater(r)).ToArray();
        for (int i = 0; i < Zombies; i++)
        {
            lawn.Zombie(landRows[i % landRows.Length], ZombieType.NormalZombie, Random.Range(6.5f, lawn.far));
        }
        lawn.describe = () => $"{FogMgr.Instance?.fogList.Count ?? 0} fog blocks; {lawn.PlantKinds()}";
        lawn.WarmUp(600);
        if (FogMgr.Instance == null)
        {
            throw new InvalidOperationException("the level has no fog");
        }
        return lawn;
    }

    protected override LevelBoard Build() => Make();

    // Every third plant a lantern, the rest nuts, column by column from the left; water cells get a lily pad first.
    static void PlacePlants(LevelBoard lawn)
    {
        var board = lawn.board;
        int placed = 0;
        for (int column = 0; column < board.columnNum && placed < Plants; column++)
        {
            for (int row = 0; row < board.rowNum && placed < Plants; row++)
            {
                if (board.gridSystem.GetBoxType(column, row) == BoxType.Water)
                {
                    lawn.Plant(column, row, PlantType.LilyPad);
                }
                lawn.Plant(column, row, placed % 3 == 0 ? PlantType.Plantern : PlantType.WallNut);
                placed++;
            }
        }
    }

    // Craters and vases over the lawn's right half.
    static void PlaceItems(Board board)
    {
        int placed = 0;
        for (int column = board.columnNum - 1; column >= 0 && placed < Items; column--)
        {
            for (int row = 0; row < board.rowNum && placed < Items; row++)
            {
                var kind = placed % 2 == 0 ? GridItemType.CraterNight : GridItemType.ScaryPot;
                if (GridItem.SetGridItem(board, column, row, kind) != null)
                {
                    placed++;
                }
            }
        }
    }
}
