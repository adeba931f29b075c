using System.Collections;

namespace Lawnguard.GameLevel;

/// <summary>
/// A travel-adventure level: built around one ultimate plant, whose recipe the level preselects. The zombies come
/// five times as many and, unless ultimate, with four times their health; the seed chooser offers the level's
/// plant and those of every completed travel-adventure level, each with its subspecies, and only on this board
/// may they be planted and fused.
/// </summary>
public abstract class TravelAdvantureLevelData : LevelData
{
    public const string CardGroup = "UltimateCards", CardGroupLabel = "究极植物", NamePrefix = "旅行冒险 ";

    /// <summary>The plants whose cards recharge 90 s, whatever their data says.</summary>
    static readonly HashSet<PlantType> s_slowCards =
        [PlantType.SuperHypnoDoom, PlantType.NuclearDoomCherry, PlantType.NuclearSquash, PlantType.UltimateIceDoom];

    /// <summary>The content of the board's ultimate card group, in card order.</summary>
    public List<PlantType> plants = new();

    readonly Action _onWaveAdd;
    readonly Action<CardUI> _onCreateCard;
    readonly TravelAdvanture _level;
    readonly SceneType _scene;
    readonly int _maxWave, _sunFactor;
    readonly ZombieType[] _zombies;
    readonly PlantType[] _cards;
    readonly string _tip;

    /// <summary>
    /// A level's recipe: its scene, waves and sun factor, the zombies allowed beside the three basic ones, the
    /// preselected cards in bank order, and the start tip.
    /// </summary>
    protected TravelAdvantureLevelData(TravelAdvanture level, SceneType scene, int maxWave, int sunFactor,
        ZombieType[] zombies, PlantType[] cards, string tip)
    {
        _onWaveAdd = OnWaveAdd;
        _onCreateCard = OnCreateUltimateCard;
        _level = level;
        _scene = scene;
        _maxWave = maxWave;
        _sunFactor = sunFactor;
        _zombies = zombies;
        _cards = cards;
        _tip = tip;
    }

    public override SceneType SceneType
    {
        get => _scene;
        set { }
    }

    public override int MaxWave
    {
        get => _maxWave;
        set { }
    }

    /// <summary>A new list at every read: the three basic zombies, then the level's own.</summary>
    public override List<ZombieType> SpawnZombies
    {
        get => [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, .. _zombies];
        set { }
    }

    public override List<PlantType> PreselectCards
    {
        get => [.. _cards];
        set { }
    }

    public override LevelType LevelType
    {
        get => LevelType.TravelAdvanture;
        set { }
    }

    public override int LevelNumber
    {
        get => Level;
        set { }
    }

    public override string? Name
    {
        get => NamePrefix + Lawnf.GetName(PlantType);
        set { }
    }

    /// <summary>The level's number, its <see cref="TravelAdvanture"/> value.</summary>
    public int Level => (int)_level;

    /// <summary>The ultimate plant of the same name as the level.</summary>
    public PlantType PlantType => PlantOf((TravelAdvanture)Level);

    /// <summary>The plant named like a travel-adventure level; none for a name that is no plant.</summary>
    public static PlantType PlantOf(TravelAdvanture level) =>
        Enum.TryParse<PlantType>(level.ToString(), out var plant) ? plant : PlantType.Nothing;

    public virtual void OnWaveAdd()
    {
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.config.zombieCountMultiplier = 5;
        board.config.tipTime = 10;
        board.config.startTip = _tip;
    }

    public override void ReinforceZombie(Zombie zombie)
    {
        base.ReinforceZombie(zombie);
        if (!TypeMgr.UltimateZombie(zombie.theZombieType))
        {
            Lawnf.SetZombieHealth(zombie, 4);
        }
    }

    public override void OnBoardStart(Board board)
    {
        plants = new List<PlantType>();
        var completed = new List<TravelAdvanture>(GameAPP.config.travelLevelCompleted_runTime);
        completed.Sort();
        foreach (var level in completed)
        {
            AddPlant(PlantOf(level));
        }
        AddPlant(PlantType);
        board.StartCoroutine(OfferCards(plants));
        board.Texts.TimeOver();
        EventManager.AddListener(GameEvent.BoardWaveAdd, _onWaveAdd);
        board.boardPurse.theSun *= _sunFactor;
        Extras(board);
    }

    /// <summary>What a level adds at board start once its sun is set; most add nothing.</summary>
    protected virtual void Extras(Board board)
    {
    }

    /// <summary>The card group, laid out in the seed chooser as soon as the chooser stands, and shown first.</summary>
    IEnumerator OfferCards(List<PlantType> group)
    {
        while (SeedLibrary.Instance == null)
        {
            yield return null;
        }
        var library = SeedLibrary.Instance;
        library.CreateNewTypeofCards(CardGroup, group, _onCreateCard, true, CardGroupLabel);
        library.ShowCards(CardGroup);
    }

    /// <summary>A plant with its subspecies into the card group, and both unlocked for this board.</summary>
    public void AddPlant(PlantType thePlantType)
    {
        if (thePlantType == PlantType.Nothing || plants.Contains(thePlantType))
        {
            return;
        }
        var unlocked = TravelMgr.ulockedPlants_temp;
        plants.Add(thePlantType);
        unlocked.Add(thePlantType);
        if (TravelDictionary.PlantInfo.TryGetValue(thePlantType, out var info) && info.subspecies is { } sub)
        {
            plants.Add(sub);
            unlocked.Add(sub);
        }
        if (thePlantType == PlantType.SuperThreePeater)
        {
            // The ash three-peater is a step of its recipe: plantable, with no card of its own.
            unlocked.Add(PlantType.AshThreePeater);
        }
    }

    /// <summary>A card of the group: its cooldown, capped (90 s for the four slow plants), ready at once; its cost.</summary>
    public void OnCreateUltimateCard(CardUI card)
    {
        if (PlantDataManager.GetPlantData(card.thePlantType) is not { } data)
        {
            return;
        }
        float cd = s_slowCards.Contains(card.thePlantType) ? 90f
            : Math.Min(data.cd, TypeMgr.IsNut(card.thePlantType) ? 30f : 7.5f);
        card.CD = cd;
        card.fullCD = cd;
        card.theSeedCost = data.cost;
    }

    /// <summary>
    /// The roof-pool levels start with flower pots in the first three columns of every row, the two water rows
    /// included, so every row has its three pots ready.
    /// </summary>
    protected static void RoofPots(Board board)
    {
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                board.PlantFactory?.SetPlant(column, row, PlantType.Pot, null, default, isFreeSet: true, withEffect: false);
            }
        }
    }
}
