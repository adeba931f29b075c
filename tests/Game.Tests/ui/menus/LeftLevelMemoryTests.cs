using System.Runtime.CompilerServices;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// A level left from the pause menu is gone from memory: once the player is back at the title and has played
/// another level, nothing the game or the engine keeps (a pointer, a HUD title, a card hook, a level's account, a
/// physics buffer, a drawing queue) still holds the first board, nor the scene that hung from it.
/// </summary>
public class LeftLevelMemoryTests
{
    // One visit: in from the level select, a peashooter from the plant factory, two zombies from the zombie
    // factory shot dead, out by the pause menu to the title. The board is handed back held weakly only, from a
    // call of its own, so that nothing of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayAndLeave(MenuWorld game)
    {
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        game.Plant(PlantType.Peashooter, 1, 2);
        var first = game.Zombie(2, 4f);
        var second = game.Zombie(2, 6f);
        game.RunUntil(() => GameWorld.Gone(first) && GameWorld.Gone(second), 60, "both zombies shot");
        game.RunFor(2f);
        game.QuitFromPauseMenu();
        game.Step(3);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.RunFor(1f);
        return new WeakReference<Board>(board);
    }

    [Fact]
    public void A_level_left_for_the_title_is_no_longer_in_memory_after_the_next_one()
    {
        using var game = Journeys.Start();
        var first = PlayAndLeave(game);
        var second = PlayAndLeave(game);
        game.Board = null!;

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.TryGetTarget(out _), "the first level's board is still held after it was left");
        Assert.False(second.TryGetTarget(out _), "the last level's board is still held at the title");
    }
}
