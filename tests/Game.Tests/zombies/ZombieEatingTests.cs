namespace Lawnguard.Tests.Zombies;

public sealed class ZombieEatingTests : IDisposable
{
    readonly GameWorld world = ZombiesByHand.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_zombie_stops_at_a_plant_bites_it_on_the_bite_events_and_walks_on_when_it_dies()
    {
        var plant = world.PlacePlant(PlantType.Peashooter, 3, 2, health: 300);
        var zombie = world.MakeZombie<ZombiesByHand.BitingZombie>(Lawnf.GetBoxXFromColumn(3) + 1.5f, 2);
        zombie.theAttackDamage = 50;

        Assert.True(world.Host.RunUntil(() => zombie.isAttacking, 10f));
        Assert.Same(plant.gameObject, zombie.theAttackTarget);
        float stoppedAt = ZombiesByHand.FootX(zombie);

        // Every bite event takes exactly one bite's damage.
        for (int bites = 1; bites <= 3; bites++)
        {
            Assert.True(world.Host.RunUntil(() => zombie.bites == bites, 2f));
            Assert.Equal(300 - 50 * bites, plant.thePlantHealth);
        }
        Assert.Equal(stoppedAt, ZombiesByHand.FootX(zombie), 4);

        Assert.True(world.Host.RunUntil(() => !plant.Exists(), 5f));
        Assert.Equal(6, zombie.bites);
        Assert.True(world.Host.RunUntil(() => !zombie.isAttacking, 1f));
        Assert.Null(zombie.theAttackTarget);
        world.Host.Step(30);
        Assert.True(ZombiesByHand.FootX(zombie) < stoppedAt - 0.1f);
        Assert.Equal(6, zombie.bites);
    }

    [Fact]
    public void A_zombie_passes_plants_of_other_rows_and_caltrops()
    {
        world.PlacePlant(PlantType.Peashooter, 3, 1);
        var caltrop = world.PlacePlant(PlantType.Caltrop, 3, 2);
        caltrop.plantTag.caltropPlant = true;
        var zombie = world.MakeZombie<ZombiesByHand.BitingZombie>(Lawnf.GetBoxXFromColumn(3) + 1f, 2);

        world.Host.RunFor(6f);

        Assert.False(zombie.isAttacking);
        Assert.Equal(0, zombie.bites);
        Assert.True(ZombiesByHand.FootX(zombie) < Lawnf.GetBoxXFromColumn(3) - 0.3f);
    }

    [Fact]
    public void A_hypnotised_zombie_ignores_plants_and_bites_an_enemy_zombie_of_its_row()
    {
        var plant = world.PlacePlant(PlantType.Peashooter, 3, 2);
        // The hypnotised zombie stands in the plant's cell, between it and the enemy.
        var friend = world.MakeZombie<ZombiesByHand.BitingZombie>(Lawnf.GetBoxXFromColumn(3) + 0.3f, 2);
        var enemy = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 1.5f, 2);
        world.Host.Step();
        friend.SetMindControl(0);

        Assert.True(world.Host.RunUntil(() => friend.bites >= 2, 10f));

        Assert.Same(enemy.gameObject, friend.theAttackTarget);
        Assert.Equal(300, plant.thePlantHealth);
        Assert.True(enemy.theHealth <= 270 - 2 * friend.theAttackDamage);
    }

    [Theory]
    [InlineData(PlantType.Garlic, 1, 285)]
    [InlineData(PlantType.GarlicPot, 1, 290)]
    public void Biting_garlic_repels_the_zombie_into_another_row(PlantType kind, int expectedRow, int healthLeft)
    {
        // Row 0 reaches only row 1; a garlic pot also turns towards the middle, which from row 0 is row 1.
        var garlic = world.PlacePlant(kind, 4, 0);
        if (kind == PlantType.GarlicPot)
        {
            garlic.plantTag.potPlant = true;
        }
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(4) + 1f, 0);

        Assert.True(world.Host.RunUntil(() => zombie.theZombieRow != 0, 10f));

        Assert.Equal(expectedRow, zombie.theZombieRow);
        Assert.Equal(healthLeft, garlic.thePlantHealth);
        Assert.Equal(1f, zombie.garlicSpeed);
        Assert.False(zombie.isAttacking);
    }

    [Fact]
    public void The_second_bite_event_deals_plain_damage_and_a_zombie_without_target_stops_attacking()
    {
        var plant = world.PlacePlant(PlantType.Peashooter, 3, 2);
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);
        zombie.theAttackTarget = plant.gameObject;
        zombie.isAttacking = true;

        zombie.PlayEatSound2();
        Assert.Equal(250, plant.thePlantHealth);

        zombie.theAttackTarget = null;
        zombie.PlayEatSound();
        Assert.False(zombie.isAttacking);
        Assert.False(zombie.anim!.GetBool("isAttacking"));
    }

    [Fact]
    public void A_dead_or_headless_zombie_does_not_bite()
    {
        var plant = world.PlacePlant(PlantType.Peashooter, 3, 2);
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);
        zombie.theAttackTarget = plant.gameObject;
        zombie.beforeDying = true;

        zombie.PlayEatSound();
        zombie.PlayEatSound2();

        Assert.Equal(300, plant.thePlantHealth);
    }

    [Fact]
    public void A_vehicle_crushes_what_it_runs_into_but_bumps_what_cannot_be_crushed()
    {
        var lawnmowerFodder = world.PlacePlant(PlantType.Peashooter, 3, 2);
        var nut = world.PlacePlant(PlantType.WallNut, 4, 2, health: 4000);
        nut.plantTag.nutPlant = true;
        nut.theLevel = 3;
        var driver = world.MakeZombie(Lawnf.GetBoxXFromColumn(5), 2, ZombieType.DriverZombie);
        driver.level = 2;
        float x = ZombiesByHand.FootX(driver);

        Assert.Same(nut, driver.CrashEntity(nut.GetComponent<Collider2D>()!, false, 0.5f));
        Assert.Equal(3000, nut.thePlantHealth);
        Assert.Equal(x + 0.5f, ZombiesByHand.FootX(driver), 4);

        Assert.Same(lawnmowerFodder, driver.CrashEntity(lawnmowerFodder.GetComponent<Collider2D>()!, false, 0.5f));
        Assert.True(lawnmowerFodder.isCrashed);
        world.Host.Step();
        Assert.False(lawnmowerFodder.Exists());
    }

    [Fact]
    public void Spiky_and_burning_plants_hurt_the_biter()
    {
        var cactus = world.PlacePlant(PlantType.CactusNut, 3, 2);
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);

        zombie.AttackPlant(cactus);
        Assert.Equal(220, zombie.theHealth);
        Assert.Equal(250, cactus.thePlantHealth);

        var fireNut = world.PlacePlant(PlantType.FireNut, 4, 2);
        zombie.AttackPlant(fireNut);
        Assert.Equal(200, zombie.theHealth);
        Assert.True(zombie.HasBuff(EffectType.Jala));
        Assert.Equal(250, fireNut.thePlantHealth);
    }

    [Fact]
    public void Biting_a_hypnotising_plant_converts_the_zombie_and_uses_the_plant_up()
    {
        var hypno = world.PlacePlant(PlantType.HypnoShroom, 3, 2);
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);

        zombie.AttackPlant(hypno);
        world.Host.Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(hypno.Exists());
        Assert.Equal(300, hypno.thePlantHealth);
    }

    static void Touch(Zombie zombie, Plant plant) => zombie.OnTriggerStay2D(plant.GetComponent<Collider2D>()!);

    [Fact]
    public void A_target_held_is_kept_only_while_it_stays_in_the_row()
    {
        var plant = world.PlacePlant(PlantType.Peashooter, 3, 2);
        var other = world.PlacePlant(PlantType.Peashooter, 3, 2);
        var zombie = world.MakeZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);

        Touch(zombie, plant);
        Touch(zombie, other);
        Assert.Same(plant.gameObject, zombie.theAttackTarget);

        plant.thePlantRow = 1;
        Touch(zombie, plant);
        Assert.Null(zombie.theAttackTarget);
        Assert.False(zombie.isAttacking);

        Touch(zombie, other);
        Assert.Same(other.gameObject, zombie.theAttackTarget);
        zombie.OnTriggerExit2D(other.GetComponent<Collider2D>()!);
        Assert.Null(zombie.theAttackTarget);
    }
}
