/*
 * Follows two imps through the moment where they differ from a plain one: the chicken imp's death,
 * which leaves an imp in its place, and the obsidian imp's arrival, during which it is in Imp_fly.
 * Facts that last only a few steps are noted inside the RunUntil conditions, which run while the
 * world advances, and are asserted afterwards. Imps come from the factory, from a gargantuar's
 * smash or from a wave, and the last test builds its own level for that instead of using the
 * shared board.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The chicken imp and the obsidian imp, made by the factory or called by their giant on a level board.</summary>
public sealed class ImpKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard().ParticleTable();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_chicken_imp_shot_down_keeps_its_head_to_the_end_and_leaves_an_imp_where_it_fell_in_a_puff()
    {
        world.Plant(PlantType.Peashooter, 0, 2);
        var chicken = Assert.IsType<ChickenImp>(world.Zombie(2, X(6), kind: ZombieType.ChickenImp));
        Vector3 last = chicken.FootPoint;
        bool headless = false;

        // Place and wounds are noted only while the chicken imp lives, so last holds its final
        // position before the fall. The flag is only ever raised, so a head lost at any watched
        // step is remembered.
        world.RunUntil(() =>
        {
            if (chicken.Exists() && chicken.theStatus != ZombieStatus.Dying)
            {
                last = chicken.FootPoint;
                headless |= chicken.beforeDying || chicken.loseHand;
            }
            return !chicken.Exists() || chicken.theStatus == ZombieStatus.Dying;
        }, 30f, "the peashooter kills the chicken imp");
        // Read before the next step, while the puff of the death is still showing.
        bool puff = GameWorld.Showing(ParticleType.RandomCloud);
        world.Step();

        Assert.False(headless, "the chicken imp lost its arm or head");
        Assert.False(chicken.Exists(), "the chicken imp played a death");
        var imp = Assert.Single(world.LiveOf(ZombieType.ImpZombie));
        Assert.IsType<ImpZombie>(imp);
        Assert.Equal(2, imp.theZombieRow);
        Assert.False(imp.isMindControlled);
        // The peashooter's target was walking until it fell, so the new imp is compared with the
        // last noted place and allowed 0.3 of drift.
        Assert.Equal(last.X, imp.FootPoint.X, 0.3f);
        Assert.True(puff, "no puff where the chicken imp fell");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypnotised_chicken_imp_that_dies_leaves_a_hypnotised_imp()
    {
        var chicken = world.Zombies.SetZombieWithMindControl(1, ZombieType.ChickenImp, X(3));
        Assert.IsType<ChickenImp>(chicken);
        world.Step();
        // Ten points more than its health, so a single hit kills it.
        chicken!.TakeDamage(DmgType.Normal, chicken.theHealth + 10);
        world.Step(2);

        Assert.False(chicken.Exists());
        var imp = Assert.Single(world.LiveOf(ZombieType.ImpZombie));
        Assert.True(imp.isMindControlled, "the imp left behind is not on the player's side");
        // A hypnotised zombie walks away from the house, so the facing confirms that the side was
        // passed on.
        Assert.Equal(Towards.Right, imp.towards);
    }

    [Fact]
    public void The_ultimate_gargantuars_obsidian_imps_drop_in_untouchable_and_unfreezable_then_land_in_a_cloud_and_walk()
    {
        world.Plant(PlantType.WallNut, 5, 1);
        world.Zombie(1, X(6) + 0.3f, kind: ZombieType.UltimateGargantuar);
        List<Zombie> imps = new();

        // The condition also stores the list it found, so imps holds the first imps seen, still in
        // their arrival.
        world.RunUntil(() => (imps = world.LiveOf(ZombieType.ObsidianImpZombie)).Count > 0, 20f, "the giant's smash calls obsidian imps");
        Assert.InRange(imps.Count, 1, 3);
        Assert.All(imps, imp => Assert.IsType<ObsidianImpZombie>(imp));
        Assert.All(imps, imp => Assert.Equal(ZombieStatus.Imp_fly, imp.theStatus));
        var first = imps[0];
        first.SetFreeze(4f, 1);
        // Neither the freeze nor the chill that goes with it may stick. The same call is repeated
        // after the landing, where it must work.
        Assert.False(first.HasBuff(EffectType.Freeze) || first.HasBuff(EffectType.Cold), "a freeze took the obsidian imp in its arrival");

        bool cloud = false;
        world.RunUntil(() =>
        {
            // The cloud can be over before the last imp has landed, so it is looked for at each
            // check and remembered.
            cloud |= GameWorld.Showing(ParticleType.RandomCloud);
            // An imp that no longer exists counts as landed, otherwise its loss would hold up the
            // wait until the limit.
            return imps.All(i => !i.Exists() || i.theStatus == ZombieStatus.Default);
        }, 3f, "the obsidian imps land");
        Assert.True(cloud, "no cloud where the obsidian imps landed");
        Assert.Equal("walk", first.anim!.GetCurrentAnimatorStateInfo(0).name);
        first.SetFreeze(4f, 1);
        Assert.True(first.HasBuff(EffectType.Freeze), "a landed obsidian imp did not freeze");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_obsidian_imp_arriving_over_a_plant_bites_only_once_it_has_landed_and_shrinking_removes_it()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        // Placed exactly over the nut, so only the arrival keeps it from biting at once.
        var imp = world.Zombie(3, nut.FootPoint.X, kind: ZombieType.ObsidianImpZombie);
        world.Step();
        Assert.Equal(ZombieStatus.Imp_fly, imp.theStatus);
        int health = nut.thePlantHealth;
        world.Run(0.3f);
        // After 0.3 seconds it is still in Imp_fly, and the nut must be untouched although the imp
        // is right above it.
        Assert.Equal(health, nut.thePlantHealth);
        Assert.Equal(ZombieStatus.Imp_fly, imp.theStatus);

        world.RunUntil(() => nut.thePlantHealth < health, 5f, "the landed obsidian imp bites the wall-nut");
        Assert.Equal(ZombieStatus.Default, imp.theStatus);

        // Shrinking has no smaller form to give this imp: it is taken off the board instead.
        imp.BeSmall(0.5f);
        world.Step();
        Assert.False(imp.Exists());
    }

    [Fact]
    public void A_wave_of_a_real_level_brings_the_chicken_imp_the_obsidian_imp_and_the_red_iron_gargantuar_as_themselves()
    {
        using var level = new GameWorld(62).Tables().Art().Kinds();
        GameWorld.SkipLevelTutor();
        level.Enter(LevelType.Advanture, 1);
        level.SetWaves([new ZombieSpawnData(ZombieType.ChickenImp), new ZombieSpawnData(ZombieType.ObsidianImpZombie), new ZombieSpawnData(ZombieType.IronRedGargantuar)], GameWorld.Entries(1));
        level.Play();
        // Cuts the countdown to the next wave to almost nothing, so the test does not sit through
        // the usual pause.
        level.Board.NextWaveIn(0.01f);
        level.RunUntil(() => level.Board.boardWaves.theWave == 1, 16f, "the first wave comes");
        level.Step();

        var wave = level.WaveZombies(1);
        // Checks kind and class together: the type must occur once in the wave, and the object
        // behind it must be of the special class.
        Assert.IsType<ChickenImp>(Assert.Single(wave, z => z.theZombieType == ZombieType.ChickenImp));
        var obsidian = Assert.IsType<ObsidianImpZombie>(Assert.Single(wave, z => z.theZombieType == ZombieType.ObsidianImpZombie));
        Assert.Equal(ZombieStatus.Imp_fly, obsidian.theStatus);
        var giant = Assert.IsType<IronGargantuar>(Assert.Single(wave, z => z.theZombieType == ZombieType.IronRedGargantuar));
        // The class is IronGargantuar, so it is the item on its head that tells the red iron one
        // apart.
        Assert.Equal(Lawnguard.Zombie.UniqueItemType.RedIronHead, giant.theUniqueItemType);
        level.RunUntil(() => obsidian.theStatus == ZombieStatus.Default, 3f, "the obsidian imp lands");
        Assert.Empty(level.Log.Errors);
    }
}
