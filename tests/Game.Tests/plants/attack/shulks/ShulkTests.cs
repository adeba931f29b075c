/*
 * Exercises the shulk flowers, whose lash hurts zombies directly while a loop status is active. A
 * typical test makes the plant, places zombies with Still, waits for Shulkflower_shooting, steps
 * once more and then compares health over an exact number of steps. xUnit builds a new instance
 * for each test, so the constructor gives each one a fresh level and Dispose closes it. Most tests
 * end by requiring an empty error log.
 */
namespace Lawnguard.Tests.Plants.Attack.Shulks;

using Plant = Lawnguard.Plant;

/// <summary>
/// The shulk flowers on a day lawn, made from their card or recipe: the lash splits the damage among the zombies
/// in the attack box every physics step, a zombie only in the search box starts the loop unharmed, the shield
/// regrows, and the twin throws leaves at a zombie behind it.
/// </summary>
public sealed class ShulkTests : IDisposable
{
    readonly GameWorld world = new GameWorld(33).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public ShulkTests()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// The zombie goes into the plant's own row with a million health, so it outlives the lashes
    /// and each loss can be read in full.
    /// </summary>
    Zombie Still(Plant plant, float ahead)
    {
        var zombie = world.ZombieAt(plant, plant.thePlantRow, ahead);
        zombie.SetFullHealth(1_000_000);
        return zombie;
    }

    [Fact]
    public void Three_zombies_in_the_box_each_take_a_third_every_physics_step()
    {
        var shulk = Assert.IsType<Shulkflower>(world.MakeAsPlayer(PlantType.Shulkflower, 2, 2));
        // 90 divides evenly by three: each zombie loses 30 a step, and 5 * 30 = 150 over the five
        // measured steps.
        shulk.attackDamage = 90;
        var three = new[] { Still(shulk, 0.5f), Still(shulk, 0.55f), Still(shulk, 0.6f) };
        world.RunUntil(() => shulk.theStatus == PlantStatus.Shulkflower_shooting, 2f, "the loop");
        // One step into the loop before the reading, so that the measured steps are ones in which
        // the lash is already going.
        world.Step();
        var before = three.Select(z => z.theHealth).ToArray();
        world.Step(5);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(5 * 30, before[i] - three[i].theHealth);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_only_in_the_search_box_starts_the_loop_but_is_not_struck()
    {
        var shulk = Assert.IsType<Shulkflower>(world.MakeAsPlayer(PlantType.Shulkflower, 2, 1));
        // At 1.9 ahead the zombie is near enough to be noticed but beyond the attack box; the
        // other tests use 0.5 to 0.6 to be struck.
        var zombie = Still(shulk, 1.9f);
        world.RunUntil(() => shulk.theStatus == PlantStatus.Shulkflower_shooting, 2f, "the loop");
        world.Run(1f);
        Assert.Equal(zombie.theMaxHealth, zombie.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_shield_regrows_five_every_half_second_up_to_the_maximum_health()
    {
        var shulk = world.MakeAsPlayer(PlantType.Shulkflower, 3, 3);
        Assert.Equal(0, shulk.theShieldHealth);
        // Two half-second ticks of 5 fit into 1.05 seconds, giving 10; the extra 0.05 keeps the
        // second tick clear of the edge.
        world.Run(1.05f);
        Assert.Equal(10, shulk.theShieldHealth);
        // Two points are missing and a tick brings five, so the next tick would overshoot by three
        // unless the shield is held at the maximum.
        shulk.theShieldHealth = shulk.thePlantMaxHealth - 2;
        world.Run(0.5f);
        Assert.Equal(shulk.thePlantMaxHealth, shulk.theShieldHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_water_shulk_charged_by_a_freeze_lashes_double_and_chills_with_its_frozen_leaf_shown_in_place_of_its_own()
    {
        var shulk = Assert.IsType<WaterShulk>(world.MakeAsPlayer(PlantType.WaterShulk, 2, 2));
        // Its leaf and the frozen leaf over it are pictures of their own, drawn apart from its head.
        var leaf = shulk.leaf!;
        // The frozen leaf is taken as the first child of the leaf, so the order of the children
        // matters to this test.
        var frozen = leaf.transform.GetChild(0).gameObject;
        Assert.NotNull(leaf.sprite);
        Assert.NotNull(frozen.GetComponent<SpriteRenderer>()?.sprite);
        Assert.True(leaf.enabled && !frozen.activeSelf, "uncharged: its own leaf");
        var zombie = Still(shulk, 0.5f);
        world.RunUntil(() => shulk.theStatus == PlantStatus.Shulkflower_shooting, 2f, "the loop");
        world.Step();
        int before = zombie.theHealth;
        world.Step();
        // A lone zombie takes the whole attackDamage in one step, and the uncharged lash must
        // leave it without cold. This is the base the charged lash is compared with.
        Assert.Equal(shulk.attackDamage, before - zombie.theHealth);
        Assert.False(zombie.HasBuff(EffectType.Cold));

        world.Board.SetSun(90000);
        // The ice shroom stands in row 0, away from the shulk, and its freeze supplies the
        // charges. The sun set before it pays for the card.
        world.MakeAsPlayer(PlantType.IceShroom, 5, 0);
        world.RunUntil(() => shulk.attributeCount > 0, 3f, "the freeze's charges");
        Assert.True(!leaf.enabled && frozen.activeSelf, "charged: the frozen leaf alone");
        before = zombie.theHealth;
        // Health and freeze level are both read anew after the freeze, so the differences below
        // come from one charged lash only: double damage and one more level.
        int freeze = zombie.freezeLevel;
        world.Step();
        Assert.Equal(2 * shulk.attackDamage, before - zombie.theHealth);
        Assert.True(zombie.HasBuff(EffectType.Cold));
        Assert.Equal(freeze + 1, zombie.freezeLevel);

        // The charges have to run out by themselves while the zombie stays in reach, and the leaf
        // pictures must then swap back.
        world.RunUntil(() => shulk.attributeCount == 0, 60f, "the charges spent");
        Assert.True(leaf.enabled && !frozen.activeSelf, "spent: its own leaf again");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_twin_shulk_throws_homing_leaves_at_a_zombie_behind_it()
    {
        var twin = Assert.IsType<TwinShulk>(world.MakeAsPlayer(PlantType.Twinshulk, 5, 0));
        // Row 2 is two rows from the twin's row 0, and -3 puts the zombie behind it, so a leaf
        // fired straight along the twin's own row would not do.
        var behind = world.ZombieAt(twin, 2, -3f);
        behind.SetFullHealth(1_000_000);
        world.RunUntil(() => world.Bullets.Any(b => b.fromType == PlantType.Twinshulk), 5f, "a leaf");
        var leaf = world.Bullets.First(b => b.fromType == PlantType.Twinshulk);
        Assert.Equal(BulletType.Bullet_shulkLeaf, leaf.theBulletType);
        Assert.Equal(2 * twin.attackDamage, leaf.Damage);
        Assert.Empty(world.Log.Errors);
    }
}
