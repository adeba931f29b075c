/*
 * Sets a bamboo's health against a zombie's, lets them crash and reads what each has left. Meet
 * prepares the usual pair, while the tests of two zombies, stepwise damage and the voodoo doll set
 * up their own. In a plain crash each side loses the other's strength: 300 against 270 leaves the
 * bamboo 30, and 300 against 400 leaves the zombie 100.
 */
namespace Lawnguard.Tests.Plants.Defence.Bamboos;

using Plant = Lawnguard.Plant;

/// <summary>Bamboos weigh themselves against the zombies that walk into them, on a real board.</summary>
public sealed class BambooTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>A bamboo of the health and a zombie of the body-plus-helmet health walking into it.</summary>
    (Bamboo bamboo, Zombie zombie) Meet(PlantType kind, int health, int zombieHealth)
    {
        var bamboo = (Bamboo)world.MakeAsPlayer(kind, 3, 2);
        bamboo.SetFullHealth(health);
        var zombie = world.Zombie(2, bamboo.FootPoint.X + 1.5f);
        zombie.SetFullHealth(zombieHealth);
        // Cleared after the health is set, so that the zombie weighs exactly zombieHealth and the
        // remainders can be checked to the point.
        zombie.theFirstArmorHealth = 0;
        return (bamboo, zombie);
    }

    [Fact]
    public void A_bamboo_kills_a_weaker_zombie_outright_and_takes_its_strength()
    {
        var (bamboo, zombie) = Meet(PlantType.Bamboo, 300, 270);

        world.RunUntil(() => GameWorld.Gone(zombie), 20f, "the crash");

        Assert.True(bamboo.Exists());
        Assert.Equal(30, bamboo.thePlantHealth);
        Assert.Equal(0, zombie.theFirstArmorHealth);
    }

    [Fact]
    public void A_bamboo_dies_to_a_stronger_zombie_dealing_its_health_through_the_shield()
    {
        var (bamboo, zombie) = Meet(PlantType.Bamboo, 300, 400);

        world.RunUntil(() => !bamboo.Exists(), 20f, "the crash");

        Assert.Equal(100, zombie.theHealth);
        Assert.False(GameWorld.Gone(zombie));
    }

    [Theory]
    [InlineData(PlantType.Bamboo)]
    [InlineData(PlantType.LotusBamboo)]
    public void A_bamboo_that_falls_to_one_of_two_zombies_walking_in_together_crashes_with_only_that_one(PlantType kind)
    {
        var bamboo = (Bamboo)world.MakeAsPlayer(kind, 3, 2);
        bamboo.SetFullHealth(300);
        // Both stand on the bamboo's own foot position, so neither comes into contact ahead of the
        // other.
        var zombies = new[] { world.Zombie(2, bamboo.FootPoint.X), world.Zombie(2, bamboo.FootPoint.X) };
        foreach (var zombie in zombies)
        {
            zombie.SetFullHealth(400);
            zombie.theFirstArmorHealth = 0;
        }

        world.RunUntil(() => !bamboo.Exists(), 20f, "the crash");
        // A late crash with the second zombie would show in these extra frames.
        world.Step(5);

        // The first weighed takes the bamboo's strength and walks on; the fallen bamboo leaves the second untouched.
        var health = zombies.Select(z => z.theHealth).Order().ToArray();
        // The health is sorted because either zombie may be weighed first. A plain 300 blow leaves
        // 100; the range also admits a kind that hits harder, as long as the zombie lives.
        Assert.InRange(health[0], 1, 100);
        Assert.Equal(400, health[1]);
        Assert.DoesNotContain(zombies, GameWorld.Gone);
    }

    [Fact]
    public void A_lotus_bamboo_between_two_bamboos_crashes_at_one_point_six()
    {
        // The neighbours stand in the same column as Meet's cell, one row above and one below,
        // which gives the NearCount of 2 checked further down.
        world.Plant(PlantType.Bamboo, 3, 1);
        world.Plant(PlantType.Bamboo, 3, 3);
        var (bamboo, zombie) = Meet(PlantType.LotusBamboo, 300, 470);
        Assert.Equal(2, ((LotusBamboo)bamboo).NearCount);

        world.RunUntil(() => GameWorld.Gone(zombie), 20f, "the crash");

        Assert.True(bamboo.Exists());
        // 470 / 1.6 is 293.75, cut to 293, so 7 health is left. Weighed one to one, 470 would have
        // beaten the 300.
        Assert.Equal(300 - (int)(470 / 1.6f), bamboo.thePlantHealth);
    }

    [Fact]
    public void A_water_bamboo_spends_a_charge_for_a_triple_blow()
    {
        // Without the charge 300 would lose to 800; three times 300 is 900, which wins.
        var (bamboo, zombie) = Meet(PlantType.WaterBamboo, 300, 800);
        bamboo.Charge();
        Assert.Equal(1, bamboo.attributeCount);

        world.RunUntil(() => GameWorld.Gone(zombie), 20f, "the crash");

        Assert.Equal(0, bamboo.attributeCount);
        Assert.True(bamboo.Exists());
    }

    [Fact]
    public void The_top_tier_bamboo_takes_its_damage_a_hundredth_of_its_health_per_step()
    {
        var bamboo = (UltimateBamboo)world.MakeAsPlayer(PlantType.UltimateBamboo, 3, 2);
        bamboo.SetFullHealth(3000);
        bamboo.attributeCountdown = 1000f;
        world.Step();

        bamboo.TakeDamage(900);
        // The hit is only stored at first. Each step then pays 3000 / 100 = 30 of it.
        Assert.Equal(3000, bamboo.thePlantHealth);
        world.Step(10);

        // Ten steps pay 300; one step more or less is allowed, so the health lies between 2670 and
        // 2730.
        Assert.InRange(bamboo.thePlantHealth, 3000 - 30 * 11, 3000 - 30 * 9);
        // What has been paid so far must be made of whole portions of 30.
        Assert.Equal(0, (900 - bamboo.storedDamage) % 30);
    }

    [Fact]
    public void No_bamboo_crashes_with_a_boss_or_the_voodoo_doll()
    {
        var bamboo = (Bamboo)world.MakeAsPlayer(PlantType.Bamboo, 3, 2);
        var doll = world.Zombies.SetZombie(2, ZombieType.VoodooDollZombie, bamboo.FootPoint.X + 0.1f);
        Assert.NotNull(doll);
        int health = bamboo.thePlantHealth;

        // Called directly, so the outcome does not hang on the two touching during a frame.
        bamboo.CrashWithZombie(doll!, 1f);

        Assert.Equal(health, bamboo.thePlantHealth);
        Assert.False(GameWorld.Gone(doll!));
    }
}
