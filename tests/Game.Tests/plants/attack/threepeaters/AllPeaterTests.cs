/*
 * Places an all-peater in a live game world and judges it by its status and by the bullets it has
 * in flight. Make has to enter the level and step the world once before it can place the plant,
 * and each test calls it with its own level and row. After that a test picks the mode, sets a
 * tough zombie in a chosen row and runs the world until Shots shows the volley.
 */
namespace Lawnguard.Tests.Plants.Attack.Threepeaters;

/// <summary>
/// The all-peater made from its recipe on real lawns: a click cycles its modes, each mode fires its own shot, the
/// every-row pea carries a fifth more only on a five-row lawn, and in a status from elsewhere it stays silent.
/// </summary>
public sealed class AllPeaterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1347).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    AllPeater Make(LevelType type, int level, int row)
    {
        world.Enter(type, level);
        world.Quiet().Play();
        world.Step();
        return Assert.IsType<AllPeater>(world.MakeAsPlayer(PlantType.AllPeater, 1, row));
    }

    /// <summary>
    /// Filtered afresh on each read, so a bullet that has landed is gone from the next count.
    /// </summary>
    Bullet[] Shots => [.. world.Bullets.Where(b => b.fromType == PlantType.AllPeater)];

    [Theory]
    [InlineData(1, 5, 24)]
    [InlineData(21, 6, 20)]
    public void A_mode_three_pea_of_twenty_carries_a_fifth_more_only_on_a_five_row_lawn(int level, int rows, int damage)
    {
        var plant = Make(LevelType.Advanture, level, 1);
        Assert.Equal(rows, world.Board.rowNum);
        // A round 20 makes the bonus exact: a fifth more is 24 on five rows, while six rows leave
        // it at 20.
        plant.attackDamage = 20;
        world.ClickAt(plant.transform.position + new Vector3(0, 0.4f, 0));
        world.Step();
        Assert.Equal(PlantStatus.AllPeater2, plant.theStatus);
        plant.ChangeType();
        Assert.Equal(PlantStatus.AllPeater3, plant.theStatus);
        world.Tough(rows - 1, 8f);

        world.RunUntil(() => Shots.Length >= rows, 6f, "a pea into every row");
        Assert.Equal(Enumerable.Range(0, rows), Shots.Select(b => b.theBulletRow).Order());
        Assert.All(Shots, b => Assert.Equal(damage, b.Damage));
        Assert.All(Shots, b => Assert.Equal(BulletMoveWay.MoveRight2, b.moveWay));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Mode_one_fires_for_a_zombie_in_the_row_above_and_a_top_row_plant_doubles_its_straight_pea()
    {
        var plant = Make(LevelType.Advanture, 1, 0);
        world.Tough(2, 7f);
        world.Run(4f);
        Assert.Empty(Shots);

        world.Tough(1, 7f);
        world.RunUntil(() => Shots.Length >= 2, 5f, "the spread");
        Assert.Contains(Shots, b => b.theBulletRow == 1 && b.moveWay == BulletMoveWay.Three_down);
        // The second straight pea may come a little after the first, so another 0.25 s passes
        // before the straight ones are counted.
        world.Run(0.25f);
        Assert.True(Shots.Count(b => b.theBulletRow == 0 && b.moveWay == BulletMoveWay.MoveRight) >= 2);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Mode_two_stacks_three_peas_in_its_row_and_a_foreign_status_silences_it_until_a_mode_returns()
    {
        var plant = Make(LevelType.Advanture, 1, 2);
        plant.ChangeType();
        var target = world.Tough(2, 7f);
        world.RunUntil(() => Shots.Length >= 3, 5f, "the volley");
        Assert.All(Shots, b => Assert.Equal(2, b.theBulletRow));
        // Heights are rounded to one decimal, so three distinct values mean the peas fly visibly
        // apart.
        Assert.Equal(3, Shots.Select(b => MathF.Round(b.transform.position.Y, 1)).Distinct().Count());

        // A status no mode knows: no shot, and a click changes nothing.
        plant.theStatus = PlantStatus.Defalut;
        // What is in flight lands first.
        world.Run(2f);
        int health = target.theHealth;
        world.ClickAt(plant.transform.position + new Vector3(0, 0.4f, 0));
        world.Run(4f);
        Assert.Equal(PlantStatus.Defalut, plant.theStatus);
        Assert.Empty(Shots);
        Assert.Equal(health, target.theHealth);

        plant.theStatus = PlantStatus.AllPeater1;
        // Row 3 is beside the plant's row 2, and the mode-two volley above stayed in row 2, so a
        // pea here shows the spread is back.
        world.Tough(3, 7f);
        world.RunUntil(() => Shots.Any(b => b.theBulletRow == 3), 5f, "a spread once a mode returns");
        Assert.Empty(world.Log.Errors);
    }
}
