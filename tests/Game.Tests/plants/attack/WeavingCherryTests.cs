using Lawnguard.Tests.Modes.Travel;

namespace Lawnguard.Tests.Plants.Attack;

/// <summary>
/// The two weaving super cherries an ultimate gatling sends with each volley under 火力全开, in a Travel run entered
/// from its menus: each rides its wave of one swing a second, about 0.95 either side of the line it left, the
/// second half a wave behind the first.
/// </summary>
public sealed class WeavingCherryTests
{
    [Fact]
    public void Each_weave_is_095_off_its_start_line_a_quarter_second_on_and_back_on_it_at_the_half()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, AdvBuff.火力全开);
        world.Plant(PlantType.UltimateGatling, 1, 2);
        world.Tough(2, 9.5f, 100_000_000);
        List<Bullet> Weaves() => world.Board.boardEntity.bulletArray.OfType<Bullet>()
            .Where(b => b.Exists() && b.moveWay == BulletMoveWay.Sin && b.theExistTime < 0.6f).ToList();
        world.RunUntil(() => Weaves().Count == 2, 10, "a volley");
        var weaves = Weaves().OrderBy(b => b.theExistTime).ToList();
        var start = weaves.Select(b => b.transform.position.Y).ToList();
        var ages = weaves.Select(b => b.theExistTime).ToList();
        var seen = new List<(float age, float rise)>[] { new(), new() };

        while (weaves[0].theExistTime < 0.55f)
        {
            world.Step();
            for (int i = 0; i < 2; i++)
            {
                seen[i].Add((weaves[i].theExistTime - ages[i], weaves[i].transform.position.Y - start[i]));
            }
        }

        float amplitude = 6f / (2f * MathF.PI);
        // Read in the frame nearest to the quarter and to the half; within what the frame's part of a physics step moves it.
        static float At(List<(float age, float rise)> path, float age) => path.MinBy(p => MathF.Abs(p.age - age)).rise;
        Assert.Equal(0.955f, amplitude, 3);
        Assert.InRange(At(seen[0], 0.25f), amplitude - 0.03f, amplitude + 0.03f);
        Assert.InRange(At(seen[0], 0.5f), -0.08f, 0.08f);
        // The second starts half a wave on: down first, as far, and back on its line at the half too.
        Assert.InRange(At(seen[1], 0.25f), -amplitude - 0.03f, -amplitude + 0.03f);
        Assert.InRange(At(seen[1], 0.5f), -0.08f, 0.08f);
    }
}
