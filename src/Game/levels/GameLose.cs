namespace Lawnguard;

/// <summary>
/// The house trigger at the house end of the lawn. A zombie that walks into it loses the level, unless it does
/// not count, a rescue of the Travel run saves the player, the board is played against the computer, or the
/// level's definition vetoes the defeat.
/// </summary>
public class GameLose : Behaviour
{
    public const float TotemCooldownTime = 3.0f;
    public const int HideActiveReward = 10000;
    public const float TotemKnockbackDistance = 100.0f;
    public const float SecondChanceGracePeriod = 1.5f;

    /// <summary>The reason the lose menu shows when a zombie got into the house.</summary>
    public const string LoseReason = "有僵尸进入了你的房子";

    // The rescue buffs of a Travel run.
    const AdvBuff Totem = (AdvBuff)10004, TurnTheTide = (AdvBuff)10012, SecondChance = (AdvBuff)10015;

    /// <summary>Minimum number of plants on the lawn for the turn of the tide to act.</summary>
    public const int TurnTheTidePlants = 20;

    public float cooldownTimer;
    public bool canTriggerLose = true;
    public List<Zombie> secondChanceZombies = new();
    public float secondChanceTimer;
    public bool secondChanceActive;

    /// <summary>Zombies that never lose the level: the bungee zombies and the horse boss with its summons.</summary>
    public static bool IgnoredKind(ZombieType kind) => KindFacts.Of(kind) is { DropsFromAbove: true } or { HarmlessAtHouse: true };

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!canTriggerLose || LawnBoards.LevelOnShow is not { } board || board.boardVicotry is IZVictory
            || other.GetComponent<Zombie>() is not { } zombie)
        {
            return;
        }
        ZombieEntered(board, zombie);
    }

    /// <summary>A zombie in the house: the first rescue that applies saves the player, otherwise the level is lost.</summary>
    public void ZombieEntered(Board board, Zombie zombie)
    {
        if (IgnoredKind(zombie.theZombieType) || zombie.isMindControlled || !zombie.Alive || board.over)
        {
            return;
        }
        if (TryHandleHideActiveBuff(board))
        {
            return;
        }
        if (Lawnf.TravelAdvanced(Totem))
        {
            UseTotem(board);
            return;
        }
        if (Lawnf.TravelAdvanced(TurnTheTide) && Lawnf.GetAllPlants().Count >= TurnTheTidePlants)
        {
            TurnTide(zombie);
            return;
        }
        if (Lawnf.TravelAdvanced(SecondChance))
        {
            StartSecondChance(zombie);
            return;
        }
        if (board.rules.Flags.pvpRandom)
        {
            // The player-against-computer board scores the zombie itself; it never loses here.
            board.rules.Shooting.OnZombieInHouse(zombie);
            return;
        }
        HandleGameLose(board);
    }

    /// <summary>
    /// 藏一手: the first zombie in the house of the run wins the round instead (with its points); the house
    /// stands open for the rest of this board, which summons no more zombies. Later arrivals lose as usual.
    /// </summary>
    public bool TryHandleHideActiveBuff(Board board)
    {
        var run = TravelMgr.Running?.data;
        if (run == null || run.hideActive || !Lawnf.TravelInvest(InvestBuff.藏一手))
        {
            return false;
        }
        run.hideActive = true;
        Destroy(gameObject);
        board.boardPurse.GetPoint(HideActiveReward, false);
        board.boardWaves.EnterNextRound();
        board.boardTag.disableSummonZombie = true;
        board.over = true;
        return true;
    }

    /// <summary>
    /// The totem: every enemy zombie is pushed back, the totem is spent (it saves the house once), the trigger
    /// rests for 3 s and every row burns.
    /// </summary>
    public void UseTotem(Board board)
    {
        foreach (var z in Lawnf.GetAllZombies(false))
        {
            z.RealKnockBack(TotemKnockbackDistance);
        }
        board.rules.Travel.SpendBuff(Totem);
        cooldownTimer = TotemCooldownTime;
        canTriggerLose = false;
        for (int row = 0; row < board.rowNum; row++)
        {
            board.boardAction.CreateFireLine(row, 1800, false, false, true, null, PlantType.Nothing);
        }
        board.Texts.ShowText("词条【不死图腾】触发了", 3f, false);
    }

    /// <summary>The turn of the tide: each plant dies with chance one in three, and the zombie is pushed back and removed.</summary>
    public void TurnTide(Zombie zombie)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (Random.Range(0, 3) == 0)
            {
                plant.Die(Plant.DieReason.Default);
            }
        }
        LawnBoards.LevelOnShow.Texts.ShowText("词条【力挽狂澜】触发了", 3f, false);
        zombie.RealKnockBack(TotemKnockbackDistance);
        zombie.Die(1);
    }

    /// <summary>
    /// The second chance: the zombie must die within 1.5 s of game time, which runs at a fifth of the speed; the
    /// trigger rests meanwhile.
    /// </summary>
    public void StartSecondChance(Zombie zombie)
    {
        secondChanceZombies.Add(zombie);
        if (secondChanceActive)
        {
            return;
        }
        secondChanceActive = true;
        secondChanceTimer = SecondChanceGracePeriod;
        canTriggerLose = false;
        zombie.theOriginSpeed = 1.3f;
        Time.timeScale = 0.2f;
    }

    /// <summary>The defeat, unless the board is over or the level's definition lets the level go on.</summary>
    public void HandleGameLose(Board board)
    {
        if (board.over)
        {
            return;
        }
        if (LevelManager.TryGetLevelData(out var level) && !level.GameOver(board))
        {
            return;
        }
        if (board.rules.Flags.Iz_ai)
        {
            // Against the computer's plants the zombie in the house wins the level.
            board.over = true;
            Lawnf.SetAward(board, Vector2.Zero, false, false);
            return;
        }
        UIMgr.EnterLoseMenu(LoseReason);
    }

    public override void Update()
    {
        if (cooldownTimer > 0)
        {
            cooldownTimer = MathF.Max(0, cooldownTimer - Time.deltaTime);
            if (cooldownTimer == 0)
            {
                canTriggerLose = true;
            }
        }
        if (secondChanceActive)
        {
            SecondChanceStep();
        }
    }

    void SecondChanceStep()
    {
        LawnBoards.LevelOnShow.Texts.ShowText(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "在<color=red>{0:F2}</color>秒内击杀进家僵尸！", secondChanceTimer), 2f, false);
        secondChanceTimer -= Time.deltaTime;
        secondChanceZombies.RemoveAll(z => !z.Exists() || !z.Alive);
        if (secondChanceZombies.Count == 0)
        {
            EndSecondChance();
            LawnBoards.LevelOnShow.Texts.ShowText("起死回生：成功击杀所有进家僵尸！", 2f, false);
            // The slow motion was the rescue's own: the level goes on at the speed it was played at.
            Time.timeScale = GameAPP.config.gameSpeed;
        }
        else if (secondChanceTimer <= 0)
        {
            EndSecondChance();
            secondChanceZombies.Clear();
            if (LawnBoards.LevelOnShow is { } board)
            {
                HandleGameLose(board);
            }
        }
    }

    void EndSecondChance()
    {
        secondChanceActive = false;
        canTriggerLose = true;
    }
}
