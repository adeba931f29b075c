using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

/// <summary>The nut cannon its cheat word places on a running board: its shots, their bounces and their hits.</summary>
public class NutCannonTests
{
    static void Type(MenuWorld world, string text)
    {
        foreach (char c in text)
        {
            world.Tap((KeyCode)c);
            world.Step();
        }
        world.Step();
    }

    static (MenuWorld world, Board board) Board()
    {
        var world = Journeys.Start(seed: 32);
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        world.Step();
        return (world, board);
    }

    [Fact]
    public void The_word_places_the_cannon_which_fires_five_nuts_a_second_while_the_button_is_held()
    {
        var (world, board) = Board();
        using var _ = world;
        Type(world, "dorphelix");
        var cannon = Assert.Single(board.GetComponentsInChildren<NutCannon>());
        Assert.Equal("神秘大炮（作弊）", GameWorld.Message);
        world.Step(5);
        Assert.Empty(Nuts(board, launched: true));

        // The barrel turns to the pointer, up and right of it, and a held button fires.
        var up = Camera.main!.WorldToScreenPoint(cannon.cannonPos!.position + new Vector3(3, 3, 0));
        world.Input.MoveMouse(up.X, up.Y);
        world.Input.PressMouse();
        world.Run(1f);
        world.Input.ReleaseMouse();
        world.Step();
        Assert.Equal(45f, cannon.cannonPos.eulerAngles.Z, 1f);
        var held = Nuts(board, launched: true);
        Assert.InRange(held.Count, 4, 6);
        // Each keeps the barrel's heading, or its mirror once it has bounced off the lawn's top edge.
        Assert.All(held, n => Assert.Equal(45f, MathF.Abs(n.Heading), 1f));
        // Released, it fires no more, and its nuts leave the board sideways.
        world.Run(3f);
        Assert.Empty(Nuts(board, launched: true));

        // On its own it fires without any input and never turns.
        cannon.auto = true;
        world.Run(0.6f);
        Assert.InRange(Nuts(board, launched: true).Count, 2, 4);
        Assert.Equal(45f, cannon.cannonPos.eulerAngles.Z, 1f);
        Assert.All(Nuts(board, launched: true), n => Assert.Equal(NutCannon.GetPlantType(), n.thePlantType));
        Assert.Empty(world.Log.Errors);
    }

    static List<NutCannon_bullet> Nuts(Board board, bool launched) =>
        board.GetComponentsInChildren<NutCannon_bullet>().Where(n => n.Exists() && n.launched == launched).ToList();

    public static TheoryData<float, float> Bounces => new()
    {
        // heading before the hit, heading after
        { 0f, 30f },
        { 10f, -30f },
    };

    [Theory]
    [MemberData(nameof(Bounces))]
    public void A_nut_hits_a_zombie_once_and_leaves_it_at_least_thirty_degrees_steep(float heading, float after)
    {
        var (world, board) = Board();
        using var _ = world;
        var zombie = board.createZombie.SetZombie(2, ZombieType.NormalZombie, 2f)!;
        zombie.theHealth = 100000;
        int health = zombie.theHealth;
        var nut = NutCannon.GetBullet(PlantType.WallNut)!;
        nut.transform.SetParent(board.transform, false);
        nut.transform.position = new Vector3(zombie.transform.position.X - 2.5f, zombie.col!.bounds.center.Y, 0);
        nut.Heading = heading;
        world.Step();
        nut.Launch();
        Assert.True(world.StepUntil(() => zombie.theHealth < health, 2), "the nut did not reach the zombie");
        Assert.Equal(health - 300, zombie.theHealth);
        Assert.Equal(after, nut.Heading, 0.5f);
        world.Run(0.5f);
        Assert.Equal(health - 300, zombie.theHealth);
    }
}
