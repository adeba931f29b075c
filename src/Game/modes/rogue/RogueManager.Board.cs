namespace Lawnguard;

// What the run does on its boards: the mowers of each round, the per-cell modifiers and the leader's timed strike.
public partial class RogueManager
{
    /// <summary>Where the round's mowers stand.</summary>
    public const float MowerX = -6f;

    /// <summary>The row of the solar mower.</summary>
    public const int SolarRow = 3;

    /// <summary>Seconds between the frost leader's strikes on the water lanes.</summary>
    public const float FumeStrikeSeconds = 3f;

    /// <summary>The share of its full health each strike takes from a zombie.</summary>
    public const double FumeStrikeShare = 0.05;

    /// <summary>The round's set-up by camp and leader: the mowers, and the gift belt of the gift leader.</summary>
    public void InitLevel(Board board)
    {
        if (campType == CampType.Water)
        {
            return;
        }
        var mowers = CreateMower.Instance;
        if (leaderType == LeaderType.UltimateCabbage)
        {
            if (mowers?.SetMower(board, MowerType.SolarMower, MowerX, SolarRow) is { } solar)
            {
                solar.transform.position += new Vector3(0, 0.5f, 0);
            }
            return;
        }
        if (leaderType == LeaderType.Present)
        {
            GiftBelt(board);
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            mowers?.SetMower(board, MowerType.LawnShooter, MowerX, row);
        }
    }

    /// <summary>The gift leader's board: no card choice, a belt of gift boxes, every ultimate plant allowed.</summary>
    public static void GiftBelt(Board board)
    {
        board.boardTag.isConvey = true;
        board.boardTag.disableSelectCard = true;
        board.boardTag.enableAllTravelPlant = true;
        board.boardTag.isSuperRandom = true;
        board.cardBank = false;
    }

    /// <summary>The frost leader's strike on the zombies in water lanes every few seconds.</summary>
    public void OnUpdate(Board board)
    {
        if (leaderType != LeaderType.UltimateFume)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer >= 0)
        {
            return;
        }
        timer = FumeStrikeSeconds;
        foreach (var zombie in board.zombieArray.ToArray())
        {
            if (!zombie.Exists() || zombie.theStatus == ZombieStatus.Flying)
            {
                continue;
            }
            int column = Lawnf.GetColumnFromX(zombie.FootPoint.X);
            if (board.GetBoxType(column, zombie.theZombieRow) != BoxType.Water)
            {
                continue;
            }
            zombie.TakeDamage(DmgType.Shieldless, zombie.ShareOfFirstHealth(FumeStrikeShare), (PlantType)(-1), true);
        }
    }

    /// <summary>
    /// Recomputes the run's modifiers of the plants in one cell of the board: the leader's, the camp's, the jigsaw's.
    /// </summary>
    public void UpdateBox(Board? board, int column, int row)
    {
        UpdateLeaderBonus(column, row);
        UpdateCampBonus(column, row);
        if (board == null || column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum)
        {
            return;
        }
        var pieces = board.gridSystem.GetGrid(column, row).jigsaws;
        bool guard = board.rules.Travel.HasBuff(AdvBuff.Rogue_推车保护);
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            plant.jigsawType = new List<JigsawType>(pieces);
            plant.ModifyDamage(PlantDamageAdder.Jigsaw, pieces.Contains(JigsawType.Damage) ? 0.5f : 0f, false);
            if (guard)
            {
                plant.defence = MowerGuard(plant.thePlantColumn);
            }
        }
    }

    /// <summary>The share of damage a plant takes under the mower guard buff, by its column.</summary>
    public static float MowerGuard(int column) => column <= 4 ? 0.5f - 0.1f * (4 - Math.Max(column, 0)) : 1f;

    /// <summary>The leader's cell rule; leaders without one change nothing.</summary>
    public void UpdateLeaderBonus(int column, int row)
    {
        switch (leaderType)
        {
            case LeaderType.UltimateGatling:
                Leader_UltimateGatling.UpdateLeaderBonus(column, row);
                break;
            case LeaderType.UltimateChomper:
                Leader_UlitmateChomper.UpdateLeaderBonus(column, row);
                break;
            case LeaderType.SnowGatlingPuff:
                Leader_SnowGatlingPuff.UpdateLeaderBonus(column, row);
                break;
            case LeaderType.UltimateCabbage:
                Leader_UltimateCabbage.UpdateLeaderBonus(column, row);
                break;
        }
    }

    /// <summary>The land camp doubles the damage of the plants in the first column.</summary>
    public void UpdateCampBonus(int column, int row)
    {
        if (campType != CampType.Land)
        {
            return;
        }
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            plant.ModifyDamage(PlantDamageAdder.Camp_Land, column == 0 ? 1f : 0f, false);
        }
    }
}
