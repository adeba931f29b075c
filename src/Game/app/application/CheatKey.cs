namespace Lawnguard;

/// <summary>
/// Watches the keyboard for the cheat words: letters typed with at most 3 s of game time between them form a word,
/// and when the typed text ends with one of the words its command runs at once. Other keys neither add to the
/// word nor break it. Commands that need a level do nothing in the menus.
/// </summary>
public class CheatKey : Behaviour
{
    /// <summary>Seconds of game time a typed letter is kept waiting for the next.</summary>
    public const float KeepSeconds = 3f;

    /// <summary>Typed text longer than this without a word is forgotten.</summary>
    public const int MaxLength = 20;

    public const string CannonPath = "Items/BoardGame/NutShooting/Cannon";
    public const string NutPath = "Plants/Travel/SuperSunNut/UltimateJalaNut/Nut";

    /// <summary>The experience one cheat word gives the board's pet.</summary>
    public const int PetExperience = 3000;

    public string key = "";
    public float timer;

    /// <summary>The words and their commands; the first word the typed text ends with wins.</summary>
    public readonly List<(string word, Action command)> CheatKeys;

    public static KeyCode[] keyCodes = [];

    public CheatKey()
    {
        CheatKeys =
        [
            ("zolvarnik", DeveloperMode),
            ("glimtav", () => OnBoard(b =>
            {
                b.boardPurse.GetSun(5000, true);
                Show("获得5000阳光（作弊）");
            })),
            ("dorphelix", () => OnBoard(b =>
            {
                Place(b, CannonPath);
                Show("神秘大炮（作弊）");
            })),
            ("quastrel", () => OnBoard(WinWave)),
            ("vembridulo", () => OnBoard(_ =>
            {
                foreach (var plant in Lawnf.GetAllPlants())
                {
                    plant.Die(Plant.DieReason.ByShovel);
                }
                Show("清理植物（作弊）");
            })),
            ("sprothangle", () => OnBoard(_ =>
            {
                foreach (var zombie in Lawnf.GetAllZombies(false))
                {
                    zombie.Die(1);
                }
                Show("清理僵尸（作弊）");
            })),
            ("tarquelb", () => TreasureData.treasureMoney += 1_000_000),
            ("hobrenix", () => OnBoard(b => TreasureData.DropCard(b, 0, 0))),
            ("fusket", () =>
            {
                Show("已重新加载配方关卡数据");
                ExploreDataManager.LoadData();
                AlmanacData.AlmanacDataLoader.Reload();
            }),
            ("wimpo", () =>
            {
                GameAPP.config.debug = !GameAPP.config.debug;
                Show(GameAPP.config.debug ? "debug模式开启" : "debug模式关闭");
            }),
            ("zaza", () => OnBoard(b => b.pet?.GetExperience(PetExperience))),
            ("dweg", () => OnBoard(b =>
            {
                b.Services.PlaySound(SoundType.Portal);
                Place(b, NutPath);
            })),
            ("blasin", () => OnBoard(b => b.damageReporter.ReportToFile())),
            ("crovetta", () => SetMission(MissionResult.First)),
            ("crovettu", () => SetMission(MissionResult.Second)),
            ("pestru", () => GameAPP.UIManager?.Push(UIType.InputKeyMenu, GameAPP.canvasUp, false)),
        ];
    }

    public override void Awake()
    {
        if (keyCodes.Length == 0)
        {
            keyCodes = Enum.GetValues<KeyCode>().Where(k => (int)k < 330).Distinct().ToArray();
        }
    }

    public override void Update()
    {
        if (timer > 0f)
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                key = "";
                timer = 0f;
            }
        }
        foreach (var code in keyCodes)
        {
            if (!Input.GetKeyDown(code))
            {
                continue;
            }
            if ((int)code is >= 97 and <= 122)
            {
                key += (char)(int)code;
                timer = KeepSeconds;
            }
            // A level's key-press nodes hear every key of this frame, in the order of the codes.
            EventNodeManager.Existing?.OnKeyDown(code);
        }
        CheckCheatCodes();
    }

    /// <summary>Runs the command of the first word the typed text ends with and forgets the text.</summary>
    public void CheckCheatCodes()
    {
        foreach (var (word, command) in CheatKeys)
        {
            if (key.EndsWith(word, StringComparison.Ordinal))
            {
                key = "";
                command();
                break;
            }
        }
        if (key.Length > MaxLength)
        {
            key = "";
        }
    }

    static void Show(string text) => InGameText.OnScreen.ShowText(text, 3f, false);

    static void OnBoard(Action<Board> command)
    {
        if (Board.Instance is { } board && board.Exists())
        {
            command(board);
        }
    }

    static void DeveloperMode()
    {
        GameAPP.developerMode = !GameAPP.developerMode;
        Show(GameAPP.developerMode ? " 作弊模式已开启" : "作弊模式已关闭");
    }

    static void Place(Board board, string path)
    {
        if (Resources.Load<ObjectTemplate>(path) is { } template)
        {
            Instantiate(template, board.transform);
        }
    }

    // The level is at its last wave with every zombie gone but the one just sent, so it ends as won.
    static void WinWave(Board board)
    {
        board.boardWaves.theWave = board.boardWaves.theMaxWave;
        board.ZombieFactory?.SetZombie(0, ZombieType.NormalZombie, 9.9f);
        for (int i = board.zombieArray.Count - 1; i >= 0; i--)
        {
            if (i < board.zombieArray.Count && board.zombieArray[i] is { } zombie && zombie.Exists())
            {
                zombie.Die(2);
            }
        }
    }

    static void SetMission(MissionResult result)
    {
        if (AdvantureManager.Instance?.mission is { } mission)
        {
            mission.result = result;
        }
    }
}
