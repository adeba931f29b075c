using Lawnguard.Tests.Minigames;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Fruitninja;

/// <summary>The fruit-slicing levels played through the frame loop: points, buffs, the buff menu and the blades.</summary>
public class FruitNinjaTests
{
    // A fruit level entered as its button enters it, playing, with no wave due and the launcher held back.
    static (MenuWorld game, FruitNinjaManager manager) Play(int level)
    {
        var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, level);
        game.Step();
        var manager = Assert.IsType<FruitNinjaManager>(FruitNinjaManager.Instance);
        manager.timer = -1e6f;
        board.timeUntilNextWave = 1e6f;
        return (game, manager);
    }

    [Theory]
    [InlineData(0, 450f)]
    [InlineData(2, 459.5f)]
    public void A_sliced_bomb_costs_fifty_points_less_a_tenth_per_blast_wall(int walls, float left)
    {
        var (game, manager) = Play(139);
        using var _ = game;
        Assert.Equal(500f, game.Board.thePoints);
        for (int i = 0; i < walls; i++)
        {
            manager.GetNewBuff(FruitBuffType.防爆墙);
        }
        var bomb = manager.SpawnBomb(0, 0, 0)!;
        bomb.GetComponent<Rigidbody2D>()!.gravityScale = 0;
        var blade = manager.GetComponentInChildren<FruitBlade>()!;
        // The player's blade sweeps through the bomb with the button held.
        game.PointTo(-1, 0);
        game.Input.PressMouse();
        game.Step();
        game.PointTo(0, 0);
        game.Step(3);
        Assert.False(bomb.Exists());
        Assert.Equal(left, game.Board.thePoints, 3);
        Assert.False(blade.auto);
    }
}
