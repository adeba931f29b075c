/*
 * Starts a level whose rules disable the interlude: Awake calls QuickInGame instead of StartInit,
 * after InitSelectUI has hidden the play HUD and placed the preselected cards. QuickInGame does
 * its work in one call, without pans, slides or a banner. Its steps are layered, so a later one
 * overrides an earlier one: first the common HUD and music, then QuickChallenge on challenge
 * levels, then the rule flags. HUD parts are reached by name through SetHud, which does nothing
 * when the HUD or the part is missing.
 */
namespace Lawnguard;

// Levels without interlude: the HUD opens at once and the level starts.
public partial class InitBoard
{
    /// <summary>Where the seed bank stands on a level without interlude.</summary>
    public static Vector2 QuickSeedBankPosition => HudTemplates.BankRestPosition;

    /// <summary>The level starts at once: camera on the lawn, the HUD in place, the level's music and messages.</summary>
    public void QuickInGame()
    {
        if (CameraTransform is { } cam)
        {
            cam.position = new Vector3(LawnViewX, 0, CameraZ);
        }
        board.Services.Status = GameStatus.InGame;

        // InitSelectUI opens the HUD on the upper canvas; here it moves to the ordinary one.
        // Passing false keeps its local placement instead of its world position.
        if (board.Hud is { } hud && GameAPP.canvas != null)
        {
            hud.transform.SetParent(GameAPP.canvas, false);
        }
        SetHud("LevelName1", false);
        SetHud("BackToMenu", false);
        SetHud("Bottom", false);
        // The interlude slides the bank down by a distance from where it stands; with no slide
        // here, the resting place is set outright.
        if (Hud("SeedBank")?.GetComponent<RectTransform>() is { } bank)
        {
            bank.anchoredPosition = QuickSeedBankPosition;
        }
        // InitSelectUI hid these six with the rest of PlayHud. Parts not listed, such as GloveBank
        // and Inputs, stay hidden unless a later step shows them.
        foreach (var name in new[] { "ShovelBank", "SlowTrigger", "IngameMenu", "LevelName2", "ZombieNum", "bossHealth" })
        {
            SetHud(name, true);
        }
        if (!board.cardBank)
        {
            SetHud("SeedBank", false);
        }

        // Only a first choice of music: several challenge levels and the hammer flag call
        // PlayMusic again below, so this has to come before them.
        if (board.rules.Flags.isScaryPot)
        {
            GameAPP.PlayMusic(MusicType.IZ);
        }
        else
        {
            Lawnf.SetMusic(board);
        }

        // The level number is read as a ChallengeLevel only once the board type is known to be
        // Challenge.
        if (GameAPP.theBoardType == LevelType.Challenge)
        {
            QuickChallenge((ChallengeLevel)GameAPP.theBoardLevel);
        }
        var rules = board.rules;
        // The three flag checks are independent, not alternatives, so a level with two flags gets
        // both sets of changes, in this order.
        if (rules.Flags.isSnake)
        {
            board.Texts.ShowText("按方向键WASD来移动\n不要让植物死亡，不要让植物撞到植物", 5f, false);
            SetHud("ShovelBank", false);
            SetHud("Inputs", true);
        }
        if (rules.Flags.pvpScaryPot)
        {
            SetHud("GloveBank", true);
            SetHud("HammerBank", true);
            SetHud("ShowCardBank", true);
        }
        if (rules.Flags.isHammerZombie)
        {
            SetHud("ShovelBank", false);
            SetHud("HammerBank", true);
            // Without switchable hammers SlowTrigger is hidden again, undoing the common loop;
            // with them it stays.
            if (rules.ThisLevel.HammerSwitchesKinds)
            {
                board.Texts.ShowText("使用锤子击杀僵尸，点击鼠标右键可以放下锤子\n点击0费卡可以切换锤子效果，或者按键盘1、2、E切换", 5f, false);
            }
            else
            {
                board.Texts.ShowText("使用锤子击杀僵尸，点击鼠标右键可以放下锤子", 3f, false);
                SetHud("SlowTrigger", false);
            }
            GameAPP.PlayMusic(MusicType.Loon);
        }
    }

    /// <summary>
    /// A level with no case here keeps the common set-up unchanged.
    /// </summary>
    void QuickChallenge(ChallengeLevel level)
    {
        switch (level)
        {
            case ChallengeLevel.Chess:
                foreach (var kind in new[] { PlantType.Peashooter, PlantType.StarFruit, PlantType.ThreePeater, PlantType.Chomper, PlantType.Cabbagepult, PlantType.WallNut })
                {
                    Cost(CreateCard(kind, true), 200);
                }
                Cost(CreateCard(FunctionCardType.BuyStep), 100);
                SetHud("ShovelBank", false);
                SetHud("GloveBank", true);
                // Chess puts the HUD back on the upper canvas, so this must run after QuickInGame
                // has moved it down.
                if (board.Hud is { } hud && GameAPP.canvasUp != null)
                {
                    hud.transform.SetParent(GameAPP.canvasUp, false);
                }
                // Replaces the lawn view at x 0.5, y 0 that QuickInGame set.
                if (Camera.main is { } cam)
                {
                    cam.orthographicSize = 9;
                    cam.transform.position = new Vector3(5, -2.5f, CameraZ);
                }
                break;
            case ChallengeLevel.ZombieBattle or ChallengeLevel.ZombieBattle2:
                GameAPP.PlayMusic(MusicType.Loon);
                board.Texts.ShowText("按方向键WASD来控制僵尸，点击魅惑僵尸来模仿", 5f, false);
                SetHud("GloveBank", true);
                SetHud("HammerBank", true);
                // The second battle repeats the first one's six kinds at the same costs and adds
                // three at 500, 750 and 500, so a change to a shared cost belongs in both arrays.
                var zombies = level == ChallengeLevel.ZombieBattle
                    ? new[] { (ZombieType.PeaShooterZombie, 50), (ZombieType.IronPeaZombie, 150), (ZombieType.GatlingFootballZombie, 250),
                        (ZombieType.CherryPaperZombie, 300), (ZombieType.RandomZombie, 150), (ZombieType.RandomPlusZombie, 300) }
                    : new[] { (ZombieType.PeaShooterZombie, 50), (ZombieType.IronPeaZombie, 150), (ZombieType.GatlingFootballZombie, 250),
                        (ZombieType.CherryPaperZombie, 300), (ZombieType.GatlingBlackFootball, 500), (ZombieType.CherryPaperZ95, 750),
                        (ZombieType.RandomZombie, 150), (ZombieType.RandomPlusZombie, 300), (ZombieType.DiamondRandomZombie, 500) };
                foreach (var (kind, cost) in zombies)
                {
                    Cost(CreateCard(kind, true), cost);
                }
                var plants = level == ChallengeLevel.ZombieBattle
                    ? new[] { PlantType.HypnoSquash, PlantType.HypnoMine, PlantType.HypnoGarlic }
                    : new[] { PlantType.HypnoSquash, PlantType.HypnoMine, PlantType.HypnoGarlic, PlantType.HypnoPumpkin, PlantType.HypnoBlover };
                Fixed(plants);
                SetHud("Inputs", true);
                break;
            case ChallengeLevel.Game2048:
                GameAPP.PlayMusic(MusicType.Loon);
                board.Texts.ShowText("按方向键WASD来移动植物", 5f, false);
                foreach (var name in new[] { "GloveBank", "HammerBank", "ShovelBank", "ShowCardBank" })
                {
                    SetHud(name, false);
                }
                SetHud("Inputs", true);
                break;
            case ChallengeLevel.FruitNinjia or ChallengeLevel.FruitNinjia2:
                GameAPP.PlayMusic(MusicType.Loon);
                break;
            // Hides the bank even when the board has cardBank set.
            case ChallengeLevel.BubbleGame:
                GameAPP.PlayMusic(MusicType.Loon);
                SetHud("SeedBank", false);
                SetHud("ShovelBank", false);
                break;
        }
    }
}
