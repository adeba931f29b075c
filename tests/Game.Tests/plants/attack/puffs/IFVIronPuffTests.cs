namespace Lawnguard.Tests.Plants.Attack.Puffs;

/// <summary>
/// The armoured iron puff on a night lawn, set by the factory (its recipe is a Travel run's only): the sniper marks the nearest zombie in any row,
/// hits it five times for five shots each and the sixth time for a million, and the main gun fires iron peas.
/// </summary>
public sealed class IFVIronPuffTests : IDisposable
{
    readonly GameWorld world = new GameWorld(942).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public IFVIronPuffTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void The_sniper_marks_the_nearest_zombie_of_any_row_and_its_sixth_hit_is_a_million()
    {
        var puff = Assert.IsType<IFVIronPuff>(world.Plant(PlantType.IFVIronPuff, 1, 1));
        var far = world.ZombieAt(puff, 1, 8f);
        far.SetFullHealth(100_000_000);
        var near = world.ZombieAt(puff, 3, 2f);
        near.SetFullHealth(100_000_000);
        near.theFirstArmorHealth = near.theFirstArmorMaxHealth = 0;
        world.RunUntil(() => puff.targetZombie == near, 1f, "the mark");
        // The mark shows from the frame after the target is taken.
        world.Step(2);
        Assert.True(puff.transform.FindDeep("heart")!.gameObject.activeSelf);

        for (int i = 1; i <= 5; i++)
        {
            puff.Shoot2();
        }
        Assert.Equal(5 * IFVIronPuff.SniperFactor * puff.attackDamage, near.theMaxHealth - near.theHealth);
        int before = near.theHealth;
        puff.Shoot2();
        Assert.True(before - near.theHealth >= IFVIronPuff.HeadShot / 2, $"the sixth took {before - near.theHealth}");
        Assert.Equal(0, puff.attributeCount);

        world.RunUntil(() => world.Bullets.Any(b => b.fromType == PlantType.IFVIronPuff && b.theBulletType == BulletType.Bullet_puffIronPea), 4f, "the main gun");
        Assert.Empty(world.Log.Errors);
    }
}
