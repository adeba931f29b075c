namespace Lawnguard;

/// <summary>
/// What the flags of a custom level's record do on its board. The record's own board steps hand the flag work
/// here: copying the flags onto a new board and acting on them at creation and on the first frame. The rules
/// themselves hold on custom levels only: a zombie-placing custom level keeps its shovel hidden after the banner,
/// which would otherwise bring it back.
/// </summary>
[StackedRules(190)]
public sealed class CustomLevelRules : BoardRules, ILevelHooks
{
    public CustomLevelRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public void OnBannerEnd()
    {
        HooksBelow.OnBannerEnd();
        if (GameAPP.theBoardType == LevelType.CustomLevel && Board is { boardTag.isIZ: true })
        {
            HideShovel();
        }
    }

    /// <summary>
    /// The board is being created: the record's flags replace the board's, then the flags that need more than a
    /// switch get it (belt, no summoning, the red line, fresh random recipes).
    /// </summary>
    public static void Awake(Board board, SerializedLevelData record)
    {
        board.boardTag = record.boardTag;
        if (board.boardTag.isConvey)
        {
            board.boardTag.disableSelectCard = true;
            board.cardBank = false;
        }
        if (board.boardTag.isIndestructible)
        {
            board.boardTag.disableSummonZombie = true;
        }
        if (board.boardTag.isIZ)
        {
            board.boardMap.SetRedLine(board.config.redLineColumn - 1);
        }
        if (board.boardTag.isRandomMix2)
        {
            board.boardExtras.UpdateRandomData(false);
        }
        if (board.boardTag.isShooting && record.GodShootingConfig?.plants is { Count: > 0 })
        {
            // A shooting level that carries routes plays them in god mode, its own routes in place of the built-in ones.
            GodEvolution.LoadDynamicFromConfig(record.GodShootingConfig);
            var manager = board.GetComponent<GodManager>() ?? board.gameObject.AddComponent<GodManager>();
            manager.custom = true;
        }
        if (board.boardTag.rhythmGame)
        {
            // The rhythm rules switched these off before the record's flags were copied; the copy must not undo them.
            RhythmGame.RhythmGameSetUp.SwitchOff(board, 1);
        }
    }

    /// <summary>
    /// The board's first sun is the record's, except on the editor's own level, which keeps the editor's full purse
    /// so the level can be set up freely.
    /// </summary>
    public static void StartingSun(Board board, SerializedLevelData record)
    {
        if (!board.boardTag.customEdit)
        {
            board.boardPurse.theSun = record.startSun;
        }
    }

    /// <summary>The board's first frame, after the vases and plants: the shovel of a zombie-placing level goes, and a vase level starts at its last wave.</summary>
    public static void Start(Board board, SerializedLevelData record)
    {
        if (board.boardTag.isIZ)
        {
            HideShovel();
        }
        if (record.boardTag.isScaryPot)
        {
            board.boardWaves.theWave = board.boardWaves.theMaxWave;
        }
    }

    /// <summary>
    /// The record's vases: in their own cells when every vase is shown, otherwise the same contents over the same
    /// cells shuffled. An entry with neither a plant nor a zombie places nothing.
    /// </summary>
    public static void PlaceVases(Board board, List<ScaryPotData> pots)
    {
        var cells = new List<(int column, int row)>(pots.Count);
        foreach (var pot in pots)
        {
            cells.Add((pot.theColumn, pot.theRow));
        }
        if (!board.boardTag.allScaryPotShow)
        {
            cells.Shuffle();
        }
        for (int i = 0; i < pots.Count; i++)
        {
            var pot = pots[i];
            var (column, row) = cells[i];
            if (pot.thePlantType != PlantType.Nothing)
            {
                ScaryPotManager.CreateScaryPot(pot.thePlantType, column, row);
            }
            else if (pot.theZombieType != ZombieType.Nothing)
            {
                ScaryPotManager.CreateScaryPot(pot.theZombieType, column, row);
            }
        }
    }

    static void HideShovel()
    {
        Board.Instance.Hud?.ShovelBank?.SetActive(false);
    }
}
