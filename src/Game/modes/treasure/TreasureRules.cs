namespace Lawnguard;

/// <summary>
/// The treasure mode's rules: its manager joins the board of a treasure level, the HUD gets the evacuation button
/// and the time left, one killed zombie in ten drops a card, a collected award settles the level, a won level
/// leads back to the treasure menu and only a Normal run may be restarted from the board.
/// </summary>
[StackedRules(40)]
public sealed class TreasureRules : BoardRules, ITreasureLevel, IHandRules, ILevelHooks, ILevelMenus
{
    public TreasureRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnTreasureBoard => Board is { boardTag.isTreasure: true };

    public const string CardGroup = "TreasureCards", CardGroupLabel = "神秘卡牌";

    public const string BuffsTooDear = "词条消耗超过了剩余资产，请检查词条", OnlyFromMainMenu = "非普通神秘只能在主菜单进入";

    public const string GardenGroup = "GardenCards", GardenGroupLabel = "花园植物";

    /// <summary>
    /// A garden level offers only what grows on the first page of the zen garden: the other group buttons go, and
    /// the garden's plants, in the garden's order and at their own prices, make the group shown.
    /// </summary>
    static void ShowGardenCards(SeedLibrary library)
    {
        // The chooser's own row of group buttons, which the HUD knows as its group-button row.
        if (library.transform.Find("Panel/ShowCardLayout") is { } row)
        {
            for (int i = 0; i < row.childCount; i++)
            {
                row.GetChild(i).gameObject.SetActive(false);
            }
        }
        var kinds = GardenData.GetGardenData(0)?.plantData?.Select(static p => p.thePlantType).ToList() ?? new List<PlantType>();
        library.CreateNewTypeofCards(GardenGroup, kinds, SeedLibrary.SetStatCard, true, GardenGroupLabel);
        library.ShowCards(GardenGroup);
    }

    /// <summary>
    /// The seed chooser offers the warehouse: a card per record outside the big garden, by quality, plant and
    /// durability, showing its durability. The records join the level's bag when the level starts.
    /// </summary>
    public void OnChooserBuilt(SeedLibrary library)
    {
        HandBelow.OnChooserBuilt(library);
        if (Flags.isGarden)
        {
            ShowGardenCards(library);
        }
        if (!OnTreasureBoard)
        {
            return;
        }
        var records = TreasureData.treasureCards.Where(static c => !c.inGraden).OrderBy(static c => TreasureData.GetCardLevel(c.thePlantType))
            .ThenBy(static c => c.thePlantType).ThenBy(static c => c.durability).ToList();
        // The Travel buffs a player takes into the level are chosen from the chooser, and paid for at its start.
        Board.Hud?.lookBuff?.SetActive(true);
        if (records.Count == 0)
        {
            return;
        }
        var shown = new HashSet<TreasureCardData>();
        var chosen = new List<CardUI>();
        bool noUltimates = TreasureData.difficulty is TreasureDifficulty.Normal or TreasureDifficulty.Hard;
        library.CreateNewTypeofCards(CardGroup, records.Select(static r => r.thePlantType).ToList(), card =>
        {
            var record = records.First(r => r.thePlantType == card.thePlantType && !shown.Contains(r));
            shown.Add(record);
            card.Durability = record.durability;
            card.MaxDurability = record.maxDurability;
            if (noUltimates && Lawnf.IsUltiPlant(card.thePlantType))
            {
                card.Lock();
            }
            else if (record.equiped)
            {
                chosen.Add(card);
            }
        }, true, CardGroupLabel);
        // The cards chosen for battle in the treasure menu go into the bank at once.
        foreach (var card in chosen)
        {
            Board.Hud?.AddCardToBank(card, true);
        }
    }

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        // The Fate level brings its manager with its level definition.
        if (OnTreasureBoard && Board is { } board && board.GetComponent<TreasureManager>() == null)
        {
            board.gameObject.AddComponent<TreasureManager>().board = board;
        }
    }

    public void OnBannerEnd()
    {
        HooksBelow.OnBannerEnd();
        if (OnTreasureBoard && TreasureManager.Instance is { } manager)
        {
            TreasureHud.Build(manager);
        }
        // The chooser's treasure cards close up and its safe box comes out as the battle starts.
        if (OnTreasureBoard && SeedLibrary.Instance.Exists())
        {
            SeedLibrary.Instance!.OnStartGame();
        }
    }

    public void OnZombieDropping(Zombie zombie)
    {
        HooksBelow.OnZombieDropping(zombie);
        if (OnTreasureBoard && Random.Range(0, 10) == 0)
        {
            var at = zombie.FootPoint;
            TreasureData.DropCard(Board, at.X, at.Y + 0.5f);
        }
    }

    public void OnAwardCollected()
    {
        if (OnTreasureBoard)
        {
            TreasureData.LevelEnd();
        }
    }

    /// <summary>A treasure card wears by the run's difficulty: nothing on Fate.</summary>
    public int CardWear => OnTreasureBoard
        ? TreasureData.difficulty switch
        {
            TreasureDifficulty.Hard => 2,
            TreasureDifficulty.Hell => 3,
            TreasureDifficulty.Upgrade => 4,
            TreasureDifficulty.Fate => 0,
            _ => 1,
        }
        : ITreasureLevel.Neutral.CardWear;

    public Action? MenuAfterWin => OnTreasureBoard ? UIMgr.EnterTreasureMenu : MenusBelow.MenuAfterWin;

    /// <summary>A paid level is entered again only through its price, from the treasure menu.</summary>
    public Refusal? RestartRefused => OnTreasureBoard && TreasureData.difficulty != TreasureDifficulty.Normal
        ? new Refusal(OnlyFromMainMenu, 3f, true)
        : ITreasureLevel.Neutral.RestartRefused;

    /// <summary>
    /// The Travel buffs taken into the level are paid for from the treasure money as the battle starts; short of
    /// the price, nothing starts and no card moves. Paid, the banked cards leave the warehouse for the level.
    /// </summary>
    public Refusal? OnChoiceEnding()
    {
        if (ITreasureLevel.Neutral.OnChoiceEnding() is { } refused)
        {
            return refused;
        }
        if (!OnTreasureBoard)
        {
            return null;
        }
        int price = TreasureData.GetBuffCost();
        if (TreasureData.treasureMoney < price)
        {
            return new Refusal(BuffsTooDear, 3f, true);
        }
        TreasureData.treasureMoney -= price;
        TreasureManager.Instance?.CarryBank();
        SaveInfo.Instance?.SavePlayerData();
        return null;
    }
}
