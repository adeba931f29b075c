/*
 * Runs puffs with an effect beyond plain shooting through the real game loop. xUnit builds a new
 * instance per test, so the constructor enters the level, starts play and takes one step before
 * each test body. A test then makes its plant, sets zombies at distances measured from it, and
 * runs either until something happens or for a set time. Each test ends by requiring an empty
 * error log.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>
/// The potato, kelp and jalapeño puffs on a pool level, each made as a player makes it: the potato puff shoots
/// and blasts its row when it dies; the kelp puff bursts into kelp lobs at a near zombie; the jalapeño puff burns
/// its row at a zombie beside it, each once; the sea puff grows its third head and feeds the plant on its right.
/// </summary>
public sealed class PuffBurstTests : IDisposable
{
    readonly GameWorld world = new GameWorld(505).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public PuffBurstTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void A_potato_puff_shoots_potato_puffs_and_blasts_the_zombies_beside_it_when_it_dies()
    {
        var puff = Assert.IsType<PotatoPuff>(world.MakeAsPlayer(PlantType.PotatoPuff, 2, 1));
        var ahead = world.ZombieAt(puff, 1, 3f);
        // The large health keeps the zombie alive under fire, so the puff has a target until its
        // first shot is seen.
        ahead.SetFullHealth(100000);
        world.RunUntil(() => world.Bullets.Any(b => b.fromType == PlantType.PotatoPuff && b.theBulletType == BulletType.Bullet_puffPotato), 4f, "a potato puff");

        var beside = world.ZombieAt(puff, 1, 0.5f);
        beside.SetFullHealth(100000);
        world.Step();
        int before = beside.theHealth;
        puff.Die(Lawnguard.Plant.DieReason.Default);
        world.Step(2);

        // The loss is compared with at least BlastDamage, not exactly, because a puff still in
        // flight may hit the same zombie during the two steps.
        Assert.True(before - beside.theHealth >= PotatoPuff.BlastDamage, $"blast of {before - beside.theHealth}");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kelp_puff_bursts_into_kelp_lobs_at_a_near_zombie_and_is_gone()
    {
        var kelp = world.MakeAsPlayer(PlantType.KelpPuff, 2, 2);
        Assert.IsType<KelpPuff>(kelp);
        var zombie = world.ZombieAt(kelp, 2, 0.3f);
        zombie.SetFullHealth(100000);
        int most = 0;

        world.RunUntil(() =>
        {
            // The condition runs again and again, so it also records the highest number of kelp
            // bullets seen at once. Counting before the check for the plant includes the very
            // moment at which it goes.
            most = Math.Max(most, world.Bullets.Count(b => b.theBulletType == BulletType.Bullet_kelp));
            return !kelp.Exists();
        }, 4f, "the burst");

        Assert.Equal(KelpPuff.Lobs, most);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_jalapeno_puff_burns_its_row_at_a_zombie_beside_it_and_spares_the_other_rows()
    {
        var jala = world.MakeAsPlayer(PlantType.PuffJalapeno, 2, 1);
        Assert.IsType<PuffJalapeno>(jala);
        var far = world.ZombieAt(jala, 1, 5f);
        var other = world.ZombieAt(jala, 0, 5f);
        foreach (var z in new[] { far, other })
        {
            z.SetFullHealth(100000);
        }
        // This third zombie, half a unit away, sets off the burn. It comes last, after the two
        // watched zombies, which stand 5 units off in the plant's row and in the row above, have
        // their large health.
        world.ZombieAt(jala, 1, 0.5f);

        world.RunUntil(() => !jala.Exists(), 4f, "the burn");
        world.Step(2);

        Assert.True(far.theHealth < far.theMaxHealth, "the row was not burnt");
        Assert.Equal(other.theMaxHealth, other.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sea_puff_feeds_a_sea_pumpkin_on_its_right_a_third_of_its_health_and_drops_no_card()
    {
        world.Board.SetSun(9000);
        var puff = Assert.IsType<PuffSeaShroom>(world.MakeAsPlayer(PlantType.PuffSeaShroom, 2, 2));
        var pumpkin = world.MakeAsPlayer(PlantType.SeaPumpkin, 3, 2);
        world.Step();
        int max = pumpkin.thePlantMaxHealth;
        pumpkin.TakeDamage(max / 2, Plant.DamageType.Default);
        // The health is read back instead of worked out, so the test holds whatever part of the
        // hit gets through.
        int bitten = pumpkin.thePlantHealth;
        Assert.True(bitten < max, "the pumpkin took no hit");

        // The third head grows at 15 s; the feeding comes at 30 s.
        world.Run(29.8f);
        Assert.Equal(bitten, pumpkin.thePlantHealth);
        world.Run(0.5f);

        // The gain is a third of the maximum in whole numbers, never past the maximum. With a
        // maximum of 4000 and 2000 left, it would be 2000 + 1333 = 3333.
        Assert.Equal(Math.Min(max, bitten + max / 3), pumpkin.thePlantHealth);
        Assert.Empty(GameWorld.DroppedCards);
        Assert.True(puff.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sea_puff_grows_its_third_head_at_fifteen_seconds_then_feeds_the_sea_scaredy_on_its_right()
    {
        world.Board.SetSun(9000);
        var puff = Assert.IsType<PuffSeaShroom>(world.MakeAsPlayer(PlantType.PuffSeaShroom, 2, 2));
        var scaredy = Assert.IsType<SeaScaedyshroom>(world.MakeAsPlayer(PlantType.SeaScaredyshroom, 3, 2));
        // All three heads exist from the start; the third is only switched off, so growing it
        // means making it active.
        Assert.Equal(3, puff.head.Count);
        Assert.False(puff.head[2].activeSelf);

        world.Run(15.2f);
        Assert.True(puff.head[2].activeSelf);
        Assert.Equal(PlantStatus.Defalut, scaredy.theStatus);
        // This brings the total to 30.2 s, just past the feeding at 30 s. The check before it
        // shows that growing the head at 15 s does not raise the scaredy yet.
        world.Run(15f);
        Assert.Equal(PlantStatus.Raised, scaredy.theStatus);

        var zombie = world.ZombieAt(puff, 2, 2f);
        zombie.SetFullHealth(100000);
        int before = world.Bullets.Count(b => b.fromType == PlantType.PuffSeaShroom);
        world.RunUntil(() => world.Bullets.Count(b => b.fromType == PlantType.PuffSeaShroom) >= before + 3, 4f, "three puffs");
        Assert.Empty(world.Log.Errors);
    }
}
