using Lawnguard.Tests.Modes.Izombie;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Eve;

/// <summary>The row-team contests of the sandbox, started from its bottom bar and run through the frame loop.</summary>
public class EveContestTests
{
    static IZBottomMenu Bar => IZBottomMenu.Instance!;

    static EveManager Eve => EveManager.Instance!;

    static void Press(MenuWorld game, string path) => game.Click(Bar, "Bar/" + path);

    // Title → sandbox → five-round game → bet on the row → the choice made → the round runs.
    static Board StartRound(MenuWorld game, int bet)
    {
        var board = IZSandboxTests.OpenSandbox(game);
        game.RecordFactories();
        Press(game, "SwitchMode/NewEveMode");
        Press(game, $"NewEveControls/Team{bet}");
        Press(game, "NewEveControls/Confirm");
        game.Step();
        var menu = Assert.IsType<EveBuffMenu>(MenuWorld.Top);
        game.Click(menu, "Window0");
        game.RunUntil(() => Eve.RoundRunning, 5, "the round");
        return board;
    }

    // A round whose teams are gone at its start, so nothing on the lawn fights the stream.
    static Board StartRoundWithoutTeams(MenuWorld game)
    {
        var board = StartRound(game, bet: 0);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.Default);
        }
        game.Step();
        return board;
    }

    [Fact]
    public void Title_to_a_five_round_game_one_round_scored_in_order_of_the_falls_and_back_to_the_title()
    {
        using var game = Journeys.Start();
        var board = StartRound(game, bet: 2);

        Assert.True(Eve.newEve);
        Assert.Equal(EveManager.PinnedSun, board.boardPurse.theSun);
        Assert.Equal(0, board.boardPurse.theMoney);
        var data = Eve.newEveData;
        Assert.Equal((1, 2), (data.round, data.selectedRow));
        // Every team took one of the five offers, the bet row the player's.
        Assert.All(data.eveBuffs, row => Assert.Single(row));
        Assert.Equal(5, data.eveBuffs.SelectMany(b => b).Distinct().Count());
        Assert.False(Bar.newEveModeButton!.activeSelf);
        Assert.True(Bar.lookBuffButton!.activeSelf);
        // The round's first zombies came on its first frame, one per row.
        Assert.Equal(5, game.Spawned.Count);

        // The falls score 1, 2, 3 and 4; the survivor 5, and its row is named. (The drawn buffs have acted; the
        // two that change scoring are taken off so the places alone count.)
        foreach (var held in data.eveBuffs)
        {
            held.RemoveAll(b => b is EveBuff.盘外招 or EveBuff.掀桌子);
        }
        var brains = board.brainManager!;
        foreach (int row in new[] { 4, 0, 3, 1 })
        {
            brains.BrainOf(row)!.theHealth = 0;
            game.Step();
        }
        Assert.Equal(2, brains.winRoad);
        Assert.Equal(new[] { 2, 4, 5, 3, 1 }, data.points);
        Assert.Equal(2, data.round);
        Assert.False(Eve.RoundRunning);
        Assert.Equal("第3路活到了最后", InGameText.OnScreen.textMesh!.text);
        Assert.Empty(Lawnf.GetAllZombies(false));

        // Fresh brains and the kept teams; a zombie buff for round 2; then the next choice.
        game.RunFor(3.5f);
        Assert.Equal(5, brains.brains.Count);
        game.RunUntil(() => MenuWorld.Top is EveBuffMenu, 12, "the second choice");
        Assert.Single(data.zombieBuffs);
        Assert.Equal(EveBuffData.GetDescription(data.zombieBuffs[0]), Bar.levelName[0].text);
        Assert.Equal(EveManager.PinnedSun, board.boardPurse.theSun);

        MenuWorld.Top.PopMenu();
        UIMgr.EnterPauseMenu();
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Null(EveManager.Instance);
    }

    [Fact]
    public void The_automatic_classic_contest_keeps_the_winning_team_on_a_new_board_and_draws_the_other_rows_again()
    {
        using var game = Journeys.Start();
        var board = IZSandboxTests.OpenSandbox(game);
        Press(game, "SwitchMode/EveMode");
        Press(game, "EveControls/AutoEve");
        Assert.True(EveRules.On(board) is { isAutoEve: true, isEveStart: true, isEveStarted: true });
        var layout = GameAPP.plantEVE.ToList();
        Assert.Equal(Lawnf.GetAllPlants().Count, layout.Count);
        var winners = layout.Where(p => p.row == 2).Select(p => (p.column, p.type)).Distinct().OrderBy(p => p).ToList();
        Assert.NotEmpty(winners);

        var brains = board.brainManager!;
        foreach (int row in new[] { 4, 0, 3, 1 })
        {
            brains.BrainOf(row)!.theHealth = 0;
            game.Step();
        }
        Assert.Equal(2, brains.winRoad);
        game.RunFor(3.5f);

        // A new board, the contest running on it, the third row's team as it stood when the finished one began.
        var next = Board.Instance!;
        Assert.NotSame(board, next);
        Assert.False(board.Exists());
        Assert.True(EveRules.On(next) is { isAutoEve: true, isEveStart: true, isEveStarted: true });
        var plants = Lawnf.GetAllPlants();
        Assert.Equal(winners, plants.Where(p => p.thePlantRow == 2).Select(p => (p.thePlantColumn, p.thePlantType)).Distinct().OrderBy(p => p));
        Assert.All(Enumerable.Range(0, 5), row => Assert.Contains(plants, p => p.thePlantRow == row && p.thePlantColumn == 0));
        Assert.Equal(plants.Count, GameAPP.plantEVE.Count);
        Assert.Same(EveManager.Instance, IZBottomMenu.Instance!.GetComponent<EveManager>());
        Assert.True(Bar.eveModeButton!.activeSelf);
        Assert.Empty(game.Log.Errors);
    }

    // Imps come five at a time from every machine nut that falls: their floor is higher than the other kinds'.
    [Theory]
    [InlineData(ZombieType.ImpZombie, EveManager.StreamImpsAtLeast)]
    [InlineData(ZombieType.ConeZombie, EveManager.StreamSparesAtLeast)]
    public void A_kind_short_in_a_contest_gets_a_crowd_of_spares_and_a_crowd_of_it_takes_no_new_tree_and_plays_as_new(ZombieType kind, int spares)
    {
        using var game = Journeys.Start();
        var board = StartRoundWithoutTeams(game);
        var factory = board.GetComponent<CreateZombie>()!;
        var template = Services.App.Resources!.zombiePrefabs[kind];
        var pool = factory.reuse;
        Assert.Equal(0, pool.AheadCount(template));
        // The kind's list of zombies on the lawn is ready, empty, before its first one comes.
        var ofKind = Lawnf.GetCertainZombies(board, kind);
        Assert.Empty(ofKind);
        Assert.True(ofKind.Capacity >= EveManager.StreamKindRoom);

        // Two at once: the second finds none ready, and the contest's crowd of spares is built with it.
        var made = new List<Zombie> { factory.SetZombie(2, kind, 8f)!, factory.SetZombie(2, kind, 8f)! };
        Assert.Equal(spares, pool.AheadCount(template));

        // Two machine nuts' imps at once, and more: all spares, no tree built, each a zombie of its own.
        for (int i = 0; i < 2 * ReusePool.AheadAtLeast; i++)
        {
            made.Add(factory.SetZombie(i % board.rowNum, kind, 7f + 0.1f * i)!);
        }
        Assert.Equal(spares - 2 * ReusePool.AheadAtLeast, pool.AheadCount(template));
        Assert.Equal(made.Count, made.Select(z => z.gameObject).Distinct().Count());

        // The last, from deep in the spares, lives as a new one: listed, full health, walking, hit and gone in its time.
        var last = made[^1];
        Assert.Contains(last, board.zombieArray);
        Assert.Equal((kind, last.theMaxHealth, false), (last.theZombieType, last.theHealth, last.isMindControlled));
        float x = last.transform.position.X;
        game.RunFor(1f);
        Assert.True(last.transform.position.X < x, "the zombie walks");
        Assert.Same(ofKind, Lawnf.GetCertainZombies(board, kind));
        Assert.Equal(made, ofKind);
        last.TakeDamage(DmgType.Normal, last.theHealth + last.theFirstArmorHealth + last.theSecondArmorHealth);
        game.RunUntil(() => !last.Exists(), 20, "the zombie gone");
        Assert.All(made.Take(made.Count - 1), z => Assert.True(z.Exists()));
        Assert.Equal(made.Take(made.Count - 1), ofKind);
    }

    [Fact]
    public void Round_zombies_come_at_once_then_after_5_s_and_every_second_from_600_s_with_growing_health()
    {
        using var game = Journeys.Start();
        // Teams that kill nothing and brains that are never reached keep the count to the stream alone.
        var board = StartRoundWithoutTeams(game);
        int first = game.Spawned.Count;
        game.RunFor(4.8f);
        Assert.Equal(first, game.Spawned.Count);
        game.RunFor(0.4f);
        Assert.Equal(first + 5, game.Spawned.Count);
        Assert.Equal(1f + 2f * Eve.RoundTime / 1200f, board.config.zombieHealthMultiplier, 3);
    }

    [Theory]
    [InlineData(0f, 1f, 2f, 1f)]
    [InlineData(60f, 1.1f, 1.6f, 1.1f)]
    [InlineData(300f, 1.5f, 1.5f, 1.5f)]
    [InlineData(660f, 2.1f, 2.1f, 3.1f)]
    [InlineData(1200f, 3f, 3f, 4f)]
    public void The_zombie_factor_grows_with_the_round_and_the_two_timing_buffs(float t, float plain, float early, float late)
    {
        Assert.Equal(plain, EveManager.Multiplier(t, Array.Empty<EveZombieBuff>()), 3);
        Assert.Equal(early, EveManager.Multiplier(t, new[] { EveZombieBuff.前段发力 }), 3);
        // 后段发力 is full at 660 s (300 s + 360 s), though its text says 360 s.
        Assert.Equal(late, EveManager.Multiplier(t, new[] { EveZombieBuff.后段发力 }), 3);
    }

    [Fact]
    public void A_tie_names_the_lower_row_and_a_second_game_starts_from_a_fresh_record()
    {
        using var game = Journeys.Start();
        IZSandboxTests.OpenSandbox(game);
        Press(game, "SwitchMode/NewEveMode");
        var first = Eve.newEveData;
        first.points[1] = 7;
        first.points[3] = 7;
        Assert.Equal(1, Eve.GetMaxPointIndex());
        Eve.StartNewEveMode();
        Assert.NotSame(first, Eve.newEveData);
        Assert.All(Eve.newEveData.points, p => Assert.Equal(0, p));
        Assert.Equal(1, Eve.newEveData.round);
    }

    [Fact]
    public void The_five_round_game_is_refused_with_a_zombie_on_the_lawn_or_off_the_default_map()
    {
        using var game = Journeys.Start();
        var board = IZSandboxTests.OpenSandbox(game);
        game.Zombies.SetZombie(0, ZombieType.NormalZombie);
        Press(game, "SwitchMode/NewEveMode");
        Assert.Equal(IZBottomMenu.NoZombiesAllowed, InGameText.OnScreen.textMesh!.text);
        Assert.False(Eve.newEve);
        Assert.Equal(SceneType.Pool, Eve.GetNextSceneType(board.sceneType));
        Assert.Equal(SceneType.IZDay, Eve.GetNextSceneType(SceneType.River));
        Assert.Equal(SceneType.IZDay, Eve.GetNextSceneType(SceneType.Night));
        Assert.Contains(game.Log.Errors, e => e.Contains("SceneType Night not found in SceneOrder!", StringComparison.Ordinal));
    }

    [Fact]
    public void Top_rows_never_draw_a_nut_and_the_lower_rows_can()
    {
        using var game = Journeys.Start();
        var nuts = new[] { PlantType.SuperChomper, PlantType.ThreeNut, PlantType.LanternNut };
        for (int row = 0; row <= 2; row++)
        {
            for (int i = 0; i < 300; i++)
            {
                Assert.DoesNotContain(EveManager.GetPlantType(row), nuts);
            }
        }
        var lower = Enumerable.Range(0, 600).Select(_ => EveManager.GetPlantType(4)).ToHashSet();
        Assert.Superset(nuts.ToHashSet(), lower.Intersect(nuts).ToHashSet());
        Assert.NotEmpty(lower.Intersect(nuts));
    }
}
