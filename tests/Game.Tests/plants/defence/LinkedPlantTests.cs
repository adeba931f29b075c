/*
 * Covers two plants that react to what stands around them: one that blasts while it is bitten and
 * one that gives its neighbours a timed shield. The pear tests bring a zombie within biting
 * distance and wait for a bite or a health threshold before they look; the shield test reads the
 * IronCurtain timers of plants inside and outside the square. Each test has its own board.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The frozen pear answers bites with icy blasts; the chrysanthemum shields its neighbours.</summary>
public sealed class LinkedPlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frozen_pear_blasts_only_while_it_is_eaten_chilling_the_eater()
    {
        var pear = world.TryPlant(PlantType.FrozenPear, 3, 2)!;
        // In the next row and not biting, so 5 s beside the pear must leave it without cold.
        var passer = world.Tough(1, Mouse.GetBoxXFromColumn(3));
        world.Run(5f);
        Assert.Equal(PlantStatus.Defalut, pear.theStatus);
        Assert.False(passer.HasBuff(EffectType.Cold));

        var eater = world.Zombie(2, pear.FootPoint.X + 0.8f);
        eater.SetFullHealth(100000);
        world.RunUntil(() => eater.theAttackTarget == pear.gameObject, 10f, "the bite");
        world.Run(4f);

        Assert.Equal(PlantStatus.FindEnermy, pear.theStatus);
        Assert.True(eater.HasBuff(EffectType.Cold));
        Assert.True(eater.theHealth < eater.theMaxHealth);
    }

    [Fact]
    public void A_frozen_pear_eaten_below_half_its_health_shows_its_bruised_look_in_place_of_its_own()
    {
        var pear = (FrozenPear)world.TryPlant(PlantType.FrozenPear, 3, 2)!;
        var picture = pear.changeSprite!.GetComponent<SpriteRenderer>()!;
        var bruised = pear.changeSprite.transform.GetChild(0).gameObject;
        Assert.NotNull(bruised.GetComponent<SpriteRenderer>()?.sprite);
        Assert.True(picture.enabled && !bruised.activeSelf, "whole: its own look");

        var eater = world.Zombie(2, pear.FootPoint.X + 0.8f);
        eater.SetFullHealth(100000);
        // Stops up to 150 above half so the whole look can be checked just before the change; this
        // holds only while a single bite takes less than that margin.
        world.RunUntil(() => pear.thePlantHealth < pear.thePlantMaxHealth / 2 + 150, 60f, "the bites down to half");
        Assert.True(picture.enabled && !bruised.activeSelf, "above half: its own look");
        world.RunUntil(() => pear.thePlantHealth < pear.thePlantMaxHealth / 2, 10f, "the bite below half");

        Assert.True(!picture.enabled && bruised.activeSelf, "below half: the bruised look alone");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_chrysanthemum_shields_the_three_by_three_about_it_for_at_least_six_seconds()
    {
        var left = world.Plant(PlantType.WallNut, 0, 0);
        var longer = world.Plant(PlantType.Peashooter, 1, 1);
        var far = world.Plant(PlantType.Peashooter, 3, 0);
        // Longer than the shield's own 6 s: after 2 s it should stand near 8, while a timer
        // overwritten with 6 would be near 4.
        longer.Timers[(int)PlantTimer.IronCurtain] = 10f;
        // Planted last, with all three neighbours in place. Its square spans columns 0 to 2, so
        // column 3 lies just outside.
        world.TryPlant(PlantType.Chrysantheautumn, 1, 0);

        world.Run(2f);

        Assert.InRange(left.Timers[(int)PlantTimer.IronCurtain], 4f, 6f);
        Assert.InRange(longer.Timers[(int)PlantTimer.IronCurtain], 7.5f, 10f);
        Assert.Equal(0f, far.Timers[(int)PlantTimer.IronCurtain]);
        int health = left.thePlantHealth;
        left.TakeDamage(100);
        Assert.Equal(health, left.thePlantHealth);
    }
}
