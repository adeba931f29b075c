namespace Lawnguard.Tests.Levels;

public sealed class RoundTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Level numbers of the Survival type, each standing for one kind of run.
    /// </summary>
    const int ClassicTravel = 8, TravelHell = 16, QuickTravel = 24, TravelRogue = 30, TravelInvest = 37;
    const int DayEndless = 17;

    /// <summary>A board of a run of several rounds, in play at the given round.</summary>
    Board EnterRound(LevelType type, int level, int round, int maxRound = 30)
    {
        // Enter sets up the board, so the round and round limit are put in after it, and Play
        // comes last so that the level starts with them. The default limit of 30 keeps the rounds
        // used here from being the last one.
        world.Enter(type, level);
        board.AtSurvivalRound(round);
        board.WithRounds(maxRound);
        world.Play();
        return board;
    }

    /// <summary>
    /// Goes through Board.Instance, so it spawns on whichever board is live at the time of the
    /// call.
    /// </summary>
    Zombie Spawn(int row = 2) => Board.Instance!.createZombie.SetZombie(row, ZombieType.NormalZombie, 8f, false)!;

    /// <summary>
    /// The investment challenge pays 70 percent: 4900 becomes 3430 in the same round 20. Round 3 of
    /// an investment run pays 4400, so the payout also depends on the round.
    /// </summary>
    [Theory]
    [InlineData(ClassicTravel, false, 20, 1000f)]
    [InlineData(TravelInvest, false, 20, 4900f)]
    [InlineData(TravelInvest, true, 20, 3430f)]
    [InlineData(TravelInvest, false, 3, 4400f)]
    public void A_won_round_clears_the_lawn_and_pays_its_points(int level, bool investChallenge, int round,
        float points)
    {
        EnterRound(LevelType.Survival, level, round);
        TravelMgr.Instance.data.invest_challenge = investChallenge;
        var zombies = new[] { Spawn(0), Spawn(3) };
        // The run already starts with points, so only the difference is compared.
        float before = board.boardPurse.thePoints;

        board.boardWaves.EnterNextRound();
        world.Step();

        Assert.Equal(points, board.boardPurse.thePoints - before, 2);
        Assert.All(zombies, z => Assert.False(z.Exists()));
    }

    [Fact]
    public void The_Travel_choice_opens_three_seconds_after_the_round_and_stops_the_level()
    {
        EnterRound(LevelType.Survival, ClassicTravel, 2);
        var menus = Menus();

        board.boardWaves.EnterNextRound();
        // Opening the choice sets the time scale to 0, which serves as the signal. The limit of 4
        // seconds leaves room beyond the pause, and the next check pins the moment within a few
        // frames.
        world.RunUntil(() => Time.timeScale == 0, 4);

        Assert.InRange(Time.time, BoardWaves.RoundPause - 0.05f, BoardWaves.RoundPause + 0.1f);
        Assert.Equal(3, board.boardWaves.theCurrentSurvivalRound);
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.Equal(UIType.TravelBuffMenu, menus.Peak()[0].uIType);
    }

    [Fact]
    public void The_last_round_drops_the_trophy_and_queues_nothing()
    {
        EnterRound(LevelType.Survival, ClassicTravel, 5, maxRound: 5);

        board.boardWaves.EnterNextRound();

        // No next round exists after round 5 of 5, so no delayed call may be waiting on the board.
        Assert.False(board.IsInvoking());
        Assert.Equal(500f, board.boardPurse.thePoints);
    }

    // Round → the menu of an ordinary run, of a fast run, and of an investment run.
    [Theory]
    [InlineData(1, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(2, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(4, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(5, UIType.TravelStore, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(6, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(7, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(8, UIType.TravelStore, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(10, UIType.TravelBuffMenu, UIType.TravelBuffMenu, UIType.TravelStore)]
    [InlineData(11, UIType.TravelStore, UIType.TravelBuffMenu, UIType.TravelStore)]
    public void The_store_opens_every_third_round_from_the_fifth_except_in_fast_runs(int round, UIType normal,
        UIType fast, UIType invest)
    {
        foreach (var (level, menu) in new[] { (ClassicTravel, normal), (QuickTravel, fast), (TravelInvest, invest) })
        {
            // The Travel data is shared between the three runs of this loop, so it is cleared
            // before each one.
            TravelMgr.Instance.Clear();
            EnterRound(LevelType.Survival, level, round);
            var menus = Menus();

            // Called directly, which skips the pause after a won round.
            board.boardWaves.ShowChoice(round);

            // In an ordinary run the store comes at 5, 8 and 11. Round 2 would fit the step of
            // three but lies before the start, and 10 lies between two stores.
            Assert.Equal(menu, menus.Peak()[0].uIType);
            Assert.Equal(round + 1, board.boardWaves.theCurrentSurvivalRound);
        }
    }

    [Theory]
    [InlineData(ClassicTravel, false)]
    [InlineData(TravelHell, true)]
    public void Hard_runs_offer_a_debuff_with_the_buffs(int level, bool withDebuff)
    {
        EnterRound(LevelType.Survival, level, 1);
        var menus = Menus();

        board.boardWaves.ShowChoice(1);

        Assert.Equal(withDebuff, Assert.IsType<TravelBuffMenu>(menus.Peak()[0]).withDebuff);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(6, false)]
    [InlineData(10, false)]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void A_rogue_run_meets_its_crises_at_rounds_1_6_10_and_14(int round, bool buffMenu)
    {
        EnterRound(LevelType.Survival, TravelRogue, round);
        var menus = Menus();

        board.boardWaves.ShowChoice(round);

        // At a crisis round no menu may be on the stack; at the others there is exactly one.
        Assert.Equal(buffMenu, menus.menuStack.Count == 1);
    }

    [Theory]
    [InlineData(LevelType.Survival, DayEndless, true)]
    [InlineData(LevelType.Challenge, 2, false)]
    public void Zombies_left_after_the_last_survival_wave_all_die_180_seconds_later(LevelType type, int level,
        bool punished)
    {
        world.Enter(type, level);
        world.SetWaves(GameWorld.Entries(1));
        // Puts the board at its last wave, where no later wave can restart the countdown.
        board.AtWave(board.boardWaves.theMaxWave);
        world.Play();
        var zombies = new[] { Spawn(1), Spawn(3) };
        foreach (var zombie in zombies)
        {
            // Disabled zombies do not act, so they stay alive and in place during the long wait
            // and only the punishment can remove them.
            zombie.enabled = false;
        }

        // One second short of the limit everything must still live; the two seconds after it cross
        // the limit. The Challenge row runs equally long and loses nothing.
        world.Host.RunFor(BoardWaves.PunishSeconds - 1);
        Assert.All(zombies, z => Assert.True(z.Exists()));

        world.Host.RunFor(2);
        Assert.All(zombies, z => Assert.Equal(!punished, z.Exists()));
        Assert.Equal(punished, board.boardWaves.punishTime <= 0);
    }

    [Fact]
    public void Each_survival_wave_restarts_the_punishment_countdown()
    {
        world.Enter(LevelType.Survival, DayEndless);
        world.SetWaves(GameWorld.Entries(1), GameWorld.Entries(1));
        world.Play();
        // A low value, so that the full time found after the step can only come from a restart.
        board.boardWaves.punishTime = 5;
        board.NextWaveIn(100);

        world.Step();

        Assert.Equal(BoardWaves.PunishSeconds, board.boardWaves.punishTime);
    }

    /// <summary>
    /// The day endless and classic rows fit 1 + 0.2 × round: 1.2 at round 1, 1.8 at round 4 and 2
    /// at round 5. The rogue run grows faster and reaches 3.2 at round 5.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Survival, DayEndless, 1, 1.2f)]
    [InlineData(LevelType.Survival, DayEndless, 5, 2f)]
    [InlineData(LevelType.Survival, TravelRogue, 5, 3.2f)]
    [InlineData(LevelType.Survival, ClassicTravel, 4, 1.8f)]
    public void Zombies_grow_stronger_with_the_round(LevelType type, int level, int round, float factor)
    {
        GameWorld.DifficultyIs(3);
        EnterRound(type, level, round);

        Assert.Equal(factor, board.boardWaves.HealthFactorInTravel(Spawn()), 3);
    }

    [Fact]
    public void Real_endless_starts_the_next_round_on_the_same_board()
    {
        GameWorld.RealEndless();
        EnterRound(LevelType.Survival, DayEndless, 3, maxRound: 5);
        // The wave number and the over flag are set to values the next round must clear, so the
        // check for (0, false) proves a reset.
        board.AtWave(7);
        board.over = true;

        board.boardWaves.EnterNextRound();
        world.RunUntil(() => board.boardWaves.theCurrentSurvivalRound == 4, BoardWaves.RoundPause + 0.1f);

        Assert.Same(board, Board.Instance);
        Assert.Equal((0, false), (board.boardWaves.theWave, board.over));
        // The countdown restarts at 3 seconds, and the range allows for the frame in which the
        // round changed.
        Assert.InRange(board.boardWaves.timeUntilNextWave, 2.9f, 3f);
    }

    // A step queued by a round of a board that died meanwhile never acts on the board that came after it.
    [Theory]
    [InlineData(DayEndless)]
    [InlineData(ClassicTravel)]
    public void A_round_step_queued_before_the_board_died_does_nothing(int level)
    {
        var old = EnterRound(LevelType.Survival, level, 3, maxRound: 5);
        var menus = Menus();
        old.boardWaves.EnterNextRound();
        world.Step();
        old.Die();
        world.Step();

        var next = EnterRound(LevelType.Survival, DayEndless, 1, maxRound: 5);
        // Wave 4 is deliberately not 0: a stray step that restarted the round would reset it and
        // be noticed.
        next.AtWave(4);
        world.Host.RunFor(BoardWaves.RoundPause + 1);

        Assert.Same(next, Board.Instance);
        Assert.Equal((1, 4), (next.boardWaves.theCurrentSurvivalRound, next.boardWaves.theWave));
        Assert.Empty(menus.menuStack);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_Travel_transition_whose_board_died_does_not_end_the_next_board()
    {
        var old = EnterRound(LevelType.Survival, ClassicTravel, 3, maxRound: 5);
        StartTransition(old);
        world.Step();
        old.Die();
        world.Step();

        var next = EnterRound(LevelType.Survival, ClassicTravel, 1, maxRound: 5);
        // Runs past both waits together, the time in which the old transition would have finished.
        world.Host.RunFor(BoardWaves.TravelOutWait + BoardWaves.TravelInWait + 1);

        Assert.Same(next, Board.Instance);
        Assert.True(next.IsLiveBoard);
    }

    /// <summary>
    /// Only the first row meets both conditions, Round process and round 22, and so starts over
    /// with 5000 sun and an empty lawn. Each other row breaks one of them and keeps its round, its
    /// 700 sun and its plant.
    /// </summary>
    [Theory]
    [InlineData(TravelProcess.Round, 22, 2, 5000, 0)]
    [InlineData(TravelProcess.Round, 21, 21, 700, 1)]
    [InlineData(TravelProcess.Normal, 22, 22, 700, 1)]
    public void A_round_process_run_leaving_round_22_starts_again_at_round_2(TravelProcess process, int round,
        int nextRound, int sun, int plants)
    {
        EnterRound(LevelType.Survival, ClassicTravel, round);
        // Set after entry, since entering a level can write its own pace. That way one level
        // serves for both processes.
        TravelMgr.Instance.data.travelProcess = process;
        board.SetSun(700);
        world.Plant(PlantType.Peashooter, 2, 2);
        StartTransition(board);

        world.Host.RunFor(BoardWaves.TravelOutWait + 0.1f);

        Assert.Equal((nextRound, sun, plants), (board.boardWaves.theCurrentSurvivalRound, board.boardPurse.theSun, board.boardEntity.plantArray.Count));
    }

    // The transition goes on through the frame loop, as it does when a menu's button starts it.
    static void StartTransition(Board board)
    {
        Scene.BindLoopThread();
        // Not awaited: the transition moves on only as the test runs frames, so each test decides
        // how far it gets.
        board.boardWaves.TravelNextRound().Forget();
    }

    /// <summary>
    /// Must be called before a menu opens, because it installs the loader the game then uses, and
    /// returns it so that tests can look at its stack.
    /// </summary>
    UIResourcesLoader Menus()
    {
        var menus = new UIResourcesLoader();
        menus.UIPrefabs[UIType.TravelStore] = new ObjectTemplate("TravelStore", () =>
        {
            var go = new GameObject("TravelStore");
            go.AddComponent<BaseMenu>();
            return go;
        });
        menus.UIPrefabs[UIType.TravelBuffMenu] = new ObjectTemplate("TravelBuffMenu", () =>
        {
            var go = new GameObject("TravelBuffMenu");
            // Uses the real TravelBuffMenu component because a test reads withDebuff from it; for
            // the store, a plain BaseMenu is enough.
            go.AddComponent<TravelBuffMenu>();
            return go;
        });
        GameWorld.UseMenus(menus);
        return menus;
    }
}
