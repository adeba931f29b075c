using System.Collections;

namespace Lawnguard;

/// <summary>
/// The interlude of a level, from the board's creation to the Ready-Set-Plant banner: the zombie preview, the
/// camera pans, the seed choice (or the level's preset cards), the mowers rolling in and the music fade. Levels
/// that skip it start at once (<see cref="QuickInGame"/>).
/// </summary>
public partial class InitBoard : Behaviour
{
    /// <summary>Where every camera position of the interlude stands in depth.</summary>
    public const float CameraZ = -200f;

    /// <summary>Where the camera waits before the right pan, and where the left pan ends.</summary>
    public const float PreviewStartX = -1f, LawnViewX = 0.5f;

    /// <summary>How far the seed bank and the chooser panel slide, and in how long.</summary>
    public const float SeedBankSlide = 79f, ChooserSlide = 525f, SlideTime = 0.2f;

    public const string BannerPath = "Board/RSP/StartPlantPrefab";

    /// <summary>The running interlude; the menus that resume or end the seed choice reach it here.</summary>
    public static InitBoard? Instance;

    public Board board = null!;

    /// <summary>The player is viewing the lawn from the seed chooser.</summary>
    public bool lookingLawn;

    /// <summary>The camera is on its way to the lawn view; clicks wait meanwhile.</summary>
    public bool moving;

    /// <summary>Where the camera stood before the lawn view.</summary>
    public Vector2 cameraPosition;

    /// <summary>The zombies standing in the preview, until the banner removes them.</summary>
    public readonly List<Zombie> previewZombies = new();

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard() ?? GetComponent<Board>()!;
        InitSelectUI();
        if (board.rules.Flags.disableInInterlude)
        {
            QuickInGame();
        }
        else
        {
            StartInit();
        }
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The pan target on the right and the pan speed: both (columns × 19 − 120) / 14 (5 on ten columns).</summary>
    public float PanValue => (board.columnNum * 19f - 120f) / 14f;

    static Transform? CameraTransform => Camera.main?.transform;

    /// <summary>
    /// The HUD parts that belong to play: hidden while the interlude runs, shown by the start banner (or at once on
    /// a level without interlude) as the board's flags and the player's progress allow.
    /// </summary>
    public static readonly string[] PlayHud =
    {
        "ShovelBank", "GloveBank", "HammerBank", "MoneyBank", "SlowTrigger", "changeTowards", "ChangeGlove", "Inputs",
        "ShowPlantHealth", "ShowZombieHealth", "LevelName2", "LevelName3", "IngameMenu", "ZombieNum", "bossHealth",
        "StartBattle", "CameraCtrl", "ShowCardBank", "evacuate", "Stars", "LevProgress", "progress2", "ConveyorBelt",
    };

    /// <summary>
    /// Opens the HUD on the upper canvas with only its interlude parts showing (the title, the bank and the closed
    /// chooser), then puts the level's preselected cards into the bank.
    /// </summary>
    public void InitSelectUI()
    {
        if (board.Hud == null && GameAPP.canvasUp != null)
        {
            GameAPP.UIManager?.Push(UIType.InGameUI, GameAPP.canvasUp);
        }
        foreach (var name in PlayHud)
        {
            SetHud(name, false);
        }
        PreSelectCard();
    }

    /// <summary>The preview, the camera at the left edge, then the right pan one second later.</summary>
    public void StartInit()
    {
        if (!board.rules.ThisLevel.Boss.HasFlag(BoardRules.BossFight.First))
        {
            InitZombieFromList();
        }
        if (CameraTransform is { } cam)
        {
            cam.position = new Vector3(PreviewStartX, 0, CameraZ);
            if (Camera.main != null)
            {
                Camera.main.orthographicSize = GameAPP.config.cameraSize;
            }
        }
        if (board.rules.Flags.isRogue && board.boardWaves.theCurrentSurvivalRound <= 1)
        {
            // The rogue start menu resumes the interlude through ContinueLevel.
            GameAPP.UIManager?.Push(UIType.RogueStart, GameAPP.canvasUp);
            return;
        }
        if (board.rules.TravelHooks.HoldsIntro && GameAPP.UIManager?.Push(UIType.TravelGameMenu, GameAPP.canvasUp) != null)
        {
            // So does a Hell run's menu, which may curse the run first.
            return;
        }
        Invoke(nameof(RightMoveCamera), 1f);
    }

    /// <summary>Resumes the interlude with the right pan at once.</summary>
    public void ContinueLevel() => RightMoveCamera();

    public void RightMoveCamera()
    {
        SetHud("Bottom", true);
        if (CameraTransform is not { } cam)
        {
            MoveOverEvent("right");
            return;
        }
        var p = cam.position;
        StartCoroutine(MoveObject(new Vector3(PanValue, p.Y, p.Z), PanValue, "right", cam));
    }

    public void LeftMoveCamera()
    {
        SetHud("Bottom", false);
        if (CameraTransform is not { } cam)
        {
            MoveOverEvent("left");
            return;
        }
        var p = cam.position;
        StartCoroutine(MoveObject(new Vector3(LawnViewX, p.Y, p.Z), PanValue, "left", cam));
    }

    /// <summary>2t² up to the middle, then 1 − 2(1 − t)²: a pan that starts and ends gently.</summary>
    public static float EaseInOut(float t) => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);

    /// <summary>Pans <paramref name="obj"/> to <paramref name="endPos"/>; a right pan fades the level title meanwhile.</summary>
    public IEnumerator MoveObject(Vector3 endPos, float speed, string direction, Transform obj)
    {
        var start = obj.position;
        float moveTime = speed > 0 ? (endPos - start).Length() / speed : 0f;
        float elapsed = 0f;
        var title = HudText("LevelName1");
        while (elapsed < moveTime)
        {
            if (!obj.Exists())
            {
                yield break;
            }
            float k = Math.Clamp(EaseInOut(elapsed / moveTime), 0f, 1f);
            obj.position = start + (endPos - start) * k;
            if (direction == "right" && title != null)
            {
                var c = title.color;
                title.color = c.a > 0 ? c with { a = c.a - Time.deltaTime } : c with { a = 0 };
                if (title.color.a <= 0)
                {
                    title.color = title.color with { a = 0 };
                }
            }
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (obj.Exists())
        {
            obj.position = endPos;
        }
        MoveOverEvent(direction);
    }

    /// <summary>What follows each pan: the seed choice after the right pan, the level's last steps after the left.</summary>
    public void MoveOverEvent(string direction)
    {
        if (direction == "right")
        {
            if (CheckIfOptionalCard())
            {
                board.Services.Status = GameStatus.Selecting;
                ShowUI();
            }
            else
            {
                Invoke(nameof(LeftMoveCamera), 1.5f);
                SetHud("LevelName1", false);
            }
            return;
        }

        if (!CheckIfOptionalCard())
        {
            if (board.cardBank)
            {
                if (Hud("SeedBank") is { } bank)
                {
                    StartCoroutine(MoveDirection(bank, SeedBankSlide, 0));
                }
                AddCard();
            }
            else
            {
                SetHud("SeedBank", false);
            }
            SetHud("BackToMenu", false);
        }
        StartCoroutine(DecreaseVolume());
        board.Hud?.LowerUI();
        var boss = board.rules.ThisLevel.Boss;
        if (board.rules.ThisLevel.HasMowers)
        {
            InitMower();
        }
        if (board.boardMap.fog.Exists())
        {
            var f = board.boardMap.fog!.transform.position;
            FogBlock.Install(board.boardMap.fog).MoveFog(new Vector3(FogMgr.LawnX, f.Y, f.Z));
        }
        if (boss != BoardRules.BossFight.None)
        {
            var zombie = board.ZombieFactory?.SetZombie(0, ZombieType.ZombieBoss, 0f, false);
            if (zombie != null && boss.HasFlag(BoardRules.BossFight.Second))
            {
                Lawnf.SetZombieHealth(zombie, 5);
            }
            Invoke(nameof(ReadySetPlant), 3.5f);
        }
        else
        {
            Invoke(nameof(ReadySetPlant), 0.5f);
        }
    }

    /// <summary>Whether the player chooses seeds here: not on endless boards that enter by themselves, nor where the level forbids it.</summary>
    public bool CheckIfOptionalCard()
    {
        if (GameAPP.config.autoEnterGame && board.rules.Flags.isEndless)
        {
            return false;
        }
        return !board.rules.Flags.disableSelectCard;
    }

    /// <summary>Opens the seed chooser: the title goes, the back button comes, the bank and the panel slide in.</summary>
    public void ShowUI()
    {
        SetHud("LevelName1", false);
        SetHud("BackToMenu", true);
        ShowLookLawn(true);
        if (Hud("SeedBank") is { } bank)
        {
            StartCoroutine(MoveDirection(bank, SeedBankSlide, 0));
        }
        if (Bottom is { } bottom)
        {
            StartCoroutine(MoveDirection(bottom, ChooserSlide, 1));
        }
    }

    /// <summary>Closes the seed chooser after its start button stored the cards; the left pan follows.</summary>
    public void RemoveUI()
    {
        board.Services.Status = GameStatus.InInterlude;
        if (Bottom is { } bottom)
        {
            StartCoroutine(MoveDirection(bottom, ChooserSlide, 0));
        }
        Invoke(nameof(LeftMoveCamera), 0.5f);
        foreach (var card in board.Hud?.Cards ?? new List<CardUI>())
        {
            if (card.Exists() && card.transform.childCount > CardUI.CoverChild)
            {
                card.transform.GetChild(CardUI.CoverChild).gameObject.SetActive(true);
            }
        }
        SetHud("BackToMenu", false);
        ShowLookLawn(false);
    }

    /// <summary>The chooser's look-at-the-lawn button serves only while cards are chosen.</summary>
    void ShowLookLawn(bool shown) => Bottom?.transform.Find(LookLawnButton)?.gameObject.SetActive(shown);

    public const string LookLawnButton = "LookLawn";

    /// <summary>Slides a UI object by <paramref name="distance"/> in 0.2 s: up for direction 1, down for 0.</summary>
    public IEnumerator MoveDirection(GameObject obj, float distance, int direction)
    {
        var rect = obj.GetComponent<RectTransform>();
        Vector2 start = rect != null ? rect.anchoredPosition : new Vector2(obj.transform.localPosition.X, obj.transform.localPosition.Y);
        var offset = new Vector2(0, direction == 1 ? distance : -distance);
        var end = start + offset;
        float elapsed = 0f;
        while (elapsed < SlideTime)
        {
            if (!obj.Exists())
            {
                yield break;
            }
            SetAnchored(obj, rect, start + (end - start) * Math.Clamp(elapsed / SlideTime, 0f, 1f));
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (obj.Exists())
        {
            SetAnchored(obj, rect, end);
        }
    }

    static void SetAnchored(GameObject obj, RectTransform? rect, Vector2 position)
    {
        if (rect != null)
        {
            rect.anchoredPosition = position;
        }
        else
        {
            obj.transform.localPosition = new Vector3(position.X, position.Y, obj.transform.localPosition.Z);
        }
    }

    /// <summary>
    /// The level's zombie kinds stand at the right edge of the lawn (no flag zombie); bungees hang at (11, 2.5).
    /// Lower zombies are drawn in front.
    /// </summary>
    public void InitZombieFromList()
    {
        var factory = board.ZombieFactory;
        if (factory == null)
        {
            return;
        }
        float minX = (board.columnNum * 19f - 57f) / 14f;
        float maxX = minX + 3f;
        foreach (var kind in InitZombieList.zombieTypeList.ToList())
        {
            if (KindFacts.Of(kind).OffTheLineUp)
            {
                continue;
            }
            var zombie = factory.SetZombie(4, kind, 9.9f, true);
            if (zombie == null)
            {
                continue;
            }
            if (zombie.col != null)
            {
                zombie.col.enabled = false;
            }
            var ground = KindFacts.Of(kind).DropsFromAbove
                ? new Vector2(11f, 2.5f)
                : RandomVectorGenerator.GenerateRandomVectors(1, minX, maxX, -5f, 1f, 1.2f)[0];
            PlaceFoot(zombie, ground);
            previewZombies.Add(zombie);
        }
        int order = 40;
        foreach (var zombie in previewZombies.OrderByDescending(z => z.FootPoint.Y))
        {
            var group = zombie.sortingGroup ?? zombie.GetComponent<SortingGroup>() ?? zombie.gameObject.AddComponent<SortingGroup>();
            zombie.sortingGroup = group;
            group.sortingOrder = order;
            order += 40;
        }
    }

    // Moves the zombie so that its ground point stands on the point.
    static void PlaceFoot(Zombie zombie, Vector2 ground)
    {
        var foot = zombie.FootPoint;
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + ground.X - foot.X, p.Y + ground.Y - foot.Y, p.Z);
    }

    /// <summary>One mower per row rolls in from the left, on the first round only.</summary>
    public void InitMower()
    {
        if (board.boardWaves.theCurrentSurvivalRound > 1)
        {
            return;
        }
        CreateMower.Instance.SetMowers(board, board.roadType);
        foreach (var mower in board.mowerArray)
        {
            if (mower.Exists())
            {
                StartCoroutine(MoveMowers(mower!.gameObject));
            }
        }
    }

    /// <summary>Rolls a mower in at 3 units a second until it stands at x −6.</summary>
    public IEnumerator MoveMowers(GameObject mower)
    {
        while (mower.Exists() && mower.transform.localPosition.X < -6f)
        {
            var p = mower.transform.localPosition;
            mower.transform.localPosition = p with { X = p.X + 3f * Time.deltaTime };
            yield return null;
        }
        if (mower.Exists())
        {
            mower.transform.localPosition = mower.transform.localPosition with { X = -6f, Z = 0 };
        }
    }

    /// <summary>Fades the application's music out at one unit per second of game time.</summary>
    public IEnumerator DecreaseVolume()
    {
        var source = GameAPP.music;
        while (source != null && source.volume > 0)
        {
            source.volume = Math.Max(0f, source.volume - Time.deltaTime);
            yield return null;
        }
    }

    /// <summary>The start banner; its last event starts the level.</summary>
    public void ReadySetPlant()
    {
        board.Services.PlaySound(SoundType.ReadySetPlant, 0.5f, 1f);
        if (Resources.Load<ObjectTemplate>(BannerPath) is { } template)
        {
            var banner = Instantiate(template, transform);
            var cam = CameraTransform;
            banner.transform.position = new Vector3(cam?.position.X ?? LawnViewX, cam?.position.Y ?? 0, 0);
        }
        if (board.rules.ThisLevel.Boss != BoardRules.BossFight.None)
        {
            GameAPP.PlayMusic(MusicType.Boss);
        }
    }

    // ---- the lawn view from the chooser ----

    /// <summary>From the chooser: the panel slides away and the camera goes to look at the lawn.</summary>
    public void LookLawn()
    {
        lookingLawn = true;
        if (Bottom is { } bottom)
        {
            StartCoroutine(MoveDirection(bottom, ChooserSlide, 0));
        }
        if (CameraTransform is { } cam)
        {
            cameraPosition = new Vector2(cam.position.X, cam.position.Y);
            StartCoroutine(LookTheLawn(Vector3.Zero, cam, 4f));
        }
    }

    public IEnumerator LookTheLawn(Vector3 target, Transform obj, float moveSpeed)
    {
        moving = true;
        yield return new WaitForSeconds(0.5f);
        yield return Approach(target, obj, moveSpeed);
        lookingLawn = true;
        moving = false;
        board.Texts.ShowText("按下鼠标左键返回", 15f, true);
    }

    public IEnumerator DisLookTheLawn(Vector3 target, Transform obj, float moveSpeed)
    {
        yield return new WaitForSeconds(0.5f);
        yield return Approach(target, obj, moveSpeed);
        if (Bottom is { } bottom)
        {
            yield return MoveDirection(bottom, -ChooserSlide, 0);
        }
    }

    // Eases the camera towards the target in unscaled time until it is within 0.1.
    static IEnumerator Approach(Vector3 target, Transform obj, float moveSpeed)
    {
        if (!obj.Exists())
        {
            yield break;
        }
        target = target with { Z = obj.position.Z };
        while (obj.Exists() && (target - obj.position).Length() > 0.1f)
        {
            obj.position += (target - obj.position) * Math.Clamp(moveSpeed * Time.unscaledDeltaTime, 0f, 1f);
            yield return null;
        }
    }

    public override void Update()
    {
        if (lookingLawn && !moving && Input.GetMouseButtonDown(0) && CameraTransform is { } cam)
        {
            lookingLawn = false;
            StartCoroutine(DisLookTheLawn(new Vector3(cameraPosition.X, cameraPosition.Y, 0), cam, 4f));
            board.Texts.ShowText("", 0.01f, true);
        }
    }

    /// <summary>Adds <paramref name="baseLayer"/> to the sorting order of every sprite of the object, leaving shadows alone.</summary>
    public static void ResetLayer(GameObject obj, int baseLayer)
    {
        if (obj.name == Entity.AxisName)
        {
            return;
        }
        if (obj.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingOrder += baseLayer;
        }
        foreach (Transform child in obj.transform)
        {
            ResetLayer(child.gameObject, baseLayer);
        }
    }

    // ---- HUD objects, found by name ----

    static GameObject? Bottom => Hud("Bottom");

    /// <summary>The HUD object of that name, inactive ones included; none without a HUD.</summary>
    public static GameObject? Hud(string name)
    {
        var hud = Board.Instance.Hud;
        if (!hud.Exists())
        {
            return null;
        }
        return HudField(hud!, name) ?? hud!.transform.FindDeep(name)?.gameObject;
    }

    static GameObject? HudField(InGameUI hud, string name) => name switch
    {
        "SeedBank" => hud.SeedBank,
        "Bottom" => hud.Bottom,
        "ShovelBank" => hud.ShovelBank,
        "GloveBank" => hud.GloveBank,
        "HammerBank" => hud.HammerBank,
        "MoneyBank" => hud.MoneyBank,
        "ConveyorBelt" => hud.ConveyorBelt,
        "ShowCardBank" => hud.ShowCardBank,
        "LevProgress" => hud.LevProgress,
        "ZombieNum" => hud.ZombieNum,
        "Stars" => hud.Stars,
        "bossHealth" => hud.bossHealth,
        "LevelName1" => hud.LevelName1,
        "LevelName2" => hud.LevelName2,
        "LevelName3" => hud.LevelName3,
        "BackToMenu" => hud.BackToMenu,
        "IngameMenu" => hud.IngameMenu,
        "StartBattle" => hud.StartBattle,
        "SlowTrigger" => hud.SlowTrigger,
        "changeTowards" => hud.changeTowards,
        "ChangeGlove" => hud.ChangeGlove,
        "CameraCtrl" => hud.CameraCtrl,
        "Inputs" => hud.Inputs,
        "lookBuff" => hud.lookBuff,
        "ShowPlantHealth" => hud.ShowPlantHealth,
        "ShowZombieHealth" => hud.ShowZombieHealth,
        "grid" => hud.grid,
        "evacuate" => hud.evacuate,
        _ => null,
    };

    static UIText? HudText(string name)
    {
        var go = Hud(name);
        return go == null ? null : go.GetComponent<UIText>() ?? go.GetComponentInChildren<UIText>(true);
    }

    /// <summary>Shows or hides a HUD object; a HUD without it is left as it is.</summary>
    public static void SetHud(string name, bool active) => Hud(name)?.SetActive(active);
}
