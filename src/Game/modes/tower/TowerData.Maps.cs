namespace Lawnguard;

// The tower maps: one string per level, a row per piece from the top, a character per cell from the left
// ("0" road, "1" grass, "2" grass with a grave in the first round, "3" and "4" water).
public static partial class TowerData
{
    static readonly Dictionary<int, string> s_mapData = new()
    {
        [1] = "0011211100,1012211101,1011112101,1011121101,1000000001",
        [2] = "0011121100,1011121101,1012212101,1011121101,1000000001",
        [3] = "1110001221,0010101000,1020202011,1020101021,1000100021",
        [4] = "1120001121,0010201000,1010201012,1010201012,2000100011",
        [5] = "1000000000,1022212221,0000000211,2012210111,1000000211",
        [6] = "1000000000,1022212222,0000000221,2022220221,1000000222",
        [7] = "0000100022,1220202021,0010000000,2022202021,2000001000",
        [8] = "0000200012,2210201022,0020000000,2021202012,1000001000",
        [9] = "0000100011,1110101011,0010000000,1011101011,1000001000",
        [10] = "12210001221,00120100000,10000221222,20000122222,00220100000,11220002112",
        [11] = "22220002122,00210200000,20000222221,20000222221,00220100000,22120002222",
        [12] = "10000000002,10122122201,20120000001,10210122221,20120000000,00122221222",
        [13] = "20000000002,10122122201,20220000002,10210122121,20220000000,00122221222",
        [14] = "22000000002,00000210000,21010220102,12010120101,12020000100,00012222122",
        [15] = "12000000002,00000220000,12010120201,22010110102,12020000200,00011221121",
        [16] = "12211200000,00000102121,21210102212,00000001211,11220112221,12210000000",
        [17] = "22222200000,00000202122,21210202112,00000002111,11210111222,22220000000",
        [18] = "11111100000,00000101111,11110101111,00000001111,11110111111,11110000000",
        [19] = "0000122212211,2210001200000,1222201102121,2444100002444,1414212221412,4434333333433,3334444444433",
        [20] = "0000121212111,2220002200000,1211201102111,2444200002444,1414211111412,4434333333433,3334444444433",
        [21] = "0000100020002,1210002000100,4434443444344,3444344434443,0000100010002,2210002000100,4444444444444",
        [22] = "0000200010002,2110002000200,4434443444344,3444344434443,0000100010001,2220002000200,4444444444444",
    };

    /// <summary>The map string of a level, or null for a level without a map.</summary>
    public static string? MapString(int level) => s_mapData.GetValueOrDefault(level);

    /// <summary>The level whose map a board plays: the endless levels play the maps of levels 9 and 18.</summary>
    public static int MapLevel(int level) => GameAPP.theBoardType == LevelType.Survival
        ? level switch
        {
            (int)SurvivalLevel.TowerDayEndless => 9,
            (int)SurvivalLevel.TowerNightEndless => 18,
            _ => level,
        }
        : level;

    /// <summary>
    /// Sets the level's music on its manager, lays the board's cells out from the map, places the first round's
    /// graves, draws the map and lays the route corners along its roads. A level without a map keeps its grid.
    /// </summary>
    public static void SetBoxData(Board board, int level)
    {
        if (TowerManager.Instance is { } manager)
        {
            switch ((level - 1) / 9)
            {
                case 0:
                    manager.musicType = MusicType.Day;
                    break;
                case 1:
                    manager.musicType = MusicType.Night;
                    break;
                case 2:
                    manager.musicType = MusicType.Pool;
                    break;
            }
        }
        level = MapLevel(level);
        if (MapString(level) is not { } map)
        {
            return;
        }
        var rows = map.Split(',');
        int columns = rows[0].Length;
        board.rowNum = rows.Length;
        board.columnNum = columns;
        board.gridSystem.UpdateGrid(columns, rows.Length);
        bool night = board.boardTag.isNight;
        bool firstRound = board.boardWaves.theCurrentSurvivalRound <= 1;
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows.Length; row++)
            {
                // A short row leaves its missing cells as the board made them.
                char cell = column < rows[row].Length ? rows[row][column] : ' ';
                var box = board.gridSystem.GetGrid(column, row);
                switch (cell)
                {
                    case '0':
                        box.boxType = BoxType.Dirt;
                        break;
                    case '1':
                        box.boxType = BoxType.Grass;
                        break;
                    case '2':
                        box.boxType = BoxType.Grass;
                        if (firstRound)
                        {
                            GridItem.SetGridItem(board, column, row, GridItemType.Grave, night ? GraveType.Sunshroom : GraveType.Sunflower);
                        }
                        break;
                    case '3' or '4':
                        box.boxType = BoxType.Water;
                        break;
                }
            }
        }
        TowerMapArt.Place(board, MapNumber(level), rows);
        TowerRoutes.Lay(board, rows);
    }
}
