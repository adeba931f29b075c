namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>How the board of a recipe case is unlocked.</summary>
public enum RecipeBoard
{
    /// <summary>A fresh player's board: no challenge won, no Travel plants admitted.</summary>
    Plain,

    /// <summary>Every challenge won and the Travel result unlocked for the level: only the cell rules remain.</summary>
    Unlocked,

    /// <summary>A star-adventure day stage before any of its awards.</summary>
    StarAdventure,
}

/// <summary>
/// The recipe cases, built from the catalogue itself: every key on a plain board, the locked ones again on an
/// unlocked board, the super results on a star-adventure stage, and every one-way key set the wrong way round.
/// </summary>
public static class EveryRecipeCases
{
    /// <summary>The super results whose recipe opens with a won challenge.</summary>
    public static readonly IReadOnlySet<PlantType> ChallengeLocks = new HashSet<PlantType>
    {
        PlantType.SuperCherryShooter, PlantType.SuperChomper, PlantType.SuperHypno, PlantType.SuperFume,
        PlantType.SuperTorch, PlantType.SuperKelp, PlantType.SuperStar, PlantType.SuperPumpkin, PlantType.SuperMelon,
        PlantType.SuperUmbrella, PlantType.SuperSpruce,
    };

    /// <summary>The super results a star adventure guards behind the award of its stage family.</summary>
    public static readonly IReadOnlySet<PlantType> AwardLocks = new HashSet<PlantType>
    {
        PlantType.SuperCherryShooter, PlantType.SuperChomper, PlantType.SuperHypno, PlantType.SuperFume,
        PlantType.SuperTorch, PlantType.SuperKelp, PlantType.SuperStar, PlantType.SuperPumpkin, PlantType.SuperMelon,
        PlantType.SuperUmbrella,
    };

    /// <summary>
    /// The message a fusion into <paramref name="result"/> is refused with on the board, or null when the board
    /// admits it.
    /// </summary>
    public static string? Refusal(PlantType result, RecipeBoard on) => on switch
    {
        RecipeBoard.Plain when ChallengeLocks.Contains(result) => "通关挑战模式解锁配方",
        RecipeBoard.StarAdventure when AwardLocks.Contains(result) => "在星级奖励中获取",
        RecipeBoard.Plain or RecipeBoard.StarAdventure when IsTravelKind(result)
            => "该配方仅旅行生存系列或深渊可用",
        _ => null,
    };

    /// <summary>
    /// The small kind of which three must stand on the cell for the result, unless a larger plant of the recipe
    /// stands there; none for other results.
    /// </summary>
    public static PlantType SmallCompanion(PlantType result) => result switch
    {
        PlantType.UltimateMelon => PlantType.UltimateMelonPuff,
        PlantType.IFVIronPuff => PlantType.IronPuff,
        PlantType.UltimateCorn => PlantType.CornPuff,
        PlantType.SniperPuff => PlantType.SmallPuff,
        _ => PlantType.Nothing,
    };

    /// <summary>Kinds to put inside a pumpkin or a pot; the first without a recipe with the card goes in.</summary>
    public static readonly PlantType[] Fillers =
    {
        PlantType.Marigold, PlantType.Peashooter, PlantType.Garlic, PlantType.SunFlower, PlantType.SplitPea,
        PlantType.SnowPeaShooter, PlantType.GatlingPea, PlantType.Cornpult, PlantType.Melonpult,
    };

    /// <summary>Travel kinds, which a board admits only when it admits Travel plants.</summary>
    /// <summary>The kind a result that lives one frame leaves in its cell (the spreading fume and scaredy).</summary>
    public static PlantType? LeavesInItsPlace(PlantType result) => result switch
    {
        PlantType.SpreadFume => PlantType.FumeShroom,
        PlantType.SpreadScaredyShroom => PlantType.ScaredyShroom,
        _ => null,
    };

    public static bool IsTravelKind(PlantType kind) => (int)kind is >= 900 and <= 999;

    /// <summary>A recipe made on water: its result or its standing parent lives there.</summary>
    public static bool NeedsWater(PlantType standing, PlantType result) =>
        TypeMgr.IsWaterPlant(result) || TypeMgr.IsWaterPlant(standing);

    static IEnumerable<KeyValuePair<(PlantType first, PlantType second), PlantType>> Catalogue()
    {
        MixData.InitMixData();
        return MixData._recipes;
    }

    /// <summary>
    /// Every key on a plain board; the locked ones again where they are unlocked; the super results again on a
    /// star-adventure stage (land recipes: its stages enter as plain lawns). Standing kind, kind set onto it, the
    /// catalogue's result, the board.
    /// </summary>
    public static TheoryData<string, PlantType, PlantType, PlantType, RecipeBoard> Recipes()
    {
        var data = new TheoryData<string, PlantType, PlantType, PlantType, RecipeBoard>();
        foreach (var ((standing, used), result) in Catalogue())
        {
            data.Add($"{standing} + {used} = {result}", standing, used, result, RecipeBoard.Plain);
            if (Refusal(result, RecipeBoard.Plain) != null)
            {
                data.Add($"{standing} + {used} = {result}", standing, used, result, RecipeBoard.Unlocked);
            }
            if (ChallengeLocks.Contains(result) && !NeedsWater(standing, result))
            {
                data.Add($"{standing} + {used} = {result}", standing, used, result, RecipeBoard.StarAdventure);
            }
        }
        return data;
    }

    /// <summary>The one-way keys the other way round: the kind that is set onto stands, and the other comes.</summary>
    public static TheoryData<string, PlantType, PlantType, PlantType> OneWayRecipes()
    {
        var data = new TheoryData<string, PlantType, PlantType, PlantType>();
        var keys = Catalogue().ToDictionary(r => r.Key, r => r.Value);
        foreach (var ((standing, used), result) in keys)
        {
            if (!keys.ContainsKey((used, standing)))
            {
                data.Add($"{used} + {standing} (one way) = {result}", used, standing, result);
            }
        }
        return data;
    }
}

/// <summary>
/// The booted game with its own templates and plant classes, on an adventure board of the scene a recipe needs
/// (day or night lawn, pool, roof) or a star-adventure stage, in play. Puts the standing parents on the test
/// cell as a player gets them there.
/// </summary>
sealed class RecipeLawn : IDisposable
{
    // Clear of the pots a roof level starts with.
    public const int Column = 6;

    /// <summary>A water row on the pool, a middle row elsewhere.</summary>
    public const int Row = 2;

    const int DayLevel = 1;
    const int NightLevel = 10;
    const int PoolLevel = 19;
    const int RoofLevel = 37;
    const int StarDayStage = (int)AdvantureLevel.Day1;

    readonly MenuWorld _scene = new(2718);

    /// <summary>Every plant a fusion made, in order.</summary>
    public readonly List<object> mixed = new();

    public RecipeLawn(PlantType standing, PlantType result, RecipeBoard on, bool night = false)
    {
        MixData.RestoreRandomMix();
        AdvantureConfig.LoadData(new AdvantureData());
        int level = EveryRecipeCases.NeedsWater(standing, result) ? PoolLevel
            : TypeMgr.IsPot(standing) ? RoofLevel : night ? NightLevel : DayLevel;
        var board = on == RecipeBoard.StarAdventure
            ? _scene.Enter(LevelType.StarAdvanture, StarDayStage)
            : _scene.Enter(LevelType.Advanture, level);
        board.SkySunFalls(false);
        board.SetFlags(f => f with { disableSummonZombie = true });
        GameWorld.StatusIs(GameStatus.InGame);
        if (on == RecipeBoard.Unlocked)
        {
            Array.Fill(GameAPP.clgLevelCompleted, true);
            TravelMgr.ulockedPlants_temp.Add(result);
        }
        EventManager.AddListener(GameEvent.OnPlantMix, mixed.Add, true);
        Step();
    }

    public CreatePlant Plants => Board.Instance!.createPlant;

    public IEnumerable<string> Errors =>
        _scene.Log.Messages.Where(m => m.type is LogType.Error or LogType.Exception).Select(m => m.message);

    public List<Plant> Cell => Lawnf.Get1x1Plants(Column, Row);

    /// <summary>The on-screen message, empty when none shows.</summary>
    public static string Message
    {
        get
        {
            var text = InGameText.OnScreen;
            return text.textHead != null && text.textHead.activeSelf ? text.textMesh?.text ?? "" : "";
        }
    }

    public void Step(int frames = 1) => _scene.Step(frames);

    /// <summary>The card of <paramref name="kind"/> planted on the test cell, as the pointer plants it.</summary>
    public Plant? PlantCard(PlantType kind) => Plants.SetPlant(Column, Row, kind, null, default, false, true);

    /// <summary>
    /// The standing parent on the test cell: twice side by side for the two-cell kinds that fuse over two cells,
    /// three times where the result needs three small companions of its kind. A pumpkin or pot gets a plant
    /// inside that has no recipe with the card, since a card on an empty carrier is simply planted into it.
    /// Then the lawn is quiet: no message, no fusion seen, nothing logged.
    /// </summary>
    public List<Plant> PutStanding(PlantType standing, PlantType used, PlantType result)
    {
        int width = used is PlantType.CobCannon or PlantType.SpruceBallista ? 2 : 1;
        int copies = EveryRecipeCases.SmallCompanion(result) == standing ? 3 : 1;
        var parents = new List<Plant>();
        for (int column = Column; column < Column + width; column++)
        {
            for (int i = 0; i < copies; i++)
            {
                parents.Add(Put(standing, column));
            }
            if (TypeMgr.IsPumpkin(standing) || TypeMgr.IsPot(standing))
            {
                var inside = EveryRecipeCases.Fillers.First(f =>
                    !MixData.TryGetMix(f, used, out _, true) && Plants.CheckBox(column, Row, f));
                Put(inside, column);
            }
        }
        InGameText.OnScreen.TimeOver();
        mixed.Clear();
        _scene.Log.Messages.Clear();
        return parents;
    }

    // By card where the cell takes the kind, else set down the way a fusion or a level sets it.
    Plant Put(PlantType kind, int column)
    {
        bool byCard = Plants.CheckBox(column, Row, kind);
        var plant = Plants.SetPlant(column, Row, kind, null, default, !byCard, false);
        Assert.True(plant != null && plant.thePlantType == kind, $"{kind} does not stand");
        return plant!;
    }

    public void Dispose()
    {
        TravelMgr.ulockedPlants_temp.Clear();
        MixData.RestoreRandomMix();
        AdvantureConfig.LoadData(new AdvantureData());
        InitZombieList.InitList();
        _scene.Dispose();
    }
}
