/*
 * Walks the zombie-placing sandbox from the title screen through play, victory, restart and
 * return, and checks the state each stage leaves behind. Nearly every test opens its board with
 * OpenSandbox and then works on the brains, one per row, whose loss decides the level. ClearRow
 * takes the defending teams away where a zombie has to reach the house undisturbed. The board and
 * its managers are reached through static instances that a restart replaces, so a test must fetch
 * them again after one.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>The zombie-placing sandbox, reached from the title screen and played the way a player plays it.</summary>
public class IZSandboxTests
{
    /// <summary>
    /// Must be called while the main menu is on top. It returns the board the menu route created
    /// and also stores it in the test world, whose own helpers need to know the board they act on.
    /// </summary>
    internal static Board OpenSandbox(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterIZMenu");
        game.Step();
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        game.Click(menu, "Panel/NormalPage/Sandbox");
        game.Step(2);
        game.Board = Board.Instance!;
        return game.Board;
    }

    /// <summary>From the open pause menu to the title screen; the board is gone.</summary>
    internal static void QuitToTitle(MenuWorld game, Board board)
    {
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        game.Click(pause, "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.False(board.Exists());
    }

    /// <summary>
    /// Plants are removed through their own Die call and not by editing plantArray, so the game's
    /// normal removal runs for each of them.
    /// </summary>
    static void ClearRow(Board board, int row)
    {
        foreach (var plant in Lawnf.GetPlantsByRow(board, row))
        {
            plant.Die(Plant.DieReason.Default);
        }
    }

    /// <summary>
    /// One continuous session: the state after opening, a zombie set from its card, the loss of one
    /// brain, and the way out through the pause menu. Later steps depend on earlier ones, so their
    /// order matters.
    /// </summary>
    [Fact]
    public void Title_to_the_sandbox_a_placed_zombie_eats_its_rows_brain_and_the_pause_menu_leads_back_to_the_title()
    {
        using var game = Journeys.Start();
        var board = OpenSandbox(game);

        Assert.Equal((LevelType.IZ, EveManager.SandboxLevel, SceneType.IZDay), (GameAPP.theBoardType, GameAPP.theBoardLevel, board.sceneType));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.True(board.boardTag.isIZ);
        Assert.IsType<IZVictory>(board.boardVicotry);
        Assert.NotNull(IZBottomMenu.Instance);
        Assert.NotNull(EveManager.Instance);
        Assert.Same(board, EveManager.Instance!.board);
        var brains = board.brainManager!;
        // There is one brain for each row, listed in row order from 0.
        Assert.Equal(Enumerable.Range(0, board.rowNum), brains.brains.Select(b => b.theRow));
        Assert.All(brains.brains, b => Assert.Equal(Brain.FullHealth, b.theHealth));
        Assert.Equal(IZRules.SandboxSun, board.boardPurse.theSun);
        // Every team cell holds a team plant; no mower waits and no wave is due.
        for (int column = 0; column < EveManager.TeamColumns; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                Assert.Contains(Lawnf.Get1x1Plants(column, row), p => EveManager.TeamPool.Contains(p.thePlantType));
            }
        }
        var cards = InGameUI_IZ.Instance!.cardOnBank;
        // The bank shows the zombies in the order of SandboxZombies, so cards[0] is the first
        // entry of that list.
        Assert.Equal(InGameUI_IZ.SandboxZombies, cards.Select(c => c.theZombieType));

        // The teams go (their shots reach across rows), a wall-nut stands in row 0; a zombie set from its card walks
        // to row 2's brain and eats it.
        for (int row = 0; row < board.rowNum; row++)
        {
            ClearRow(board, row);
        }
        game.Step();
        // This wall-nut is a witness: it still has to stand in row 0 after the brain of row 2 is
        // gone.
        game.Plant(PlantType.WallNut, 0, 0);
        var normal = cards[0];
        // Read before the card is used, so that the exact price can be checked after the zombie is
        // placed.
        int sun = board.boardPurse.theSun;
        game.Click(normal);
        // Set left of the red line, the zombie enters at the red line.
        game.TapCell(3, 2);
        var zombie = Assert.Single(Lawnf.GetAllZombies(false));
        float redLineX = Mouse.GetBoxXFromColumn(board.config.redLineColumn);
        Assert.InRange(zombie.transform.position.X, redLineX - 0.05f, redLineX + 0.05f);
        Assert.Equal((2, sun - normal.theSeedCost), (zombie.theZombieRow, board.boardPurse.theSun));
        // The reference is kept because the brain leaves the manager's list once eaten, while its
        // health and existence are still polled below.
        var brain = brains.BrainOf(2)!;
        // Two separate waits tell a zombie that never reaches the brain from one that reaches it
        // but does not finish it.
        game.RunUntil(() => brain.theHealth < Brain.FullHealth, 90, "the first bite");
        game.RunUntil(() => !brain.Exists(), 120, "the brain eaten");
        // A plain sandbox clears nothing when a brain falls; four brains are left and the level goes on.
        Assert.Equal(new[] { 0, 1, 3, 4 }, brains.brains.Select(b => b.theRow));
        Assert.False(board.over);
        Assert.NotEmpty(Lawnf.GetPlantsByRow(board, 0));

        UIMgr.EnterPauseMenu();
        game.Step();
        QuitToTitle(game, board);
        // Leaving for the title also has to clear the sandbox manager's static instance, not only
        // the board.
        Assert.Null(EveManager.Instance);
    }

    /// <summary>
    /// Each row is cleared and gets its own zombie at column 2, so all brains can fall without the
    /// player acting. The win needs the list of brains to be empty and leaves a prize on the board.
    /// </summary>
    [Fact]
    public void The_level_is_won_when_the_last_brain_is_eaten()
    {
        using var game = Journeys.Start();
        var board = OpenSandbox(game);
        for (int row = 0; row < board.rowNum; row++)
        {
            ClearRow(board, row);
            game.Zombies.SetZombie(row, ZombieType.NormalZombie, Lawnf.GetBoxXFromColumn(2));
        }
        game.RunUntil(() => board.over, 200, "the win");
        Assert.Empty(board.brainManager!.brains);
        Assert.NotNull(board.GetComponentInChildren<PrizeMgr>());
    }

    [Fact]
    public void Sandboxes_opened_with_the_same_seed_stand_the_same_teams()
    {
        static string Teams(int seed)
        {
            using var game = Journeys.Start(seed: seed);
            var board = OpenSandbox(game);
            return string.Join(",", board.boardEntity.plantArray.OfType<Plant>()
                .Select(p => $"{p.thePlantType}@{p.thePlantColumn}/{p.thePlantRow}"));
        }

        string first = Teams(77);
        Assert.Equal(first, Teams(77));
        // Without this check, teams that ignored the seed altogether would pass the test.
        Assert.NotEqual(first, Teams(78));
    }

    [Fact]
    public void Restarting_the_sandbox_builds_a_fresh_board_with_fresh_brains_and_teams()
    {
        using var game = Journeys.Start();
        var board = OpenSandbox(game);
        // One brain is destroyed first, which leaves the old board with four. The five counted
        // after the restart therefore cannot have been carried over.
        board.brainManager!.BrainOf(1)!.theHealth = 0;
        game.Step();
        PauseMenu_Btn.Restart();
        game.Step(2);
        var again = Board.Instance!;
        Assert.NotSame(board, again);
        Assert.Equal((LevelType.IZ, EveManager.SandboxLevel, SceneType.IZDay), (GameAPP.theBoardType, GameAPP.theBoardLevel, again.sceneType));
        Assert.Equal(5, again.brainManager!.brains.Count);
        // The manager has to point at the new board; a leftover reference to the old one would
        // fail here.
        Assert.Same(again, EveManager.Instance!.board);
        Assert.Equal(IZRules.SandboxSun, again.boardPurse.theSun);
    }

    /// <summary>
    /// The limit lies between 1 and 0, and a value below 0 counts as eaten just like 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-5, false)]
    public void A_brain_lives_at_1_health_and_goes_at_0(int health, bool lives)
    {
        using var game = Journeys.Start();
        var board = OpenSandbox(game);
        var brain = board.brainManager!.BrainOf(0)!;
        // Health is written directly, with no zombie biting, so the removal has to come from the
        // brain's own check during the following steps.
        brain.theHealth = health;
        game.Step(2);
        Assert.Equal(lives ? 5 : 4, board.brainManager.brains.Count);
        Assert.Equal(lives, brain.Exists());
    }
}
