namespace Lawnguard;

using Z = ZombieType;

/// <summary>
/// The player-shooting levels' controller on the board: it sets the hero down, opens the first weapon choice, pays
/// money at each new wave, places a closed gift box every fifth wave, applies the weapon cards the option menu gives,
/// evolves weapons (a golden zombie's death does it too) and sends the mode's own zombie ladder. It acts only while
/// the game is in play.
/// </summary>
public partial class PlayerShootingManager : Behaviour
{
    public const string PresentText = "随机道具箱已刷新";
    public const string AllDamageText = "全体伤害+10%";

    /// <summary>Where the hero starts, and the view's size while the level runs.</summary>
    public static readonly Vector3 HeroStart = new(-2, -1, 0);
    public const float ViewSize = 6f;

    /// <summary>Every how many waves a gift box comes, how often its cell is redrawn, and the golden zombies' wave step.</summary>
    public const int PresentEvery = 5, CellTries = 50, GoldenEvery = 30;

    public static PlayerShootingManager? Instance;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public Player? player;
    public int moneyProduction;
    public bool first;
    public int lastWave;
    public int moneyWave;
    public readonly List<Present> presents = new();

    bool _started;
    static readonly List<Plant> s_cell = ScratchLists.List<Plant>();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public override void Update()
    {
        if (!_started && board != null)
        {
            _started = true;
            InitPlayer();
            board.boardPurse.theMoney = 0;
            if (Camera.main is { } camera)
            {
                camera.orthographicSize = ViewSize;
            }
            if (board.Hud?.MoneyBank is { } bank)
            {
                bank.SetActive(true);
            }
        }
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        if (!first)
        {
            first = true;
            ShowBuff(true);
            return;
        }
        if (board.boardWaves.theWave != moneyWave)
        {
            moneyWave = board.boardWaves.theWave;
            board.boardPurse.GetMoney(moneyProduction);
        }
        if (board.boardWaves.theWave % PresentEvery == 0 && board.boardWaves.theWave != lastWave)
        {
            lastWave = board.boardWaves.theWave;
            PlacePresent();
        }
    }

    /// <summary>Sets the hero down on the board from its template.</summary>
    public void InitPlayer()
    {
        if (board == null || Resources.Load<ObjectTemplate>(Player.TemplatePath) is not { } template)
        {
            Debug.LogError("没有找到" + Player.TemplatePath);
            return;
        }
        var go = Instantiate(template, board.transform);
        go.transform.position = HeroStart;
        player = go.GetComponent<Player>();
        if (player != null)
        {
            player.board = board;
        }
    }

    // A closed gift box on a random cell, free of plants where possible; a box the lawn refuses waits for the next.
    void PlacePresent()
    {
        var cell = Lawnf.GetRandomBox(board!);
        for (int i = 0; i < CellTries && Lawnf.Get1x1Plants(cell.x, cell.y, s_cell).Count > 0; i++)
        {
            cell = Lawnf.GetRandomBox(board!);
        }
        s_cell.Clear();
        if (board!.GetComponent<CreatePlant>()?.SetPlant(cell.x, cell.y, PlantType.Present, null, default, true, true) is not Present box)
        {
            return;
        }
        foreach (var collider in box.GetComponentsInChildren<Collider2D>(true))
        {
            Destroy(collider);
        }
        box.buff = true;
        presents.Add(box);
        board.Texts.ShowText(PresentText, 5, false);
    }

    /// <summary>Opens the weapon menu and pauses the game; the menu plays on when a card is taken.</summary>
    public PlayerShootingMenu? ShowBuff(bool first)
    {
        var menu = GameAPP.UIManager?.Push(UIType.PlayerShootingMenu, GameAPP.canvasUp, false) as PlayerShootingMenu;
        if (menu != null)
        {
            menu.first = first;
        }
        Time.timeScale = 0;
        services.Status = GameStatus.Pause;
        return menu;
    }

    /// <summary>Applies one weapon card: a new weapon, or the card's effect on the held weapon of its kind.</summary>
    public void GetBuff(PlayerWeaponBuff playerBuff, PlayerWeaponType playerWeaponType)
    {
        if (player == null)
        {
            return;
        }
        if (playerBuff == PlayerWeaponBuff.GetNewWeapon)
        {
            PlayerWeapon.GetWeapon(playerWeaponType, player);
            return;
        }
        if (!PlayerShootingData.buffActions.TryGetValue(playerBuff, out var entry) || !player.TryGetWeapon(entry.weapon, out var weapon))
        {
            return;
        }
        entry.action(weapon);
        weapon.level++;
        weapon.BuffDic[playerBuff] = weapon.BuffDic.GetValueOrDefault(playerBuff) + 1;
    }

    /// <summary>The card's text; empty for a card without one.</summary>
    public static string GetDescription(PlayerWeaponBuff playerBuff) => PlayerShootingData.BuffData.GetValueOrDefault(playerBuff, "");

    /// <summary>
    /// Evolves one weapon not yet evolved, drawn at random; with none left every weapon gains 10 % damage instead. A
    /// golden zombie's death also makes every later zombie 30 % healthier.
    /// </summary>
    public void Evolution(bool zombie)
    {
        if (zombie && board != null)
        {
            board.config.zombieHealthMultiplier += 0.3f;
        }
        if (player == null)
        {
            return;
        }
        var pool = new List<PlayerWeapon>(player.playerWeapons);
        while (pool.Count > 0)
        {
            int i = Random.Range(0, pool.Count);
            var weapon = pool[i];
            pool.RemoveAt(i);
            if (weapon.evolution != 0)
            {
                continue;
            }
            weapon.evolution = 1;
            weapon.OnEvoluted();
            if (PlayerShootingData.EvolutionDescription.TryGetValue(weapon.theWeaponType, out var text))
            {
                board.Texts.ShowText(text, 5, false);
            }
            return;
        }
        board.Texts.ShowText(AllDamageText, 5, false);
        player.basicDamage += 0.1f;
    }

    /// <summary>Whether the wave's first zombie comes golden: every thirtieth wave.</summary>
    public static bool GoldenWave(int wave, int spawnIndex) => spawnIndex == 0 && wave > 0 && wave % GoldenEvery == 0;

    /// <summary>A golden zombie: twice as large, five times as healthy; the boss buff pays for its coming.</summary>
    public void MakeGolden(Zombie zombie)
    {
        zombie.SetGold();
        zombie.transform.localScale *= 2;
        Lawnf.SetZombieHealth(zombie, 5);
        if (player != null && player.GetBuffCount(PlayerBuff.Boss) > 0)
        {
            board?.boardPurse.GetMoney(300);
        }
    }
    /// <summary>The kind a player-shooting wave sends in place of the drawn one.</summary>
    public static Z GetZombieType(int wave, Z zombieType) => ShootingManager.Climb(wave, zombieType, s_ladder);

    // The bands past wave 44 differ from the plant-shooting ladder's.
    static readonly (int last, Z?[] kinds)[] s_ladder =
    [
        .. ShootingManager.CommonBands,
        (54, [Z.DollDiamond, Z.DollDiamond, Z.SuperPogoZombie, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_b, Z.SuperJackboxZombie, Z.Driver_a, Z.RedGargantuar]),
        (59, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_b, Z.Jackson_a, Z.Driver_b, Z.RedGargantuar]),
        (69, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_c, Z.BlackFootball_c, Z.Jackson_a, Z.Driver_b, Z.SuperGargantuar]),
        (74, [Z.BlackFootball_a, Z.BlackFootball_a, Z.Jackbox_a, Z.BlackFootball_a, Z.BlackFootball_c, Z.BlackFootball_c, Z.Jackson_a, Z.Driver_c, Z.SuperGargantuar]),
        (79, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (84, [Z.DollDiamond, Z.Driver_c, Z.Jackbox_b, Z.BlackFootball_c, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (89, [Z.QuickJacksonZombie, Z.Driver_c, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (99, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.Driver_c, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (119, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.Driver_c, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (149, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (179, [Z.UltimateMachineNutZombie, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (int.MaxValue, [Z.UltimateMachineNutZombie, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateJackboxZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, null, Z.UltimateGargantuar]),
    ];
}
