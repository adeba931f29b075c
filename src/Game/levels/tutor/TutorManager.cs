namespace Lawnguard;

/// <summary>
/// The lesson of a teaching level: a script of covering messages, demonstration plants and zombies and free seed
/// cards, one step at a time. While it runs the board's <see cref="BoardTag.isTutor"/> flag holds the
/// waves; when the script ends the first wave comes 5 s later.
/// </summary>
public partial class TutorManager : Behaviour
{
    /// <summary>Seconds from the end of a lesson to the first wave.</summary>
    public const float FirstWaveDelay = 5f;

    /// <summary>The last line of most lessons.</summary>
    public const string PlantMoreText = "种植更多的植物，抵御僵尸的入侵吧！";

    /// <summary>The fertiliser the lessons hand out.</summary>
    public const string FertiliserPath = "Items/Fertilize/Ferilize";

    /// <summary>Which script runs: the adventure level number.</summary>
    public int id;

    /// <summary>The next step to run.</summary>
    public int progress;

    /// <summary>Seconds until the next step may run.</summary>
    public float timer;

    /// <summary>The running board.</summary>
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    /// <summary>The plant a step watches, or none.</summary>
    public Plant? missionPlant;

    /// <summary>The zombie a step watches, or none.</summary>
    public Zombie? missionZombie;

    public override void Awake() => board = this.LawnBoard();

    public override void Update()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer > 0)
        {
            return;
        }
        board ??= this.LawnBoard();
        if (board == null)
        {
            return;
        }
        int lesson = board.rules.Tower.RouteLawn ? TowerLesson : id;
        if (_steps == null || _stepsOf != lesson)
        {
            _steps = LessonSteps(lesson);
            _stepsOf = lesson;
        }
        if (_steps != null)
        {
            RunStep(_steps);
        }
    }

    /// <summary>The lesson of the tower levels, which the route lawn plays whatever its number.</summary>
    const int TowerLesson = -1;

    // The steps of the running lesson, made once: the lessons' demonstrations are closures over this manager.
    LessonStep[]? _steps;
    int _stepsOf;

    /// <summary>The steps of a lesson by its level number; none for a level without a lesson.</summary>
    LessonStep[]? LessonSteps(int lesson) => lesson switch
    {
        TowerLesson => TowerSteps(),
        1 => Lesson1(),
        4 => Lesson4(),
        7 => Lesson7(),
        8 => Lesson8(),
        10 => Lesson10(),
        13 => Lesson13(),
        15 => Lesson15(),
        22 => Lesson22(),
        24 => Lesson24(),
        30 => Lesson30(),
        35 => Lesson35(),
        42 => Lesson42(),
        _ => null,
    };

    // Runs the step at progress, if the lesson has one left.
    void RunStep(LessonStep[] steps)
    {
        if (progress < 0 || progress >= steps.Length)
        {
            return;
        }
        var step = steps[progress];
        if (step.Lost?.Invoke() == true)
        {
            TutorOver();
            return;
        }
        if (step.Ready?.Invoke() == false)
        {
            return;
        }
        Say(step.Text, step.SayFor);
        step.Act?.Invoke();
        if (progress == steps.Length - 1)
        {
            progress++;
            TutorOver();
        }
        else
        {
            Advance(step.Wait);
        }
    }

    /// <summary>Ends the lesson: the waves may come, the first one in 5 s.</summary>
    public void TutorOver()
    {
        var b = board ?? this.LawnBoard();
        if (b != null)
        {
            b.boardTag.isTutor = false;
            b.boardWaves.timeUntilNextWave = FirstWaveDelay;
        }
        Destroy(this);
    }

    /// <summary>A free seed card of the plant at the centre of the cell.</summary>
    public void SetMissionCard(int column, int row, PlantType plantType) =>
        Lawnf.SetDroppedCard(this.LawnBoard(), new Vector2(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row)), plantType, 0);

    /// <summary>Every plant standing in the cell dies.</summary>
    public void ClearPlant(int column, int row)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            plant.Die(Plant.DieReason.Default);
        }
    }

    // --- the pieces of a step ---

    // Every message of a lesson covers: later ordinary messages wait until it runs out.
    static void Say(string text, float seconds) => InGameText.OnScreen.ShowText(text, seconds, true);

    // The step is done; the next one may run after the given seconds, or at once (null: next frame).
    void Advance(float? wait = null)
    {
        progress++;
        if (wait is { } seconds)
        {
            timer = seconds;
        }
    }

    // A demonstration plant placed like a player's, fusion included; none when the rules refuse it.
    Plant? PlantAt(int column, int row, PlantType kind) =>
        board!.GetComponent<CreatePlant>()?.SetPlant(column, row, kind);

    // A demonstration plant on a cleared cell, so that nothing the player grew there turns it into something else.
    Plant? Demo(int column, int row, PlantType kind)
    {
        ClearPlant(column, row);
        return PlantAt(column, row, kind);
    }

    // A plant and the plant set onto it in one cell, after clearing it (pots and what grows in them).
    void DemoPair(int column, int row, PlantType first, PlantType second)
    {
        ClearPlant(column, row);
        PlantAt(column, row, first);
        PlantAt(column, row, second);
    }

    Zombie? Spawn(int row, ZombieType kind, float x) =>
        board.ZombieFactory?.SetZombie(row, kind, x, false);

    bool Has(PlantType kind) => Lawnf.GetPlantCount(kind, board) > 0;

    bool AmongPlants(PlantType kind)
    {
        foreach (var plant in board!.boardEntity.plantArray)
        {
            if (plant.Exists() && plant!.thePlantType == kind)
            {
                return true;
            }
        }
        return false;
    }

    bool NoEnemies => board!.boardCounts.enermyCount == 0;

    // Fertiliser lying at the plant, under the board, with the prize sound.
    void GiveFertiliser(Plant? at)
    {
        var template = Resources.Load<ObjectTemplate>(FertiliserPath);
        if (template != null && at.Exists())
        {
            var p = at!.transform.position;
            Instantiate(template, new Vector3(p.X, p.Y, 0), Quaternion.Identity, board!.transform);
        }
        services.PlaySound(SoundType.Prize, 0.5f);
    }
}
