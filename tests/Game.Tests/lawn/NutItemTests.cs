/*
 * Lets one giant nut run its whole course on a board with a tough zombie in each row, then checks
 * the damage and the closing doom.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The giant burning nut on a real board: its strikes, the fires and burns, and the final blast.</summary>
public class NutItemTests
{
    [Fact]
    public void The_giant_nut_strikes_six_times_burning_every_enemy_zombie_then_ends_in_a_big_fire_doom()
    {
        using var world = GameWorld.DrawnBoard();
        var zombies = Enumerable.Range(0, world.Board.rowNum).Select(row => world.Tough(row, 5f)).ToList();
        var template = Resources.Load<ObjectTemplate>(NutItem.TemplatePath)!;
        var nut = EngineObject.Instantiate(template, world.Board.transform).GetComponent<NutItem>()!;
        nut.damage = 40;
        world.Step();
        // Integer division picks the middle row: 2 of five, 3 of six.
        Assert.Equal(world.Board.rowNum / 2, nut.row);

        world.RunUntil(() => nut.count >= 1f, 5f, "the first strike");
        Assert.Equal(8f, nut.speed);
        world.RunUntil(() => !nut.Exists(), 8f, "the final blast");
        Assert.True(nut.count >= 6f);
        // Six strikes of 40 take at least 240; the bound is one-sided because fires and the blast
        // may take more.
        Assert.All(zombies, z => Assert.True(z.CurrentAllHealth <= 100000 - 6 * 40, $"row {z.theZombieRow}: {z.CurrentAllHealth}"));
        Assert.Contains(world.Board.GetComponentsInChildren<Doom>(), d => d.Exists());
        Assert.Empty(world.Log.Errors);
    }
}
