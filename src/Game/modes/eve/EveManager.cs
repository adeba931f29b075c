using System.Collections;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The row-team contests of the zombie-placing sandbox. The classic contest lets the board send random zombies down
/// every row whose brain stands; the five-round game has the player bet on a team, every team pick a row buff
/// before each round, a random zombie buff from the second round on, zombies sent by this manager with a strength
/// that grows with the round's time, and placement points over five rounds. It comes with the sandbox's bottom bar
/// and lives until that board is left.
/// </summary>
public partial class EveManager : Behaviour
{
    public static EveManager? Instance;

    /// <summary>The five-round game has been started on this board.</summary>
    public bool newEve;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    /// <summary>The maps the sandbox cycles through.</summary>
    public List<SceneType> SceneOrder = new()
    {
        SceneType.IZDay, SceneType.Pool, SceneType.Roof, SceneType.ReversalPool, SceneType.BigPool, SceneType.River,
    };

    public NewEveData newEveData = new();

    /// <summary>The repeating buff actions of the running round.</summary>
    public readonly List<CyclicTimer> cyclicTimers = new();

    /// <summary>The sun the five-round game pins the purse at, for the rest of the board's life.</summary>
    public const int PinnedSun = -1437;

    // The round loop: running, its clocks, and the frame it last stepped.
    bool _roundRunning;
    float _spawnTimer, _totalTime;
    int _steppedFrame = -1;

    // The purse is pinned once the five-round game has started.
    bool _limited;

    Coroutine? _between;

    /// <summary>A repeating action: first one full interval after the round starts, then every interval.</summary>
    public sealed class CyclicTimer
    {
        public float timer;
        public float interval;
        public Action? action;

        public CyclicTimer(float interval, Action? action)
        {
            timer = interval;
            this.interval = interval;
            this.action = action;
        }

        public void OnUpdate()
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                timer = interval;
                action?.Invoke();
            }
        }
    }

    public override void Awake()
    {
        Instance = this;
        board = LawnBoards.LevelOnShow;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The round's elapsed time, for the tests and the bar.</summary>
    public float RoundTime => _totalTime;

    public bool RoundRunning => _roundRunning;

    public override void Update()
    {
        if (_limited && board.Exists())
        {
            board!.boardPurse.theSun = PinnedSun;
            board.boardPurse.theMoney = 0;
        }
        if (_roundRunning && _steppedFrame != Time.frameCount)
        {
            RoundStep();
        }
    }

    // ---- the classic contest ----

    /// <summary>The classic contest begins: the board lightens and the player keeps shovel and glove.</summary>
    public void StartEveMode()
    {
        if (board == null)
        {
            return;
        }
        EveRules.On(board).isEveStarted = true;
        board.AddLightLevel(3);
        InGameUI_IZ.Instance?.ShowTools(true);
    }

    /// <summary>Starts or pauses the classic contest's zombie stream.</summary>
    public void StartEveGame()
    {
        if (board != null)
        {
            EveRules.On(board).isEveStart = !EveRules.On(board).isEveStart;
        }
    }

    // ---- the five-round game ----

    /// <summary>
    /// The five-round game begins from a fresh record: the purse is pinned, the lawn is cleared by fire, new teams
    /// stand in the team columns and the player is asked to bet.
    /// </summary>
    public void StartNewEveMode()
    {
        if (board == null)
        {
            return;
        }
        // Every game starts from its own record: no points, buffs or bonuses carried over from an earlier one.
        newEveData = new NewEveData();
        EveRules.On(board).isEveStarted = true;
        board.AddLightLevel(2);
        newEve = true;
        InGameUI_IZ.Instance?.ShowTools(false);
        Limit();
        KillAllPlants(board);
        foreach (var zombie in Lawnf.GetAllZombies(true))
        {
            zombie.Die(2);
        }
        FireLines();
        SetPlant();
        newEveData.round = 1;
        WantSelect();
    }

    void FireLines()
    {
        for (int row = 0; row < board!.rowNum; row++)
        {
            board.boardAction.CreateFireLine(row, 1800, false, false, true, null, (PlantType)(-1));
        }
    }

    /// <summary>Sun and money stay pinned for the rest of the board's life.</summary>
    public void Limit()
    {
        _limited = true;
        if (board != null)
        {
            board.boardPurse.theSun = PinnedSun;
            board.boardPurse.theMoney = 0;
        }
    }

    public void WantSelect() => InGameText.OnScreen.ShowText("在5个队伍中选择1个你认为最强的队伍", 5f, false);

    /// <summary>The player bets on a row.</summary>
    public void SelectTeam(int row)
    {
        newEveData.selectedRow = Math.Clamp(row, 0, NewEveData.Rows - 1);
        InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, "已选择第{0}路", newEveData.selectedRow + 1), 3f, false);
    }

    /// <summary>The buff choice of the coming round opens.</summary>
    public void SelectConfirm()
    {
        GameAPP.UIManager?.Push(UIType.EveBuffMenu, GameAPP.canvasUp, false);
        InGameText.OnScreen.ShowText("为你的队伍挑选词条", 3f, false);
    }

    /// <summary>Shows a row's buffs with the game paused.</summary>
    public void LookBuff(int row)
    {
        var menu = GameAPP.UIManager?.Push(UIType.EveBuffMenu, GameAPP.canvasUp, false) as EveBuffMenu;
        if (menu != null)
        {
            menu.look = true;
            menu.lookRow = row;
        }
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
    }

    /// <summary>The fewest spare zombies of a kind the factory builds at a time while a contest runs.</summary>
    public const int StreamSparesAtLeast = 24;

    /// <summary>
    /// The fewest spare imps the factory builds at a time while a contest runs: machine nuts let five out at each
    /// fall, and their crowds pass twice the other kinds' floor.
    /// </summary>
    public const int StreamImpsAtLeast = 56;

    /// <summary>
    /// Room the scene's callback lists keep while a contest runs: at the one-second stream five teams and eighty-odd
    /// zombies, with the places of those that went, take about two thousand of them, and a round that runs on meets
    /// a new high now and then; this is twice that.
    /// </summary>
    public const int StreamBehaviours = 4096;

    /// <summary>
    /// Room the board's zombie array keeps while a contest runs: the stream's walkers with the fallen that have not
    /// gone yet pass a hundred when the boxes open together; this is a few times that.
    /// </summary>
    public const int StreamZombies = 512;

    /// <summary>
    /// Effects of each kind set aside while a contest runs (colds, freezes, poisons, burnings, portal holds): the
    /// teams chill, burn and hold the stream's walkers by the dozen, and each zombie keeps its ended effect while it
    /// lives, so the stream's highs of walkers, passing a hundred now and then, take one each.
    /// </summary>
    public const int StreamEffectSpares = 128;

    /// <summary>
    /// Room each kind's list of zombies on the board keeps while a contest runs: the stream draws some kinds only now
    /// and then, late in a long round, and their first one would make the list mid-play.
    /// </summary>
    public const int StreamKindRoom = 32;

    /// <summary>
    /// Room the board's list of children keeps while a contest runs: its zombies, effects, items and shots pass a
    /// thousand when the stream is at its fastest; this is a few times that.
    /// </summary>
    public const int StreamBoardChildren = 4096;

    /// <summary>A round begins: its loop steps at once, the teams are kept, and the buffs take effect.</summary>
    public void GameStart()
    {
        // The contest draws from dozens of kinds for as long as the player lets it run: a few of a kind stand on the
        // lawn most of the time and, now and then, three times as many (a machine nut's five imps twice over while
        // the last ones wait out their parking). Each kind's spares are built for such a crowd when it first runs
        // short, not again at each new high in the middle of a long round.
        if (board?.GetComponent<CreateZombie>() is { } factory)
        {
            factory.reuse.aheadAtLeast = Math.Max(factory.reuse.aheadAtLeast, StreamSparesAtLeast);
            if (services.Resources?.zombiePrefabs.GetValueOrDefault(ZombieType.ImpZombie) is { } imps)
            {
                factory.reuse.SetAheadAtLeast(imps, StreamImpsAtLeast);
            }
        }
        Scene.ReserveBehaviours(StreamBehaviours);
        board?.zombieArray.EnsureCapacity(StreamZombies);
        ZombieEffect.KeepSpares(StreamEffectSpares);
        // Every zombie is a child of the board, beside the board's effects and items: a new high of them grew its list
        // of children in the middle of a long round.
        board?.transform.ReserveChildren(StreamBoardChildren);
        if (board != null && services.Resources is { } resources)
        {
            // One chain head per kind on the lawn: dozens of kinds walk at once late in a long round.
            board.zombieHead.EnsureCapacity(resources.zombiePrefabs.Count);
            foreach (var kind in resources.zombiePrefabs.Keys)
            {
                if (board.zombieHeads.TryGetValue(kind, out var ofKind))
                {
                    ofKind.EnsureCapacity(StreamKindRoom);
                }
                else
                {
                    board.zombieHeads[kind] = new List<Zombie>(StreamKindRoom);
                }
            }
        }
        _roundRunning = true;
        _spawnTimer = 0f;
        _totalTime = 0f;
        RoundStep();
        SaveThePlant();
        IZBottomMenu.Instance?.ShowRoundButtons(running: true);
        OnGameStart();
    }

    // One step of the round loop.
    void RoundStep()
    {
        _steppedFrame = Time.frameCount;
        if (board == null || !board.Exists())
        {
            return;
        }
        float dt = Time.deltaTime;
        _totalTime += dt;
        _spawnTimer -= dt;
        if (_spawnTimer < 0f)
        {
            SetRandomZombies(_totalTime / 30f + 1f);
            _spawnTimer = 5f - 4f * Math.Clamp(_totalTime / 600f, 0f, 1f);
        }
        board.config.zombieSpeedMultiplier = board.config.zombieHealthMultiplier = Multiplier(_totalTime, newEveData.zombieBuffs);
        for (int i = 0; i < cyclicTimers.Count; i++)
        {
            cyclicTimers[i].OnUpdate();
        }
    }

    /// <summary>The zombies' speed and health factor at a round's time, with the round's zombie buffs.</summary>
    public static float Multiplier(float t, IReadOnlyCollection<EveZombieBuff> buffs)
    {
        float m = 1f + 2f * Math.Clamp(t / 1200f, 0f, 1f);
        if (buffs.Contains(EveZombieBuff.前段发力))
        {
            m += 1f - Math.Clamp(t / 120f, 0f, 1f);
        }
        if (buffs.Contains(EveZombieBuff.后段发力) && t > 300f)
        {
            m += Math.Clamp((t - 300f) / 360f, 0f, 1f);
        }
        return m;
    }

    /// <summary>One zombie on every row whose brain stands, its health times <paramref name="more"/>.</summary>
    public void SetRandomZombies(float more)
    {
        if (board?.brainManager is not { } brains)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            if (brains.BrainOf(row) == null)
            {
                continue;
            }
            if (SetRowZombie(board, row) is { } zombie)
            {
                zombie.theHealth = (int)(zombie.theHealth * more);
                zombie.theMaxHealth = (int)(zombie.theMaxHealth * more);
            }
        }
    }

    /// <summary>The round is decided: the next one follows, or after the fifth the winner is named.</summary>
    public void RoundOver()
    {
        _roundRunning = false;
        newEveData.round++;
        if (newEveData.round <= 5)
        {
            for (int i = 0; i < newEveData.recoverTimes.Count; i++)
            {
                newEveData.recoverTimes[i] = 0;
            }
            if (_between != null)
            {
                StopCoroutine(_between);
            }
            _between = StartCoroutine(GameOver());
            return;
        }
        cyclicTimers.Clear();
        IZBottomMenu.Instance?.ShowRoundButtons(running: false);
        InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, "对局结束，第{0}路获胜！", GetMaxPointIndex() + 1), 3f, false);
        ResetPlant();
    }

    /// <summary>Between rounds: the survivor is named, the teams come back, a zombie buff is rolled, the choice opens.</summary>
    public IEnumerator GameOver()
    {
        cyclicTimers.Clear();
        int winner = board?.brainManager?.winRoad ?? -1;
        InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, "第{0}路活到了最后", winner + 1), 3f, false);
        if (winner >= 0 && winner < newEveData.longDamageAdder.Count && newEveData.CheckBuff(EveBuff.一路凯歌, winner))
        {
            newEveData.longDamageAdder[winner] += 0.3f;
        }
        yield return new WaitForSeconds(3f);
        ResetPlant();
        InGameText.OnScreen.ShowText(string.Format(CultureInfo.InvariantCulture, "第{0}轮", newEveData.round), 2f, false);
        yield return new WaitForSeconds(2f);
        RandomZombieBuff();
        yield return new WaitForSeconds(5f);
        _between = null;
        SelectConfirm();
    }

    /// <summary>The first row with the most points.</summary>
    public int GetMaxPointIndex()
    {
        int best = 0;
        for (int i = 1; i < newEveData.points.Count; i++)
        {
            if (newEveData.points[i] > newEveData.points[best])
            {
                best = i;
            }
        }
        return best;
    }

    /// <summary>Fresh brains, fire and a freeze over the lawn, then the kept teams stand again.</summary>
    public void ResetPlant()
    {
        if (board == null)
        {
            return;
        }
        board.brainManager?.SetBrains();
        FireLines();
        board.boardAction.CreateFreeze(Vector2.Zero, 4f);
        LoadPlants();
    }

    /// <summary>The zombie buff of the next round.</summary>
    public void RandomZombieBuff()
    {
        newEveData.zombieBuffs.Clear();
        if (board != null)
        {
            EveRules.On(board).eveZombieBuffs.Clear();
        }
        var values = Enum.GetValues<EveZombieBuff>();
        var buff = values[Random.Range(0, values.Length)];
        newEveData.zombieBuffs.Add(buff);
        if (board != null)
        {
            EveRules.On(board).eveZombieBuffs.Add(buff);
        }
        var text = EveBuffData.GetDescription(buff);
        InGameText.OnScreen.ShowText("随机到的僵尸词条：\n" + text, 5f, false);
        IZBottomMenu.Instance?.ChangeString(text);
    }

    // ---- the bottom bar's other buttons ----

    /// <summary>Shows or hides the plant library; the game waits while it is open.</summary>
    public void ShowPlantCards()
    {
        IZBottomMenu.ToggleLibrary(IZBottomMenu.Instance?.plantLibrary);
    }

    /// <summary>The sandbox again on the next map.</summary>
    public void ChangeMap()
    {
        var scene = GetNextSceneType(board?.sceneType ?? SceneType.IZDay);
        GameAPP.UIManager?.PopAll();
        if (board.Exists())
        {
            board!.Die();
        }
        GameAPP.board = null;
        UIMgr.EnterIZGame(GameAPP.theBoardLevel, GameAPP.theIZLevelName, scene);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The map after <paramref name="currentScene"/> in the order, wrapping round; the first for a map not in it.</summary>
    public SceneType GetNextSceneType(SceneType currentScene)
    {
        int at = SceneOrder.IndexOf(currentScene);
        if (at < 0)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "SceneType {0} not found in SceneOrder!", currentScene));
            return SceneOrder[0];
        }
        return SceneOrder[(at + 1) % SceneOrder.Count];
    }
}
