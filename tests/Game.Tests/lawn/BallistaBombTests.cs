/*
 * Fires a real ballista needle at standing zombies and checks its damage in two stages: the needle
 * alone, then the delayed blast of the BallistaBomb component it leaves on the zombie hit. The
 * zombies, the stepping and the error log all come from one ShotWorld, disposed after the test.
 */
using Lawnguard.Tests.Bullets.Kinds;

namespace Lawnguard.Tests.Lawn;

/// <summary>The blast a real ballista needle leaves on the zombie it hits, frame by frame.</summary>
public sealed class BallistaBombTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    [Fact]
    public void A_needle_hit_in_row_2_blasts_rows_1_to_3_within_reach_a_third_of_a_second_later_but_no_flyer_and_no_further_row()
    {
        float x = ShotWorld.X(6);
        var hit = shots.Still(2, x);
        var above = shots.Still(1, x + 0.3f);
        var below = shots.Still(3, x - 0.3f);
        var far = shots.Still(0, x);
        var flyer = shots.Still(3, x + 0.2f, ZombieType.BalloonZombie);
        int flyerHealth = flyer.theHealth;
        shots.Fire(BulletType.Bullet_spruceBallista, ShotWorld.X(4), 2, 300, fromType: PlantType.SpruceBallista);

        shots.World.StepUntil(() => hit.theHealth < 100000, 3f);
        // Kept so that the needle's own damage drops out of the blast check, which wants exactly
        // 300 more.
        int afterNeedle = hit.theHealth;
        Assert.NotNull(hit.GetComponent<BallistaBomb>());
        Assert.Equal(100000, above.theHealth);
        // The extra tenth of a second carries the run past the blast.
        shots.World.Run(Bullet_spruceBallista.BombTime + 0.1f);

        Assert.Equal(afterNeedle - 300, hit.theHealth);
        Assert.Equal(100000 - 300, above.theHealth);
        Assert.Equal(100000 - 300, below.theHealth);
        Assert.Equal(100000, far.theHealth);
        Assert.Equal(flyerHealth, flyer.theHealth);
        Assert.Null(hit.GetComponent<BallistaBomb>());
        Assert.True(hit.Exists());
        Assert.Empty(shots.World.Log.Errors);
    }
}
