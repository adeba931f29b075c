/*
 * Checks the special attacks of the eternal zombies and the plain bite of the jiangshi by the
 * exact health their targets lose. Most tests spawn on the instance's world, step once, and then
 * overwrite attributeCountDown to bring the special move on at once or to hold it off. Hits are
 * compared with the attacker's own theAttackDamage, so a changed attack value does not break them.
 * The sandbox test starts a game of its own and leaves the shared world unused.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The bursting, dashing and hopping eternal zombies on a real board, frame by frame.</summary>
public sealed class EternalTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_tier_a_eternal_of_attack_101_bursts_for_50_on_each_plant_within_a_row()
    {
        var same = world.Plant(PlantType.WallNut, 5, 2);
        var above = world.Plant(PlantType.WallNut, 5, 1);
        // Two rows from the eternal, so it must stay untouched, while the nut one row away is hit.
        var far = world.Plant(PlantType.WallNut, 5, 4);
        var eternal = world.Zombie(2, X(5) + 0.6f, still: true, kind: ZombieType.EternalZombie_a);
        world.Step();
        // An odd attack shows the rounding: half of 101 is dropped to 50.
        eternal.theAttackDamage = 101;

        eternal.TakeDamage(DmgType.Normal, 100000, PlantType.Nothing, true);
        // The burst comes when the death ends, not with the fatal hit, so the plants are read only
        // after the eternal is gone.
        world.RunUntil(() => !eternal.Exists(), 5f, "the death animation ends in the burst");

        Assert.Equal(same.thePlantMaxHealth - 50, same.thePlantHealth);
        Assert.Equal(above.thePlantMaxHealth - 50, above.thePlantHealth);
        Assert.Equal(far.thePlantMaxHealth, far.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypnotised_eternal_does_not_burst_on_plants()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        // Same place and distance from the nut as in the bursting test, so only the mind control
        // can explain the unharmed plant.
        var eternal = world.Zombies.SetZombieWithMindControl(2, ZombieType.EternalZombie_a, X(5) + 0.6f);
        Assert.NotNull(eternal);
        world.Step();
        eternal.TakeDamage(DmgType.Normal, 100000, PlantType.Nothing, true);
        world.RunUntil(() => !eternal.Exists(), 5f, "the burst");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void A_hop_with_two_plants_ahead_hits_both_once_and_lands_walking()
    {
        var first = world.Plant(PlantType.WallNut, 6, 3);
        var second = world.Plant(PlantType.WallNut, 5, 3);
        var hopper = (EternalZombie_c)world.Zombie(3, X(7) + 0.4f, kind: ZombieType.EternalZombie_c);
        world.Step();
        // Makes the hop due almost at once, while both nuts are still ahead and before walking
        // brings the zombie into biting range.
        hopper.attributeCountDown = 0.05f;

        world.RunUntil(() => hopper.theStatus == ZombieStatus.Eternal_moving, 2f, "the hop");
        world.RunUntil(() => hopper.theStatus == ZombieStatus.Default, 3f, "the landing");

        // Exactly one attack's damage on each nut rules out both a second hit in the same hop and
        // a bite after landing.
        Assert.Equal(first.thePlantMaxHealth - hopper.theAttackDamage, first.thePlantHealth);
        Assert.Equal(second.thePlantMaxHealth - hopper.theAttackDamage, second.thePlantHealth);
        Assert.True(hopper.FootPoint.X < second.FootPoint.X);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_dashing_eternal_hurts_the_plant_it_dashes_into()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 0);
        var dasher = (EternalZombie_b)world.Zombie(0, X(5) + 1.2f, kind: ZombieType.EternalZombie_b);
        world.Step();
        dasher.attributeCountDown = 0.05f;

        bool dashed = false;
        // The assignment stands on the left of the &&, so the dash is noted in each frame even
        // while the nut is unhurt, and still counts if the dash ends before the damage shows.
        world.StepUntil(() => (dashed |= dasher.quickmove) && nut.thePlantHealth < nut.thePlantMaxHealth, 3f);

        Assert.True(dashed, "it dashed");
        Assert.True(nut.thePlantHealth <= nut.thePlantMaxHealth - dasher.theAttackDamage);
    }

    // A jiangshi still in the row, biting whatever stands before it, that does not dash while the test watches.
    QingZombie Jiangshi(int row, float x)
    {
        var qing = Assert.IsType<QingZombie>(world.Zombie(row, x, kind: ZombieType.QingZombie));
        world.Step();
        // A countdown of a million seconds cannot run out within these tests, so the damage they
        // measure comes from bites alone.
        qing.attributeCountDown = 1e6f;
        return qing;
    }

    [Fact]
    public void The_jiangshi_bites_a_garlic_plainly_for_its_whole_bite_and_stays_in_its_row()
    {
        var garlic = world.Plant(PlantType.Garlic, 4, 2);
        var qing = Jiangshi(2, X(4) + 1.2f);
        world.RunUntil(() => garlic.thePlantHealth <= garlic.thePlantMaxHealth - 2 * qing.theAttackDamage, 15f, "two bites");
        // The loss must be a whole number of bites: with a bite of 50, a loss of 100 passes, while
        // a reduced bite of 25 somewhere in between would leave a remainder.
        Assert.Equal(0, (garlic.thePlantMaxHealth - garlic.thePlantHealth) % qing.theAttackDamage);
        Assert.Equal(2, qing.theZombieRow);
        Assert.Same(garlic.gameObject, qing.theAttackTarget);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_jiangshi_bites_an_ice_block_and_an_enemy_zombie_for_its_whole_bite()
    {
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(world.Board, 4, 1, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);
        var atBlock = Jiangshi(1, X(4) + 1.2f);
        var enemy = world.Zombies.SetZombieWithMindControl(3, ZombieType.NormalZombie, X(4));
        Assert.NotNull(enemy);
        // Without speed the enemy stays where the jiangshi meets it, and the large health set
        // below lets it outlast the bites being counted.
        enemy!.theOriginSpeed = 0f;
        enemy.theHealth = enemy.theMaxHealth = 100000;
        var atEnemy = Jiangshi(3, X(4) + 1.2f);

        world.RunUntil(() => enemy.theHealth <= 100000 - 2 * atEnemy.theAttackDamage, 15f, "two bites on the enemy");
        Assert.Equal(0, (100000 - enemy.theHealth) % atEnemy.theAttackDamage);
        // Both fights run at the same time in separate rows, so this condition may already hold
        // when the wait on the enemy ends. That is why the check is on whole bites and not on
        // exactly two.
        world.RunUntil(() => block.health <= block.maxHealth - 2 * atBlock.theAttackDamage, 15f, "two bites on the block");
        Assert.Equal(0f, (block.maxHealth - block.health) % atBlock.theAttackDamage);
        Assert.Same(block.gameObject, atBlock.theAttackTarget);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_the_zombie_placing_sandbox_the_jiangshi_bites_its_rows_brain_for_its_whole_bite()
    {
        using var game = Lawnguard.Tests.Ui.Menus.Journeys.Start();
        var board = Lawnguard.Tests.Modes.Izombie.IZSandboxTests.OpenSandbox(game);
        // Clears the plants so that none can stop the jiangshi on its way or shoot it before it
        // reaches the brain.
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.Default);
        }
        var brain = board.brainManager!.BrainOf(2)!;
        var qing = Assert.IsType<QingZombie>(board.GetComponent<CreateZombie>()!.SetZombie(2, ZombieType.QingZombie,
            brain.transform.position.X + 1.5f));
        game.Step();
        qing.attributeCountDown = 1e6f;

        // The run stops in the first frame in which the brain has lost health, so the loss is that
        // of a single bite.
        game.RunUntil(() => brain.theHealth < Brain.FullHealth, 20, "a bite on the brain");
        Assert.Equal(Brain.FullHealth - qing.theAttackDamage, brain.theHealth);
    }

    static ParticleSystem DashTrail(Zombie dasher)
    {
        var trail = dasher.transform.GetChild(0).GetComponentInChildren<ParticleSystem>();
        Assert.True(trail != null, $"{dasher.theZombieType}: no dash trail");
        return trail;
    }

    [Theory]
    [InlineData(ZombieType.EternalZombie_b)]
    [InlineData(ZombieType.QingZombie)]
    public void A_dashing_kind_leaves_its_trail_only_while_it_dashes(ZombieType kind)
    {
        var dasher = world.Zombie(2, X(8), kind: kind);
        // The two kinds each have their own quickmove, so this picks the right one; a further kind
        // in the test data would need its own branch or the cast throws.
        bool Dashing() => dasher is EternalZombie_b b ? b.quickmove : ((QingZombie)dasher).quickmove;
        var trail = DashTrail(dasher);
        world.Run(0.5f);
        // Before the dash it is enough that either the emission or the object is off. After it
        // only the emission is checked, so the object may stay active while emitted particles
        // fade.
        Assert.False(trail.emission.enabled && trail.gameObject.activeInHierarchy, "a trail before the dash");

        world.RunUntil(Dashing, 10f, "the dash");
        Assert.True(trail.gameObject.activeInHierarchy && trail.emission.enabled, "no trail in the dash");
        world.RunUntil(() => !Dashing(), 5f, "the dash's end");
        Assert.False(trail.emission.enabled);
        Assert.Empty(world.Log.Errors);
    }
}
