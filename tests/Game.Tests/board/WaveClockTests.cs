/*
 * Checks when waves arrive: the countdown between them, its shortening once a wave has lost enough
 * health, the announcement of huge waves, and the board flags that stop or bend the clock. The
 * constructor enters the level and records wave events; a test then sets its waves, may jump close
 * to a given wave, starts play and steps frames until a condition holds. Waves, flags and jumps
 * are set before play starts, so the countdown runs under them from its first frame. xUnit builds
 * a new instance, and so a new world, for each case.
 */
namespace Lawnguard.Tests.Boards;

public sealed class WaveClockTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Keeps the wave number as it stands when the event fires, so a list of 1, 2 shows one event
    /// per wave and that the number is raised before the event.
    /// </summary>
    readonly List<int> _waveAdds = new();
    int _spawnOvers;

    public WaveClockTests()
    {
        world.Enter();
        EventManager.AddListener(GameEvent.BoardWaveAdd, () => _waveAdds.Add(board.boardWaves.theWave), dontDestroy: true);
        EventManager.AddListener(GameEvent.SpawnOver, () => _spawnOvers++, dontDestroy: true);
    }

    ZombieSpawnData[][] Waves(int count, int perWave = 3) =>
        Enumerable.Range(0, count).Select(_ => GameWorld.Entries(perWave)).ToArray();

    [Fact]
    public void The_first_wave_comes_after_fifteen_seconds_and_the_next_after_thirty_while_the_wave_stands()
    {
        world.SetWaves(Waves(4));
        world.Play();

        float first = world.RunUntil(() => board.boardWaves.theWave == 1, 20);
        // Time advances in whole frames, so the upper bound leaves two frames of slack, while the
        // lower bound lets nothing come early.
        Assert.InRange(first, 15f, 15f + 2 * GameWorld.Frame);
        Assert.Equal(3, world.WaveZombies(1).Count);
        Assert.Equal(30f, board.boardWaves.timeUntilNextWave, 1);

        float second = world.RunUntil(() => board.boardWaves.theWave == 2, 40);
        Assert.InRange(second, 30f, 30f + 2 * GameWorld.Frame);
        Assert.Equal(new[] { 1, 2 }, _waveAdds);
        Assert.Equal(2, _spawnOvers);
    }

    [Fact]
    public void A_wave_at_its_threshold_after_the_hold_brings_the_next_within_one_point_eight_seconds()
    {
        world.SetWaves(Waves(4));
        world.Play();
        world.RunUntil(() => board.boardWaves.theWave == 1, 20);
        float total = board.boardWaves.zombieTotalHealth;
        Assert.Equal(3 * 270f, total);
        // Three zombies of 270 make 810, so the threshold must lie between 324 and 526.5.
        Assert.InRange(board.boardWaves.zombieSpawnHealth, 0.4f * total, 0.65f * total);
        // The hold passes with the wave untouched and wave two does not come, which leaves the
        // removal below as the cause of the early wave.
        world.Host.RunFor(BoardWaves.HoldOnSeconds);
        Assert.Equal(1, board.boardWaves.theWave);

        GameWorld.Remove(world.WaveZombies(1));
        float wait = world.RunUntil(() => board.boardWaves.theWave == 2, 40);

        // The remaining health is refreshed once a second; the hastened wait follows.
        Assert.InRange(wait, 0f, 1f + BoardWaves.HastenedWait + 3 * GameWorld.Frame);
    }

    [Fact]
    public void After_a_hastening_the_next_one_waits_for_the_hold()
    {
        world.SetWaves(Waves(4));
        world.Play();
        world.RunUntil(() => board.boardWaves.theWave == 1, 20);
        GameWorld.Remove(world.WaveZombies(1));
        float hastenedAt = 0;
        float last = board.boardWaves.holdOnTime;
        world.RunUntil(() =>
        {
            // A fall in holdOnTime is taken as the sign of a hastening; the time of the last fall
            // seen before wave two is kept.
            if (board.boardWaves.holdOnTime < last)
            {
                hastenedAt = Time.time;
            }
            last = board.boardWaves.holdOnTime;
            return board.boardWaves.theWave == 2;
        }, 40);
        // Zero would mean that no fall was seen, and the interval measured below would start from
        // the wrong moment.
        Assert.True(hastenedAt > 0);
        // Wave two loses its health at once, so the hold is what delays wave three. The interval
        // is counted from the hastening, not from the arrival of wave two.
        GameWorld.Remove(world.WaveZombies(2));

        world.RunUntil(() => board.boardWaves.theWave == 3, 40);

        float sinceHastening = Time.time - hastenedAt;
        Assert.InRange(sinceHastening, BoardWaves.HoldOnSeconds + BoardWaves.HastenedWait - GameWorld.Frame,
            BoardWaves.HoldOnSeconds + BoardWaves.HastenedWait + 3 * GameWorld.Frame);
    }

    [Fact]
    public void The_wave_before_a_huge_wave_is_hastened_only_when_all_its_health_is_gone()
    {
        world.SetWaves(Waves(10, 2));
        board.AtWave(8);
        // Half a frame left on the clock lets the single step below bring wave nine without
        // waiting out a countdown.
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();
        world.Step();
        Assert.Equal(9, board.boardWaves.theWave);
        Assert.Equal(0f, board.boardWaves.zombieSpawnHealth);
        var nine = world.WaveZombies(9);

        GameWorld.Remove(nine.Take(1));
        world.Host.RunFor(10f);
        // A plain countdown from 30 would leave about 20 seconds here; a hastened one would be far
        // below 15.
        Assert.True(board.boardWaves.timeUntilNextWave > 15f, "hastened with health left");

        GameWorld.Remove(nine.Skip(1));
        world.Host.RunFor(2f);
        // Without hastening about 18 seconds would be left. The two seconds run above give the
        // remaining health time to be refreshed and the clock time to be cut.
        Assert.True(board.boardWaves.timeUntilNextWave < BoardWaves.HastenedWait, "not hastened once the health was gone");
    }

    [Fact]
    public void Every_tenth_wave_is_announced_five_seconds_ahead()
    {
        // The template's object is called HugeWave but is looked up as HugeWavePrefab, so the
        // spawning code has to name it. Twenty waves keep wave ten from also being the last.
        Resources.RegisterTemplate(BoardWaves.HugeWavePrefabPath, () => new GameObject("HugeWave"));
        world.SetWaves(Waves(20, 1));
        board.AtWave(9);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();

        // The countdown running out at wave nine starts the announcement instead of the wave, so
        // the number stays 9 while isHugeWave is set.
        world.Step();
        Assert.True(board.boardWaves.isHugeWave);
        Assert.Equal(9, board.boardWaves.theWave);
        Assert.NotNull(board.transform.Find("HugeWavePrefab"));

        float wait = world.RunUntil(() => board.boardWaves.theWave == 10, 10);
        Assert.InRange(wait, BoardWaves.HugeWaveAnnouncement - GameWorld.Frame, BoardWaves.HugeWaveAnnouncement + 2 * GameWorld.Frame);
        Assert.False(board.boardWaves.isHugeWave);
        Assert.Equal(0f, board.boardWaves.hugeWaveCountDown);
        Assert.Single(world.WaveZombies(10));
        // Find returns a single match, so the children are counted to catch a second banner made
        // during the announcement.
        int banners = Enumerable.Range(0, board.transform.childCount)
            .Count(i => board.transform.GetChild(i).name == "HugeWavePrefab");
        Assert.Equal(1, banners);
    }

    /// <summary>
    /// No template is registered here. Wave ten of ten is both a tenth wave and the last one, which
    /// is why both banner errors are expected; a failed load must not hold the zombies back.
    /// </summary>
    [Fact]
    public void A_missing_banner_is_logged_and_the_wave_still_comes()
    {
        world.SetWaves(Waves(10, 1));
        board.AtWave(9);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();

        world.RunUntil(() => board.boardWaves.theWave == 10, 10);

        Assert.Contains("hugeWavePrefab预制体加载错误", world.Log.Errors);
        Assert.Contains("finalWavePrefab预制体加载错误", world.Log.Errors);
        Assert.Single(world.WaveZombies(10));
    }

    /// <summary>
    /// Each later case changes one input of the first: the second cycle turns one boss into three,
    /// while difficulty 4 or a level of 39 waves gives none.
    /// </summary>
    [Theory]
    [InlineData(5, 40, false, 1)]
    [InlineData(5, 40, true, 3)]
    [InlineData(4, 40, false, 0)]
    [InlineData(5, 39, false, 0)]
    public void The_last_wave_at_difficulty_five_of_a_long_level_gains_its_extra_bosses(int difficulty, int waves,
        bool secondCycle, int extra)
    {
        GameWorld.DifficultyIs(difficulty);
        GameWorld.PlaythroughIs(secondCycle ? 2 : 1);
        world.SetWaves(Waves(waves, 1));
        board.AtWave(waves - 1);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();

        // The limit of ten seconds also covers wave 40, which comes only after its five-second
        // announcement.
        world.RunUntil(() => board.boardWaves.theWave == waves, 10);

        // The table is indexed by wave number. The wave was set up with one entry, so whatever
        // follows that entry was added by the game.
        var kinds = InitZombieList.zombieList[waves].Skip(1).Select(e => e.zombieType).ToList();
        Assert.Equal(extra, kinds.Count);
        if (extra == 1)
        {
            Assert.Equal(ZombieType.SuperGargantuar, kinds[0]);
        }
        else if (extra == 3)
        {
            Assert.Equal(new[] { ZombieType.CherryPaperZ95, ZombieType.JacksonDriver, ZombieType.BlackFootball }, kinds);
        }
    }

    /// <summary>
    /// Each entry sets one flag that stops the clock by itself; the text becomes the message of a
    /// failed assertion.
    /// </summary>
    public static TheoryData<string, Action<Board>> StoppedClocks => new()
    {
        { "summons disabled", b => b.SetFlags(f => f with { disableSummonZombie = true }) },
        { "boss", b => b.SetFlags(f => f with { isBoss = true }) },
        { "tutorial", b => b.SetFlags(f => f with { isTutor = true }) },
        { "vasebreaker", b => b.SetFlags(f => f with { isScaryPot = true }) },
    };

    [Theory]
    [MemberData(nameof(StoppedClocks))]
    public void Some_boards_keep_the_wave_clock_still(string name, Action<Board> setUp)
    {
        world.SetWaves(Waves(3));
        setUp(board);
        world.Play();
        world.Host.RunFor(20f);

        // Twenty seconds outlast the initial 15, so a running clock would have brought wave one;
        // the exact 15 shows that it did not move at all.
        Assert.True(board.boardWaves.theWave == 0 && board.boardWaves.timeUntilNextWave == 15f, name);
    }

    [Fact]
    public void An_ice_doom_stops_the_clock_until_its_freeze_time_has_run_out()
    {
        world.SetWaves(Waves(3));
        board.combat.iceDoomFreezeTime = 3f;
        world.Play();

        // After 2.9 of the 3 frozen seconds the countdown is untouched. The 0.1 left of the freeze
        // plus the full 15 make the 15.1 expected below.
        world.Host.RunFor(2.9f);
        Assert.Equal(15f, board.boardWaves.timeUntilNextWave);
        float first = world.RunUntil(() => board.boardWaves.theWave == 1, 20);
        Assert.InRange(first, 15.1f - GameWorld.Frame, 15.1f + 3 * GameWorld.Frame);
        Assert.Equal(0f, board.combat.iceDoomFreezeTime);
    }

    [Fact]
    public void Once_every_wave_has_come_the_clock_does_nothing_more()
    {
        world.SetWaves(Waves(1));
        world.Play();
        world.RunUntil(() => board.boardWaves.theWave == 1, 20);
        // Kept to show that the countdown itself stands still after the last wave, not merely that
        // no further wave comes.
        float left = board.boardWaves.timeUntilNextWave;

        world.Host.RunFor(40f);
        Assert.Equal(1, board.boardWaves.theWave);
        Assert.Equal(left, board.boardWaves.timeUntilNextWave);
    }

    [Fact]
    public void A_star_gazing_board_repeats_its_last_waves_and_never_reaches_the_final_one()
    {
        board.SetFlags(f => f with { isLookStar = true });
        world.SetWaves(Waves(20, 1));
        board.AtWave(19);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();

        world.Step();

        // Wave 20 was due, but the number drops by ten from 19 to 9 instead.
        Assert.Equal(9, board.boardWaves.theWave);
    }

    [Fact]
    public void An_indestructible_board_pauses_after_every_tenth_wave_until_the_lawn_is_clear()
    {
        board.SetFlags(f => f with { isIndestructible = true });
        world.SetWaves(Waves(20, 2));
        board.AtWave(9);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Play();
        world.RunUntil(() => board.boardWaves.theWave == 10, 10);
        Assert.True(board.boardTag.disableSummonZombie);
        int coins = board.boardCounts.theTotalNumOfCoin;

        // Zombies are still on the lawn, so the coin reward must not be paid yet.
        world.Host.RunFor(5f);
        Assert.Equal(coins, board.boardCounts.theTotalNumOfCoin);

        // The array can hold empty or destroyed slots, which are filtered out before the removal.
        GameWorld.Remove(board.zombieArray.Where(z => z.Exists()).Select(z => z!));
        world.Step(3);

        Assert.Equal(coins + 60, board.boardCounts.theTotalNumOfCoin);
        // Clearing the lawn pays the 60 coins but does not lift the stop flag, so another 40
        // seconds bring no wave eleven.
        Assert.True(board.boardTag.disableSummonZombie);
        Assert.Equal("更多的僵尸要来了", InGameText.OnScreen.textMesh!.text);
        world.Host.RunFor(40f);
        Assert.Equal(10, board.boardWaves.theWave);
    }
}
