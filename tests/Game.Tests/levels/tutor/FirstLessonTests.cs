namespace Lawnguard.Tests.Levels.Tutor;

/// <summary>The first adventure level's lesson: it holds the waves until a gatling pea stands on the lawn.</summary>
public sealed class FirstLessonTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    TutorManager tutor = null!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void No_wave_comes_until_a_gatling_pea_is_found_and_the_first_comes_five_seconds_later()
    {
        tutor = world.StartLesson(1);
        Assert.True(board.boardWaves.theMaxWave > 0);
        world.Step();
        Assert.Equal("欢迎来到Lawnguard。", Lessons.Message);

        // The talk, then the lesson waits for a sunflower: far beyond the usual first-wave time, nothing comes.
        world.Host.RunFor(60);
        Assert.Equal(4, tutor.progress);
        Assert.Equal(0, board.boardWaves.theWave);
        Assert.Equal("请先种下一株向日葵。", Lessons.Message);

        Assert.NotNull(world.PlayerPlant(0, 2, PlantType.SunFlower));
        world.RunPastStep(tutor, 4);
        Assert.StartsWith("向日葵是很重要的生产植物", Lessons.Message);

        // A pea set onto the sunflower fuses: that is what the next step waits for.
        Assert.Equal(PlantType.PeaSunFlower, world.PlayerPlant(0, 2, PlantType.Peashooter)?.thePlantType);
        world.RunPastStep(tutor, 5);
        Assert.Equal(6, tutor.progress);
        Assert.StartsWith("很好，你已经学会了Lawnguard最基础的操作！", Lessons.Message);

        world.Host.RunFor(30);
        Assert.Equal(6, tutor.progress);
        Assert.Equal(0, board.boardWaves.theWave);
        Assert.True(board.boardTag.isTutor);

        world.Plant(PlantType.GatlingPea, 1, 2);
        world.Step();
        // The frame that finds it ends the lesson and starts the first wave's countdown at 5 s.
        Assert.False(board.boardTag.isTutor);
        Assert.InRange(board.boardWaves.timeUntilNextWave, 5f - 2 * GameWorld.Frame, 5f);
        Assert.Equal("干得不错！种植更多的植物，抵御僵尸的入侵吧！", Lessons.Message);
        world.Step();
        Assert.True(world.LessonOver());

        float wait = world.RunUntil(() => board.boardWaves.theWave == 1, 10);
        Assert.InRange(wait, 5f - 3 * GameWorld.Frame, 5f + GameWorld.Frame);
        Assert.NotEmpty(world.WaveZombies(1));
    }

    [Fact]
    public void A_player_who_fuses_the_sunflower_before_the_lesson_asks_is_not_held_at_the_sunflower_step()
    {
        tutor = world.StartLesson(1);
        Assert.NotNull(world.PlayerPlant(0, 2, PlantType.SunFlower));
        Assert.Equal(PlantType.PeaSunFlower, world.PlayerPlant(0, 2, PlantType.Peashooter)?.thePlantType);

        world.Host.RunFor(20);

        Assert.Equal(6, tutor.progress);
        Assert.StartsWith("很好，你已经学会了Lawnguard最基础的操作！", Lessons.Message);
    }

    [Fact]
    public void A_paused_game_stops_the_lesson_clock()
    {
        tutor = world.StartLesson(1);
        world.RunToStep(tutor, 1, 5);

        GameWorld.StatusIs(GameStatus.Pause);
        world.Host.RunFor(20);
        Assert.Equal(1, tutor.progress);

        GameWorld.StatusIs(GameStatus.InGame);
        // Step 0 had 3 s to run when the pause came; they are all still left.
        world.Host.RunFor(3f - 4 * GameWorld.Frame);
        Assert.Equal(1, tutor.progress);
        world.RunPastStep(tutor, 1, 6 * GameWorld.Frame);
        Assert.Equal(2, tutor.progress);
    }
}
