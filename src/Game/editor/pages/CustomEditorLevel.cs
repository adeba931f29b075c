namespace Lawnguard;

/// <summary>
/// The editor level: the registry's workbench level (custom level 0) takes the edited record's scene and board
/// steps, then forces editor mode. What stands on its lawn when the board ends becomes the record's preset plants
/// and vases, and the Travel run's buffs become the record's.
/// </summary>
public static class CustomEditorLevel
{
    public const int EditorAmount = 1_000_000;
    public const string Hint = "在这里种植的植物会在关卡开始时直接出现\n设置词条可在关卡开始时获得这些词条";

    public static void Prepare(CustomLevelData editor, CustomLevelData built)
    {
        editor.edit = true;
        editor.SceneType = built.SceneType;
        var awake = built.CustomOnBoardAwake;
        var start = built.CustomOnBoardStart;
        editor.CustomOnBoardAwake = board =>
        {
            awake?.Invoke(board);
            ForceAwake(board);
        };
        editor.CustomOnBoardStart = board =>
        {
            start?.Invoke(board);
            ForceStart(board);
        };
    }

    static void ForceAwake(Board board)
    {
        ref var tags = ref board.boardTag;
        tags.allScaryPotShow = true;
        tags.customEdit = true;
        tags.allCards = true;
        tags.disableInInterlude = true;
        tags.disableSummonZombie = true;
        tags.superCustomEditorMode = true;
        tags.enableAllTravelPlant = true;
        board.boardPurse.maxSun = EditorAmount;
        board.boardPurse.theSun = EditorAmount;
        board.boardPurse.maxMoney = EditorAmount;
        board.boardPurse.theMoney = EditorAmount;
    }

    static void ForceStart(Board board)
    {
        // Every tool is at hand: the glove, the hammer and the bag of every card.
        foreach (var tool in new[] { "GloveBank", "HammerBank", "ShowCardBank" })
        {
            InitBoard.SetHud(tool, true);
        }
        board.freeCD = true;
        board.boardWaves.theMaxWave = 1;
        InGameText.OnScreen.ShowText(Hint, 15f, false);
        board.DieEvent += () => WriteBack(board);
    }

    /// <summary>The lawn as it stands, into the record being edited.</summary>
    public static void WriteBack(Board board)
    {
        var record = CustomMenu.LevelData;
        record.plants = new List<SavePlantData>();
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                record.plants.Add(new SavePlantData(plant));
            }
        }
        record.scaryPots = new List<ScaryPotData>();
        foreach (var item in board.griditemArray)
        {
            if (item.Exists() && item is ScaryPot pot)
            {
                record.scaryPots.Add(new ScaryPotData
                {
                    theColumn = pot.theItemColumn,
                    theRow = pot.theItemRow,
                    itemType = pot.theItemType,
                    thePlantType = pot.thePlantType,
                    theZombieType = pot.theZombieType,
                });
            }
        }
        var travel = TravelMgr.Instance.data;
        record.advBuffs = new List<AdvBuff>(travel.advBuffs);
        record.ultiBuffs2 = new List<UltiBuff>(travel.ultiBuffs_lv2);
        record.ultiBuffs = new List<UltiBuff>(travel.ultiBuffs);
        record.travelDebuffs = new List<TravelDebuff>(travel.travelDebuffs);
    }
}
