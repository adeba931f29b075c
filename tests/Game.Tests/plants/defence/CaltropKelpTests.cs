/*
 * Makes each caltrop kelp the way a player would, sets a tough zombie right on it and waits for
 * both a wound and the Kelp effect. Level 20 has water in row 2 and land in row 1, and each kelp
 * gets its own ground and a zombie suited to it.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The two caltrop kelps, each made from its ordered recipe, on a pool level in play.</summary>
public sealed class CaltropKelpTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1237).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public CaltropKelpTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    [Theory]
    [InlineData(PlantType.CaltropKelp_water, 2, ZombieType.ZombieDuck)]
    [InlineData(PlantType.CaltropKelp_land, 1, ZombieType.NormalZombie)]
    public void A_caltrop_kelp_stabs_the_zombie_over_it_through_its_shield_and_entangles_it(PlantType kind, int row, ZombieType zombieKind)
    {
        var kelp = world.MakeAsPlayer(kind, 5, row);
        world.Step();
        var zombie = world.Tough(row, kelp.transform.position.X, kind: zombieKind);
        world.Step(2);

        // Stops as soon as both effects show, or after 6 s; the two checks below then tell which
        // one is missing.
        world.StepUntil(() => zombie.theHealth < 100000 && zombie.HasBuff(EffectType.Kelp), 6f);

        Assert.True(zombie.theHealth < 100000, "not stabbed");
        Assert.True(zombie.HasBuff(EffectType.Kelp), "not entangled");
        Assert.Empty(world.Log.Errors);
    }
}
