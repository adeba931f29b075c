/*
 * Checks how star blovers catch, hold and release star bullets, each case in a world of its own.
 * Blover plants one and waits until it attracts, then Star fires a bullet of 100 damage beside its
 * head. A held star moves in the Stable way and a released one in the Track way, so the tests
 * follow a star's life through MoveWay and read its damage on release.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The star blovers on a drawn board in play: they blow once and stay, catch the player's stars near their
/// heads, spin them and let them go as homing stars.
/// </summary>
public sealed class StarBloverTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    T Blover<T>(PlantType kind) where T : StarBlover
    {
        var blover = world.Plant<T>(kind, 3, Row);
        // Catching depends on attracting, so a star fired earlier might fly past; the run fails if
        // the blow takes over 3 seconds.
        world.RunUntil(() => blover.attracting, 3f, "the blow");
        return blover;
    }

    Bullet_star Star(StarBlover blover, BulletMoveWay way, bool enemy = false)
    {
        // Half a unit behind the head and at its height, so a star moving right passes it.
        var head = blover.head!.position;
        return Assert.IsAssignableFrom<Bullet_star>(world.Shoot(head.X - 0.5f, Row, way, BulletType.Bullet_star, 100, enemy, head.Y));
    }

    [Fact]
    public void A_star_blover_blows_and_stays_instead_of_withering()
    {
        var blover = Blover<StarBlover>(PlantType.StarBlover);
        world.Run(4f);
        Assert.True(blover.Exists() && !blover.dying);
    }

    /// <summary>
    /// A star that homed before gains half again, 100 to 150, while one that flew straight keeps
    /// its 100.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.Track, 150)]
    [InlineData(BulletMoveWay.MoveRight, 100)]
    public void A_caught_star_spins_for_a_second_and_a_half_then_homes_stronger_if_it_homed_before(BulletMoveWay way, int damage)
    {
        var blover = Blover<StarBlover>(PlantType.StarBlover);
        var star = Star(blover, way);
        world.Step(2);
        Assert.Equal(BulletMoveWay.Stable, star.MoveWay);
        world.Run(1f);
        Assert.InRange(Vector2.Distance(blover.center, new Vector2(star.transform.position.X, star.transform.position.Y)), 0.6f, 1.0f);

        // With the second before, this makes 1.7, just past the release at 1.5.
        world.Run(0.7f);
        Assert.Equal((BulletMoveWay.Track, damage), (star.MoveWay, star.damage));
        Assert.DoesNotContain(star, blover.starBullets);
    }

    [Fact]
    public void Enemy_stars_are_never_caught_and_the_twenty_first_star_flies_on()
    {
        var blover = Blover<StarBlover>(PlantType.StarBlover);
        var enemy = Star(blover, BulletMoveWay.MoveRight, enemy: true);
        // The enemy star is fired first and must not use up one of the twenty places.
        var stars = Enumerable.Range(0, 21).Select(_ => Star(blover, BulletMoveWay.MoveRight)).ToList();
        world.Step(2);

        Assert.NotEqual(BulletMoveWay.Stable, enemy.MoveWay);
        Assert.Equal(20, stars.Count(s => s.MoveWay == BulletMoveWay.Stable));
    }

    [Fact]
    public void A_dying_star_blover_lets_its_stars_go_homing_with_their_old_damage()
    {
        var blover = Blover<StarBlover>(PlantType.StarBlover);
        var star = Star(blover, BulletMoveWay.Track);
        world.Step(2);
        blover.Die(Plant.DieReason.Default);
        // No step in between: Die itself releases the star, and without the bonus that a full spin
        // gives.
        Assert.Equal((BulletMoveWay.Track, 100), (star.MoveWay, star.damage));
    }

    [Fact]
    public void The_ultimate_star_blover_holds_sixty_and_doubles_each_star_it_lets_go()
    {
        var blover = Blover<UltimateStarBlover>(PlantType.UltimateBlover);
        var stars = Enumerable.Range(0, 61).Select(_ => Star(blover, BulletMoveWay.MoveRight)).ToList();
        world.Step(2);
        Assert.Equal(60, stars.Count(s => s.MoveWay == BulletMoveWay.Stable));

        // Which star is turned away isn't fixed, so the test follows one that is surely held.
        var held = stars.First(s => s.MoveWay == BulletMoveWay.Stable);
        world.Run(1.7f);
        Assert.Equal(BulletMoveWay.Track, held.MoveWay);
        // Twice the 100 it was fired with, give or take rounding.
        Assert.InRange(held.Damage, 199, 201);
    }
}
