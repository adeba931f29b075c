namespace Lawnguard;

/// <summary>
/// The rules a level file gives: the board's mode flags and the level's family and number. It is the bottom of
/// every board's rules, so it answers every question; the modes' rules stack on top of it.
/// </summary>
public sealed partial class FlagRules : BoardRules, ILevelRules, IHitRules, IHandRules, ILevelHooks, ILawnRules, ILevelMenus
{
    public FlagRules(Board? board)
        : base(board, null)
    {
    }

    ref readonly BoardTag Tags => ref Flags;

    static LevelType LevelType => GameAPP.theBoardType;

    public bool SkySunFalls
    {
        get
        {
            var tags = Tags;
            return !tags.isNight && !tags.isIndestructible && !tags.isConvey && !tags.isSeedRain;
        }
    }

    /// <summary>Some challenge levels drop extra suns with every sky sun.</summary>
    public int SkySunsPerFall => 1 + (LevelType == LevelType.Challenge ? ExtraSkySun(GameAPP.theBoardLevel) : 0);

    static int ExtraSkySun(int level) => level switch
    {
        48 => 7,
        15 or 17 or 39 or 56 or 112 or 119 or 120 or 136 or 169 => 3,
        68 or 69 => 2,
        _ => 0,
    };

    public bool WaveClockRuns
    {
        get
        {
            var tags = Tags;
            return !(tags.disableSummonZombie || tags.isBoss || tags.isTutor || tags.isScaryPot);
        }
    }

    public bool ZombieHealthOnR
    {
        get
        {
            var tags = Tags;
            return tags.rShowHealth || tags.isSingle || tags.isHappyRandom || tags.isSnake || tags.zombieBattle || tags.is2048
                || tags.playerShooting || tags.isBrick;
        }
    }

    public bool RoofLawn => Tags.isRoof;

    public bool HeavyGravity => Tags.isHugeGravity;

    public bool QuickWheat => Tags.isSuperRandom || Board is { boardGame: BoardGame.WheatProtection };

    public bool SnowyLawn => Board != null && Board.sceneType is SceneType.Snow or SceneType.Snow_6
        or SceneType.SnowPool or SceneType.SnowPool_night or SceneType.NightSnow;

    public bool KilledZombiesDropSun
    {
        get
        {
            var tags = Tags;
            return !tags.rogueShooting
                && (tags.zombieDropSun || tags.isSingle || tags.isShooting || tags.zombieBattle || tags.isHappyRandom);
        }
    }

    /// <summary>The last challenge of the graves sends one of its top-tier zombies.</summary>
    public ZombieType GraveZombie(ZombieType picked) =>
        LevelType == LevelType.Challenge && GameAPP.theBoardLevel == 124
            ? s_graveChallengeZombies[Random.Range(0, s_graveChallengeZombies.Length)]
            : picked;

    static readonly ZombieType[] s_graveChallengeZombies =
    [
        ZombieType.BlackFootball, ZombieType.CherryPaperZ95, ZombieType.TallNutFootballZombie, ZombieType.JacksonDriver,
        ZombieType.QuickJacksonZombie, ZombieType.SuperMachineNutZombie, ZombieType.JackboxJumpZombie, ZombieType.QingZombie,
        ZombieType.ArmedGargantuar,
    ];

    /// <summary>
    /// None with free cooldowns or on an indestructible board whose zombies are off and gone; the challenge
    /// levels' own values; on other boards none once zombies are off and gone; else the configured speed.
    /// </summary>
    public float GloveCooldown(float configured)
    {
        var board = Board;
        var tags = Tags;
        bool zombiesOffAndGone = tags.disableSummonZombie && board != null && board.boardCounts.enermyCount == 0;
        if ((board != null && board.freeCD) || RestingBetweenRounds)
        {
            return 0f;
        }
        switch (LevelType)
        {
            case LevelType.Challenge:
                return ChallengeGloveCooldown(GameAPP.theBoardLevel) ?? configured;
            case LevelType.Explore:
                return configured;
            default:
                return zombiesOffAndGone ? 0f : configured;
        }
    }

    static readonly HashSet<int> s_noGloveCooldown = new()
    {
        38, 40, 41, 64, 65, 72, 73, 76, 84, 85, 86, 88, 93, 96, 98, 104, 111, 113, 121, 130, 131, 140, 151, 159, 164,
        167, 168, 170, 173, 174,
    };

    static readonly HashSet<int> s_shortGloveCooldown = new() { 15, 17, 42, 68, 80 };

    const int HappyRandomLevel = 114;

    static float? ChallengeGloveCooldown(int level) =>
        s_noGloveCooldown.Contains(level) ? 0f
        : s_shortGloveCooldown.Contains(level) ? 3f
        : level == HappyRandomLevel ? 30f
        : null;

    /// <summary>
    /// The two-player random board keeps each side's plants on its side of the red line (the zombie present on
    /// the zombies' side); the mirror board takes cards only in its upper half; the flag game takes plants only
    /// left of the red line.
    /// </summary>
    public Refusal? MayStand(PlantType kind, int column, int row, bool moved)
    {
        var tags = Tags;
        int redLine = Board?.config.redLineColumn ?? int.MaxValue;
        bool playerSide = row <= 2 && column < redLine;
        if (tags.pvpRandom)
        {
            bool refused = moved ? !playerSide
                : kind == PlantType.PresentZombie ? row < 3 || column < redLine
                : kind == PlantType.Present && !playerSide;
            if (refused)
            {
                return new Refusal(null);
            }
        }
        if (!moved && tags.isMirror && row >= 3)
        {
            return new Refusal("只能放在上半地图", 5f);
        }
        if (tags.isFlagGame && column >= redLine)
        {
            return new Refusal("你只能在红线左侧放置植物", 3f, buzzer: true);
        }
        return null;
    }

    public bool RestingBetweenRounds
    {
        get
        {
            var tags = Tags;
            return tags.isIndestructible && tags.disableSummonZombie && Board != null && Board.boardCounts.enermyCount == 0;
        }
    }

    /// <summary>The mirror board keeps the plants of its lower half where they are.</summary>
    public Refusal? MayLiftFrom(int row) => Tags.isMirror && row > 2 ? new Refusal("无法抓取下半部分植物", 5f) : null;

    public bool CardPlantsColumn => Tags.isColumn;

    /// <summary>Zombie-placing cards, and every card of the level editor's workbench, cost nothing.</summary>
    public bool CardsFree => Tags.isIZ || Tags.superCustomEditorMode;

    /// <summary>A Travel adventure deals obsidian wheat for wheat; the Abyss its own sword star.</summary>
    public PlantType CardKind(PlantType kind) => (LevelType, kind) switch
    {
        (LevelType.TravelAdvanture, PlantType.Wheat) => PlantType.ObsidianWheat,
        (LevelType.AbyssLevel, PlantType.SwordStar) => PlantType.AbyssSwordStar,
        _ => kind,
    };

    /// <summary>
    /// The diamond imitater comes only to the super-random board; the travel plants only where the Travel plants
    /// are on or zombies are placed; the imitater never to the indestructible board.
    /// </summary>
    public bool MayCarry(PlantType kind)
    {
        var tags = Tags;
        return kind switch
        {
            PlantType.DiamondImitater => tags.isSuperRandom,
            PlantType.EndoFlameGirl or PlantType.SniperPea => tags.isTravel || tags.enableTravelPlant || tags.enableAllTravelPlant || tags.isIZ,
            PlantType.Imitater => !tags.isIndestructible,
            _ => true,
        };
    }

    /// <summary>The super-random board prices its presents.</summary>
    public int? CardPrice(PlantType kind) => Tags.isSuperRandom
        ? kind switch
        {
            PlantType.SnowPresent => 100,
            PlantType.Present => 200,
            _ => null,
        }
        : null;

    /// <summary>The scaredy dream bans the scaredy-shroom and the presents; the super-random Abyss board keeps only presents.</summary>
    public bool LevelBans(PlantType kind) =>
        (Tags.isScaredyDream && kind is PlantType.ScaredyShroom or PlantType.SnowPresent or PlantType.Imitater or PlantType.Present)
        || (LevelType == LevelType.AbyssLevel && Tags.isSuperRandom && !LevelCardRules.Presents.Contains(kind));

    public LevelCardRule? CardTableRow =>
        (LevelType switch
        {
            LevelType.Challenge => LevelCardRules.Challenge,
            LevelType.Survival => LevelCardRules.Survival,
            _ => null,
        })?.GetValueOrDefault(GameAPP.theBoardLevel);

    public void OnFrame()
    {
        var tags = Tags;
        if (tags.isBejeweled && Board != null && !Board.IsDead)
        {
            GameAPP.config.LockGameSpeed(1);
            Time.timeScale = 1;
        }
        if (tags.fastZombie && Time.timeScale != 0)
        {
            Time.timeScale = GameAPP.config.gameSpeed * 2;
        }
    }

    public float SunGained(float amount) => Scaled(amount, Tags.lessSun);

    public float MoneyGained(float amount) => Scaled(amount, Tags.lessMoney);

    // Half with the flag that halves it; twice on a skin level.
    static float Scaled(float amount, bool halved)
    {
        if (halved)
        {
            amount *= 0.5f;
        }
        if (LevelType == LevelType.SkinLevel)
        {
            amount *= 2;
        }
        return amount;
    }

    /// <summary>The board's critical hit: with its chance, the hit times its factor.</summary>
    public int StrikeDamage(int damage)
    {
        var board = Board;
        if (board != null && board.combat.bulletStrikeP != 0f && Random.Range(0f, 100f) < board.combat.bulletStrikeP)
        {
            return Bullet.Saturate((double)board.combat.bulletStrikeMultiplier * damage);
        }
        return damage;
    }

    /// <summary>The two hardest difficulties soften every hit that is not fixed.</summary>
    public float HitScale(int difficulty) => difficulty switch
    {
        5 => 0.4f,
        4 => 0.7f,
        _ => 1f,
    };
}
