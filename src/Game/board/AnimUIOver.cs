namespace Lawnguard;

/// <summary>
/// The behaviour of the banners (Ready-Set-Plant, huge wave, final wave). Their animations call these as events;
/// the Ready-Set-Plant banner's last event, <see cref="Die"/>, is the moment the level starts.
/// </summary>
public partial class AnimUIOver : Behaviour
{
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    public override void Start() => board = this.LawnBoard();

    /// <summary>The start of the level: play begins, the preview goes, the HUD opens by the board's flags.</summary>
    public void Die()
    {
        board ??= this.LawnBoard();
        services.Status = GameStatus.InGame;
        if (board == null)
        {
            Destroy(gameObject);
            return;
        }
        board.over = false;
        KillZombie();
        var tag = board.boardTag;
        if (tag.isTravel && GameAPP.theBoardLevel == 12)
        {
            board.boardTag.disableSummonZombie = true;
        }
        Lawnf.SetMusic(board);
        if (tag.isConvey)
        {
            InitBoard.SetHud("ConveyorBelt", true);
        }
        ShowHud(board);
        if (tag.isMidMap && Camera.main is { } cam)
        {
            cam.orthographicSize = 8;
            cam.transform.position = tag.isMidMap2 ? new Vector3(4, -2, InitBoard.CameraZ) : new Vector3(-2, -2, InitBoard.CameraZ);
        }
        if (tag.snowBoss && board.ZombieFactory?.SetZombie(2, ZombieType.UltimateSnowZombie, 9.9f, false) is { } snow)
        {
            int health = GameAPP.theBoardType == LevelType.NewAdvanture ? 60000 : 90000;
            snow.theHealth = health;
            snow.theMaxHealth = health;
            snow.theAttackDamage = 100;
            if (snow is UltimateSnowZombie boss)
            {
                boss.boss = true;
            }
        }
        if (tag.HorseBoss)
        {
            board.ZombieFactory?.SetZombie(2, ZombieType.HorseBoss, 9.9f, false);
        }
        if (GameAPP.music != null)
        {
            GameAPP.music.volume = GameAPP.config.gameMusicVolume;
        }
        if (GameAPP.musicDrum != null)
        {
            GameAPP.musicDrum.volume = 0;
        }
        ShowText();
        Destroy(gameObject);
        board.rules.Hooks.OnBannerEnd();
        if (!board.pet.Exists() && BoardRules.Current.LawnItems.PetKind is { } petKind)
        {
            MiniPet.SetPet(board, 0f, 0f, petKind);
        }
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.OnAnimUIOver(board);
        }
    }

    /// <summary>The end of a banner that starts nothing.</summary>
    public void Die1() => Destroy(gameObject);

    /// <summary>The end of the huge-wave banner: with the opposite buff the game waits for its menu.</summary>
    public void DieHugeWave()
    {
        board ??= this.LawnBoard();
        if (board != null && board.boardTag.oppsiteBuff)
        {
            services.Status = GameStatus.Wating;
            Time.timeScale = 0;
            GameAPP.UIManager?.Push(UIType.OppsiteMenu, GameAPP.canvasUp);
        }
        Destroy(gameObject);
    }

    /// <summary>Every zombie child of the board goes (the interlude's preview among them), except the bosses.</summary>
    public void KillZombie()
    {
        board ??= this.LawnBoard();
        if (board == null)
        {
            return;
        }
        foreach (Transform child in board.transform.Cast<Transform>().ToList())
        {
            var zombie = child.GetComponent<Zombie>();
            // A zombie made from a template that was not tagged is still a zombie.
            if (!child.gameObject.CompareTag("Zombie") && zombie == null)
            {
                continue;
            }
            if (zombie != null && zombie.IsGiantBoss)
            {
                continue;
            }
            Destroy(child.gameObject);
        }
    }

    const AdvBuff FullyArmed = (AdvBuff)1006;

    // The in-level HUD by the board's flags.
    static void ShowHud(Board board)
    {
        var tag = board.boardTag;
        InitBoard.SetHud("ShovelBank", !(tag.isShooting || tag.isSingle || tag.isBejeweled));
        InitBoard.SetHud("SlowTrigger", true);
        InitBoard.SetHud(tag.isTowerDefence ? "changeTowards" : "ChangeGlove", true);
        // A steered pet is walked by the same keys.
        if (tag.isHappyRandom || tag.isSingle || tag.playerShooting || board.pet.Exists() && board.pet!.player)
        {
            InitBoard.SetHud("Inputs", true);
        }
        foreach (var name in new[] { "ShowPlantHealth", "ShowZombieHealth", "LevelName2", "IngameMenu", "ZombieNum", "bossHealth" })
        {
            InitBoard.SetHud(name, true);
        }
        if (tag.isIndestructible)
        {
            InitBoard.SetHud("StartBattle", true);
        }
        if (tag.isBigMap)
        {
            PlaceHud("ShovelBank", new Vector2(485, 100));
            PlaceHud("GloveBank", new Vector2(485, 40));
            PlaceHud("HammerBank", new Vector2(485, -20));
            if (Camera.main is { } cam)
            {
                cam.transform.position = new Vector3(9, -4.5f, InitBoard.CameraZ);
                cam.orthographicSize = 12.5f;
            }
            InitBoard.SetHud("CameraCtrl", true);
        }
        if (tag.isTreasure)
        {
            InitBoard.SetHud("ShowCardBank", true);
            InitBoard.SetHud("evacuate", true);
            InitBoard.SetHud("lookBuff", false);
        }
        // 全副武装 opens the bag of every card on each board of the run.
        if (board.rules.Travel.HasBuff(FullyArmed) || GameAPP.developerMode || tag.isFreeCardSelect)
        {
            InitBoard.SetHud("ShowCardBank", true);
        }
        else if (tag.isExchange)
        {
            InitBoard.SetHud("ShowCardBank", true);
            foreach (var card in board.Hud?.Cards ?? new List<CardUI>())
            {
                card.gameObject.SetActive(false);
            }
        }
        bool glove = GameAPP.advLevelCompleted[3] || GameAPP.developerMode || tag.isShooting || tag.shooting_loon;
        if (glove && !tag.isBejeweled)
        {
            InitBoard.SetHud("GloveBank", true);
        }
        if (GameAPP.advLevelCompleted[30] || GameAPP.developerMode)
        {
            InitBoard.SetHud("HammerBank", true);
        }
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (!plant.Exists())
            {
                continue;
            }
            if (KindFacts.Of(plant!.thePlantType).ShowsHud is { } hud)
            {
                InitBoard.SetHud(hud, true);
            }
        }
        if (tag.isBoss || tag.isBejeweled)
        {
            InitBoard.SetHud("LevProgress", true);
            InitBoard.SetHud("LevelName3", true);
            InitBoard.SetHud("LevelName2", false);
        }
    }

    static void PlaceHud(string name, Vector2 anchored)
    {
        if (InitBoard.Hud(name)?.GetComponent<RectTransform>() is { } rect)
        {
            rect.anchoredPosition = anchored;
        }
    }

    /// <summary>The level's hint, when it has one.</summary>
    public void ShowText()
    {
        if (LevelHint(GameAPP.theBoardType, GameAPP.theBoardLevel) is { } hint)
        {
            board.Texts.ShowText(hint.text, hint.time, hint.cover);
        }
    }
}
