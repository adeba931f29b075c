/*
 * Checks how trident-carrying zombies throw and what the thrown trident does: its damage, its
 * choice of target, its landing and its return for a later throw. Tests place plants and zombies
 * first, step one frame so that both have started, then call StartThrow or change a field, and run
 * frames until a condition holds or a time limit passes. The world field is the shared state, and
 * Tridents reads the live projectiles from its board. xUnit makes a new instance for each case, so
 * cases never see each other's board, and Dispose closes it.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Trident zombies and their tridents on a real board, frame by frame.</summary>
public sealed class TridentTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Searched anew on each use, so a trident that has gone drops out: the count is what flies or
    /// lies now, not how many were thrown.
    /// </summary>
    List<DrownProjectile> Tridents => world.Board.GetComponentsInChildren<DrownProjectile>().Where(t => t.Exists()).ToList();

    /// <summary>
    /// A fifth of 2000 is 400. A fifth of 100 would be only 20, so the lower bound of 60 applies
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(2000, 400)]
    [InlineData(100, 60)]
    public void A_trident_takes_a_fifth_of_the_plants_health_and_at_least_60(int health, int expected)
    {
        var target = world.Plant(PlantType.TallNut, 1, 2);
        target.thePlantHealth = health;
        var thrower = world.Zombie(2, X(7), kind: ZombieType.DrownZombie);
        world.Step();
        ((DrownZombie)thrower).StartThrow();

        world.RunUntil(() => target.thePlantHealth < health, 6f, "the trident hits");

        Assert.Equal(health - expected, target.thePlantHealth);
        Assert.Equal(ZombieStatus.Default, thrower.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_drowned_footballer_throws_once_and_again_and_again_while_an_ultimate_trident_boss_stands(bool boss, int atLeast)
    {
        world.Plant(PlantType.TallNut, 0, 2);
        if (boss)
        {
            // The boss stands in row 0 so that the row filter below keeps tridents from its own
            // row out of the thrower's count.
            world.Tough(0, X(9), kind: ZombieType.UltimateFootballDrown);
        }
        var thrower = (FootballDrown)world.Zombie(2, X(7), kind: ZombieType.FootballDrown);
        world.Step();
        thrower.StartThrow();
        // Holds distinct objects, gathered frame by frame because a trident may be gone before the
        // next one is thrown. A trident object given out a second time counts once.
        var seen = new HashSet<DrownProjectile>();

        world.StepUntil(() =>
        {
            seen.UnionWith(Tridents.Where(t => t.theRow == 2));
            // Returning false keeps the stepping going for the whole 8 s, so that a second throw
            // would have time to show.
            return false;
        }, 8f);

        // Without the boss the count must be exactly one; with it, three is only the lower limit.
        Assert.True(boss ? seen.Count >= atLeast : seen.Count == atLeast, $"{seen.Count} tridents thrown");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_emerald_umbrella_in_range_draws_the_trident_and_takes_a_quarter()
    {
        // The wall nut at column 2 is nearer to the thrower than the umbrella at column 0, so an
        // ordinary choice of target would hit the nut first.
        var near = world.Plant(PlantType.WallNut, 2, 1);
        var umbrella = world.Plant(PlantType.EmeraldUmbrella, 0, 1);
        int before = umbrella.thePlantHealth;
        var thrower = (DrownZombie)world.Zombie(1, X(7), kind: ZombieType.DrownZombie);
        world.Step();
        thrower.StartThrow();

        world.RunUntil(() => umbrella.thePlantHealth < before, 6f, "the umbrella is hit");

        // The usual damage is worked out from the umbrella's own health and then quartered: 4000
        // health gives 800 / 4 = 200, and 200 health gives 60 / 4 = 15.
        Assert.Equal(before - Math.Max(60, before / 5) / 4, umbrella.thePlantHealth);
        Assert.Equal(near.thePlantMaxHealth, near.thePlantHealth);
    }

    [Fact]
    public void It_throws_once_after_a_whole_five_to_nine_seconds_and_then_walks_and_bites()
    {
        world.Plant(PlantType.WallNut, 0, 3);
        var thrower = (DrownZombie)world.Zombie(3, X(8) + 0.4f, kind: ZombieType.DrownZombie);
        world.Step();
        float wait = thrower.throwTime;
        Assert.InRange(wait, 5f, 9f);
        // The wait starts as a whole number of seconds and the one step above has already taken a
        // frame off it, so adding that frame back must give the whole number.
        Assert.Equal(MathF.Round(wait), wait + GameWorld.Frame, 0.001f);

        float thrown = world.RunUntil(() => thrower.theStatus == ZombieStatus.Default, 10f, "the throw");
        Assert.InRange(thrown, wait - 2 * GameWorld.Frame, wait + 0.1f);
        world.RunUntil(() => Tridents.Count > 0, 2f, "the trident leaves the hand");
        // Long enough for the first trident to vanish; the empty list then shows that no second
        // one followed, and a throwTime near 0 that no new wait was drawn.
        world.Run(4f);
        Assert.Empty(Tridents);
        Assert.Equal(0f, thrower.throwTime, 0.05f);
    }

    [Fact]
    public void Touching_a_plant_throws_at_once_without_a_bite_but_a_caltrop_does_not()
    {
        var caltrop = world.Plant(PlantType.Caltrop, 6, 0);
        var thrower = (DrownZombie)world.Zombie(0, X(6) + 0.5f, kind: ZombieType.DrownZombie);
        world.Step();
        // Puts the timed throw far beyond the next 3 s, so only contact with the caltrop could set
        // one off in that run.
        thrower.throwTime = 30f;
        world.Run(3f);
        Assert.Equal(ZombieStatus.Drown_withDrown, thrower.theStatus);

        var nut = world.Plant(PlantType.WallNut, 4, 0);
        world.RunUntil(() => thrower.theStatus == ZombieStatus.Default, 30f, "the throw at the first plant touched");
        // Read at the moment the status changes, before the trident can land: a bite would already
        // have cost the nut health.
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Equal(caltrop.thePlantMaxHealth, caltrop.thePlantHealth);
    }

    [Fact]
    public void A_trident_in_a_water_row_sinks_at_once_where_it_lands()
    {
        var thrower = (DrownZombie)world.Zombie(2, X(8), kind: ZombieType.DrownZombie);
        world.Board.RowIs(2, BoxType.Water);
        world.Step();
        thrower.StartThrow();
        world.RunUntil(() => Tridents.Count > 0, 2f, "the throw");
        var trident = Tridents[0];
        // The board holds no plant, so the trident flies without a target and its end comes from
        // the landing alone.
        Assert.Null(trident.targetPlant);

        world.RunUntil(() => !trident.Exists(), 2.5f, "the trident sinks");
        Assert.True(trident.existTime < 2.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gone_trident_comes_back_for_a_later_throw_as_a_new_one(bool shotDown)
    {
        // The first trident finds no plant in its row: it lands and lies, or is shot down in flight, and goes.
        var first = (DrownZombie)world.Zombie(1, X(8), kind: ZombieType.DrownZombie);
        world.Step();
        first.StartThrow();
        world.RunUntil(() => Tridents.Count > 0, 2f, "the first throw");
        // Kept so that the second throw can be compared with this very object after it has gone.
        var gone = Tridents[0];
        if (shotDown)
        {
            // One point short of its full health must leave it at 1; the next point brings it
            // down.
            gone.TakeDamage(DrownProjectile.TridentHealth - 1);
            Assert.Equal(1, gone.theHealth);
            gone.TakeDamage(1);
        }
        else
        {
            world.RunUntil(() => gone.land, 3f, "the first trident lands");
        }
        world.RunUntil(() => !gone.Exists(), 4f, "the first trident goes");
        world.Run(6f);

        var nut = world.Plant(PlantType.TallNut, 1, 3);
        int health = nut.thePlantHealth;
        var second = (DrownZombie)world.Zombie(3, X(7), kind: ZombieType.DrownZombie);
        world.Step();
        second.StartThrow();
        world.RunUntil(() => Tridents.Count > 0, 2f, "the second throw");
        var again = Tridents[0];
        world.Step();

        Assert.Same(gone, again);
        // These fields are dirty from the first throw: the row was 1, the health was 0 if shot
        // down, and land was true if it landed. Each must be set again, or the reused trident
        // would act like the old one.
        Assert.Equal((3, DrownProjectile.TridentHealth, false, false, 0f), (again.theRow, again.theHealth, again.land, again.hit, again.flashTimer));
        Assert.Same(nut, again.targetPlant);
        Assert.True(again.existTime < 0.5f, $"the trident given again has lain {again.existTime} s");
        Assert.Equal("bullet3", again.GetComponent<SortingGroup>()!.sortingLayerName);
        Assert.True(again.GetComponent<Collider2D>()!.enabled && again.rb!.velocity.X < 0f, "the trident given again does not fly at its plant");
        world.RunUntil(() => nut.thePlantHealth < health, 3f, "the trident given again hits");
        Assert.Equal(health - Math.Max(60, health / 5), nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_preview_trident_zombie_never_throws()
    {
        var thrower = (DrownZombie)world.Zombie(2, X(8), kind: ZombieType.DrownZombie);
        thrower.isPreview = true;
        world.Step();
        // Ten seconds is more than the longest wait of 9 s, so a zombie that was not a preview
        // would have thrown by now.
        world.Run(10f);
        Assert.Equal(ZombieStatus.Drown_withDrown, thrower.theStatus);
        Assert.Empty(Tridents);
    }
}
