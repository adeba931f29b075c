namespace Lawnguard;

// The row teams: how a team plant is drawn, how the empty team cells are filled, the layout kept between boards
// and rounds, and the zombies sent down a row.
public partial class EveManager
{
    /// <summary>The kinds a team plant is drawn from.</summary>
    public static readonly PlantType[] TeamPool =
    {
        PlantType.SuperHypno, PlantType.CornPuff, PlantType.PortalPea, PlantType.HelmetFume, PlantType.IronCorn,
        PlantType.IronPuff, PlantType.WaterShulk, PlantType.SuperSpruce, PlantType.SuperMelon, PlantType.SuperFume,
        PlantType.SuperCherryShooter, PlantType.Garlic, PlantType.CornMelon, PlantType.LanternStar,
        PlantType.IceSpikeRock, PlantType.FireSpikeRock, PlantType.DoomPeashooter, PlantType.ScaredyDoom,
        PlantType.ThreeSquash, PlantType.MelonFume, PlantType.SuperChomper, PlantType.ThreeMine,
        PlantType.HypnoEmperor, PlantType.CherryMagnet, PlantType.SnowGatling, PlantType.CherryGatling,
        PlantType.WinterMelon, PlantType.FireMelon, PlantType.AllPeater, PlantType.SquashMelon, PlantType.JalaSplit,
        PlantType.HelmetGatling, PlantType.PeaFume, PlantType.HypnoGatling, PlantType.LotusBamboo,
        PlantType.CherryScaredy, PlantType.ThreeNut, PlantType.GarlicThreePeater, PlantType.CherryThreePeater,
        PlantType.IronMelon, PlantType.LanternNut,
    };

    /// <summary>The zombie-placing sandbox, where the row-team contests are played.</summary>
    public const int SandboxLevel = 1;

    /// <summary>The team columns: 0 to 4, whatever the lawn's width.</summary>
    public const int TeamColumns = 5;

    /// <summary>The top rows, which never draw a nut.</summary>
    public const int LastRowWithoutNuts = 2;

    /// <summary>Zombie kinds a row's zombie is drawn from while the random zombie has no kind of its own.</summary>
    static readonly ZombieType[] s_rowZombies =
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie,
    };

    /// <summary>A random team kind for a plant of <paramref name="row"/>: the top three rows draw no nut.</summary>
    public static PlantType GetPlantType(int row)
    {
        var pool = new List<PlantType>(TeamPool);
        if (row <= LastRowWithoutNuts)
        {
            pool.RemoveAll(TypeMgr.IsNut);
        }
        return pool.GetRandom();
    }

    /// <summary>
    /// Plants a team plant in the cell, unless a two-cell plant to its left reaches into it; a puff kind fills the
    /// cell with three.
    /// </summary>
    public static void SetEvePlants(Board board, int column, int row)
    {
        if (column > 0)
        {
            foreach (var left in Lawnf.Get1x1Plants(column - 1, row))
            {
                if (TypeMgr.DoubleBoxPlants(left.thePlantType))
                {
                    return;
                }
            }
        }
        if (board.PlantFactory is not { } factory)
        {
            return;
        }
        var kind = GetPlantType(row);
        int count = TypeMgr.IsPuff(kind) ? 3 : 1;
        for (int i = 0; i < count; i++)
        {
            factory.SetPlant(column, row, kind, null, default, true, true);
        }
        _ = board;
    }

    /// <summary>One random zombie at the right edge of the row; none when the factory refuses it.</summary>
    public static Zombie? SetRowZombie(Board board, int row)
    {
        if (board.ZombieFactory is not { } factory)
        {
            return null;
        }
        // The random zombie takes its kind from the contest's pool; until it has a kind of its own the pool is drawn here.
        return factory.SetZombie(row, ZombieType.RandomZombie, SpawnX)
            ?? factory.SetZombie(row, s_rowZombies[Random.Range(0, s_rowZombies.Length)], SpawnX);
    }

    /// <summary>Where the contest's zombies come on.</summary>
    public const float SpawnX = 9.9f;

    /// <summary>Fills every empty cell of the team columns.</summary>
    public void SetPlant()
    {
        if (board == null)
        {
            return;
        }
        for (int column = 0; column < TeamColumns; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (Lawnf.Get1x1Plants(column, row).Count == 0)
                {
                    SetEvePlants(board, column, row);
                }
            }
        }
    }

    /// <summary>The plants of the board, every column, become the kept layout.</summary>
    public void SaveThePlant()
    {
        GameAPP.plantEVE.Clear();
        if (board == null)
        {
            return;
        }
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                GameAPP.plantEVE.Add(new GameAPP.EVEPlant { row = plant!.thePlantRow, column = plant.thePlantColumn, type = plant.thePlantType });
            }
        }
    }

    /// <summary>Every plant goes and the kept layout is planted again; a kept potato mine is armed at once.</summary>
    public void LoadPlants()
    {
        if (board == null)
        {
            return;
        }
        KillAllPlants(board);
        if (board.PlantFactory is not { } factory)
        {
            return;
        }
        foreach (var kept in GameAPP.plantEVE.ToArray())
        {
            if (factory.SetPlant(kept.column, kept.row, kept.type, null, default, true, true) is PotatoMine mine)
            {
                mine.attributeCountdown = 0;
            }
        }
    }

    static void KillAllPlants(Board board)
    {
        foreach (var plant in board.boardEntity.plantArray.ToArray())
        {
            if (plant.Exists())
            {
                plant!.Die(Plant.DieReason.Default);
            }
        }
    }

    /// <summary>The board plays itself: the contest runs and its layout is kept.</summary>
    public void AutoGame()
    {
        if (board == null)
        {
            return;
        }
        var game = EveRules.On(board);
        game.isEveStart = true;
        game.isAutoEve = true;
        SaveThePlant();
    }
}
