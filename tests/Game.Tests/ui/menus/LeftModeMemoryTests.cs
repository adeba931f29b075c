using System.Runtime.CompilerServices;
using Lawnguard.Tests.Modes.Abyss;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// A level played from the title as its menu starts it and left from the pause menu leaves nothing of itself
/// behind: back at the title the scene holds what it held before, no static list of the game holds one of its
/// objects, and its board is gone from memory.
/// </summary>
public class LeftModeMemoryTests
{
    // The tower's level 1 from the title through the tower menu, a shooter beside its road. Its upgrade menu is open
    // when the almanac key over the plant pauses the level; the almanac page is closed, the level resumed from the
    // pause menu under it, the upgrade menu closed, and the level left from the pause menu. The board is handed back
    // held weakly only, from a call of its own, so that nothing of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayTowerAndLeave(MenuWorld game)
    {
        GameWorld.TowerAt(1);
        game.Click(MenuWorld.Top, "Buttons/EnterTowerMenu");
        game.Step();
        game.Click(Assert.IsType<TowerMenu>(MenuWorld.Top), "Board/Pages/Page0/Slot1/Level1/Button");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        var plant = game.PlantCard(PlantType.Tower_peasunflower, 2, 1);
        // The lesson's end starts the first wave's countdown at 5 s.
        game.RunUntil(() => board.zombieArray.Any(z => z.Exists()), 40, "the first wave");

        game.ClickWorld(plant.FootPoint + new Vector3(0f, 0.4f, 0f));
        game.ClickWorld(plant.GetComponentInChildren<UpgradeArrow>()!.transform.position);
        Assert.IsType<TowerUpgradeMenu>(MenuWorld.Top);
        var screen = Camera.main!.WorldToScreenPoint(plant.transform.position);
        game.Input.MoveMouse(screen.X, screen.Y + 10);
        game.Step();
        game.Tap(KeyCodeManager.CheckPlantAlmanac);
        game.Step();
        game.Click(Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top), "Back");
        game.Step();
        // Back in the level, the upgrade menu is still open and answers: Escape closes it, then pauses the level.
        game.Click(Assert.IsType<PauseMenu>(MenuWorld.Top), "Panel/BackToGame");
        Assert.IsType<TowerUpgradeMenu>(MenuWorld.Top);
        game.Tap(KeyCode.Escape);
        game.Step();
        Assert.IsType<InGameUI>(MenuWorld.Top);
        game.Tap(KeyCode.Escape);
        game.Step();
        game.Click(Assert.IsType<PauseMenu>(MenuWorld.Top), "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step(2);
        if (MenuWorld.Top is not MainMenu)
        {
            // The tower menu leads back to the title.
            game.Click(Assert.IsType<TowerMenu>(MenuWorld.Top), "Back");
        }
        game.RunFor(1f);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        return new WeakReference<Board>(board);
    }

    [Fact]
    public void A_tower_level_left_while_a_plant_s_upgrade_menu_is_open_leaves_the_title_as_it_was_and_no_board()
    {
        using var game = Journeys.Start(seed: 65);
        var before = GameWorld.SceneCensus();
        var first = PlayTowerAndLeave(game);
        var second = PlayTowerAndLeave(game);
        game.Board = null!;

        Assert.Null(Board.Instance);
        // Sound objects wait switched off for the next sounds; everything else is as before the visits.
        var after = GameWorld.SceneCensus();
        var changed = after.Where(p => p.Key != "Sound" && p.Value != before.GetValueOrDefault(p.Key))
            .Select(p => $"{p.Key}: {before.GetValueOrDefault(p.Key)} → {p.Value}")
            .Concat(before.Where(p => !after.ContainsKey(p.Key)).Select(p => $"{p.Key}: {p.Value} → 0"))
            .ToList();
        Assert.True(changed.Count == 0, string.Join("\n", changed));
        AssertGone(first, second);
        Assert.Empty(game.Log.Errors);
    }

    // A crowded lawn: a plant of many kinds on every cell of the first four columns, zombies of many kinds walking
    // into them; the level is left in the middle of the fight, while the plants' and zombies' lookups hold what
    // they found last.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayCrowdedAndLeave(MenuWorld game)
    {
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        PlantType[] plants =
        [
            PlantType.Peashooter, PlantType.Chomper, PlantType.Cabbagepult, PlantType.StarFruit, PlantType.Magnetshroom,
            PlantType.Melonpult, PlantType.Cornpult, PlantType.TallNut, PlantType.WallNut, PlantType.SnowPeaShooter,
            PlantType.PotatoMine, PlantType.Squash,
        ];
        for (int i = 0; i < 20; i++)
        {
            game.Plant(plants[i % plants.Length], i % 4, i / 4);
        }
        ZombieType[] zombies =
        [
            ZombieType.NormalZombie, ZombieType.PolevaulterZombie, ZombieType.FootballZombie, ZombieType.JackboxZombie,
            ZombieType.BalloonZombie, ZombieType.DoorZombie, ZombieType.JacksonZombie, ZombieType.MinerZombie,
            ZombieType.KirovZombie, ZombieType.BucketZombie,
        ];
        for (int i = 0; i < zombies.Length; i++)
        {
            game.Zombie(i % 5, 5f + i % 3, kind: zombies[i]);
        }
        game.RunFor(6f);
        game.QuitFromPauseMenu();
        game.Step(2);
        game.RunFor(1f);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        return new WeakReference<Board>(board);
    }

    // A Travel round of a run dealt the adapting debuff, whose zombies hear of every hit: a peashooter shoots at a
    // zombie, and the round is left while it still stands.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayTravelAndLeave(MenuWorld game)
    {
        TravelMenu.config = new TravelMenu.TravelConfig { routeBossType = ZombieType.UltimateGargantuar };
        TravelMgr.Instance.GetDebuff(TravelDebuff.适应之力);
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        game.PlayIn();
        var board = Board.Instance!;
        board.NextWaveIn(1e6f);
        game.Plant(PlantType.Peashooter, 1, 2);
        var zombie = game.Zombie(2, 7f, kind: ZombieType.BucketZombie);
        game.RunUntil(() => zombie.theHealth < zombie.theMaxHealth || zombie.theFirstArmorHealth < zombie.theFirstArmorMaxHealth, 20, "the zombie hit");
        game.QuitFromPauseMenu();
        game.Step(2);
        if (MenuWorld.Top is not MainMenu)
        {
            UIMgr.EnterMainMenu();
        }
        game.RunFor(1f);
        return new WeakReference<Board>(board);
    }

    // Each is left twice: what the first visit left in the statics shows at the title, and both boards must go.
    [Theory]
    [InlineData("crowded lawn")]
    [InlineData("travel round")]
    public void A_level_left_in_the_middle_of_a_fight_leaves_no_static_list_holding_its_objects(string level)
    {
        using var game = Journeys.Start(seed: 65);
        Func<MenuWorld, WeakReference<Board>> visit = level == "travel round" ? PlayTravelAndLeave : PlayCrowdedAndLeave;
        // What an earlier game in this process left in the statics is not this level's.
        var before = GameWorld.StaticsHoldingDestroyed();
        var first = visit(game);

        var held = GameWorld.StaticsHoldingDestroyed().Except(before).ToList();
        Assert.True(held.Count == 0, string.Join("\n", held));
        var second = visit(game);
        game.Board = null!;
        AssertGone(first, second);
    }

    static void AssertGone(WeakReference<Board> first, WeakReference<Board> second)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.TryGetTarget(out _), "the first visit's board is still held");
        Assert.False(second.TryGetTarget(out _), "the last visit's board is still held at the title");
    }
}
