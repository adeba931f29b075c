namespace Lawnguard;

// Lawn geometry and the lookups of plants and zombies by cell, row, square and board. Lists handed out are the
// caller's own, except GetPlants without a copy and GetCertainZombies of a present kind, which are the board's
// live lists and must not be changed.
public static partial class Lawnf
{
    const float LawnColumnWidth = 1.35f;
    const float LawnBoxXOfColumn0 = -4.8f;
    const float LawnLeftEdgeOfColumn0 = -5.6f;
    const float LawnBoxYOfRow0 = 2.3f;
    const float LawnTopEdgeOfRow0 = 3.7f;
    const float LawnRowHeight = 1.67f;
    const float LawnSixRowHeight = 1.45f;

    static Board RunningBoard => Board.Instance ?? throw new InvalidOperationException("no board is running");

    static float LawnRowHeightFor(int rowNum) => rowNum == 6 ? LawnSixRowHeight : LawnRowHeight;

    /// <summary>The height of a row on a lawn of that many rows.</summary>
    public static float LawnRowHeightOf(int rowNum) => LawnRowHeightFor(rowNum);

    /// <summary>The width of a lawn column.</summary>
    public const float ColumnWidth = LawnColumnWidth;

    /// <summary>World x at which the plants of a column stand.</summary>
    public static float GetBoxXFromColumn(int theColumn) => theColumn * LawnColumnWidth + LawnBoxXOfColumn0;

    /// <summary>World y of a row's ground line; the short row height only on six-row lawns, roofs or not.</summary>
    public static float GetBoxYFromRow(int theRow, int rowNum) => LawnBoxYOfRow0 - theRow * LawnRowHeightFor(rowNum);

    /// <summary>
    /// The column of a world x, truncated towards zero and not clamped: up to a column left of the lawn still
    /// gives 0, further left gives negative columns.
    /// </summary>
    public static int GetColumnFromX(float x) => (int)((x - LawnLeftEdgeOfColumn0) / LawnColumnWidth);

    /// <summary>The row of a world y, truncated towards zero and not clamped; always with 1.67 high rows.</summary>
    public static int GetRowFromY(float y) => (int)((LawnTopEdgeOfRow0 - y) / LawnRowHeight);

    /// <summary>
    /// The box of one cell: one column wide and one row high, its centre half a column right of and one row
    /// height above the cell's box point.
    /// </summary>
    public static Bounds2D GetBounds(Vector2Int box, int rowNum)
    {
        float x = GetBoxXFromColumn(box.x);
        float y = GetBoxYFromRow(box.y, rowNum);
        float h = LawnRowHeightFor(rowNum);
        return new Bounds2D
        {
            center = new Vector2(x + LawnColumnWidth / 2, y + h),
            extents = new Vector2(LawnColumnWidth / 2, h / 2),
        };
    }

    /// <summary>The ground y of a zombie at x in a row; zombies stand 0.3 higher on roof boards.</summary>
    public static float GetZombieY(float x, int row)
    {
        float y = Mouse.GetLandY(x, row);
        if (BoardRules.Current.Flags.isRoof)
        {
            y += 0.3f;
        }
        return y;
    }

    /// <summary>
    /// Where a plant of <paramref name="theSeedType"/> stands in a cell: 0.3 above the ground, a little higher for
    /// two-cell plants on the low roof and for plants in a pot, and pots themselves on the ground. A non-zero
    /// <paramref name="pos"/> overrides the cell: the plant then stands 0.3 below it.
    /// </summary>
    public static Vector2 GetPlantPosition(Board board, int theColumn, int theRow, PlantType theSeedType,
        Vector2 pos = default)
    {
        if (pos.LengthSquared() >= 1e-10f)
        {
            return new Vector2(pos.X, pos.Y - 0.3f);
        }
        float x = Mouse.GetBoxXFromColumn(theColumn);
        float y = Mouse.GetLandY(x, theRow) + 0.3f;
        if (theColumn <= 4 && board.rules.Flags.isRoof && TypeMgr.DoubleBoxPlants(theSeedType))
        {
            y += 0.1f;
        }
        if (TypeMgr.IsPot(theSeedType))
        {
            y -= 0.3f;
        }
        else if (OnBoard(board, theColumn, theRow) && board.gridSystem.HasPot(theColumn, theRow)
            && theSeedType is not (PlantType.BigSunNut or PlantType.BigWallNut))
        {
            y += 0.1f;
        }
        return new Vector2(x, y);
    }

    /// <summary>The layer of its cell that a plant kind takes, so that several can share one cell.</summary>
    public static PlantLayer GetPlantLayer(PlantType thePlantType)
    {
        if (TypeMgr.IsPot(thePlantType))
        {
            return PlantLayer.Pot;
        }
        if (TypeMgr.IsLily(thePlantType))
        {
            return PlantLayer.Lily;
        }
        if (TypeMgr.IsPumpkin(thePlantType))
        {
            return PlantLayer.Pumpkin;
        }
        return TypeMgr.FlyingPlants(thePlantType) ? PlantLayer.Fly : PlantLayer.Default;
    }

    static bool OnBoard(Board board, int theColumn, int theRow) =>
        theColumn >= 0 && theColumn < board.columnNum && theRow >= 0 && theRow < board.rowNum;

    /// <summary>The first plant standing in the cell; none for a cell off the board.</summary>
    public static Plant? GetPlant(int theColumn, int theRow, Board board)
    {
        if (!OnBoard(board, theColumn, theRow))
        {
            return null;
        }
        foreach (var plant in board.gridSystem.GetGrid(theColumn, theRow).plants)
        {
            if (plant.Exists())
            {
                return plant;
            }
        }
        return null;
    }

    /// <summary>The first plant of a kind standing in the cell; none for a cell off the board.</summary>
    public static Plant? GetCertainPlant(int theColumn, int theRow, PlantType thePlantType, Board board)
    {
        if (!OnBoard(board, theColumn, theRow))
        {
            return null;
        }
        foreach (var plant in board.gridSystem.GetGrid(theColumn, theRow).plants)
        {
            if (plant.Exists() && plant.thePlantType == thePlantType)
            {
                return plant;
            }
        }
        return null;
    }

    static readonly List<Plant> s_noPlants = new();

    /// <summary>
    /// The cell's own list of plants (gone ones included: check <c>Exists()</c>), for hot read-only walks that must
    /// not allocate; empty for a cell off the board. Do not plant or remove while walking it.
    /// </summary>
    public static List<Plant> CellPlants(int theColumn, int theRow)
    {
        var board = RunningBoard;
        return OnBoard(board, theColumn, theRow) ? board.gridSystem.GetGrid(theColumn, theRow).plants : s_noPlants;
    }

    /// <summary>The plants of one cell of the running board; empty for a cell off the board.</summary>
    public static List<Plant> Get1x1Plants(int theColumn, int theRow)
    {
        var result = new List<Plant>();
        AppendCell(RunningBoard, theColumn, theRow, result);
        return result;
    }

    /// <summary>The plants of the cell into <paramref name="into"/>, emptied first: for callers that ask every frame.</summary>
    public static List<Plant> Get1x1Plants(int theColumn, int theRow, List<Plant> into)
    {
        into.Clear();
        AppendCell(RunningBoard, theColumn, theRow, into);
        return into;
    }

    /// <summary>The plants of the 3 × 3 cells centred on the cell, column by column, each from the top.</summary>
    public static List<Plant> Get3x3Plants(int theColumn, int theRow) => GetRangePlants(theColumn, theRow, 1);

    /// <summary>
    /// The plants of the square of (2 × <paramref name="range"/> + 1) cells centred on the cell of the running
    /// board, column by column from the left, each column from the top; cells off the board are skipped.
    /// </summary>
    public static List<Plant> GetRangePlants(int theColumn, int theRow, int range) =>
        GetRangePlants(theColumn, theRow, range, new List<Plant>());

    /// <summary>The same square into <paramref name="into"/>, emptied first: for callers that ask every frame.</summary>
    public static List<Plant> GetRangePlants(int theColumn, int theRow, int range, List<Plant> into)
    {
        var board = RunningBoard;
        var result = into;
        result.Clear();
        for (int column = theColumn - range; column <= theColumn + range; column++)
        {
            for (int row = theRow - range; row <= theRow + range; row++)
            {
                AppendCell(board, column, row, result);
            }
        }
        return result;
    }

    static void AppendCell(Board board, int theColumn, int theRow, List<Plant> into)
    {
        if (!OnBoard(board, theColumn, theRow))
        {
            return;
        }
        foreach (var plant in board.gridSystem.GetGrid(theColumn, theRow).plants)
        {
            if (plant.Exists())
            {
                into.Add(plant);
            }
        }
    }

    /// <summary>Every plant of a row, from the leftmost column.</summary>
    public static List<Plant> GetPlantsByRow(Board board, int row)
    {
        var result = new List<Plant>();
        for (int column = 0; column < board.columnNum; column++)
        {
            result.AddRange(Get1x1Plants(column, row));
        }
        return result;
    }

    /// <summary>The plants of the row into <paramref name="into"/>, emptied first: for callers that ask every frame.</summary>
    public static List<Plant> GetPlantsByRow(int row, List<Plant> into)
    {
        into.Clear();
        var board = RunningBoard;
        for (int column = 0; column < board.columnNum; column++)
        {
            AppendCell(board, column, row, into);
        }
        return into;
    }

    /// <summary>
    /// True when a plant of <paramref name="plantType"/> other than the centre one stands in the 3 × 3 cells.
    /// </summary>
    public static bool NearPlant3x3(Plant centerPlant, Vector2Int position, PlantType plantType)
    {
        foreach (var plant in Get3x3Plants(position.x, position.y))
        {
            if (plant != centerPlant && plant.thePlantType == plantType)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Every plant of the running board, in the order of its plant array.</summary>
    public static List<Plant> GetAllPlants() => GetAllPlants(new List<Plant>());

    /// <summary>The same plants into <paramref name="into"/>, emptied first: for callers that ask again and again.</summary>
    public static List<Plant> GetAllPlants(List<Plant> into)
    {
        into.Clear();
        foreach (var plant in RunningBoard.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                into.Add(plant!);
            }
        }
        return into;
    }

    /// <summary>
    /// The plant with the lowest share of its maximum health, the first in list order on a tie; plants gone or without
    /// a maximum are passed over. Null for none.
    /// </summary>
    public static Plant? MostHurtPlant(IReadOnlyList<Plant?> plants)
    {
        Plant? worst = null;
        float lowest = float.MaxValue;
        for (int i = 0; i < plants.Count; i++)
        {
            var plant = plants[i];
            if (!plant.Exists() || plant!.thePlantMaxHealth <= 0)
            {
                continue;
            }
            float share = (float)plant.thePlantHealth / plant.thePlantMaxHealth;
            if (share < lowest)
            {
                lowest = share;
                worst = plant;
            }
        }
        return worst;
    }

    /// <summary>The plant kinds present on the running board.</summary>
    public static HashSet<PlantType> GetPlantTypes()
    {
        var result = new HashSet<PlantType>();
        foreach (var plant in GetAllPlants())
        {
            result.Add(plant.thePlantType);
        }
        return result;
    }

    /// <summary>
    /// The board's own list of the plants of a kind, or a copy of it when <paramref name="alloc"/> is set; a new
    /// empty list for a kind with none. Iterate a copy when plants may be made or die meanwhile.
    /// </summary>
    public static List<Plant> GetPlants(PlantType theSeedType, Board board, bool alloc)
    {
        if (board.boardEntity.plantHeads.TryGetValue(theSeedType, out var plants))
        {
            return alloc ? new List<Plant>(plants) : plants;
        }
        return new List<Plant>();
    }

    /// <summary>A copy of the board's plants of a kind, written into <paramref name="into"/> (cleared first).</summary>
    public static List<Plant> GetPlants(PlantType theSeedType, Board board, List<Plant> into)
    {
        into.Clear();
        if (board.boardEntity.plantHeads.TryGetValue(theSeedType, out var plants))
        {
            into.AddRange(plants);
        }
        return into;
    }

    public static int GetPlantCount(PlantType theSeedType, Board? board)
    {
        if (board == null || !board.boardEntity.plantHeads.TryGetValue(theSeedType, out var plants))
        {
            return 0;
        }
        return plants.Count;
    }

    /// <summary>The zombies of the running board fighting for the given side.</summary>
    public static List<Zombie> GetAllZombies(bool isMindControlled) => GetAllZombies(isMindControlled, new List<Zombie>());

    /// <summary>The same zombies into <paramref name="into"/>, emptied first: for callers that ask again and again.</summary>
    public static List<Zombie> GetAllZombies(bool isMindControlled, List<Zombie> into)
    {
        into.Clear();
        var zombies = RunningBoard.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombie = zombies[i];
            if (zombie.Exists() && zombie.isMindControlled == isMindControlled)
            {
                into.Add(zombie!);
            }
        }
        return into;
    }

    /// <summary>The zombies of one row of the running board fighting for the given side.</summary>
    public static List<Zombie> GetZombiesByRow(int row, bool isMindControlled)
    {
        var result = new List<Zombie>();
        GetZombiesByRow(row, isMindControlled, result);
        return result;
    }

    /// <summary>The same zombies as <see cref="GetZombiesByRow(int, bool)"/>, added to <paramref name="into"/>.</summary>
    public static void GetZombiesByRow(int row, bool isMindControlled, List<Zombie> into)
    {
        var zombies = RunningBoard.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombie = zombies[i];
            if (zombie.Exists() && zombie.isMindControlled == isMindControlled && zombie.theZombieRow == row)
            {
                into.Add(zombie);
            }
        }
    }

    static readonly List<Zombie> s_noZombies = new();

    /// <summary>The board's own list of the zombies of a kind, or one shared empty list (neither is to be changed).</summary>
    public static List<Zombie> GetCertainZombies(Board board, ZombieType zombieType) =>
        board.zombieHeads.TryGetValue(zombieType, out var zombies) ? zombies : s_noZombies;

    /// <summary>
    /// The zombie whose foot point is nearest to <paramref name="position"/> (z ignored) among those passing the
    /// condition; on equal distances the one earlier in the zombie array.
    /// </summary>
    public static Zombie? GetNearestZombie(Board board, Vector2 position, Func<Zombie, bool> condition) =>
        ZombieLists.Nearest(board.zombieArray, (position, condition), static (zombie, s) =>
        {
            if (!s.condition(zombie))
            {
                return float.PositiveInfinity;
            }
            var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
            return Vector2.Distance(new Vector2(foot.X, foot.Y), s.position);
        });

    /// <summary>
    /// The zombie with the largest maximum body and first-armour health among those passing the condition; on
    /// ties the one earlier in the zombie array.
    /// </summary>
    public static Zombie? GetMostHealthZombie(Board board, Func<Zombie, bool> condition)
    {
        Zombie? best = null;
        float bestHealth = float.MinValue;
        foreach (var zombie in board.zombieArray)
        {
            if (!zombie.Exists() || !condition(zombie))
            {
                continue;
            }
            if (zombie.TotalFirstHealth > bestHealth)
            {
                bestHealth = zombie.TotalFirstHealth;
                best = zombie;
            }
        }
        return best;
    }

    /// <summary>
    /// False while the zombie is off the ground or out of reach: jumping, flying, digging, under water, a boss or a
    /// bungee in the air.
    /// </summary>
    public static bool InLandStatus(ZombieStatus status) => !InDodgeStatus(status);

    /// <summary>Like <see cref="InLandStatus"/>, but also true while jumping or flying.</summary>
    public static bool InLandUpStatus(ZombieStatus status) =>
        status is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
        || InLandStatus(status);

    /// <summary>Like <see cref="InLandStatus"/>, but also true while snorkelling: a lobbed shot lands on it.</summary>
    public static bool ThrowLandStatus(ZombieStatus status) =>
        status == ZombieStatus.Snokle_inWater || InLandStatus(status);

    /// <summary>True for exactly the statuses in which the zombie is off the ground or out of reach.</summary>
    public static bool InDodgeStatus(ZombieStatus status) => status is ZombieStatus.Pol_jump
        or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
        or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Imp_fly
        or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
        or ZombieStatus.Bungi_awake;

    static readonly HashSet<ZombieType> s_ironZombies = new()
    {
        ZombieType.SubmarineZombie, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.IronBalloonZombie,
        ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie,
        ZombieType.IronPeaZombie, ZombieType.IronBalloonZombie2, ZombieType.SuperSubmarine,
        ZombieType.JacksonDriver, ZombieType.SuperMachineNutZombie, ZombieType.UltimateMachineNutZombie,
        ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver, ZombieType.CherrySubmarine,
        ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2, ZombieType.Submarine_c,
        ZombieType.Submarine_c2, ZombieType.Driver_a, ZombieType.Driver_b, ZombieType.Driver_c,
    };

    /// <summary>True when the zombie carries metal that magnets can pull (an iron balloon does not count).</summary>
    public static bool ZombieWithIron(Zombie zombie) =>
        zombie.theFirstArmorType is Zombie.FirstArmorType.Bucket or Zombie.FirstArmorType.FootballHelmet
            or Zombie.FirstArmorType.TallNutFootball or Zombie.FirstArmorType.BucketNut
        || zombie.theSecondArmorType is Zombie.SecondArmorType.Door or Zombie.SecondArmorType.Ladder
            or Zombie.SecondArmorType.RedLadder
        || s_ironZombies.Contains(zombie.theZombieType);
}
