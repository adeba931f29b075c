/*
 * Checks the volleys and catches of the shooting kelps on a pool level. Volley steps the world
 * frame by frame and records each new bullet's direction, row and position as it first appears, so
 * tests can judge a shot before it has flown far. The three-way kelp is timed to fire once, while
 * the super kelp is left to shoot and then given ducks to catch one at a time.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The shooting kelps' three-way volleys and their grabs, on a pool level.</summary>
public sealed class ShootingKelpTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1051).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public ShootingKelpTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Pool = 2;

    /// <summary>Shots of the kind new since the frame before, with the way each flew when fired and where.</summary>
    List<(BulletMoveWay way, int row, float x)> Volley(BulletType kind, float seconds)
    {
        var found = new List<(BulletMoveWay, int, float)>();
        var before = world.BulletsOf(kind).ToHashSet();
        // Rounded to whole frames, since a plain cast could lose the last one to float error.
        for (int i = 0; i < (int)MathF.Round(seconds / GameWorld.Frame); i++)
        {
            world.Step();
            var now = world.BulletsOf(kind).ToHashSet();
            // A bullet absent from the previous frame's set is new, so each is recorded once. One
            // that is fired and gone within a single step is not seen.
            found.AddRange(now.Where(b => !before.Contains(b)).Select(b => (b.moveWay, b.theBulletRow, b.transform.position.X)));
            before = now;
        }
        return found;
    }

    [Fact]
    public void A_top_row_three_kelp_fires_two_own_row_shots_half_a_unit_apart_and_one_downward()
    {
        var kelp = world.TryPlant(PlantType.Threekelp, 1, 0)!;
        Assert.IsType<Threekelp>(kelp);
        // The target stands in row 1 while the kelp is in row 0, so a zombie in the neighbouring
        // row alone must set off the volley.
        world.Tough(1, Mouse.GetBoxXFromColumn(8));
        // The long interval allows one volley in the 1.5 s watched, and the short countdown starts
        // it almost at once.
        kelp.thePlantAttackInterval = 100f;
        kelp.thePlantAttackCountDown = 0.05f;

        var shots = Volley(BulletType.Bullet_kelp, 1.5f);

        var straight = shots.Where(s => s.way == BulletMoveWay.MoveRight && s.row == 0).OrderBy(s => s.x).ToList();
        Assert.Equal(2, straight.Count);
        Assert.Equal(0.5f, straight[1].x - straight[0].x, 2);
        Assert.Single(shots, s => s.way == BulletMoveWay.Three_down && s.row == 1);
        // With two straight and one down already found, a total of 3 rules out a shot upward,
        // where the top row has no neighbour.
        Assert.Equal(3, shots.Count);
    }

    [Fact]
    public void A_super_kelp_made_from_its_parents_shoots_a_neighbouring_row_and_survives_two_catches()
    {
        var kelp = world.MakeAsPlayer(PlantType.SuperKelp, 3, Pool);
        Assert.IsType<SuperKelp>(kelp);
        world.Tough(Pool + 1, Mouse.GetBoxXFromColumn(8), kind: ZombieType.ZombieDuck);

        Assert.NotEmpty(Volley(BulletType.Bullet_squashKelp, 3f));

        for (int i = 0; i < 2; i++)
        {
            var duck = world.Zombie(Pool, kelp.FootPoint.X + 0.8f, kind: ZombieType.ZombieDuck);
            // A catch counts as done when the duck is removed or has no health left, whichever
            // shows first.
            world.RunUntil(() => !duck.Exists() || duck.theHealth <= 0, 10f, $"catch {i + 1}");
            world.Run(0.5f);
        }
        Assert.True(kelp.Exists());
        // The count rises by one for each catch, so two catches leave it at 2 with the kelp still
        // standing.
        Assert.Equal(2, kelp.attributeCount);
    }
}
