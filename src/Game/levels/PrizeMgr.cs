using System.Collections;

namespace Lawnguard;

/// <summary>
/// The trophy of a won level. It hops out and falls, waits for a click, then records the level as won, saves the
/// player, flies to the top of the screen while a light grows over it and, 3 s later, closes the board and leads
/// on. A fake trophy starts the second boss phase on the same board instead.
/// Children by position: 0 the picture, 1 the effect shown when collected, 2 the light.
/// </summary>
public class PrizeMgr : Behaviour
{
    /// <summary>Where the flight ends, at the trophy's own depth.</summary>
    public static readonly Vector2 FlightTarget = new(0, 2);

    public const float FlightSeconds = 1.25f, GoBackDelay = 3f, RestartBoss2Delay = 4f;

    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 4f;
    public float gravity = 9.8f;
    public Vector2 velocity;
    public Vector2 startPosition;
    public bool isLand;
    public bool isClicked;
    public bool selectAdv = true;
    public bool fake;

    public override void Start()
    {
        var p = transform.position;
        startPosition = new Vector2(p.X, p.Y);
        velocity = new Vector2(-horizontalSpeed, verticalSpeed);
        if (!fake && AdvantureManager.Instance.Exists() && AdvantureManager.Instance!.mission is { } mission)
        {
            mission.end = true;
        }
        if (!fake && this.LawnBoard() is { } won)
        {
            won.rules.Abyss.OnTrophy();
        }
        if (this.LawnBoard() is { } board && board.rules.Flags.snowBoss && transform.childCount > 0
            && Resources.Load<Sprite>(LevelEndArt.SnowBossAwardPath) is { } snow
            && transform.GetChild(0).GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.sprite = snow;
            picture.transform.localScale = Vector3.One;
        }
    }

    public override void Update() => Step();

    /// <summary>The frame: the fall until landed, then a left click collects.</summary>
    public virtual void Step()
    {
        if (!isLand)
        {
            velocity.Y -= gravity * Time.deltaTime;
            var p = transform.position + new Vector3(velocity.X, velocity.Y, 0) * Time.deltaTime;
            transform.position = p;
            float minY = this.LawnBoard() is { } b ? b.boardMinY : float.NegativeInfinity;
            if (p.Y < minY)
            {
                transform.position = new Vector3(p.X, minY + 1f, 0);
                isLand = true;
            }
            else if (p.Y < startPosition.Y - 0.5f)
            {
                isLand = true;
            }
        }
        if (Input.GetMouseButtonDown(0) && !isClicked
            && (this.LawnBoard().Hud is not { } hud || hud.Interactable))
        {
            Click();
        }
    }

    /// <summary>Collects the trophy when the pointer is on one of its own colliders.</summary>
    public virtual void Click()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }
        var world = camera.ScreenToWorldPoint(Input.mousePosition);
        foreach (var hit in Physics2D.OverlapPointAll(new Vector2(world.X, world.Y)))
        {
            if (hit.gameObject == gameObject)
            {
                Clicked();
                // However many of its colliders lie under the pointer, the trophy is collected once.
                return;
            }
        }
    }

    /// <summary>
    /// Collection: the level is recorded as won (not for a fake trophy), the music stops, the flight starts, the
    /// player is saved and the level's saved board goes. A trophy already collected does nothing.
    /// </summary>
    public void Clicked()
    {
        if (isClicked)
        {
            return;
        }
        if (Mouse.Instance.Exists() && Mouse.Instance.theItemOnMouse.Exists())
        {
            Destroy(Mouse.Instance.theItemOnMouse);
        }
        if (!fake)
        {
            this.LawnBoard()?.rules.Treasure.OnAwardCollected();
            RecordCompletion();
            Services.App.PlaySound(SoundType.WinMusic, 0.5f, 1f);
            if (transform.childCount > 1)
            {
                transform.GetChild(1).gameObject.SetActive(true);
            }
        }
        isLand = true;
        isClicked = true;
        GameAPP.music?.Stop();
        GameAPP.musicDrum?.Stop();
        GameAPP.prelude?.audioSource?.Stop();
        StartCoroutine(MoveAndScaleObject());
        SaveInfo.Instance?.SavePlayerData();
        this.LawnBoard()?.boardWaves.ClearTheBoard();
    }

    /// <summary>Marks the running level as won in the progress records.</summary>
    public void RecordCompletion()
    {
        int level = GameAPP.theBoardLevel;
        switch (GameAPP.theBoardType)
        {
            case LevelType.Advanture:
                SetFlag(GameAPP.advLevelCompleted, level);
                if (level == GameAPP.advantureLevel)
                {
                    AdvanceAdventure(level);
                }
                break;
            case LevelType.Challenge:
                SetFlag(GameAPP.clgLevelCompleted, level);
                break;
            case LevelType.IZ:
                SetFlag(GameAPP.gameLevelCompleted, level);
                break;
            case LevelType.Survival:
                if (!(GameAPP.config.easyTravel && Lawnf.IsTravelLevel(LevelType.Survival, level)))
                {
                    SetFlag(GameAPP.survivalLevelCompleted, level);
                }
                break;
            case LevelType.Explore:
                GameAPP.exploreLevelCompleted.Add(level);
                break;
            case LevelType.TravelAdvanture:
                GameAPP.config.travelLevelCompleted_runTime.Add((TravelAdvanture)level);
                break;
            case LevelType.SkinLevel:
                GameAPP.skinLevelCompleted.Add(level);
                break;
            case LevelType.NewAdvanture:
                GameAPP.newAdvArrivedLevel = Math.Max(GameAPP.newAdvArrivedLevel, level + 1);
                break;
            case LevelType.TowerLevel:
                GameAPP.towerLevel = Math.Max(GameAPP.towerLevel, level + 1);
                break;
            case LevelType.StarAdvanture:
                AdvantureManager.Instance?.LevelComplete(level);
                break;
        }
        if (!string.IsNullOrEmpty(GameAPP.theIZLevelName))
        {
            GameAPP.nameLevelCompleted.Add(GameAPP.theIZLevelName);
        }
    }

    static void SetFlag(bool[] flags, int level)
    {
        if (level >= 0 && level < flags.Length)
        {
            flags[level] = true;
        }
    }

    /// <summary>
    /// The player's current adventure level was won: the next one follows at once; after the last one a new pass
    /// starts, and from the second pass on every such win draws seven random plants.
    /// </summary>
    public void AdvanceAdventure(int won)
    {
        selectAdv = false;
        if (GameAPP.advantureLevel < 45)
        {
            GameAPP.advantureLevel++;
        }
        else
        {
            GameAPP.advantureLevel = 1;
            GameAPP.advantureZhouMu = Math.Min(GameAPP.advantureZhouMu + 1, PlatyerSettings.MaxCycle);
        }
        if (GameAPP.advantureZhouMu < 2)
        {
            return;
        }
        var pool = new List<PlantType>();
        for (int kind = 0; kind <= 40; kind++)
        {
            var plant = (PlantType)kind;
            if ((TypeMgr.IsWaterPlant(plant) && won is < 19 or > 36) || (TypeMgr.IsCaltrop(plant) && won >= 37))
            {
                continue;
            }
            pool.Add(plant);
        }
        GameAPP.randomPlantInZhouMu.Clear();
        for (int i = 0; i < 7 && pool.Count > 0; i++)
        {
            int pick = Random.Range(0, pool.Count);
            GameAPP.randomPlantInZhouMu.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
    }

    /// <summary>The flight to the top of the screen, shrinking to half size, then the light and the way on.</summary>
    public IEnumerator MoveAndScaleObject()
    {
        var p0 = transform.position;
        var s0 = transform.localScale;
        var target = new Vector3(FlightTarget.X, FlightTarget.Y, p0.Z);
        var targetScale = new Vector3(0.5f, 0.5f, 0.5f);
        float t = 0;
        while (t < 1)
        {
            float k = Math.Clamp(t, 0, 1);
            transform.position = p0 + (target - p0) * k;
            transform.localScale = s0 + (targetScale - s0) * k;
            t += Time.deltaTime * (1f / FlightSeconds);
            yield return null;
        }
        StartCoroutine(LightOutT());
        if (fake)
        {
            Invoke(nameof(RestartBoss2), RestartBoss2Delay);
        }
        else
        {
            Services.App.PlaySound(SoundType.LightFill, 0.5f, 1f);
            Invoke(nameof(GoBack), GoBackDelay);
        }
    }

    /// <summary>The light over the trophy grows while the picture fades, over 4 s.</summary>
    public IEnumerator LightOutT()
    {
        float alpha = 1;
        var start = transform.localScale;
        var target = new Vector3(500, 500, 500);
        var light = transform.childCount > 2 ? transform.GetChild(2) : null;
        var picture = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
        float t = 0;
        while (t < 1)
        {
            alpha = MathF.Max(0, alpha - Time.deltaTime * 0.25f);
            if (light != null)
            {
                light.localScale = start + (target - start) * Math.Clamp(t, 0, 1);
            }
            if (picture != null)
            {
                picture.color = new Color(1, 1, 1, alpha);
            }
            t += Time.deltaTime * 0.25f;
            yield return null;
        }
    }

    /// <summary>Closes the board and shows the result page, or goes straight on when board statistics are off.</summary>
    public virtual void GoBack()
    {
        // An open Abyss buff choice is made before the board closes and the result page takes the menus down.
        if (AbyssSelectBuffMenu.Current is { } choice && choice.Exists())
        {
            choice.then = GoBack;
            return;
        }
        SaveInfo.Instance?.SavePlayerData();
        var board = this.LawnBoard();
        bool modeMenus = BoardRules.Of(board).Menus.WonLevelsLeaveForTheTitle;
        var modeMenu = BoardRules.Of(board).Menus.MenuAfterWin;
        var reporter = board?.damageReporter;
        board?.Die();
        var type = GameAPP.theBoardType;
        int level = GameAPP.theBoardLevel;
        if (!GameAPP.config.disableBoardStatistics)
        {
            GameAPP.UIManager?.PopAll();
            if (GameAPP.UIManager?.Push(UIType.LevelResultMenu, GameAPP.canvasUp, false) is { } page)
            {
                if (page is LevelResultMenu result)
                {
                    result.damageReporter = reporter;
                    result.endAction = () => EnterNextMenu(type, level, modeMenus, modeMenu);
                }
                GameAPP.PlayMusic(MusicType.Garden);
                return;
            }
        }
        EnterNextMenu(type, level, modeMenus, modeMenu);
    }

    /// <summary>Where a won level leads: the next level of a run, a mode's own menu, or back to the menus.</summary>
    public void EnterNextMenu(LevelType levelType, int levelNumber, bool toTitle, Action? modeMenu = null)
    {
        if (levelType == LevelType.AbyssLevel)
        {
            // Every tenth level returns to the Abyss menu.
            if (levelNumber % 10 != 0)
            {
                UIMgr.EnterGame(LevelType.AbyssLevel, levelNumber + 1, -1, null);
            }
            else
            {
                UIMgr.EnterAbyssMenu();
            }
            return;
        }
        if (toTitle)
        {
            (modeMenu ?? UIMgr.EnterMainMenu)();
            return;
        }
        if (levelType == LevelType.Advanture && !selectAdv)
        {
            UIMgr.EnterGame(LevelType.Advanture, GameAPP.advantureLevel, -1, null);
            return;
        }
        if (!GameAPP.TravelMenu)
        {
            UIMgr.BackToMenu();
            return;
        }
        // From the Travel title a won travel-adventure level goes back to its own level menu.
        if (levelType == LevelType.TravelAdvanture)
        {
            UIMgr.EnterTravelAdv();
            return;
        }
        UIMgr.EnterMainMenu();
    }

    /// <summary>
    /// The fake trophy's end: the second boss comes, the lawn is cleared and filled with pots in the left five
    /// columns, and the level runs on.
    /// </summary>
    public void RestartBoss2()
    {
        Destroy(gameObject);
        if (this.LawnBoard() is not { } board)
        {
            return;
        }
        board.setUp.boss2 = true;
        if (board.transform.Find("ZombieBoss") is { } boss)
        {
            Destroy(boss.gameObject);
        }
        board.ZombieFactory?.SetZombie(0, ZombieType.ZombieBoss2, 0f);
        GameAPP.PlayMusic(MusicType.Boss2);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.Default);
        }
        if (ConveyManager.Instance is { } belt)
        {
            belt.cardCount = 0;
            for (int i = belt.cardsOnBelt.Count - 1; i >= 0; i--)
            {
                if (belt.cardsOnBelt[i].Exists())
                {
                    belt.cardsOnBelt[i].Die();
                }
            }
        }
        for (int column = 0; column < 5; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                this.LawnBoard().PlantFactory?.SetPlant(column, row, PlantType.Pot);
            }
        }
        InitBoard.SetHud("GloveBank", false);
        InitBoard.SetHud("HammerBank", false);
        // The second phase's lawn: the map's first part swaps its first look for its second.
        if (board.boardMap.background is { } map && map.transform.childCount > 0 && map.transform.GetChild(0) is { childCount: > 1 } look)
        {
            look.GetChild(0).gameObject.SetActive(false);
            look.GetChild(1).gameObject.SetActive(true);
        }
        board.over = false;
    }
}
