namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// A simple player on a day lawn who only clicks cards and cells: sunflowers in the first columns, peashooters in
/// front of them, and, while the first lesson runs, what its messages ask. Sun flies to the counter by itself.
/// </summary>
sealed class SimplePlayer(MenuWorld game, Board board)
{
    // The lawn the player wants, in the order it is built and mended: a sunflower in every row, a peashooter
    // in front of each, a second sunflower column, then peashooters further forward.
    static readonly (PlantType kind, int column, int row)[] Layout = BuildLayout();

    static (PlantType kind, int column, int row)[] BuildLayout()
    {
        int[] rows = [2, 1, 3, 0, 4];
        var layout = new List<(PlantType, int, int)>();
        foreach (int row in rows)
        {
            layout.Add((PlantType.SunFlower, 0, row));
            layout.Add((PlantType.Peashooter, 2, row));
        }
        foreach (int row in rows)
        {
            layout.Add((PlantType.SunFlower, 1, row));
        }
        for (int column = 3; column <= 6; column++)
        {
            foreach (int row in rows)
            {
                layout.Add((PlantType.Peashooter, column, row));
            }
        }
        return layout.ToArray();
    }

    /// <summary>The cell where the lesson's peas go, one onto another.</summary>
    public const int LessonColumn = 1, LessonRow = 2;

    public int Plantings { get; private set; }

    /// <summary>The plantings made from the lesson's free cards.</summary>
    public int GiftPlantings { get; private set; }

    /// <summary>Plantings from the bank while the lesson runs.</summary>
    public int LessonBankPlantings { get; private set; }

    bool Planted(int column, int row) =>
        board.boardEntity.plantArray.Any(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);

    CardUI? Ready(PlantType kind) => Board.Instance.Hud!.Cards
        .FirstOrDefault(c => c.thePlantType == kind && c.CD >= c.fullCD && board.boardPurse.theSun >= c.theSeedCost);

    void Put(CardUI card, int column, int row)
    {
        game.Click(card);
        game.TapCell(column, row);
        Plantings++;
    }

    int? MostThreatenedRow()
    {
        var rows = board.zombieArray.Where(z => z.Exists() && !z!.isMindControlled).GroupBy(z => z!.theZombieRow)
            .OrderByDescending(g => g.Count()).ToList();
        return rows.Count > 0 ? rows[0].Key : null;
    }

    /// <summary>Plays the level second by second until its trophy appears; fails on a loss or after the time given.</summary>
    public PrizeMgr PlayToTheTrophy(int minutes)
    {
        for (int second = 0; second < minutes * 60; second++)
        {
            game.Step(54);
            Assert.False(MenuWorld.Stack.Peak().Any(m => m is LoseMenu),
                $"lost at wave {board.boardWaves.theWave} of {board.boardWaves.theMaxWave} after {second} s with {Plantings} plantings");
            if (board.GetComponentsInChildren<PrizeMgr>(true).FirstOrDefault() is { } trophy)
            {
                return trophy;
            }
            if (board.boardTag.isTutor)
            {
                FollowLesson();
            }
            else
            {
                PlantNext();
            }
        }
        throw new Xunit.Sdk.XunitException($"no trophy after {minutes} minutes, at wave {board.boardWaves.theWave}");
    }

    // What the first lesson's message asks: a sunflower, a pea onto it, then the free peas one onto another.
    void FollowLesson()
    {
        string message = InGameText.OnScreen.textMesh?.text ?? "";
        if (message.StartsWith("请先种下一株向日葵", StringComparison.Ordinal) && Ready(PlantType.SunFlower) is { } sunflower)
        {
            Put(sunflower, 0, LessonRow);
        }
        else if (message.StartsWith("向日葵是很重要", StringComparison.Ordinal) && Ready(PlantType.Peashooter) is { } pea)
        {
            Put(pea, 0, LessonRow);
        }
        else if (message.StartsWith("很好", StringComparison.Ordinal))
        {
            if (EngineObject.FindObjectsOfType<DroppedCard>().FirstOrDefault() is { } gift)
            {
                Put(gift, LessonColumn, LessonRow);
                GiftPlantings++;
            }
            else if (Ready(PlantType.Peashooter) is { } more)
            {
                Put(more, LessonColumn, LessonRow);
                LessonBankPlantings++;
            }
        }
    }

    // The first cell of the layout that is empty gets its plant as soon as the card is ready and paid for; once
    // every row has its first sunflower and peashooter, a peashooter goes first to the row most zombies walk in.
    void PlantNext()
    {
        var missing = Layout.Where(cell => !Planted(cell.column, cell.row)).ToList();
        if (missing.Count > 0)
        {
            var next = missing[0];
            if (next.column > 0 && next.column != 2 && MostThreatenedRow() is { } row
                && missing.FirstOrDefault(c => c.kind == PlantType.Peashooter && c.row == row) is { kind: PlantType.Peashooter } guard)
            {
                next = guard;
            }
            if (Ready(next.kind) is { } card)
            {
                Put(card, next.column, next.row);
                Assert.True(Planted(next.column, next.row), $"the {next.kind} did not go on ({next.column}, {next.row})");
            }
        }
    }
}
