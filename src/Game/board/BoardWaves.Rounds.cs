namespace Lawnguard;

// Levels of several rounds: survival levels, endless levels and Travel runs. A won round clears the lawn, grants
// its points and, after a pause, opens the Travel choice or starts the next survival round; the last round drops
// the trophy. Every step that comes later belongs to the board that queued it: a board that died meanwhile
// neither re-enters a level nor opens a menu.
public partial class BoardWaves
{
    /// <summary>Seconds between the end of a round and the next step.</summary>
    public const float RoundPause = 3f;

    /// <summary>Seconds before the dark-out of the Travel transition, and from the dark-out to the next board.</summary>
    public const float TravelOutWait = 2f, TravelInWait = 0.75f;

    /// <summary>The survival punishment's countdown after the last wave.</summary>
    public const float PunishSeconds = 180f;

    /// <summary>Points of a won round outside investment runs.</summary>
    public const float RoundPoints = 1000f;

    /// <summary>Seconds the card-bank button of a reused board stays open.</summary>
    public const float CardBankOpenSeconds = 7.5f;

    const int BigSunItem = 1;
    const TravelDebuff 高效成长 = (TravelDebuff)1004;

    /// <summary>
    /// The end of a round or of the level. At the last round (or on a level without rounds) the trophy drops and
    /// the award ends the level; before it the zombies go, the round's points are granted and the next step comes
    /// after <see cref="RoundPause"/>.
    /// </summary>
    public void EnterNextRound()
    {
        if (theCurrentSurvivalRound >= theSurvivalMaxRound)
        {
            Lawnf.SetAward(board, Vector2.Zero, false, false);
            return;
        }
        board.Services.PlaySound(SoundType.HugeWave, 0.5f, 1f);
        board.Texts.ShowText("更多的僵尸要来了！", 3, false);
        GameAPP.music?.Stop();
        GameAPP.musicDrum?.Stop();
        GameAPP.prelude?.audioSource?.Stop();

        board.boardPurse.GetPoint(PointsOfRound(theCurrentSurvivalRound), false);
        if (board.rules.Flags.ultimateEndless)
        {
            DropBigSuns(54 + 6 * theCurrentSurvivalRound, 5, 3);
            // The next round's hand, saved with the round so the next board deals it.
            board.GetComponent<EndlessShooting>()?.GetCards();
        }
        foreach (var zombie in board.zombieArray.ToArray())
        {
            if (zombie.Exists())
            {
                zombie.Die(2);
            }
        }
        if (board.rules.Flags.isTravel)
        {
            board.Invoke(nameof(Board.Travel), RoundPause);
            if (board.rules.Flags.isIndestructible)
            {
                DropBigSuns(60, 9, 2);
            }
        }
        else
        {
            board.Invoke(nameof(Board.StartNextRound), RoundPause);
        }
    }

    /// <summary>
    /// The points of a won round: 1000, or in an investment run 2900 + 100 × max(15, round), of which an
    /// investment challenge gives 70 %.
    /// </summary>
    public static float PointsOfRound(int round)
    {
        var data = TravelMgr.Instance.data;
        if (!data.Invest)
        {
            return RoundPoints;
        }
        float points = 2900 + 100 * Math.Max(15, round);
        return data.invest_challenge ? points * 0.7f : points;
    }

    void DropBigSuns(int count, int column, int row)
    {
        for (int i = 0; i < count; i++)
        {
            board.ItemFactory?.SetCoin(column, row, BigSunItem, 0, Vector3.Zero, true);
        }
    }

    /// <summary>Opens the choice of the round just won.</summary>
    public void Travel()
    {
        if (board.IsLiveBoard)
        {
            ShowChoice(theCurrentSurvivalRound);
        }
    }

    /// <summary>
    /// The choice between Travel rounds: the rogue crises at rounds 1, 6, 10 and 14 of a rogue run; the store in
    /// investment runs and at rounds 5, 8, 11 … of runs that are not fast; else the buff menu, with a debuff on
    /// hard runs. The round counts on and the level stands still until the menu's exit moves on.
    /// </summary>
    public void ShowChoice(int round)
    {
        var menus = GameAPP.UIManager;
        var data = TravelMgr.Instance.data;
        if (board.rules.Flags.isRogue)
        {
            int crisis = round switch
            {
                1 => 1,
                6 => 2,
                10 => 3,
                14 => 4,
                _ => 0,
            };
            if (crisis != 0)
            {
                RogueManager.CrisisManifested(crisis, false);
            }
            else
            {
                menus?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false);
            }
        }
        else if (data.Invest || (round > 3 && (round - 2) % 3 == 0 && data.travelProcess != TravelProcess.Fast))
        {
            menus?.Push(UIType.TravelStore, GameAPP.canvasUp, false);
        }
        else if (menus?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false) is TravelBuffMenu buffMenu
            && Lawnf.TravelHell())
        {
            buffMenu.withDebuff = true;
        }
        theCurrentSurvivalRound++;
        Time.timeScale = 0;
        board.Services.Status = GameStatus.InInterlude;
    }

    /// <summary>
    /// The way from a Travel choice to the next round's board: a dark-out, the round's hooks and the saves, a
    /// dark-in, and the board dies for a fresh one built from the save. The choice stopped the game's clock, so
    /// the waits count real time. A board that dies meanwhile ends the transition where it is.
    /// </summary>
    public async Task TravelNextRound()
    {
        var token = board.destroyCancellationToken;
        await Tasks.DelayRealtime(TravelOutWait, token);
        if (!board.IsLiveBoard)
        {
            return;
        }
        PlaceOverlay("UI/DarkQuit");
        var travel = TravelMgr.Instance;
        if (theCurrentSurvivalRound > 21 && travel.data.travelProcess == TravelProcess.Round)
        {
            // The run starts over: the save keeps no plants; the plants themselves go with this board.
            theCurrentSurvivalRound = 2;
            board.boardEntity.plantArray.Clear();
            board.boardPurse.theSun = 5000;
        }
        travel.OnBoardEnd(board);
        if (board.rules.Flags.randomTravel)
        {
            board.sceneType = MapData_cs.GetRandomTravelSceneType();
        }
        SaveRound();
        await Tasks.DelayRealtime(TravelInWait, token);
        if (!board.IsLiveBoard)
        {
            return;
        }
        PlaceOverlay("UI/DarkEnter");
        GameAPP.UIManager?.PopAll();
        board.Die();
        board.boardPurse.currentRoundPoint = 0;
        QueueReentry(() => UIMgr.EnterTravelGame(GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    /// <summary>
    /// The next survival round: saved, then played on a new board restored from the save, or with real endless
    /// on this board with a fresh wave table.
    /// </summary>
    public void StartNextRound()
    {
        if (!board.IsLiveBoard)
        {
            return;
        }
        theCurrentSurvivalRound++;
        SaveRound();
        if (!GameAPP.config.realEndless || board.rules.Flags.ultimateEndless)
        {
            board.Die();
            UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel, -1, null);
            return;
        }
        GameAPP.music?.Play();
        GameAPP.musicDrum?.Play();
        theWave = 0;
        board.over = false;
        InitZombieList.InitZombie(GameAPP.theBoardType, GameAPP.theBoardLevel, board.sceneType, theCurrentSurvivalRound);
        timeUntilNextWave = 3;
        var hud = board.Hud;
        if (!hud.Exists())
        {
            return;
        }
        hud.SetUniqueText(hud.levelNameText);
        if (hud.ShowCardBank is { } button && !button.activeSelf)
        {
            button.SetActive(true);
            board.Texts.ShowText("左下角背包已开启，7.5秒后关闭", 3, false);
            GameAPP.delayAction?.SetAction(() =>
            {
                if (board.IsLiveBoard && button.Exists())
                {
                    button.SetActive(false);
                }
            }, CardBankOpenSeconds);
        }
    }

    /// <summary>
    /// One step of the punishment after the last wave of a survival level: when the countdown runs out every
    /// zombie dies, once.
    /// </summary>
    public void SurvivalPunish()
    {
        if (punishTime <= 0)
        {
            return;
        }
        punishTime -= Time.deltaTime;
        if (punishTime > 0)
        {
            return;
        }
        foreach (var zombie in board.zombieArray.ToArray())
        {
            if (zombie.Exists())
            {
                zombie.Die(1);
            }
        }
    }

    /// <summary>
    /// Scales a new zombie's health by the round: a fifth more per round (three tenths with the growth debuff),
    /// rising tiers on rogue runs, half as much again at the hardest difficulty; endless boards simply a fifth
    /// per round; twice on cursed runs; a tenth less with the easing investments; at most 100 times.
    /// </summary>
    public void SetHealthInTravel(Zombie z) => Lawnf.SetZombieHealth(z, HealthFactorInTravel(z));

    /// <summary>The factor <see cref="SetHealthInTravel"/> puts on a zombie's health.</summary>
    public float HealthFactorInTravel(Zombie z)
    {
        int r = theCurrentSurvivalRound;
        float b = r * (Lawnf.TravelDebuff(高效成长) ? 0.3f : 0.2f);
        if (board.rules.Flags.isRogue && r >= 1)
        {
            b += 0.2f * Math.Min(r, 4);
            if (r >= 5)
            {
                b += 0.4f * (Math.Min(r, 8) - 4);
            }
            if (r >= 9)
            {
                b += 0.6f * (Math.Min(r, 12) - 8);
            }
            if (r >= 13)
            {
                b += 1.0f * (Math.Min(r, 16) - 12);
            }
        }
        if (GameAPP.config.difficulty == BoardSetUp.HardestDifficulty)
        {
            b *= 1.5f;
        }
        if (board.rules.Flags.isEndless)
        {
            b = r * 0.2f;
        }
        if (Lawnf.TravelCurse())
        {
            b *= 2;
        }
        bool leader = TypeMgr.IsLeaderZombie(z.theZombieType);
        if ((Lawnf.TravelInvest(InvestBuff.简单模式) && !leader) || (Lawnf.TravelInvest(InvestBuff.难度修改器) && leader))
        {
            b *= 0.9f;
        }
        return Math.Min(1 + b, 100);
    }

    /// <summary>
    /// Grants the Travel run every advanced buff its pool still offers and every ultimate buff, and with
    /// <paramref name="zombie"/> every debuff.
    /// </summary>
    public void EnableTravelBuff(bool add, bool zombie)
    {
        var travel = TravelMgr.Instance;
        foreach (var buff in travel.GetAdvancedBuffPool(false))
        {
            travel.GetNormalBuff(buff);
        }
        foreach (var buff in Enum.GetValues<UltiBuff>())
        {
            travel.GetUltiBuff(buff, false);
        }
        if (zombie)
        {
            foreach (var buff in Enum.GetValues<TravelDebuff>())
            {
                travel.GetDebuff(buff);
            }
        }
    }

    // The current save and save 0, the automatic copy of every round.
    void SaveRound()
    {
        SaveMgr.SaveBoard(GameAPP.theBoardLevel, -1);
        SaveMgr.SaveBoard(GameAPP.theBoardLevel, 0);
    }

    static void PlaceOverlay(string path)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        if (template != null)
        {
            EngineObject.Instantiate(template, GameAPP.canvasUp);
        }
    }

    // The next board is built once the current frame's work is done.
    static void QueueReentry(Action reentry)
    {
        if (GameAPP.delayAction is { } queue)
        {
            queue.SetAction(reentry, 0);
        }
        else
        {
            reentry();
        }
    }

    // The clearing of a level's saved board when the level is lost, restarted or won.
    /// <summary>
    /// A survival level's saved board, and an endless star-adventure level's, is replaced by an empty one; other
    /// levels keep none.
    /// </summary>
    public void ClearTheBoard()
    {
        if (board.rules.Menus.KeepsSavedBoard)
        {
            SaveMgr.ClearBoard(GameAPP.theBoardLevel);
        }
    }
}
