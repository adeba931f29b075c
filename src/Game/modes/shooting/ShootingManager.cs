namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>One option of the plant-shooting menu: get a kind not yet owned, or upgrade an owned one.</summary>
public enum ShootingBuff
{
    None = 0,
    GetPeashooter = 1,
    UpgradePeashooter = 2,
    GetWallNut = 3,
    UpgradeWallNut = 4,
    GetPotatoMine = 5,
    UpgradePotatoMine = 6,
    GetChomper = 7,
    UpgradeChomper = 8,
    GetSmallPuff = 9,
    UpgradeSmallPuff = 10,
    GetFumeShroom = 11,
    UpgradeFumeShroom = 12,
    GetScaredyShroom = 13,
    UpgradeScaredyShroom = 14,
    GetThreePeater = 15,
    UpgradeThreePeater = 16,
    GetCaltrop = 17,
    UpgradeCaltrop = 18,
    GetCactus = 19,
    UpgradeCactus = 20,
    GetStarFruit = 21,
    UpgradeStarFruit = 22,
    GetCabbagepult = 23,
    UpgradeCabbagepult = 24,
    GetCornpult = 25,
    UpgradeCornpult = 26,
    GetMelonpult = 27,
    UpgradeMelonpult = 28,
}

/// <summary>
/// The roguelike plant-shooting challenge: the player owns a few base plants and grows them along fixed routes,
/// choosing a new kind or an upgrade from the option menu that opens every fourth wave. The manager keeps the
/// lists and the routes, plants the first plant, sets the mode's stats on every plant it makes and swaps the
/// wave table's zombies for the mode's own ladder.
/// </summary>
public class ShootingManager : Behaviour
{
    public const string LostText = "你有植物死了，退化为最基础的形态";
    public const string StartHint = "从卡槽上选一个作为你的初始植物\n其他植物将进入随机池";

    /// <summary>The rerolls of the option menu a level starts with.</summary>
    public const int Rerolls = 5;

    public static ShootingManager? Instance;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public int refreshCount = Rerolls;
    public int lastWave;
    public List<P> YourPlants = new();
    public List<P> RestPlants = new() { P.Peashooter, P.WallNut, P.FumeShroom, P.StarFruit, P.Melonpult, P.Chomper };

    /// <summary>The kinds the seed chooser offers on this level.</summary>
    public static readonly List<P> AllPlants = new()
    {
        P.Peashooter, P.WallNut, P.PotatoMine, P.Chomper, P.SmallPuff, P.FumeShroom, P.ScaredyShroom, P.ThreePeater,
        P.Caltrop, P.Cactus, P.StarFruit, P.Cabbagepult, P.Melonpult,
    };

    public static readonly List<List<P>> UpgradeRoute = new()
    {
        new() { P.Peashooter, P.GatlingPea, P.CherryGatling, P.UltimateGatling },
        new() { P.WallNut, P.NutChomper, P.SuperChomper, P.UltimateChomper },
        new() { P.PotatoMine, P.PeaMine, P.ThreeMine },
        new() { P.Chomper, P.CherryChomper, P.DoomChomper },
        new() { P.SmallPuff, P.IcePuff, P.SnowGatlingPuff },
        new() { P.FumeShroom, P.IceFumeShroom, P.SuperFume, P.UltimateFume },
        new() { P.ScaredyShroom, P.ScaredyHypno, P.SuperHypno, P.UltimateHypno },
        new() { P.ThreePeater, P.ThreeSquash, P.SuperThreePeater },
        new() { P.Caltrop, P.SpikeRock, P.ObsidianSpike },
        new() { P.Cactus, P.DoomCactus, P.UltimateCactus },
        new() { P.StarFruit, P.SuperStar, P.UltimateStar },
        new() { P.Cabbagepult, P.GoldCabbage, P.UltimateCabbage },
        new() { P.Melonpult, P.CabbageMelon, P.SuperMelon, P.UltimateMelon },
    };

    public static readonly List<List<P>> UpgradeRoute2 = new()
    {
        new() { P.Peashooter, P.GatlingPea, P.SnowGatling, P.SuperSnowGatling },
        new() { P.WallNut, P.TallNut, P.UltimateTallNut },
        new() { P.Chomper, P.BigChomper, P.UltimateBigChomper },
        new() { P.SmallPuff, P.IronPuff, P.IFVIronPuff },
        new() { P.FumeShroom, P.GloomShroom, P.IceGloom, P.UltimateGloom },
        new() { P.ScaredyShroom, P.ScaredyDoom, P.GatlingDoomScaredy },
        new() { P.ThreePeater, P.BigGatling, P.UltimateBigGatling },
        new() { P.Caltrop, P.CaltropNut, P.ObsidianWallNut },
        new() { P.StarFruit, P.SwordStar, P.AbyssSwordStar },
        new() { P.Melonpult, P.FireMelon, P.UltimateSpring },
    };

    /// <summary>Every route, the first table's before the second's: the order every walk takes.</summary>
    public static readonly List<List<P>> Routes = [.. UpgradeRoute, .. UpgradeRoute2];

    /// <summary>The attack damage of each route stage that sets one.</summary>
    public static readonly Dictionary<P, int> UpgradeDamage = new()
    {
        [P.Peashooter] = 200,
        [P.GatlingPea] = 200,
        [P.CherryGatling] = 300,
        [P.UltimateGatling] = 300,
        [P.SuperChomper] = 1000,
        [P.UltimateChomper] = 5000,
        [P.PotatoMine] = 1800,
        [P.PeaMine] = 200,
        [P.ThreeMine] = 400,
        [P.CherryChomper] = 600,
        [P.DoomChomper] = 1000,
        [P.SmallPuff] = 200,
        [P.IcePuff] = 300,
        [P.SnowGatlingPuff] = 900,
        [P.FumeShroom] = 100,
        [P.IceFumeShroom] = 200,
        [P.SuperFume] = 100,
        [P.UltimateFume] = 300,
        [P.ScaredyShroom] = 200,
        [P.ScaredyHypno] = 200,
        [P.SuperHypno] = 400,
        [P.UltimateHypno] = 900,
        [P.ThreePeater] = 100,
        [P.ThreeSquash] = 200,
        [P.SuperThreePeater] = 300,
        [P.Caltrop] = 200,
        [P.SpikeRock] = 500,
        [P.ObsidianSpike] = 2000,
        [P.Cactus] = 200,
        [P.DoomCactus] = 400,
        [P.UltimateCactus] = 1200,
        [P.StarFruit] = 200,
        [P.SuperStar] = 800,
        [P.UltimateStar] = 1000,
        [P.Cabbagepult] = 400,
        [P.GoldCabbage] = 800,
        [P.UltimateCabbage] = 500,
        [P.Melonpult] = 300,
        [P.CabbageMelon] = 800,
        [P.SuperMelon] = 1600,
        [P.UltimateMelon] = 800,
        [P.SnowGatling] = 200,
        [P.SuperSnowGatling] = 300,
        [P.IronPuff] = 900,
        [P.IFVIronPuff] = 900,
        [P.GloomShroom] = 100,
        [P.IceGloom] = 200,
        [P.UltimateGloom] = 200,
        [P.ScaredyDoom] = 200,
        [P.GatlingDoomScaredy] = 300,
        [P.BigGatling] = 100,
        [P.UltimateBigGatling] = 120,
        [P.SwordStar] = 200,
        [P.AbyssSwordStar] = 600,
        [P.FireMelon] = 400,
        [P.UltimateSpring] = 400,
    };

    // Chew time and health factor of the kinds the mode strengthens beyond their damage.
    static readonly Dictionary<P, (float chew, int health)> s_reinforced = new()
    {
        [P.Chomper] = (3, 1),
        [P.CherryChomper] = (5, 1),
        [P.DoomChomper] = (2, 1),
        [P.BigChomper] = (10, 3),
        [P.UltimateBigChomper] = (5, 3),
        [P.ObsidianSpike] = (0, 10),
        [P.UltimateTallNut] = (0, 2),
        [P.CaltropNut] = (0, 2),
    };

    readonly List<Plant> _cell = new();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The option menu opens once at every fourth wave; never at wave 0.</summary>
    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        int wave = board.boardWaves.theWave;
        if (wave % 4 != 0 || wave == lastWave)
        {
            return;
        }
        lastWave = wave;
        ShowBuff();
    }

    /// <summary>The chooser's picks become the pool of kinds still to get, in the order of the chosen cards.</summary>
    public void TakeChosen(IEnumerable<P> chosen)
    {
        RestPlants.Clear();
        RestPlants.AddRange(chosen);
    }

    /// <summary>The first card: its kind is planted at the lawn's first cell and the bank goes.</summary>
    public bool ClickCard(CardUI card)
    {
        var created = board?.GetComponent<CreatePlant>()?.SetPlant(0, 0, card.thePlantType, null, default, true, true);
        // A cell that refused the plant leaves the lists as they were: the player may click again.
        if (created == null)
        {
            return true;
        }
        Reinforce(created);
        Own(created.thePlantType);
        if (board.Hud?.SeedBank is { } bank)
        {
            bank.SetActive(false);
        }
        return true;
    }

    /// <summary>A kind becomes owned: it leaves the pool of kinds still to get.</summary>
    public void Own(P kind)
    {
        YourPlants.Add(kind);
        RestPlants.Remove(kind);
    }

    /// <summary>The mode's stats for a plant just made: its stage's damage and the listed chew times and health.</summary>
    public static void Reinforce(Plant plant)
    {
        if (UpgradeDamage.TryGetValue(plant.thePlantType, out int damage))
        {
            plant.attackDamage = damage;
        }
        if (!s_reinforced.TryGetValue(plant.thePlantType, out var boost))
        {
            return;
        }
        if (boost.health > 1)
        {
            plant.thePlantMaxHealth *= boost.health;
            plant.thePlantHealth *= boost.health;
        }
        if (boost.chew > 0 && plant is Chomper chomper)
        {
            chomper.swallowMaxCountDown = boost.chew;
        }
    }

    /// <summary>A lost plant comes back as its route's base kind on the first free cell, column by column.</summary>
    public void LosePlant(P thePlantType)
    {
        if (board == null)
        {
            return;
        }
        foreach (var route in Routes)
        {
            if (!route.Contains(thePlantType))
            {
                continue;
            }
            if (FirstFreeCell() is not { } cell)
            {
                continue;
            }
            var created = board.GetComponent<CreatePlant>()?.SetPlant(cell.column, cell.row, route[0], null, default, true, true);
            if (created != null)
            {
                Reinforce(created);
            }
            board.Texts?.ShowText(LostText, 3, false);
            return;
        }
    }

    /// <summary>The first cell, column by column and row by row, that holds no plant; none when the lawn is full.</summary>
    public (int column, int row)? FirstFreeCell()
    {
        if (board == null)
        {
            return null;
        }
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                _cell.Clear();
                if (Lawnf.Get1x1Plants(column, row, _cell).Count == 0)
                {
                    return (column, row);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// The pool the menu deals from: "Get" options while fewer than four kinds are owned or up to wave 49, then an
    /// "Upgrade" option for every owned kind.
    /// </summary>
    public List<ShootingBuff> GetRandomUpgrades()
    {
        var pool = new List<ShootingBuff>();
        if (YourPlants.Count < 4 || (board?.boardWaves.theWave ?? 0) <= 49)
        {
            foreach (var kind in RestPlants)
            {
                if (Enum.TryParse<ShootingBuff>("Get" + kind, out var get))
                {
                    pool.Add(get);
                }
                else
                {
                    Debug.LogWarning(string.Format("尝试将植物类型{0}转化为Get失败", kind));
                }
            }
        }
        foreach (var kind in YourPlants)
        {
            if (Enum.TryParse<ShootingBuff>("Upgrade" + kind, out var upgrade))
            {
                pool.Add(upgrade);
            }
            else
            {
                Debug.LogWarning(string.Format("尝试将植物类型{0}转化为Upgrade失败", kind));
            }
        }
        return pool;
    }

    /// <summary>The kind an option names, or <see cref="P.Nothing"/> for one that names none.</summary>
    public static P GetPlantTypeByBuff(ShootingBuff shootingBuff)
    {
        var name = shootingBuff.ToString();
        var rest = name.StartsWith("Upgrade", StringComparison.Ordinal) ? name[7..]
            : name.StartsWith("Get", StringComparison.Ordinal) ? name[3..] : name;
        if (Enum.TryParse<P>(rest, out var kind) && Enum.IsDefined(kind))
        {
            return kind;
        }
        Debug.LogWarning(string.Format("将{0}转化为植物类型失败", name));
        return P.Nothing;
    }

    /// <summary>The first plant of the kind on the lawn, else among the hidden plants; none when there is none.</summary>
    public Plant? FindPlant(P thePlantType)
    {
        var entity = board?.boardEntity;
        if (entity == null)
        {
            return null;
        }
        foreach (var head in entity.plantHead)
        {
            if (head.Exists() && head.thePlantType == thePlantType)
            {
                return head;
            }
        }
        foreach (var hidden in entity.hiddenPlants)
        {
            if (hidden.Exists() && hidden.thePlantType == thePlantType)
            {
                return hidden;
            }
        }
        return null;
    }

    /// <summary>Opens the option menu over the game and pauses.</summary>
    public void ShowBuff()
    {
        GameAPP.UIManager?.Push(UIType.ShootingMenu, GameAPP.canvasUp, false);
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
    }

    /// <summary>Closes the option menu and plays on.</summary>
    public void ContinueGame()
    {
        GameAPP.UIManager?.Pop();
        Time.timeScale = GameAPP.config.gameSpeed;
        services.Status = GameStatus.InGame;
    }

    /// <summary>The mode's ladder: every kind is a plain zombie before wave 5, then nine kinds climb by wave band.</summary>
    public static Z GetZombieType(int wave, Z theZombieType) => Climb(wave, theZombieType, s_ladder);

    /// <summary>
    /// A shooting ladder's kind for the wave: a plain zombie before wave 5, then the band's kind for each of the
    /// nine climbing kinds (null keeps it); every other kind is kept.
    /// </summary>
    internal static Z Climb(int wave, Z kind, (int last, Z?[] kinds)[] ladder)
    {
        if (wave < 5)
        {
            return Z.NormalZombie;
        }
        int column = Array.IndexOf(s_ladderKinds, kind);
        if (column < 0)
        {
            return kind;
        }
        var band = ladder[ladder.Length - 1];
        foreach (var row in ladder)
        {
            if (wave <= row.last)
            {
                band = row;
                break;
            }
        }
        return band.kinds[column] ?? kind;
    }

    // The kinds that climb, in the order of every ladder's columns.
    static readonly Z[] s_ladderKinds =
    {
        Z.NormalZombie, Z.ConeZombie, Z.BucketZombie, Z.PaperZombie, Z.DoorZombie, Z.FootballZombie, Z.JacksonZombie,
        Z.DriverZombie, Z.Gargantuar,
    };

    // The bands both shooting ladders share, up to wave 44: each band's last wave and its kinds in the order of
    // the climbing kinds; null keeps the kind.
    internal static readonly (int last, Z?[] kinds)[] CommonBands =
    [
        (9, [null, null, Z.ConeZombie, null, Z.PaperZombie, Z.ConeZombie, Z.PaperZombie, Z.ConeZombie, Z.PaperZombie]),
        (14, [null, null, null, null, null, Z.PolevaulterZombie, Z.PolevaulterZombie, Z.PolevaulterZombie, Z.PolevaulterZombie]),
        (19, [Z.ConeZombie, null, null, null, null, Z.DancePolZombie, Z.DancePolZombie, Z.DancePolZombie, Z.DancePolZombie]),
        (24, [Z.ConeZombie, Z.BucketZombie, Z.DancePolZombie, Z.DoorZombie, Z.DancePolZombie, null, null, null, null]),
        (29, [Z.ConeZombie, Z.BucketZombie, null, Z.DoorZombie, null, Z.TallNutFootballZombie, null, null, null]),
        (34, [Z.BucketZombie, Z.BucketZombie, null, Z.BucketZombie, Z.DolphinPaper, Z.TallNutFootballZombie, null, null, Z.RedGargantuar]),
        (39, [Z.BucketZombie, Z.BucketZombie, Z.DollDiamond, Z.BucketZombie, Z.ElitePaperZombie, Z.TallNutFootballZombie, Z.SuperJackboxZombie, Z.SuperDriver, Z.RedGargantuar]),
        (44, [Z.DollDiamond, Z.DollDiamond, Z.DollDiamond, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_a, Z.SuperJackboxZombie, Z.SuperDriver, Z.RedGargantuar]),
    ];

    static readonly (int last, Z?[] kinds)[] s_ladder =
    [
        .. CommonBands,
        (54, [Z.DollDiamond, Z.DollDiamond, Z.SuperPogoZombie, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_a, Z.SuperJackboxZombie, Z.Driver_a, Z.RedGargantuar]),
        (59, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_a, Z.Jackson_a, Z.Driver_a, Z.RedGargantuar]),
        (69, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_b, Z.BlackFootball_b, Z.Jackson_a, Z.Driver_a, Z.SuperGargantuar]),
        (74, [Z.BlackFootball_a, Z.BlackFootball_a, Z.Jackbox_a, Z.BlackFootball_a, Z.BlackFootball_b, Z.BlackFootball_b, Z.Jackson_a, Z.Driver_b, Z.SuperGargantuar]),
        (79, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_b, Z.BlackFootball_b, Z.QuickJacksonZombie, Z.Driver_b, Z.SuperGargantuar]),
        (84, [Z.DollDiamond, Z.Driver_b, Z.Jackbox_b, Z.BlackFootball_b, Z.BlackFootball_b, Z.BlackFootball_b, Z.QuickJacksonZombie, Z.Driver_b, Z.SuperGargantuar]),
        (89, [Z.QuickJacksonZombie, Z.Driver_b, Z.Jackbox_b, Z.BlackFootball_c, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_b, Z.SuperGargantuar]),
        (94, [Z.QuickJacksonZombie, Z.Driver_c, Z.Jackbox_b, Z.BlackFootball_c, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (int.MaxValue, [Z.Jackson_c, Z.Driver_c, Z.Jackbox_b, Z.BlackFootball_c, Z.BlackFootball_c, Z.BlackFootball_c, Z.Jackson_c, Z.Driver_c, Z.RedGargantuar]),
    ];
}
