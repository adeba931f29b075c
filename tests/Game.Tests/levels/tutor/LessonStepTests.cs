/*
 * Runs the tutorial lessons frame by frame and follows them through TutorManager.progress, the
 * number of the current step. The s_lessons table drives the main test: for each level it holds
 * the expected timed seconds, the last message and the actions that satisfy the waiting steps. The
 * other tests run to one step with RunToStep, let it finish with RunPastStep and check what it
 * left on the board. Each test assigns the tutor field from StartLesson first, because the table's
 * actions and Move work on the same instance.
 */
namespace Lawnguard.Tests.Levels.Tutor;

/// <summary>
/// Every lesson from its first message to its end: timed steps follow their clocks, a step that waits for the
/// player holds (and holds the waves) until its condition is met, and the end opens the waves.
/// </summary>
public sealed class LessonStepTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    /// <summary>
    /// Null until a test calls StartLesson. It is a field so that the static table's actions can
    /// reach the watched plant or zombie through the test instance.
    /// </summary>
    TutorManager tutor = null!;

    public void Dispose() => world.Dispose();

    /// <summary>How long a waiting step is watched before the test meets its condition.</summary>
    const float HoldSeconds = 2f;

    /// <summary>
    /// A lesson: the seconds its timed steps take together, the message it ends with, and for each step that
    /// waits what the player does to meet it.
    /// </summary>
    public sealed record Lesson(float TimedSeconds, string LastText, Dictionary<int, Action<LessonStepTests>> Waits);

    /// <summary>
    /// The whole last message of several lessons. Others put words in front of it and are written
    /// out in full in the table.
    /// </summary>
    const string PlantMore = "种植更多的植物，抵御僵尸的入侵吧！";

    /// <summary>
    /// The outer key is the level and the inner key the step that waits. The actions take the
    /// running test as an argument because the table is static. Lessons 10, 30 and 35 have no
    /// waiting steps and must finish on their clocks alone.
    /// </summary>
    static readonly Dictionary<int, Lesson> s_lessons = new()
    {
        [1] = new(10, "干得不错！种植更多的植物，抵御僵尸的入侵吧！", new()
        {
            [4] = t => t.world.Plant(PlantType.SunFlower, 0, 2),
            [5] = t => Assert.NotNull(t.world.PlayerPlant(0, 2, PlantType.Peashooter)),
            [6] = t => t.world.Plant(PlantType.GatlingPea, 3, 3),
        }),
        [4] = new(9, "你已经学会使用手套了！种植更多的植物，抵御僵尸的入侵吧！", new()
        {
            [3] = t => t.Move(t.tutor.missionPlant!, 4, 2),
        }),
        [7] = new(9, "干得好！种植更多的植物，抵御僵尸的入侵吧！", new()
        {
            // A present box opened on it takes the double shooter's place.
            [2] = t => t.tutor.missionPlant!.Die(Plant.DieReason.ByMix),
            [4] = t => t.tutor.missionZombie!.Die(2),
        }),
        [8] = new(7, PlantMore, new()
        {
            [2] = t => t.tutor.missionZombie!.Die(0),
            [3] = t => t.world.Plant(PlantType.IronNut, 1, 1),
        }),
        [10] = new(12, PlantMore, new()),
        [13] = new(24, PlantMore, new()
        {
            [5] = t => t.world.Plant(PlantType.TallNut, 2, 2),
            [7] = t => t.tutor.missionPlant!.thePlantHealth = t.tutor.missionPlant.thePlantMaxHealth,
        }),
        [15] = new(8, PlantMore, new()
        {
            [2] = t => t.world.RemoveAllZombies(),
        }),
        [22] = new(8, PlantMore, new()
        {
            [2] = t => t.tutor.missionZombie!.Die(2),
        }),
        [24] = new(4, PlantMore, new()
        {
            [2] = t => t.world.RemoveAllZombies(),
            [3] = t => t.world.RemoveAllZombies(),
        }),
        [30] = new(32, "光系植物在路灯花的影响下会变得更加强大，种植更多的植物，抵御僵尸的入侵吧！", new()),
        [35] = new(53, "部分植物如超级杨桃等会受到磁力系统的影响\n种植更多的植物，抵御僵尸的入侵吧！", new()),
        [42] = new(14, PlantMore, new()
        {
            [3] = t => t.world.Plant(PlantType.GoldCabbage, 6, 4),
            [5] = t => t.world.RemoveAllZombies(),
        }),
    };

    /// <summary>
    /// Taken from the table's keys, so a new lesson entry becomes a test case by itself.
    /// </summary>
    public static TheoryData<int> Levels => new(s_lessons.Keys);

    /// <summary>
    /// Passes the plant itself along with the target cell and its type. A null result means the
    /// placement was refused and fails the test right here, not later as a step that never ends.
    /// </summary>
    void Move(Plant plant, int column, int row) =>
        Assert.NotNull(board.GetComponent<CreatePlant>()!.SetPlant(column, row, plant.thePlantType, plant));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_step_runs_on_its_clock_or_its_condition_and_the_end_opens_the_waves(int level)
    {
        var lesson = s_lessons[level];
        tutor = world.StartLesson(level);
        var met = new List<int>();
        float timed = 0;
        // Stops a lesson that never ends: after 300 seconds of game time the test fails and names
        // the step it is stuck at.
        float limit = Time.time + 300;
        while (!world.LessonOver())
        {
            Assert.True(Time.time < limit, $"the lesson is stuck at step {tutor.progress}");
            int step = tutor.progress;
            // A step that is not in the table, or has already been met, falls through to the timed
            // branch below.
            if (lesson.Waits.TryGetValue(step, out var meet) && !met.Contains(step))
            {
                // Watching the step before acting proves that it really waits: a step running on a
                // short clock would have moved on, and the next check would fail.
                world.Host.RunFor(HoldSeconds);
                Assert.Equal(step, tutor.progress);
                Assert.True(board.boardTag.isTutor);
                Assert.Equal(0, board.boardWaves.theWave);
                Assert.True(InGameText.OnScreen.used);
                meet(this);
                met.Add(step);
                world.RunPastStep(tutor, step, 0.5f);
                // Passing the last step ends the lesson, so progress need not rise then; any other
                // step must lead to exactly the next one.
                Assert.True(world.LessonOver() || tutor.progress == step + 1, $"step {step} did not pass when met");
                continue;
            }
            world.Step();
            // Only frames stepped here count as timed. The hold and the run past a met step are
            // left out, as they belong to the waiting steps.
            timed += GameWorld.Frame;
        }

        // The sorted keys must equal the steps in the order they were met, so each waiting step
        // came up once and in ascending order.
        Assert.Equal(lesson.Waits.Keys.Order(), met);
        // The sum is made of whole frames, so it needs some slack: lesson 1, with 10 seconds,
        // passes from 9.9 to 10.3.
        Assert.InRange(timed, lesson.TimedSeconds - 0.1f, lesson.TimedSeconds + 0.3f);
        Assert.Equal(lesson.LastText, Lessons.Message);
        Assert.False(board.boardTag.isTutor);
        Assert.Equal(0, board.boardWaves.theWave);
        // The end sets the countdown to 5 seconds, and up to three frames of it may already have
        // run.
        Assert.InRange(board.boardWaves.timeUntilNextWave, 5f - 3 * GameWorld.Frame, 5f);
    }

    /// <summary>
    /// Each entry holds level, step, column, row and the kinds expected in that cell. One step can
    /// plant several cells, as step 2 of level 4 does in columns 9 and 5.
    /// </summary>
    public static TheoryData<int, int, int, int, PlantType[]> Demonstrations => new()
    {
        { 4, 2, 9, 2, new[] { PlantType.TwinFlower } },
        { 4, 2, 5, 2, new[] { PlantType.CherryNut } },
        { 7, 1, 1, 2, new[] { PlantType.DoubleShooter } },
        { 10, 1, 2, 2, new[] { PlantType.SmallPuff, PlantType.SmallPuff, PlantType.SmallPuff } },
        { 15, 1, 5, 2, new[] { PlantType.IceFumeShroom } },
        { 15, 1, 4, 3, new[] { PlantType.IceScaredyShroom } },
        { 22, 0, 2, 3, new[] { PlantType.Threekelp } },
        { 24, 1, 9, 0, new[] { PlantType.JalaSpike } },
        { 30, 4, 2, 5, new[] { PlantType.Plantern } },
        { 30, 4, 1, 5, new[] { PlantType.LanternCactus } },
        { 35, 3, 4, 5, new[] { PlantType.MagnetStar } },
        { 42, 1, 2, 2, new[] { PlantType.Pot, PlantType.Marigold } },
        { 42, 4, 3, 4, new[] { PlantType.GoldPot, PlantType.GoldCorn } },
    };

    [Theory]
    [MemberData(nameof(Demonstrations))]
    public void A_demonstration_plant_stands_where_its_step_puts_it(int level, int step, int column, int row, PlantType[] kinds)
    {
        tutor = world.StartLesson(level);
        if (level == 42)
        {
            // What the step before the gold pots waits for.
            world.Plant(PlantType.GoldCabbage, 6, 4);
        }
        world.RunToStep(tutor, step, 60);
        // The cell is read only after the step has finished, since the plant is put down in the
        // course of it.
        world.RunPastStep(tutor, step);
        // Both sides are sorted, so planting order is ignored, but repeats count: level 10 needs
        // three SmallPuffs, and one more plant in the cell would fail.
        Assert.Equal(kinds.Order(), Lessons.KindsAt(column, row));
    }

    /// <summary>
    /// Columns 5 and 4 lie on either side of the limit: 5 keeps the lesson waiting and 4 ends it.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(8, false)]
    [InlineData(4, true)]
    [InlineData(0, true)]
    public void The_glove_lesson_ends_once_the_twin_sunflower_is_at_column_four_or_further_left(int column, bool ends)
    {
        tutor = world.StartLesson(4);
        world.RunToStep(tutor, 3, 20);
        // Row 3 is not the row the lesson planted in, which was 2, so the result shows that the
        // column decides.
        Move(tutor.missionPlant!, column, 3);
        // Gives the lesson time to react, so that the cases expected to go on waiting are not
        // passed too early.
        world.Host.RunFor(HoldSeconds);
        Assert.Equal(ends, world.LessonOver());
        Assert.Equal(!ends, board.boardTag.isTutor);
    }

    [Fact]
    public void The_money_lesson_hands_out_money_and_lowers_the_players_difficulty_to_four()
    {
        // Starts above four so that the lowering is visible; step 2 must still leave it at 5.
        GameWorld.DifficultyIs(5);
        tutor = world.StartLesson(42);
        world.RunToStep(tutor, 2, 20);
        int money = board.boardPurse.theMoney;
        world.RunPastStep(tutor, 2);
        Assert.Equal(money + 1000, board.boardPurse.theMoney);
        Assert.Equal(5, GameAPP.config.difficulty);
        world.Plant(PlantType.GoldCabbage, 6, 4);
        world.RunPastStep(tutor, 3);
        // Read again so that the 4000 is measured for step 4 alone, whatever the steps before it
        // changed.
        money = board.boardPurse.theMoney;
        world.RunPastStep(tutor, 4);
        Assert.Equal(money + 4000, board.boardPurse.theMoney);
        Assert.Equal(4, GameAPP.config.difficulty);
        // Exists leaves out entries whose zombie is gone, so five of them must be standing on the
        // lawn.
        Assert.Equal(5, board.zombieArray.Count(z => z.Exists() && z.theZombieType == ZombieType.RedGargantuar));
    }

    [Fact]
    public void The_kelp_lesson_sends_a_submarine_zombie_of_a_million_health_and_shows_zombie_health_meanwhile()
    {
        tutor = world.StartLesson(22);
        world.RunToStep(tutor, 2, 20);
        // Held in a local so that this very zombie can be killed below, which is what step 2 waits
        // for.
        var zombie = tutor.missionZombie;
        Assert.NotNull(zombie);
        Assert.Equal(ZombieType.SubmarineZombie, zombie.theZombieType);
        Assert.Equal((1000000, 1000000), (zombie.theHealth, zombie.theMaxHealth));
        Assert.True(board.boardHealthLabels.showZombieHealth);
        zombie.Die(2);
        world.RunPastStep(tutor, 2);
        // The health labels belong to the waiting step: on while the zombie lives and off again
        // once the step has passed.
        Assert.False(board.boardHealthLabels.showZombieHealth);
    }
}
