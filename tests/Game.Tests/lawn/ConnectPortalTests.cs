/*
 * Builds portal networks through ConnectPortal.CreatePortalGroups and checks their layout, the
 * damage their balls do while the network is open, and the blasts when it closes. The main portal
 * it returns gives access to the shared portal list and the balls. Its arguments set, in order
 * after the board, the portals, the balls, the centre x, the life in seconds and the damage.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The portal network on a real board: its layout, the balls' hits and the closing blasts.</summary>
public class ConnectPortalTests
{
    [Fact]
    public void Five_portals_stand_around_x_and_every_portal_spans_the_rows()
    {
        using var world = GameWorld.DrawnBoard();
        var main = ConnectPortal.CreatePortalGroups(Board.Instance, 5, 0, 0f, 10f, 100)!;
        world.Step();
        Assert.True(main.main);
        // Portals stand 1.5 apart around the centre, so five around 0 run from -3 to 3.
        Assert.Equal(new[] { -3f, -1.5f, 0f, 1.5f, 3f }, main.connectPortals.Select(p => p.transform.position.X).OrderBy(x => x));
        Assert.All(main.connectPortals, p => Assert.Same(main.connectPortals, p.connectPortals));
        // Row number rowNum is one past the last row, so the two heights enclose the whole lawn.
        float top = Mouse.GetLandY(0f, 0), bottom = Mouse.GetLandY(0f, world.Board.rowNum);
        float span = MathF.Abs(main.portal_in!.transform.position.Y - main.portal_out!.transform.position.Y);
        Assert.InRange(span, MathF.Abs(top - bottom) - 0.05f, MathF.Abs(top - bottom) + 0.05f);
    }

    [Fact]
    public void Balls_of_3600_hit_for_10_each_physics_step_and_burst_for_3600_freezing_when_the_network_closes()
    {
        using var world = GameWorld.DrawnBoard();
        var zombies = Enumerable.Range(0, world.Board.rowNum).Select(row => world.Tough(row, 0.2f)).ToList();
        world.Step();
        int Lost(Zombie z) => 100000 - z.CurrentAllHealth;
        var main = ConnectPortal.CreatePortalGroups(Board.Instance, 1, 2, 0f, 1.5f, 3600)!;
        // Stops before the life of 1.5 seconds is over, so the losses noted so far come from the
        // balls' small hits; the later run of 0.4 passes the closing.
        world.Run(1.3f);

        Assert.Contains(zombies, z => Lost(z) > 0);
        Assert.All(zombies, z => Assert.Equal(0, Lost(z) % 10));
        var before = zombies.Select(Lost).ToList();
        // The transforms are taken while the network still stands, to ask after the closing
        // whether the balls are gone.
        var balls = main.balls.Select(b => b.transform).ToList();
        Assert.Equal(2, balls.Count);

        world.Run(0.4f);
        Assert.False(main.Exists());
        Assert.All(balls, b => Assert.False(b.Exists()));
        var blasts = zombies.Select((z, i) => Lost(z) - before[i]).ToList();
        // At least 3600, not exactly, because a ball may still land hits of 10 between the noting
        // and the closing.
        Assert.Contains(blasts, d => d >= 3600);
        Assert.Contains(zombies, z => z.HasBuff(EffectType.Freeze));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_ball_jumping_to_another_portal_hides_its_trail_for_that_frame_only()
    {
        using var world = GameWorld.DrawnBoard();
        var main = ConnectPortal.CreatePortalGroups(Board.Instance, 2, 1, 0f, 10f, 100)!;
        world.Step();
        var hidden = new List<GameObject>();
        int jumps = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            world.Step();
            // Trails found hidden in the last frame must be showing again now, before this frame's
            // hidden ones are gathered.
            Assert.All(hidden, trail => Assert.True(trail.activeSelf, "a trail stayed hidden after its jump"));
            hidden.Clear();
            foreach (var ball in main.balls)
            {
                var trail = Assert.IsType<ParticleSystem>(ball.particle).gameObject;
                if (!trail.activeSelf)
                {
                    hidden.Add(trail);
                    jumps++;
                }
            }
        }
        // Without any jumps the check in the loop would pass on empty lists, so at least two must
        // have been seen.
        Assert.True(jumps >= 2, $"{jumps} jumps");
        Assert.Empty(world.Log.Errors);
    }
}
