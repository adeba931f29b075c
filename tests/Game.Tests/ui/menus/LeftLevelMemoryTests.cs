using System.Runtime.CompilerServices;

namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// A level left from the pause menu is gone from memory: once the player is back at the title and has played
/// another level, nothing the game or the engine keeps (a pointer, a HUD title, a card hook, a level's account, a
/// physics buffer, a drawing queue) still holds the first board, nor the scene that hung from it.
/// </summary>
public class LeftLevelMemoryTests
{
    // One visit: in from the level select, plants from the plant factory, two zombies from the zombie factory, out
    // by the pause menu to the title. Shot: a peashooter kills both first. Frozen: an ice-shroom goes off and the
    // level is left with both standing in their ice. The board is handed back held weakly only, from a call of its
    // own, so that nothing of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayAndLeave(MenuWorld game, string ending)
    {
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        var first = game.Zombie(2, 4f);
        var second = game.Zombie(3, 6f);
        if (ending == "shot")
        {
            game.Plant(PlantType.Peashooter, 1, 2);
            game.Plant(PlantType.Peashooter, 1, 3);
            game.RunUntil(() => GameWorld.Gone(first) && GameWorld.Gone(second), 60, "both zombies shot");
            game.RunFor(2f);
        }
        else
        {
            game.Plant(PlantType.IceShroom, 5, 0);
            game.RunUntil(() => first.effects.ContainsKey(EffectType.Freeze) && second.effects.ContainsKey(EffectType.Freeze), 10, "both zombies frozen");
        }
        game.QuitFromPauseMenu();
        game.Step(3);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.RunFor(1f);
        return new WeakReference<Board>(board);
    }

    [Theory]
    [InlineData("shot")]
    [InlineData("frozen")]
    public void A_level_left_for_the_title_is_no_longer_in_memory_after_the_next_one(string ending)
    {
        using var game = Journeys.Start();
        var first = PlayAndLeave(game, ending);
        var second = PlayAndLeave(game, ending);
        game.Board = null!;

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.TryGetTarget(out _), "the first level's board is still held after it was left");
        Assert.False(second.TryGetTarget(out _), "the last level's board is still held at the title");
    }
}
