/*
 * Checks flying zombies in the air, at the moment they come down and when they are blown or drift
 * away. Most tests spawn one flyer, step once so that it is set up, then strike, chill or drop it
 * and compare its status, armour or place with what was read before. Fall is called directly where
 * a test is about the time after landing. Each test gets its own board, as xUnit makes a new
 * instance for every case.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Balloon and levitating zombies on a real board, frame by frame.</summary>
public sealed class FlyerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_balloon_floats_over_a_wall_nut_without_biting_it()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var balloon = world.Zombie(2, X(7), kind: ZombieType.BalloonZombie);
        world.Step();
        Assert.IsType<BalloonZombie>(balloon);
        Assert.Equal(ZombieStatus.Flying, balloon.theStatus);

        // The wait ends a full unit beyond the nut, so the balloon has had its whole passage over
        // it in which to bite.
        world.RunUntil(() => balloon.FootPoint.X < nut.FootPoint.X - 1f, 60f, "the balloon passes the nut");

        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Equal(ZombieStatus.Flying, balloon.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hit_larger_than_the_balloon_pops_it_and_reaches_no_body()
    {
        var balloon = world.Zombie(2, X(7), kind: ZombieType.BalloonZombie);
        world.Step();
        // Body health is read before the hit, since the rule under test is that the balloon
        // swallows all 500 points and passes none on.
        int body = balloon.theHealth;

        balloon.TakeDamage(DmgType.Normal, 500, PlantType.Nothing, true);

        Assert.Equal(body, balloon.theHealth);
        Assert.Equal(ZombieStatus.Default, balloon.theStatus);
        Assert.Equal(Zombie.FirstArmorType.Nothing, balloon.theFirstArmorType);
        float x = balloon.FootPoint.X;
        world.Run(3f);
        Assert.True(balloon.FootPoint.X < x, "it walks on after the fall");
    }

    [Fact]
    public void A_frozen_flyer_is_only_chilled_for_ten_seconds_longer_and_freezes_after_the_fall()
    {
        var balloon = world.Zombie(2, X(7), kind: ZombieType.BalloonZombie);
        world.Step();

        balloon.SetFreeze(4f, 1);

        Assert.False(balloon.HasBuff(EffectType.Freeze));
        Assert.True(balloon.HasBuff(EffectType.Cold));
        // The chill should last the 4 seconds of the freeze plus 10, so 14 in all. The two looks,
        // at 13.5 and 14.5 seconds, close in on that end from both sides.
        world.Run(13.5f);
        Assert.True(balloon.HasBuff(EffectType.Cold), "still chilled after 13.5 s");
        world.Run(1f);
        Assert.False(balloon.HasBuff(EffectType.Cold));

        ((BalloonZombie)balloon).Fall();
        balloon.SetFreeze(4f, 1);
        Assert.True(balloon.HasBuff(EffectType.Freeze));
    }

    [Fact]
    public void An_iron_balloon_lands_in_a_helmet_that_cracks_at_two_thirds_and_passes_on_its_overflow()
    {
        var iron = (IronBalloonZombie)world.Zombie(1, X(7), kind: ZombieType.IronBalloonZombie);
        world.Step();
        iron.Fall();
        Assert.Equal((2200, Zombie.FirstArmorType.BucketNut), (iron.theFirstArmorHealth, iron.theFirstArmorType));

        // Two thirds of 2200 is about 1466.7. A hit of 733 leaves 1467, just above it, and one
        // more point leaves 1466, just below, so the crack must come exactly there.
        iron.TakeDamage(DmgType.Normal, 733, PlantType.Nothing, true);
        Assert.Equal(0, iron.theFirstArmorBroken);
        iron.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, true);
        Assert.Equal(1, iron.theFirstArmorBroken);
        int body = iron.theHealth;
        // The helmet has 1466 points left, so a hit of 1500 breaks it with 34 over. Unlike the
        // balloon, it hands that rest to the body.
        iron.TakeDamage(DmgType.Normal, 1500, PlantType.Nothing, true);

        Assert.Equal(Zombie.FirstArmorType.Nothing, iron.theFirstArmorType);
        Assert.True(iron.theHealth < body, "the overflow reaches the body");
    }

    [Theory]
    [InlineData(ZombieType.IronBalloonZombie, IronBalloonZombie.StillPropellerName, IronBalloonZombie.SpinningPropellerName)]
    [InlineData(ZombieType.IronBalloonZombie2, IronBalloonZombie.StillPropellerName, IronBalloonZombie.SpinningPropellerName)]
    [InlineData(ZombieType.SuperBombThrower, BombThrower.StillPropellerName, BombThrower.SpinningPropellerName)]
    public void A_blown_flyer_spins_its_propeller_for_two_seconds_then_rests_it(ZombieType kind, string still, string spinning)
    {
        var flyer = world.Zombie(2, X(8), kind: kind);
        world.Step();
        // Both propeller looks are found by name anywhere below the flyer, and exactly one of them
        // should be active at a time.
        var rest = flyer.transform.FindDeep(still);
        var blur = flyer.transform.FindDeep(spinning);
        Assert.True(rest != null && blur != null, "no propeller in the flyer's look");
        Assert.NotNull(blur.GetComponent<SpriteRenderer>()?.sprite);
        Assert.True(rest.gameObject.activeInHierarchy && !blur.gameObject.activeInHierarchy, "the propeller spins before any blow");

        world.Plant(PlantType.Blover, 1, 2);
        world.RunUntil(() => flyer.GetComponent<Blow>() != null, 3f, "the blow");
        // One more step after the Blow component appears lets the propeller react to it before the
        // look is checked.
        world.Step();
        Assert.True(blur.gameObject.activeInHierarchy, "the blown propeller does not spin");
        Assert.False(rest.gameObject.activeInHierarchy, "the resting blades show while it spins");

        // The limit of 2.5 seconds leaves a little room around the two-second blow, and a longer
        // one fails here.
        world.RunUntil(() => flyer.GetComponent<Blow>() == null, 2.5f, "the blow ends");
        Assert.True(rest.gameObject.activeInHierarchy && !blur.gameObject.activeInHierarchy, "the propeller still spins after the blow");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_levitating_zombie_drifts_back_past_the_right_edge_and_leaves_three_snow_zombies_at_9_9()
    {
        var flyer = world.Zombie(3, X(8), kind: ZombieType.LevatationZombie);
        world.Step();
        Assert.IsType<LevatationZombie>(flyer);

        world.RunUntil(() => !flyer.Exists(), 120f, "the levitating zombie leaves on the right");

        var left = board.zombieArray.Where(z => z.Exists() && z!.theZombieRow == 3).ToList();
        // Sorting by enum value makes the comparison independent of the order in which the three
        // were spawned. The expected kinds must therefore be listed in enum order.
        Assert.Equal(new[] { ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie },
            left.Select(z => z!.theZombieType).Order().ToArray());
        // The tolerance of 0.3 accepts foot points from 9.6 to 10.2.
        Assert.All(left, z => Assert.Equal(9.9f, z!.FootPoint.X, 0.3f));
        Assert.Empty(world.Log.Errors);
    }
}
