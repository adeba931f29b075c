/*
 * Holds the leader selection and turns it into the starting state of the run. A click on a leader
 * card reaches SetLeader, which keeps one card selected and shows its description. EnterGame then
 * clears the mowers, stores the leader, calls StartUp for the camp and the leader's bonuses, and
 * sets up the lawn for that camp. Only after that does it close the menu and let the level
 * continue, so the board is changed before play goes on.
 */
namespace Lawnguard;

/// <summary>
/// The rogue run's start: the player picks the leader; confirming applies its start-up, lays out the camp (mowers
/// on land, the pool on water) and lets the intro go on.
/// </summary>
public class RogueStartMenu : BaseMenu
{
    public const string NoLeaderText = "你还没有选择你的英雄";

    /// <summary>
    /// Null until the first click, and EnterGame refuses to start while it is; after that it can
    /// change but is not cleared here.
    /// </summary>
    public RogueLeaderCard? currentSelected;
    public UIText? leaderDescription;
    public readonly List<RogueLeaderCard> cards = new();

    /// <summary>
    /// The start page looks names up with the indexer, so each leader it offers needs an entry.
    /// </summary>
    public static readonly Dictionary<LeaderType, string> LeaderNameDic = new()
    {
        [LeaderType.UltimateGatling] = "樱桃指挥官",
        [LeaderType.UltimateChomper] = "嗜血战神",
        [LeaderType.SnowGatlingPuff] = "迷你小喷菇",
        [LeaderType.UltimateCabbage] = "太阳神",
        [LeaderType.Present] = "Ostrevan",
        [LeaderType.SuperMachineNut] = "钛合金守卫",
        [LeaderType.UltimateFume] = "寒冰领主",
        [LeaderType.UltimateTallNut] = "叹息之墙",
        [LeaderType.UltimateGloom] = "魂灵之主",
    };

    /// <summary>
    /// Display text only: the figures are not read from here, so a changed effect needs its text
    /// changed by hand, such as the 20% shorter cooldown that StartUp applies as a factor of 0.8.
    /// </summary>
    public static readonly Dictionary<LeaderType, string> LeaderDescriptionDic = new()
    {
        [LeaderType.UltimateGatling] = "樱桃指挥官\n并肩作战：与究极樱桃射手相邻的植物获得100%伤害加成\n草坪主宰：小推车的射程增加到全屏，且每轮增加150%伤害",
        [LeaderType.UltimateChomper] = "嗜血战神\n嗜血如命：所有植物获得50%额外的治疗加成\n制霸前线：植物从第五列开始每往右一列，伤害+50%",
        [LeaderType.SnowGatlingPuff] = "迷你小喷菇\n人多势众：场上每多1株植物，全体植物造成的伤害增加0.5%\n万众一心：当一个格子内的植物数量超过4个时，该格子的全部植物获得300%伤害加成",
        [LeaderType.UltimateCabbage] = "太阳神\n异星预言：小推车替换为阳光反应器，每10秒对全屏僵尸造成大量伤害，基础伤害随波数提升，阳光超过15000时，将消耗阳光提高伤害\n孤胆英雄：植物上下左右每多一个空位，伤害+125%，最高+500%",
        [LeaderType.Present] = "Ostrevan\n美好的一天从传送带开始：你不再能选择卡牌，但你可以使用只出礼盒的传送带\n神说，要有究极：不用解锁即可使用全部的究极植物",
        [LeaderType.SuperMachineNut] = "钛合金守卫\n正当防卫：开局拥有2个超级机械坚果，但他们不能被模仿\n全员出动：卡牌冷却降低20%",
        [LeaderType.UltimateFume] = "寒冰领主\n凛冬将至：开局拥有极致之冰词条\n极冰水域：每3秒对水路的僵尸造成5%最大生命值的真实伤害",
        [LeaderType.UltimateTallNut] = "叹息之墙\n黑曜之力：开局解锁黑曜石高坚果\n增生之种：植物死亡后为3x3的其他植物回复10%最大生命值",
        [LeaderType.UltimateGloom] = "魂灵之主\n眼疾手快：开局拥有极速战备词条\n起死回生：植物消失后有概率以卡牌形式掉落",
    };

    /// <summary>The camp of each leader.</summary>
    public static CampType CampOf(LeaderType leader) => leader switch
    {
        LeaderType.SuperMachineNut or LeaderType.UltimateFume or LeaderType.UltimateTallNut or LeaderType.UltimateGloom => CampType.Water,
        _ => CampType.Land,
    };

    /// <summary>
    /// The colours tint the card's face; white shows it untinted.
    /// </summary>
    static readonly Color Selected = new(0, 1, 0, 1), Unselected = new(1, 1, 1, 1);

    public void SetLeader(RogueLeaderCard card)
    {
        if (currentSelected != null)
        {
            // A second click on the same card does nothing, so a leader can be swapped but not
            // deselected.
            if (currentSelected == card)
            {
                return;
            }
            currentSelected.SetColor(Unselected.r, Unselected.g, Unselected.b, Unselected.a);
        }
        currentSelected = card;
        card.SetColor(Selected.r, Selected.g, Selected.b, Selected.a);
        // A leader without a description leaves the previous text standing.
        if (leaderDescription != null && LeaderDescriptionDic.TryGetValue(card.leaderType, out var text))
        {
            leaderDescription.text = text;
        }
    }

    /// <summary>Confirms the leader: its start-up, the camp's lawn, then the intro goes on.</summary>
    public void EnterGame()
    {
        if (currentSelected == null)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(NoLeaderText, 3, false);
            return;
        }
        var board = LawnBoards.LevelOnShow;
        // With no level on show nothing has been changed yet, and the menu stays open.
        if (board == null)
        {
            return;
        }
        // Runs from the end so that the indices still to come stay valid even if a dying mower
        // leaves the list.
        for (int i = board.mowerArray.Count - 1; i >= 0; i--)
        {
            if (board.mowerArray[i].Exists())
            {
                board.mowerArray[i]!.Die();
            }
        }
        var run = RogueManager.Instance;
        run.leaderType = currentSelected.leaderType;
        // Must come before the camp test below, because StartUp is what sets campType for the
        // chosen leader.
        StartUp(board, run.leaderType);
        if (run.campType == CampType.Land)
        {
            var mowers = CreateMower.Instance;
            if (run.leaderType == LeaderType.UltimateCabbage)
            {
                // This leader gets a single mower in one fixed row, moved one unit left and one up
                // from where SetMower put it; the other land leaders get a shooter in each row.
                if (mowers?.SetMower(board, MowerType.SolarMower, RogueManager.MowerX, RogueManager.SolarRow) is { } solar)
                {
                    solar.transform.position += new Vector3(-1, 1, 0);
                }
            }
            else
            {
                for (int row = 0; row < board.rowNum; row++)
                {
                    mowers?.SetMower(board, MowerType.LawnShooter, RogueManager.MowerX, row);
                }
            }
        }
        else
        {
            // On water the old background is removed and the scene type stored before the new map
            // and its settings are applied. This branch places no mowers, although the old ones
            // are gone.
            var scene = RogueManager.GetRogueSceneType(CampType.Water, 1);
            if (board.boardMap.background.Exists())
            {
                Destroy(board.boardMap.background!);
            }
            board.sceneType = scene;
            if (MapData_cs.GetMap(scene, board) is { } map)
            {
                board.boardMap.ChangeMap(map);
            }
            MapData_cs.SceneSettings(board, scene);
        }
        if (Board.Instance.Hud is { } hud)
        {
            // The title names the leader now.
            hud.SetUniqueText(hud.levelNameText);
        }
        PopMenu();
        // Comes after the lawn, the mowers and the bonuses are in place, since it lets the level
        // run on; a board without InitBoard simply skips it.
        board.GetComponent<InitBoard>()?.ContinueLevel();
        CursorChange.SetDefaultCursor();
    }

    /// <summary>What each leader brings at the start of the run; every leader also fixes the camp.</summary>
    public static void StartUp(Board board, LeaderType leader)
    {
        // Leaders without a case below get only their camp here. The sun leader's special mower,
        // for instance, is placed by EnterGame.
        var run = RogueManager.Instance;
        run.campType = CampOf(leader);
        var travel = TravelMgr.Instance;
        switch (leader)
        {
            case LeaderType.Present:
                RogueManager.GiftBelt(board);
                break;
            case LeaderType.SuperMachineNut:
                // Without a HUD the loop runs over an empty list.
                foreach (var card in Board.Instance.Hud?.cards ?? [])
                {
                    if (card.Exists())
                    {
                        // Changes the card in place, so running it twice would compound to 0.64 of
                        // the full cooldown.
                        card.fullCD *= 0.8f;
                        // Keeps the current value within the shortened maximum: a full cooldown of
                        // 10 becomes 8, so a CD of 9 drops to 8 while a CD of 5 stays.
                        card.CD = Math.Min(card.CD, card.fullCD);
                    }
                }
                if (board.GetComponent<CreatePlant>() is { } factory)
                {
                    // The first and last rows of column 0: rows 0 and 5 on a board of six. Where
                    // SetPlant returns nothing, there is no nut to mark.
                    foreach (int row in new[] { 0, board.rowNum - 1 })
                    {
                        if (factory.SetPlant(0, row, PlantType.SuperMachineNut) is { } nut)
                        {
                            nut.imitatless = true;
                        }
                    }
                }
                break;
            case LeaderType.UltimateFume:
                travel.GetNormalBuff((AdvBuff)1011);
                break;
            case LeaderType.UltimateTallNut:
                // The strong row of the plant choice leaves this plant out, so the leader receives
                // it directly.
                travel.UnlockPlant(TravelUnlocks.UltimateTallNut);
                break;
            case LeaderType.UltimateGloom:
                travel.GetNormalBuff((AdvBuff)1003);
                break;
        }
    }
}
