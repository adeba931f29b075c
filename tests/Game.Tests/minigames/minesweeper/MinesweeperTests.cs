/*
 * Plays the vase minesweeper level in a headless game world, from the first broken vase to the
 * win. Level sets the difficulty before entering the challenge, then steps a few frames so that
 * the manager is ready. Mines are laid only when the first vase breaks, so a test either breaks
 * one and lets time run, or sets the manager's state itself as StarNut does. The manager's calls
 * take (row, column), but SetPlant takes the column first.
 */
namespace Lawnguard.Tests.Minigames.Minesweeper;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>Challenge 178: the 12 × 24 lawn of vases, its first opening, marks, chords and the end of the game.</summary>
public sealed class MinesweeperTests : IDisposable
{
    readonly GameWorld world = new GameWorld(178).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    MinesweeperManager Level(int difficulty = 2)
    {
        GameWorld.DifficultyIs(difficulty);
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.Minesweeper);
        world.Play();
        world.NewHud();
        world.Step(3);
        return Assert.IsType<MinesweeperManager>(MinesweeperManager.Instance);
    }

    static int Mines(bool[,] grid) => grid.Cast<bool>().Count(m => m);

    /// <summary>
    /// Of 288 cells, 43 mines are about 15 %, and each difficulty adds about 3 % up to 86, about 30
    /// %. Difficulties 9 and -1 give the same counts as 5 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 43)]
    [InlineData(1, 52)]
    [InlineData(2, 60)]
    [InlineData(3, 69)]
    [InlineData(4, 78)]
    [InlineData(5, 86)]
    [InlineData(9, 86)]
    [InlineData(-1, 43)]
    public void The_lawn_holds_the_mines_of_its_difficulty_and_none_around_the_first_vase(int difficulty, int mines)
    {
        var manager = Level(difficulty);
        Assert.Equal((12, 24), (world.Board.rowNum, world.Board.columnNum));
        var grid = manager.GenerateMineGrid(12, 24, 0, 0);
        Assert.Equal(mines, Mines(grid));
        // The first vase is in a corner, so the grid's edge cuts its 3 × 3 surroundings down to
        // these four cells.
        Assert.False(grid[0, 0] || grid[0, 1] || grid[1, 0] || grid[1, 1]);
    }

    [Fact]
    public void The_vases_stand_blank_until_the_first_breaks_and_then_a_no_guess_layout_floods_open()
    {
        // Difficulty 5 has the densest lawn, 86 mines, which makes it the hardest case for a
        // layout without guesses.
        var manager = Level(5);
        Assert.Equal(12 * 24, world.Board.griditemArray.Count(i => i is ScaryPot));
        Assert.Equal("总雷数：0，当前已标记：0", manager.Counter());
        Assert.Equal(manager.Counter(), Board.Instance.Hud!.levelNameText[0].text);

        manager.GetPot(5, 10)!.Hitted();
        world.Run(0.4f);
        Assert.True(manager.hasGenerated);
        Assert.Equal(86, manager.totalMines);
        Assert.True(MinesweeperSolver.IsSolvable(manager.mineGrid, 5, 10));
        world.Run(2f);
        // More than 9 means the opening spread beyond the first vase's own 3 × 3 block.
        Assert.True(manager.revealedSafeCells > 9);
        // Every number vase that broke planted its nut with the count as its health.
        foreach (var nut in Lawnf.GetAllPlants().Where(p => !p.dying))
        {
            int n = MinesweeperManager.GetNumberFromPlantType(nut.thePlantType);
            Assert.Equal(MinesweeperHelper.CountSurroundingMines(manager.mineGrid, nut.thePlantRow, nut.thePlantColumn), n);
            Assert.Equal(n, nut.thePlantHealth);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(P.IceBean)]
    [InlineData(P.CherryBlover)]
    public void A_marked_vase_refuses_the_hammer_and_says_why(P mark)
    {
        var manager = Level();
        var pot = manager.GetPot(3, 3)!;
        Assert.NotNull(world.Plants.SetPlant(3, 3, mark, null, default, true, false));
        pot.Hitted();
        world.Run(0.4f);
        Assert.True(pot.Exists());
        Assert.False(manager.hasGenerated);
        Assert.Equal(0, manager.revealedSafeCells);
        Assert.Equal(MinesweeperRules.MarkedText, GameWorld.Message);
    }

    // A star nut at (10, 5) with counted neighbours, the mines already laid as the test says.
    (MinesweeperManager manager, Plant nut) StarNut(int marks)
    {
        var manager = Level();
        // Setting hasGenerated by hand skips the random layout, so the eight neighbours keep
        // exactly the data given below.
        manager.hasGenerated = true;
        manager.totalMines = 3;
        int placed = 0;
        for (int r = 4; r <= 6; r++)
        {
            for (int c = 9; c <= 11; c++)
            {
                if (r == 5 && c == 10)
                {
                    continue;
                }
                manager.UpdatePotData(r, c, false, 1);
                // Marks go on in reading order: three fill row 4, columns 9 to 11, and a fourth
                // falls on (5, 9).
                if (placed++ < marks)
                {
                    Assert.NotNull(world.Plants.SetPlant(c, r, P.IceBean, null, default, true, false));
                }
            }
        }
        // Die clears the middle cell for the nut without a hammer blow, and the vase does not
        // enter the count of revealed cells, which must still be 0 when nothing opens.
        manager.GetPot(5, 10)!.Die();
        var nut = world.Plants.SetPlant(10, 5, P.StarNut, null, default, true, false)!;
        world.Step();
        return (manager, nut);
    }

    /// <summary>
    /// With three marks, the remaining 8 - 3 = 5 vases open; with two or four the click opens
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    public void A_star_nut_with_exactly_three_marks_around_opens_its_other_neighbours(int marks, int opened)
    {
        var (manager, nut) = StarNut(marks);
        EventManager.TriggerEvent(GameEvent.OnPlantClick, nut);
        world.Run(0.5f);
        Assert.Equal(opened, manager.revealedSafeCells);
    }

    // A click with an empty hand on the vase, the view first moved over it as the player scrolls the big lawn.
    void ClickVase(ScaryPot pot)
    {
        var camera = Camera.main!;
        var at = pot.transform.position;
        // Only x and y follow the vase; the camera keeps its own depth.
        camera.transform.position = new Vector3(at.X, at.Y, camera.transform.position.Z);
        world.ClickAt(at);
    }

    [Fact]
    public void Clicking_every_safe_vase_wins_and_a_mine_broken_afterwards_loses_nothing()
    {
        var manager = Level(0);
        ClickVase(manager.GetPot(0, 0)!);
        world.Run(0.4f);
        Assert.True(manager.hasGenerated);
        // Sixty rounds of eight clicks allow 480, well above the 245 safe vases, and the bound
        // ends the loop if the win never comes.
        for (int round = 0; round < 60 && !manager.wined; round++)
        {
            var closed = new List<ScaryPot>();
            for (int r = 0; r < 12; r++)
            {
                for (int c = 0; c < 24; c++)
                {
                    if (!manager.mineGrid![r, c] && manager.GetPot(r, c) is { hit: false } pot && pot.Exists())
                    {
                        closed.Add(pot);
                    }
                }
            }
            // The filter runs lazily, just before each click, so a vase already broken by an
            // earlier click of the round is passed over.
            foreach (var pot in closed.Where(p => p.Exists() && !p.hit).Take(8))
            {
                ClickVase(pot);
            }
            world.Run(0.3f);
        }
        Assert.True(manager.wined);
        Assert.True(world.Board.over);
        Assert.Equal(12 * 24 - 43, manager.revealedSafeCells);

        // All 245 safe vases are open by now, so any vase still standing holds a mine.
        var mine = world.Board.griditemArray.OfType<ScaryPot>().First(p => p.Exists());
        mine.Hitted();
        world.Run(0.4f);
        Assert.NotEqual(GameStatus.Pause, Services.App.Status);
        Assert.NotEqual(GameResult.Defeat, world.Board.boardStatistics.gameResult);
    }

    [Fact]
    public void A_lantern_counts_the_mines_of_its_five_by_five_square()
    {
        var manager = Level();
        manager.GetPot(0, 0)!.Hitted();
        world.Run(0.4f);
        // Column 12, row 6, so the square covers rows 4 to 8 and columns 10 to 14; the tint is
        // then checked at its corner (4, 14).
        var lantern = world.Plants.SetPlant(12, 6, P.Plantern, null, default, true, false)!;
        int expected = 0;
        for (int r = 4; r <= 8; r++)
        {
            for (int c = 10; c <= 14; c++)
            {
                expected += manager.mineGrid![r, c] ? 1 : 0;
            }
        }
        Assert.Equal(expected, lantern.thePlantHealth);
        world.Step();
        Assert.Equal(MinesweeperCell.LanternTint, manager.GetCell(4, 14)!.r!.color);
    }
}
