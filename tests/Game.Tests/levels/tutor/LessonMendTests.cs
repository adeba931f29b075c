namespace Lawnguard.Tests.Levels.Tutor;

/// <summary>
/// What keeps a lesson from stranding a level: a step whose watched plant or zombie is gone ends the lesson and
/// the waves come; a demonstration plant clears its cell instead of being refused by what the player grew there.
/// </summary>
public sealed class LessonMendTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    TutorManager tutor = null!;

    public void Dispose() => world.Dispose();

    public static TheoryData<string, int, int> GoneCases => new()
    {
        // The twin sunflower is eaten before it reaches the nut.
        { "plant", 4, 3 },
        // The hurt nut chomper is eaten before it is healed.
        { "plant", 13, 7 },
        // The bucket-nut zombie leaves the lawn without dying in sight.
        { "zombie", 8, 2 },
    };

    [Theory]
    [MemberData(nameof(GoneCases))]
    public void A_step_whose_watched_object_is_gone_ends_the_lesson_and_the_first_wave_comes_five_seconds_later(
        string watched, int level, int step)
    {
        tutor = world.StartLesson(level);
        if (level == 13)
        {
            // What the step before the nut chomper waits for.
            world.Plant(PlantType.TallNut, 6, 4);
        }
        world.RunToStep(tutor, step);
        world.Step();
        Assert.Equal(step, tutor.progress);
        if (watched == "plant")
        {
            var plant = tutor.missionPlant;
            Assert.True(plant.Exists());
            plant.Die(Plant.DieReason.Default);
        }
        else
        {
            var zombie = tutor.missionZombie;
            Assert.True(zombie.Exists());
            EngineObject.Destroy(zombie.gameObject);
        }

        world.RunUntil(() => world.LessonOver(), 0.5f);
        Assert.False(board.boardTag.isTutor);
        float wait = world.RunUntil(() => board.boardWaves.theWave == 1, 10);
        Assert.InRange(wait, 5f - 3 * GameWorld.Frame, 5f + 2 * GameWorld.Frame);
    }

    [Fact]
    public void A_refused_demonstration_plant_ends_the_waiting_step_instead_of_watching_nothing()
    {
        tutor = world.StartLesson(4);
        world.RunToStep(tutor, 2, 20);
        // A narrower lawn: the twin sunflower's cell is not there, so its placement is refused.
        board.WithColumns(9);
        world.RunPastStep(tutor, 2);
        world.RunUntil(() => world.LessonOver(), 0.5f);
        Assert.Null(tutor.missionPlant);
        Assert.False(board.boardTag.isTutor);
    }

    public static TheoryData<int, int, int, int, PlantType, PlantType[]> OccupiedCells => new()
    {
        // The spike goes where no cell was cleared for it.
        { 24, 1, 9, 0, PlantType.Peashooter, new[] { PlantType.JalaSpike } },
        // The split cherry goes onto the pea the lesson itself planted a step earlier.
        { 24, 2, 1, 0, PlantType.Nothing, new[] { PlantType.CherrySplit } },
        // The magnet stars go a row below the cells cleared for them.
        { 35, 3, 3, 4, PlantType.WallNut, new[] { PlantType.MagnetStar } },
        // The gold pots and their corn go over a column the player may have planted.
        { 42, 4, 3, 0, PlantType.Peashooter, new[] { PlantType.GoldPot, PlantType.GoldCorn } },
    };

    [Theory]
    [MemberData(nameof(OccupiedCells))]
    public void A_demonstration_plant_clears_the_cell_it_is_planted_in(int level, int step, int column, int row,
        PlantType players, PlantType[] kinds)
    {
        tutor = world.StartLesson(level);
        if (level == 42)
        {
            // What the step before the gold pots waits for.
            world.Plant(PlantType.GoldCabbage, 6, 4);
        }
        world.RunToStep(tutor, step, 60);
        if (players != PlantType.Nothing)
        {
            world.Plant(players, column, row);
        }
        world.RemoveAllZombies();
        world.Step();
        world.RunPastStep(tutor, step);
        Assert.Equal(kinds.Order(), Lessons.KindsAt(column, row));
    }
}
