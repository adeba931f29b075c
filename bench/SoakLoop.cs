using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// The long run of a player who goes from mode to mode: <c>soak [--minutes N] [--seed S] [--play SECONDS]
/// [--first NAME,NAME] [--dump-at MINUTE,MINUTE]</c> starts the game headless once and cycles, until the minutes are over, through a Travel
/// round (played, won, the store left, the next round begun), an Abyss level, a tower level and every minigame;
/// the modes named after <c>--first</c> come first in each cycle, in that order, so one that leaks late is reached
/// sooner; at each minute after <c>--dump-at</c> a heap dump is written at the title. Each is entered as its
/// menu enters it, played with clicks on the field and the cards (and keys for the keyboard games), and left the
/// way a player leaves it, back to the title. After each visit one line gives the managed memory (after a full
/// collection), the scene's objects and the errors logged so far; each new error is printed once with its trace.
/// </summary>
public static class SoakLoop
{
    const double Frame = BenchGame.FrameSeconds;

    // The keyboard games and the keys they answer.
    static readonly KeyCode[] s_keys = [KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Y];

    static readonly (string name, LevelType type, int level)[] s_modes =
    [
        ("travel round", LevelType.Survival, (int)SurvivalLevel.CustomTravel),
        ("abyss", LevelType.AbyssLevel, 1),
        ("tower", LevelType.TowerLevel, 1),
        ("zuma", LevelType.Challenge, UIMgr.ZumaLevel),
        ("match3", LevelType.Challenge, (int)ChallengeLevel.Bejeweled),
        ("match3 2", LevelType.Challenge, (int)ChallengeLevel.Bejeweled2),
        ("billiards", LevelType.Challenge, (int)ChallengeLevel.BilliardBall),
        ("pvp vase", LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot),
        ("snake", LevelType.Challenge, (int)ChallengeLevel.Snake),
        ("chess", LevelType.Challenge, (int)ChallengeLevel.Chess),
        ("2048", LevelType.Challenge, (int)ChallengeLevel.Game2048),
        ("card draw", LevelType.Challenge, (int)ChallengeLevel.DrawCards),
        ("fruit ninja", LevelType.Challenge, (int)ChallengeLevel.FruitNinjia),
        ("fruit ninja rogue", LevelType.Challenge, (int)ChallengeLevel.FruitNinjia2),
        ("flag", LevelType.Challenge, (int)ChallengeLevel.FlagGame),
        ("brick", LevelType.Challenge, (int)ChallengeLevel.BrickBall),
        ("brick endless", LevelType.Challenge, (int)ChallengeLevel.BrickEndless),
        ("bubble", LevelType.Challenge, (int)ChallengeLevel.BubbleGame),
        ("minesweeper", LevelType.Challenge, (int)ChallengeLevel.Minesweeper),
        ("rhythm", LevelType.Challenge, (int)ChallengeLevel.RhythmGame),
    ];

    static readonly ScriptedInput s_input = new();

    // The boards of the visits so far, held weakly: one that outlives its visit is held by something that stayed.
    static readonly List<WeakReference<Board>> s_boards = new();

    static int HeldBoards() => s_boards.Count(w => w.TryGetTarget(out var b) && b != Board.Instance);

    static void Note(Board? board)
    {
        // Boards already collected are dropped, so the soak's own list does not grow with the visits it measures.
        s_boards.RemoveAll(w => !w.TryGetTarget(out _));
        if (board != null && !s_boards.Any(w => w.TryGetTarget(out var b) && b == board))
        {
            s_boards.Add(new WeakReference<Board>(board));
        }
    }
    static readonly Dictionary<string, int> s_errors = new();
    static int s_errorCount;

    public static void Run(string[] args)
    {
        double minutes = Option(args, "--minutes", 20);
        int seed = (int)Option(args, "--seed", 65);
        float play = (float)Option(args, "--play", 20);
        var modes = Order(args);

        Debug.logMessageReceived += OnLog;
        string dataDir = BenchGame.Start(seed);
        Input.SetSource(s_input);
        GameAPP.config.disablelevelTutor = true;
        ToTitle();
        var clock = Stopwatch.StartNew();
        var memory = new MemoryFigures();
        var dumps = new Queue<double>(Option(args, "--dump-at"));
        Console.WriteLine($"soak: {minutes} min, seed {seed}, {play} s of play per visit");
        Console.WriteLine($"{"min",6} {"cycle",5} {"mode",-18} {"managed MB",10} {"objects",8} {"errors",6} {"boards held",11}");
        Report(clock, 0, "(title)", memory);
        int visit = 0;
        try
        {
            while (clock.Elapsed.TotalMinutes < minutes)
            {
                var (name, type, level) = modes[visit % modes.Length];
                visit++;
                try
                {
                    Visit(name, type, level, play);
                }
                catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
                {
                    // A visit that got stuck is told and the run goes on from the title.
                    Console.WriteLine($"  {name}: {e.Message}");
                    OnLog("soak visit stuck: " + e.Message, e.StackTrace ?? "", LogType.Error);
                    ToTitle();
                }
                Report(clock, visit, name, memory);
                if (dumps.TryPeek(out var at) && clock.Elapsed.TotalMinutes >= at)
                {
                    Dump(dumps.Dequeue());
                }
            }
        }
        finally
        {
            Debug.logMessageReceived -= OnLog;
            BenchGame.Stop(dataDir);
        }
        Console.WriteLine($"soak over: {visit} visits in {clock.Elapsed.TotalMinutes:F1} min");
        memory.Print();
        Console.WriteLine($"errors logged: {s_errorCount} ({s_errors.Count} distinct)");
        foreach (var (message, count) in s_errors.OrderByDescending(p => p.Value))
        {
            Console.WriteLine($"  {count} × {message}");
        }
    }

    static double Option(string[] args, string name, double fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && double.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }

    static (string name, LevelType type, int level)[] Order(string[] args)
    {
        int i = Array.IndexOf(args, "--first");
        if (i < 0 || i + 1 >= args.Length)
        {
            return s_modes;
        }
        var first = args[i + 1].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var unknown = first.Where(n => !s_modes.Any(m => m.name == n)).ToList();
        if (unknown.Count > 0)
        {
            throw new ArgumentException("no such mode: " + string.Join(", ", unknown) + " (the modes: " + string.Join(", ", s_modes.Select(m => m.name)) + ")");
        }
        return [.. first.Select(n => s_modes.First(m => m.name == n)), .. s_modes.Where(m => !first.Contains(m.name))];
    }

    static void OnLog(string message, string trace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception or LogType.Assert))
        {
            return;
        }
        s_errorCount++;
        string key = message.Length > 200 ? message[..200] : message;
        if (s_errors.TryAdd(key, 1))
        {
            Console.WriteLine($"  error: {message}\n    {trace.Split('\n').FirstOrDefault()?.Trim()}");
        }
        else
        {
            s_errors[key]++;
        }
    }

    static double[] Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i < 0 || i + 1 >= args.Length ? []
            : [.. args[i + 1].Split(',').Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).Order()];
    }

    // A full heap dump of this process at the title, taken with the runtime's own dump tool, for comparing what the
    // heap holds at two times of the run.
    static void Dump(double minute)
    {
        string tool = Path.Combine(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(), "createdump");
        string file = Path.Combine(Path.GetTempPath(), $"soak-{Environment.ProcessId}-{minute:F0}min.dmp");
        using var dump = Process.Start(new ProcessStartInfo(tool, ["--full", "-f", file, Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
        });
        dump?.WaitForExit();
        Console.WriteLine($"  dump at the title: {file}");
    }

    // The managed memory after each visit, kept as figures rather than one entry a visit, so the soak itself holds
    // no more the longer it runs: the start, the first value after one round of every mode, the lowest and highest
    // after it, the end, and the first value of each minute.
    sealed class MemoryFigures
    {
        readonly List<(double minute, double mb)> _minutes = new();
        double _start = double.NaN, _settled = double.NaN, _low = double.MaxValue, _high, _end;
        int _count;

        public void Add(double minute, double mb)
        {
            if (_count == 0)
            {
                _start = mb;
            }
            if (_count >= s_modes.Length)
            {
                if (double.IsNaN(_settled))
                {
                    _settled = mb;
                }
                _low = Math.Min(_low, mb);
                _high = Math.Max(_high, mb);
            }
            if (_minutes.Count == 0 || (int)_minutes[^1].minute != (int)minute)
            {
                _minutes.Add((minute, mb));
            }
            _end = mb;
            _count++;
        }

        public void Print()
        {
            if (_count < 2)
            {
                return;
            }
            if (double.IsNaN(_settled))
            {
                _settled = _low = _high = _end;
            }
            Console.WriteLine($"managed MB: start {_start:F1}, after the first round of modes {_settled:F1}, "
                + $"lowest {_low:F1}, highest {_high:F1}, end {_end:F1}");
            foreach (var (minute, mb) in _minutes)
            {
                Console.WriteLine($"  minute {minute,5:F1}: {mb:F1} MB");
            }
        }
    }

    static void Report(Stopwatch clock, int visit, string name, MemoryFigures memory)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        double mb = GC.GetTotalMemory(true) / (1024.0 * 1024.0);
        double minute = clock.Elapsed.TotalMinutes;
        memory.Add(minute, mb);
        Console.WriteLine($"{minute,6:F2} {visit,5} {name,-18} {mb,10:F1} {Scene.objectCount,8} {s_errorCount,6} {HeldBoards(),11}");
    }

    // ---- one visit ----

    static void Visit(string name, LevelType type, int level, float play)
    {
        if (name == "travel round")
        {
            TravelMenu.config = new TravelMenu.TravelConfig
            {
                routeBossType = ZombieType.UltimateGargantuar,
                travelDifficulty = TravelDifficulty.Invest,
            };
        }
        UIMgr.EnterGame(type, level, -1, null);
        PlayIn();
        Note(Board.Instance);
        Play(play, level);
        if (name == "travel round" && Board.Instance is { } board && Services.App.Status == GameStatus.InGame)
        {
            // The round is won: its choice, the store left, the next round's board played a little.
            board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
            Frames(2);
            LeaveChoice();
            RunUntil(() => Board.Instance is { } next && next != board && Services.App.Status == GameStatus.Selecting, 60);
            PlayIn();
            Note(Board.Instance);
            Play(play / 4, level);
        }
        Leave(name);
        Frames(2);
        // The title ends a board still running, so a way out that failed shows here, before the title is opened.
        if (Board.Instance.Exists())
        {
            OnLog($"soak: {name} was left but its board still runs", "", LogType.Error);
        }
        ToTitle();
    }

    static BaseMenu? Top => GameAPP.UIManager is { } menus && menus.menuStack.Count > 0 ? menus.Peak()[0] : null;

    // What a level opens with is answered as a player answers it, until the game is in play.
    static void PlayIn()
    {
        for (double t = 0; t < 40; t += Frame)
        {
            switch (Top)
            {
                case MultipleChoiceMenu choice when choice.windows.Count > 0:
                    Frames(1);
                    Click(choice.windows[0]);
                    continue;
                case WarningMenu warning:
                    warning.Cancel();
                    Frames(1);
                    continue;
                case TravelInvestMenu invest when invest.options.Count > 0:
                    Frames(1);
                    Click(invest.options[0]);
                    continue;
            }
            if (Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance is { } chooser)
            {
                Frames(60);
                if (chooser.Exists())
                {
                    if (chooser.GetComponentsInChildren<CardUI>().FirstOrDefault(c => !c.isSelected && c.gameObject.activeInHierarchy) is { } card)
                    {
                        Click(card);
                    }
                    if (chooser.Exists() && chooser.GetComponentInChildren<StartGameBtn>() is { } start)
                    {
                        Click(start);
                    }
                }
                continue;
            }
            if (Services.App.Status == GameStatus.InGame && Top is null or InGameUI or ZumaUI)
            {
                return;
            }
            Scene.Frame(Frame);
        }
        throw new InvalidOperationException("never came into play (" + Services.App.Status + ", " + Top?.GetType().Name + ")");
    }

    // Seconds of play: a click on the field twice a second, a card and a cell every two seconds, keys for the
    // keyboard games; a choice a mode puts up in the middle of play is answered, a lost game ends the play.
    static void Play(float seconds, int level)
    {
        int frames = (int)(seconds / Frame);
        for (int f = 0; f < frames; f++)
        {
            if (GameAPP.UIManager?.Peak().Any(m => m is LoseMenu) == true || Services.App.Status is GameStatus.OutGame)
            {
                return;
            }
            if (Top is MultipleChoiceMenu or TravelInvestMenu or WarningMenu)
            {
                PlayIn();
            }
            if (f % 30 == 0)
            {
                ClickWorld(new Vector3(Random.Range(-6f, 8f), Random.Range(-4f, 3.5f), 0));
            }
            if (f % 120 == 60 && Board.Instance.Hud is { } hud && hud.Cards.FirstOrDefault() is { } card && Board.Instance != null)
            {
                Click(card);
                ClickWorld(new Vector3(Mouse.GetBoxXFromColumn(Random.Range(0, 9)), Mouse.GetBoxYFromRow(Random.Range(0, 5)), 0));
            }
            if (f % 20 == 10 && level is (int)ChallengeLevel.Snake or (int)ChallengeLevel.Game2048 or (int)ChallengeLevel.PVPScaryPot)
            {
                s_input.Tap(s_keys[Random.Range(0, s_keys.Length)]);
            }
            Scene.Frame(Frame);
        }
    }

    // The choice between Travel rounds: an offer or the store's way out, then the entries dealt after it.
    static void LeaveChoice()
    {
        for (int i = 0; i < 8; i++)
        {
            switch (Top)
            {
                case TravelStore store when store.transform.Find("Leave") is { } leave:
                    Click(leave);
                    break;
                case TravelBuffMenu menu when menu.options.Count > 0:
                    Frames(1);
                    Click(menu.options[0]);
                    break;
                default:
                    return;
            }
            Frames(2);
        }
    }

    static void Leave(string name)
    {
        if (GameAPP.UIManager?.Peak().FirstOrDefault(m => m is LoseMenu) is { } lost && lost.transform.Find("Panel/Quit") is { } quit)
        {
            Click(quit);
            return;
        }
        if (name == "zuma" && Top is ZumaUI zuma && zuma.transform.Find("Buttons/Quit") is { } button)
        {
            Click(button);
            return;
        }
        UIMgr.EnterPauseMenu();
        Frames(1);
        if (Top?.transform.Find("Panel/Quit") is { } pauseQuit)
        {
            Click(pauseQuit);
            if (Top?.transform.Find("Panel/Confirm") is { } confirm)
            {
                Click(confirm);
            }
        }
    }

    // Every family menu's way back leads to the title.
    static void ToTitle()
    {
        Frames(2);
        if (Top is not MainMenu)
        {
            UIMgr.EnterMainMenu();
        }
        Frames(30);
    }

    // ---- input ----

    static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Scene.Frame(Frame);
        }
    }

    static void RunUntil(Func<bool> reached, double seconds)
    {
        for (double t = 0; t < seconds && !reached(); t += Frame)
        {
            Scene.Frame(Frame);
        }
        if (!reached())
        {
            throw new InvalidOperationException("the next round never came");
        }
    }

    static void Click(Component widget)
    {
        var center = RectTransform.Of(widget.gameObject).worldBounds.center;
        ClickWorld(new Vector3(center.X, center.Y, 0));
    }

    static void ClickWorld(Vector3 world)
    {
        if (Camera.main is not { } camera)
        {
            return;
        }
        var screen = camera.WorldToScreenPoint(world);
        s_input.MoveMouse(screen.X, screen.Y);
        Scene.Frame(Frame);
        s_input.Click();
        Frames(2);
    }
}
