/*
 * Tests how a time bomb gets onto a zombie, gains damage from cherry shells, disappears with its
 * carrier and is used again later. StuckOn is the shared way in: it fires a real shot, waits for
 * the hit and looks the bomb up on the carrier. Because a gone bomb object can come back on
 * another zombie, the later tests compare references as well as damage, timer and parent.
 */
using Lawnguard.Tests.Bullets.Kinds;

namespace Lawnguard.Tests.Lawn;

/// <summary>The cherry time bomb on factory zombies, stuck and charged by real shots.</summary>
public sealed class TimeBombTests : IDisposable
{
    const int Row = 2;
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    /// <summary>
    /// The carrier must stand in the given row and be the zombie the shot meets. The shot's damage
    /// of 40 becomes the bomb's starting damage.
    /// </summary>
    TimeBomb StuckOn(Zombie carrier, int row = Row)
    {
        var stick = shots.Fire(BulletType.Bullet_pea_threeCherry, ShotWorld.X(2), row, 40);
        shots.World.StepUntil(() => stick.dying, 2f);
        var bomb = TimeBomb.Of(carrier);
        Assert.NotNull(bomb);
        return bomb!;
    }

    [Fact]
    public void The_bomb_is_the_drawn_one_riding_on_its_carrier_and_three_cherry_shells_of_100_add_75()
    {
        var carrier = shots.Still(Row, ShotWorld.X(5));
        var bomb = StuckOn(carrier);
        Assert.Same(carrier.transform, bomb.transform.parent);
        Assert.NotNull(bomb.anim);
        Assert.NotNull(bomb.transform.Find("Sprite"));
        Assert.Equal(40, bomb.damage);

        // Each shell is waited out before the next is fired. A shell of 100 adds 25, so three give
        // 40 + 3 * 25 = 115.
        for (int i = 0; i < 3; i++)
        {
            var cherry = shots.Fire(BulletType.Bullet_cherry, ShotWorld.X(2), Row, 100);
            shots.World.StepUntil(() => cherry.dying, 2f);
        }
        Assert.Equal(40 + 75, bomb.damage);
        Assert.Empty(shots.World.Log.Errors);
    }

    [Fact]
    public void A_bomb_whose_carrier_dies_goes_without_a_blast()
    {
        var carrier = shots.Still(Row, ShotWorld.X(5));
        var near = shots.Still(Row, ShotWorld.X(5) + 0.8f);
        var bomb = StuckOn(carrier);
        carrier.Die();
        shots.World.Run(7f);
        Assert.False(bomb.Exists());
        Assert.Equal(100000, near.theHealth);
    }

    [Fact]
    public void A_gone_bomb_comes_back_for_a_later_sticking_as_a_new_bomb_would()
    {
        var carrier = shots.Still(Row, ShotWorld.X(5));
        var bomb = StuckOn(carrier);
        // Charging and running briefly move damage and timer off their starting values, so
        // anything carried into the next use would fail the checks for 40 and a timer near zero.
        bomb.Charge(400);
        shots.World.Run(0.1f);
        carrier.Die();
        shots.World.Run(6f);
        Assert.False(bomb.Exists());

        var next = shots.Still(Row, ShotWorld.X(5));
        var again = StuckOn(next);
        Assert.Same(bomb, again);
        Assert.Same(next, again.zombie);
        Assert.Same(next.transform, again.transform.parent);
        Assert.Equal(40, again.damage);
        Assert.InRange(again.timer, 0f, 0.1f);
        Assert.Empty(shots.World.Log.Errors);
    }

    [Fact]
    public void A_carrier_whose_bomb_blasted_and_came_back_on_another_zombie_carries_none_and_gets_a_bomb_of_its_own()
    {
        var first = shots.Still(Row, ShotWorld.X(5));
        var bomb = StuckOn(first);
        shots.World.Run(TimeBomb.FuseTime + 5.5f);
        Assert.False(bomb.Exists());
        Assert.True(first.Exists() && first.theHealth > 0, "the carrier fell to its own bomb");

        var second = shots.Still(Row + 1, ShotWorld.X(5));
        Assert.Same(bomb, StuckOn(second, Row + 1));
        // The first zombie is still alive, and the object that was its bomb now belongs to the
        // second, so a lookup must go by the present carrier.
        Assert.Null(TimeBomb.Of(first));
        var own = StuckOn(first);
        Assert.NotSame(bomb, own);
        Assert.Same(first, own.zombie);
        Assert.Equal((40, 40), (own.damage, bomb.damage));
        Assert.Same(second, bomb.zombie);
    }
}
