using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The application object: the one component made with the scene. When it is created it sets up every
/// process-wide manager (the template tables and loose sprites are filled on first use); on its first frame it opens the main menu and builds the
/// static data tables; every frame it serves the screen-size keys, the music fades and a coarse wall clock. Its
/// statics are the game's global state.
/// </summary>
public partial class GameAPP : Behaviour
{
    public const float const_x = 1.35f;
    public const float const_y = 1.67f;
    public const float const_y2 = 1.45f;
    public const float mower_x = -6.0f;
    public const int MaxDamage = 1000000;
    public const float 屋顶X坐标 = 1.5f;
    public const float 屋顶斜率 = 0.22f;
    public const int 基础卡数量 = 41;
    public const int 字符串长度 = 64;
    public const float PotOffset = 0.1f;
    public const int ultimatePlantStartID = 900;
    public const int _1B = 1000000000;

    /// <summary>Slots of each template table.</summary>
    public const int TableSize = 1024;

    /// <summary>A seed card chosen last, which the seed chooser can choose again.</summary>
    public class LastCards
    {
        public PlantType theSeedType;
        public bool isExtra;
    }

    /// <summary>A plant kept between boards of the row-team mode.</summary>
    public class EVEPlant
    {
        public int row;
        public int column;
        public PlantType type;
    }

    // ---- instance ----

    /// <summary>The night drum layer has been started and not yet faded out.</summary>
    public bool isDrumPlaying;

    /// <summary>Seconds left until <see cref="RealTime"/> is refreshed.</summary>
    public float realTimeUpdater;

    // ---- managers and scene parts ----

    public static GameAPP? Instance;
    public static Transform? canvas;
    public static Transform? canvasUp;
    public static GameObject? board;
    public static ObjectTemplate?[] particlePrefab = new ObjectTemplate?[TableSize];
    public static ObjectTemplate?[] itemPrefab = new ObjectTemplate?[TableSize];

    /// <summary>
    /// The loose sprites by slot, loaded the first time anything asks for them after start-up: the title shows
    /// none, and answering every path builds the look tables of every kind.
    /// </summary>
    public static Sprite?[] spritePrefab
    {
        get
        {
            if (s_spritesDue)
            {
                s_spritesDue = false;
                LoadSprite();
            }
            return s_spritePrefab;
        }
        set
        {
            s_spritePrefab = value;
            s_spritesDue = false;
        }
    }

    static Sprite?[] s_spritePrefab = new Sprite?[TableSize];
    static bool s_spritesDue;
    public static List<LastCards> lastCards = new();
    public static float currentMusicVolume = 1f;
    public static float currentDrumVolume = 1f;

    // ---- progress (the player save overwrites these at start) ----

    public static long theMoneyCount;
    public static bool[] advLevelCompleted = new bool[128];
    public static bool[] clgLevelCompleted = new bool[256];
    public static bool[] gameLevelCompleted = new bool[128];
    public static bool[] survivalLevelCompleted = new bool[128];
    public static HashSet<int> exploreLevelCompleted = new();
    public static HashSet<int> skinLevelCompleted = new();
    public static HashSet<int> customCompleted = new();
    public static int newAdvArrivedLevel = 1;
    public static HashSet<string> nameLevelCompleted = new();

    // ---- the level being played ----

    public static int theBoardLevel;
    public static LevelType theBoardType = LevelType.Advanture;
    public static string? theIZLevelName;

    public static bool developerMode;
    public static List<EVEPlant> plantEVE = new();
    public static bool mouseFlip;
    public static bool isFullScreen = true;
    public static string playerName = "Player";
    public static int advantureLevel = 1;
    public static int advantureZhouMu = 1;
    public static int towerLevel = 1;
    public static List<PlantType> randomPlantInZhouMu = new();
    public static List<PlantType> bannedInPVPScaryPot = new();
    public static List<ZombieType> bannedInPVPScaryPot_zombie = new();
    public static bool almanalTextSafe = true;
    public static bool TravelMenu;

    /// <summary>
    /// The shipped custom zombie-placing levels, read the first time anything asks for them after start-up: the
    /// title needs none of them, and parsing them was a good part of a cold start.
    /// </summary>
    public static CustomIZManager? customIZManager
    {
        get => s_customIZManager ??= s_customIZFolder == null ? null : new CustomIZManager(s_customIZFolder);
        set
        {
            s_customIZManager = value;
            s_customIZFolder = null;
        }
    }

    static CustomIZManager? s_customIZManager;
    static string? s_customIZFolder;

    public static ItemManager? itemManager;
    public static UIResourcesLoader? UIManager;
    public static GameConfig config = new();

    /// <summary>The key an on-screen key button pressed that no reader has taken yet (none when empty).</summary>
    public static KeyCode keyCode
    {
        get => Lawnf.pendingKey;
        set => Lawnf.pendingKey = value;
    }

    /// <summary>Keys whose on-screen buttons are held down.</summary>
    public static List<KeyCode> keyCode2 = new();

    public static AudioSource? music;
    public static AudioSource? musicDrum;
    public static PreludeMusic? prelude;
    public static DelayAction? delayAction;
    public static object? font;
    public static object? font_col;

    /// <summary>Whole seconds since 1970-01-01 UTC, refreshed about once a second of game time.</summary>
    public static long RealTime;

    /// <summary>The game's own particle numbering: 0 to 78 follow the particle kinds, 79 to 90 stay empty.</summary>
    internal static readonly string?[] ParticleSlotNames = BuildParticleSlots();

    internal static readonly string[] ItemPaths =
    {
        "Items/Sun/Sun", "Items/Sun/BigSun", "Items/Sun/SmallSun", "Items/KirovBomb", "Items/Bucket", "Items/Door",
        "Items/Helmet", "Items/Jackbox", "Items/Pickaxe", "Items/DroppedCard", "Items/BigStar", "Items/BigSuperStar",
        "Items/BigUltimateStar", "Items/Sun/BulletSun", "Zombies/InTravel/SuperKirov/Superbomb/SuperBomb",
        "Zombies/Cornpult_butter_splat", "Items/CobCannon_target", "Items/Jumper", "Garden/BubbleWater",
        "Garden/BubbleFertize", "Garden/BubbleBugSpray", "Garden/BubblePhonograph", "Garden/GardenPot",
        "Garden/Fertize/Ferilize", "Garden/WaterCan/WateringCanGold", "Garden/BugSpray/BugSpray",
        "Garden/Phonograph/Phonograph", "Garden/GardenPotPreview", "Items/SproutPotPrize/SproutPotPrize",
        "Items/NormalCard", "Items/IronHead", "Items/RedIronHead", "Zombies/_Image/FireBall", "Zombies/_Image/IceBall",
        "Items/Money/Silver", "Items/Money/Gold", "Items/Money/Diamond", "Items/Bean", "Items/Money/Silver",
        "Items/Money/Gold", "Items/BeltCard", "Items/Machine", "Items/Ladder", "Items/LevelUp/EliteIcon",
        "Items/LevelUp/EpicIcon", "Items/LevelUp/UltimateIcon", "Items/Solar", "Items/SolarStar",
        "Items/CobCannon_target_fire", "Items/ZombieCard", "Garden/GardenWaterPot", "Garden/GardenBigPot",
        "Items/Lunar", "Items/Sun/BlueSun", "Items/Sun/SmallBlueSun", "Items/RedLunar",
        "Items/BigUltimateStar_magic", "Items/ZombieCardPackage", "Items/PlantCardPackage",
    };

    /// <summary>The loose sprites by slot; the art answers each path.</summary>
    internal static IReadOnlyList<string> SpritePaths => SpriteTable.Paths;

    static string?[] BuildParticleSlots()
    {
        var names = new string?[117];
        string[] low =
        {
            "PeaSplat", "Dirt", "BombCloud", "SunBombCloud", "CherrySplat", "NutPartical", "CherryNutPartical",
            "NutSplat", "PotaoParticle", "PotatoRise", "GreenCherrySplat", "RandomCloud", "ZombieBlockSplat",
            "PurpleNutDust", "BombCloudSmall", "PotatoSplat", "Health", "PuffSplat", "IronPeaSplat", "Fume",
            "MindControl", "FumeColorful", "FumeColorful2", "Star", "SnowPeaSplat", "Doom", "PuffBlackSplat",
            "DoomSplat", "IceDoomSplat", "IceDoom", "FumeIce", "FumeDoom", "WaterSplats", "Fire", "MachineExplode",
            "FireFree", "MachineExplodeRed", "Gloom", "GloomFire", "GloomIce", "LanternShine", "BombKirov",
            "BombJackbox", "LanternLaser", "StarSplat", "PickaxeStarSplat", "MagnetStarSplat", "JackboxStarSplat",
            "MagnetLight", "BombStarCloud", "UltimateStarSplat", "UltimateStarCloud", "SuperGloom",
            "LightningArcExplosion", "MachineExplodeBrown", "MelonSplat", "WinterMelonSplat", "Splat_white",
            "Splat_white_big", "CannonSplat", "MelonSplat_kernal", "MelonSplat_butter", "PrizeSplat", "BallFire",
            "BallIce", "ZumaSplat", "CannonMelonSplat", "SilverCoinSplat", "SmallCannonSplat", "SuperKillEffect",
            "MelonSplat_silver", "MelonSplat_gold", "Flame", "JalaedCloudSmall", "MelonSplat_fire", "BossExplosion",
            "SummonFireBall", "SummonIceBall", "GarlicCloud",
        };
        string[] high =
        {
            "Fume_magnet", "Fume_iron", "Fume_helmet", "Fume_garlic", "SteelPeaSplat", "Splat_sun", "IceBallExplode",
            "Doom_solar", "ElectricSplat", "LanternCloud", "Fume_fire", "EmberedCloudSmall", "AttackEnergy",
            "DirtSplat", "BombCloud_vision", "FireOcean", "Pow", "ShootCloud", "ProtalPeaSplat", "ProtalGlow",
            "WhiteBombCloud", "BombCloud_vision_hole", "BombCloud_blue", "Doom_yellow", "Doom_ultiHypno",
            "Doom_portal",
        };
        low.CopyTo(names, 0);
        high.CopyTo(names, 91);
        return names;
    }

    /// <summary>
    /// Puts every static back to the value a fresh process starts with, so that a new start (or a test) begins
    /// from nothing.
    /// </summary>
    internal static void ResetStatics()
    {
        Instance = null;
        canvas = null;
        canvasUp = null;
        board = null;
        particlePrefab = new ObjectTemplate?[TableSize];
        itemPrefab = new ObjectTemplate?[TableSize];
        spritePrefab = new Sprite?[TableSize];
        lastCards = new();
        currentMusicVolume = 1f;
        currentDrumVolume = 1f;
        theMoneyCount = 0;
        advLevelCompleted = new bool[128];
        clgLevelCompleted = new bool[256];
        gameLevelCompleted = new bool[128];
        survivalLevelCompleted = new bool[128];
        exploreLevelCompleted = new();
        skinLevelCompleted = new();
        customCompleted = new();
        newAdvArrivedLevel = 1;
        nameLevelCompleted = new();
        theBoardLevel = 0;
        theBoardType = LevelType.Advanture;
        theIZLevelName = null;
        developerMode = false;
        plantEVE = new();
        mouseFlip = false;
        isFullScreen = true;
        playerName = "Player";
        advantureLevel = 1;
        advantureZhouMu = 1;
        towerLevel = 1;
        randomPlantInZhouMu = new();
        bannedInPVPScaryPot = new();
        bannedInPVPScaryPot_zombie = new();
        almanalTextSafe = true;
        TravelMenu = false;
        Services.App.SetBack();
        customIZManager = null;
        itemManager = null;
        UIManager = null;
        config = new GameConfig();
        AdvantureConfig.LoadData(new AdvantureData());
        AbyssManager.Reset();
        keyCode = KeyCode.None;
        keyCode2 = new();
        music = null;
        musicDrum = null;
        prelude = null;
        delayAction = null;
        font = null;
        font_col = null;
        RealTime = 0;
        Clock = TimeProvider.System;
        SaveInfo.Instance = null;
        SaveInfo.ResetGuards();
        SaveMgr.Reset();
        PlayerShootingData.arrivedLevel = 1;
        // The stat tables are read on the first frame of a start; a new start reads them afresh.
        PlantDataManager.PlantData_Default.Clear();
        PlantDataManager.PlantData_Modified.Clear();
        ZombieDataManager.zombieDataDic.Clear();
    }

    // ---- creation ----

    public override void Awake()
    {
        Instance = this;
        var en = CultureInfo.GetCultureInfo("en");
        CultureInfo.CurrentCulture = en;
        CultureInfo.CurrentUICulture = en;

        Services.App.ResourcesDue();
        config = new GameConfig();

        gameObject.AddComponent<SaveInfo>();
        gameObject.AddComponent<ErrorHandler>();
        delayAction = gameObject.AddComponent<DelayAction>();

        music = GetComponent<AudioSource>();
        musicDrum = Camera.main?.GetComponent<AudioSource>();
        prelude = GameObject.Find("Prelude")?.GetComponent<PreludeMusic>();

        LoadResources();

        canvas = GameObject.Find("Canvas")?.transform;
        canvasUp = GameObject.Find("CanvasUp")?.transform;

        UIManager = new UIResourcesLoader();

        Application.targetFrameRate = 200;
        Time.timeScale = config.gameSpeed;
        Time.maximumDeltaTime = 0.1f;

        RealTime = GetTime();
        Debug.Log("启动时间：" + FormatTimestamp(RealTime));
    }

    void LoadResources()
    {
        customIZManager = null;
        s_customIZFolder = "IZLevelData";
        Services.App.Sound = new SoundManager();
        itemManager = new ItemManager();
        LoadParticle();
        LoadItem();
        s_spritesDue = true;
        font = Resources.Load("fonts/fzjz SDF 1");
        font_col = Resources.Load("fonts/ContinuumBold SDF");
    }

    static void LoadParticle()
    {
        for (int i = 0; i < ParticleSlotNames.Length; i++)
        {
            if (ParticleSlotNames[i] is { } name)
            {
                particlePrefab[i] = Resources.Load<ObjectTemplate>("Particle/Prefabs/" + name);
            }
        }
    }

    static void LoadItem()
    {
        for (int i = 0; i < ItemPaths.Length; i++)
        {
            itemPrefab[i] = Resources.Load<ObjectTemplate>(ItemPaths[i]);
        }
    }

    static void LoadSprite()
    {
        for (int i = 0; i < SpritePaths.Count; i++)
        {
            s_spritePrefab[i] = Resources.Load<Sprite>(SpritePaths[i]);
        }
    }

    // ---- first frame ----

    public override void Start()
    {
        UIMgr.EnterMainMenu();
        if (canvasUp != null)
        {
            UIManager?.Push(UIType.NoticePauseMenu, canvasUp, false);
        }
        SaveInfo.Instance?.ShowPendingNotice();
        GameBoot.Tables();
        ElementUpgrade.BuildOnFirstUse();
    }

    // ---- every frame ----

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCodeManager.FullScreen))
        {
            Screen.SetResolution(1920, 1080, !isFullScreen);
            isFullScreen = !isFullScreen;
        }
        if (Input.GetKeyDown(KeyCodeManager.NormalScreen))
        {
            Screen.SetResolution(1280, 720, false);
        }
        MusicUpdate();
        if (Input.GetKeyDown(KeyCodeManager.Ra2Sound))
        {
            config.ra2Sound = !config.ra2Sound;
        }
        realTimeUpdater -= Time.deltaTime;
        if (realTimeUpdater <= 0)
        {
            realTimeUpdater = 1;
            RealTime = GetTime();
        }
    }

    // ---- time ----

    /// <summary>The wall clock the real-time parts of the game read; tests put a clock of their own here.</summary>
    public static TimeProvider Clock = TimeProvider.System;

    /// <summary>Whole seconds from 1970-01-01 00:00:00 UTC to now, by <see cref="Clock"/>.</summary>
    public static long GetTime() => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The time in local time, as "yyyy年MM月dd日HH时mm分ss秒".</summary>
    public static string FormatTimestamp(long timestamp) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp).ToLocalTime()
            .ToString("yyyy年MM月dd日HH时mm分ss秒", CultureInfo.InvariantCulture);

    // ---- sound and music ----

    /// <summary>
    /// Switches the music: stops both tracks and the prelude, starts the track (the roof prelude goes to its own
    /// player), loads its drum layer silent, and tells the board which fade rule the track follows.
    /// </summary>
    public static void PlayMusic(MusicType id)
    {
        music?.Stop();
        musicDrum?.Stop();
        prelude?.audioSource?.Stop();
        if (id == MusicType.Roof_pre)
        {
            prelude?.OnActive(MusicType.Roof_pre);
            return;
        }
        AudioClip? clip = null;
        Services.App.Sound?.musics.TryGetValue(id, out clip);
        if (music != null)
        {
            music.clip = clip;
            music.volume = config.gameMusicVolume;
            music.time = 0;
            music.Play();
        }
        if (Services.App.Sound != null && Services.App.Sound.TryGetMusicDrum(id, out var drum) && musicDrum != null)
        {
            musicDrum.clip = drum;
            musicDrum.volume = 0;
        }
        switch (id)
        {
            case MusicType.MainMenu:
                if (music != null)
                {
                    music.time = 1;
                    music.Play();
                }
                break;
            case MusicType.Day or MusicType.Pool or MusicType.Fog or MusicType.Roof or MusicType.Snow
                or MusicType.RoofPool or MusicType.NightSnow:
                if (musicDrum != null)
                {
                    musicDrum.time = 0;
                    musicDrum.Play();
                }
                SetBoardMusicType(1);
                break;
            case MusicType.Night:
                if (musicDrum != null)
                {
                    musicDrum.volume = 0;
                }
                SetBoardMusicType(2);
                break;
            default:
                SetBoardMusicType(0);
                break;
        }
    }

    // The running board's fade rule (0 none, 1 day, 2 night) lives on the board, so a new board starts without one.
    static void SetBoardMusicType(int mode)
    {
        var b = Board.Instance;
        if (b.Exists())
        {
            b.setUp.musicType = mode;
        }
    }

    /// <summary>The per-frame fade of the two music tracks.</summary>
    void MusicUpdate()
    {
        float musicVolume = config.gameMusicVolume;
        var b = Board.Instance;
        if (Services.App.Status == GameStatus.InGame && b.Exists())
        {
            switch (b.setUp.musicType)
            {
                case 2:
                    NightRule(b.boardCounts.enermyCount, Time.unscaledDeltaTime);
                    break;
                case 1:
                    DayRule(b.boardCounts.enermyCount, Time.unscaledDeltaTime);
                    break;
                default:
                    if (music != null)
                    {
                        music.volume = musicVolume;
                    }
                    break;
            }
        }
        else if ((int)Services.App.Status <= 0 && music != null)
        {
            music.volume = musicVolume;
        }
        if (prelude?.audioSource != null)
        {
            prelude.audioSource.volume = musicVolume;
        }
    }

    /// <summary>Cross-fades drums and melody by absolute volume, one unit per real second, and keeps them in step.</summary>
    internal static void DayRule(int enemyCount, float unscaledStep)
    {
        if (music == null || musicDrum == null)
        {
            return;
        }
        float full = config.gameMusicVolume;
        if (enemyCount > 9)
        {
            if (musicDrum.volume < full)
            {
                musicDrum.volume += unscaledStep;
                music.volume -= unscaledStep;
            }
            else
            {
                musicDrum.volume = full;
                music.volume = 0;
            }
        }
        else if (musicDrum.volume > 0)
        {
            musicDrum.volume -= unscaledStep;
            music.volume += unscaledStep;
        }
        else
        {
            music.volume = full;
            musicDrum.volume = 0;
        }
        if ((int)Time.time % 10 == 0 && music.clip != null && musicDrum.clip != null)
        {
            float drumAt = Math.Clamp(musicDrum.time, 0, musicDrum.clip.length - 0.1f);
            float mainAt = Math.Clamp(music.time, 0, music.clip.length - 0.1f);
            float tolerance = Math.Max(1e-6f * Math.Max(Math.Abs(drumAt), Math.Abs(mainAt)), float.Epsilon * 8);
            if (Math.Abs(drumAt - mainAt) > tolerance)
            {
                music.time = Math.Min(drumAt, music.clip.length - 0.1f);
            }
        }
    }

    /// <summary>Fades the melody out and the drums in by factors while the lawn is crowded, and back after.</summary>
    internal void NightRule(int enemyCount, float unscaledStep)
    {
        if (music == null || musicDrum == null)
        {
            return;
        }
        float full = config.gameMusicVolume;
        music.volume = currentMusicVolume * full;
        musicDrum.volume = currentDrumVolume * full;
        if (enemyCount > 9)
        {
            currentMusicVolume = Math.Max(0, currentMusicVolume - 0.3f * unscaledStep);
            if (!musicDrum.isPlaying)
            {
                musicDrum.time = 0;
                musicDrum.Play();
            }
            currentDrumVolume = Math.Min(1, currentDrumVolume + 0.3f * unscaledStep);
            isDrumPlaying = true;
        }
        else if (isDrumPlaying)
        {
            currentDrumVolume = Math.Max(0, currentDrumVolume - 0.5f * unscaledStep);
            if (currentDrumVolume == 0)
            {
                musicDrum.Stop();
                isDrumPlaying = false;
            }
        }
        else
        {
            currentMusicVolume = Math.Min(1, currentMusicVolume + 0.5f * unscaledStep);
        }
    }
}
