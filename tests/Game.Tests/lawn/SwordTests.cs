/*
 * Checks when the star's swings and its thrown BigSword objects strike, where the swords aim and
 * how long they last. The constructor enters the level and clears the way, so a test only plants a
 * star, places zombies and runs the world. Swings are followed through theStatus and the zombies'
 * health. Thrown swords come from calling SetSwords directly and are then collected from the
 * board's children by Swords(), with time limits taken from BigSword's own constants.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>
/// The abyss sword starfruit's blade area and the giant swords it throws, on a day lawn through the frame loop.
/// </summary>
public sealed class SwordTests : IDisposable
{
    readonly GameWorld world = new GameWorld(3000).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public SwordTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        InGameText.OnScreen.TimeOver();
    }

    List<BigSword> Swords() => world.Board.GetComponentsInChildren<BigSword>().Where(s => s.Exists()).ToList();

    [Fact]
    public void The_blade_cuts_each_physics_step_of_a_swing_the_next_rows_too_and_spares_a_flyer()
    {
        var star = world.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 3, 2);
        float x = star.FootPoint.X + 0.5f;
        // Ten million health outlasts the swing, so the health lost is the full damage dealt and
        // no zombie dies midway.
        var same = world.Tough(2, x, 10_000_000);
        var above = world.Tough(1, x, 10_000_000);
        var flyer = world.Tough(3, x, 10_000_000, ZombieType.BalloonZombie);
        world.Step();
        Assert.NotNull(star.swordArea);

        world.RunUntil(() => same.theHealth < 10_000_000, 10f, "a swing");
        // The first wait ends at the first cut and this one when the same swing is over, so the
        // loss adds up a single swing. At least five times attackDamage then proves repeated cuts,
        // not one hit per swing.
        world.RunUntil(() => star.theStatus != PlantStatus.AbyssSwordStar_attacking, 3f, "the swing's end");

        int cut = 10_000_000 - same.theHealth;
        Assert.True(cut >= 5 * star.attackDamage, $"one swing cut {cut}, attack {star.attackDamage}");
        Assert.True(above.theHealth < 10_000_000, "the next row was not cut");
        Assert.Equal(flyer.theMaxHealth, flyer.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Its_giant_swords_land_on_zombies_strike_them_stand_stuck_then_fade_and_go()
    {
        var star = world.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 1, 2);
        // With attributeCount at 2 the star throws three swords; the tests that leave it alone get
        // one.
        star.attributeCount = 2;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(7), 10_000_000);
        world.Step();

        star.SetSwords();
        var swords = Swords();
        Assert.Equal(3, swords.Count);
        Assert.All(swords, s => Assert.True(s.transform.position.Y > 15f, "a sword starts low"));
        world.RunUntil(() => swords.All(s => s.land), 5f, "the swords landing");
        Assert.True(zombie.theHealth < 10_000_000, "no sword struck");
        Assert.All(swords, s => Assert.True(s.transform.GetChild(1).gameObject.activeSelf, "no stuck picture"));

        // Counted from the moment all have landed: the wait before fading, the fade itself and 0.1
        // s of margin.
        world.Run(BigSword.FadeDelay + BigSword.FadeSeconds + 0.1f);
        Assert.Empty(Swords());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void With_no_zombie_a_plant_s_sword_lands_near_it_and_one_that_never_lands_goes_at_ten_seconds_uncalled()
    {
        var star = world.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 4, 2);
        world.Step();
        star.SetSwords();
        var sword = Assert.Single(Swords());
        world.Step();
        var foot = star.FootPoint;
        Assert.InRange(sword.targetPosition.X - foot.X, -8f, 8f);
        Assert.InRange(sword.targetPosition.Y - foot.Y, -4f, 4f);

        bool called = false;
        // The callback records whether the sword ever reports a strike; it must stay false when
        // the sword ends by age.
        sword.action = _ => called = true;
        // Far below the lawn: even speeding up it cannot get there within its life.
        sword.targetPosition = new Vector2(sword.transform.position.X, -1000f);
        sword.moveSpeed = 0.01f;
        world.Run(BigSword.Lifetime + 0.2f);
        Assert.False(called);
        Assert.False(sword.Exists());
    }

    [Fact]
    public void A_kept_sword_dropped_again_aims_anew_and_draws_in_the_row_of_its_new_landing_point()
    {
        var star = world.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 1, 2);
        var first = world.Tough(0, Mouse.GetBoxXFromColumn(7), 10_000_000);
        world.Step();
        star.SetSwords();
        var sword = Assert.Single(Swords());
        // A kept sword is deactivated after its landing instead of destroyed, which is what allows
        // Drop to use the same object again.
        sword.kept = true;
        var group = sword.GetComponent<SortingGroup>()!;
        world.RunUntil(() => sword.land, 5f, "the first landing");
        Assert.Equal("bullet" + Mouse.GetRowFromY(sword.targetPosition.X, sword.targetPosition.Y), group.sortingLayerName);
        string firstLayer = group.sortingLayerName;
        world.RunUntil(() => !sword.gameObject.activeSelf, 3f, "the sword put away");
        Assert.True(sword.Exists());

        // The old target in row 0 dies and the new one stands in row 4, so an aim or sorting layer
        // left over from the first drop would show up as an unchanged layer name.
        first.Die();
        var second = world.Tough(4, Mouse.GetBoxXFromColumn(7), 10_000_000);
        world.Step();
        sword.Drop(new Vector3(second.FootPoint.X, 10f, 0f));
        Assert.False(sword.land);
        world.RunUntil(() => sword.land, 5f, "the second landing");
        Assert.Equal("bullet" + Mouse.GetRowFromY(sword.targetPosition.X, sword.targetPosition.Y), group.sortingLayerName);
        Assert.NotEqual(firstLayer, group.sortingLayerName);
        Assert.Empty(world.Log.Errors);
    }
}
