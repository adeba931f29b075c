/*
 * Plays out the legion soldiers' falls, risings, charge and bond with their teammate, and the
 * sniper's count to its sixth shot. Kill is the shared tool for the soldier tests: it deals the
 * blow and steps once, so the asserts after it see the settled state. The first world step after
 * spawning comes before teammate is read. The sniper tests infer shots from the target's lost
 * health, in multiples of theAttackDamage.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Legion soldiers and their teammates on a real level board, frame by frame.</summary>
public sealed class LegionTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One blow of 100000 is meant to exceed any health here, and the step after it lets the fall
    /// or death take effect before the caller looks.
    /// </summary>
    void Kill(Zombie z)
    {
        z.TakeDamage(DmgType.Normal, 100000, PlantType.Nothing, true);
        world.Step();
    }

    /// <summary>
    /// A deadly blow first leaves the soldier lying with 1 health, and the rising restores the
    /// maximum. The loop does this twice, timing each at 10 s within 0.15, and the third kill
    /// removes both partners.
    /// </summary>
    [Fact]
    public void A_soldier_falls_twice_rising_10_s_later_at_full_health_and_its_third_death_takes_its_teammate()
    {
        var soldier = (LegionZombie)world.Zombie(2, Mouse.GetBoxXFromColumn(8), kind: ZombieType.LegionZombie);
        world.Step();
        var mate = soldier.teammate;
        Assert.NotNull(mate);
        Assert.Same(soldier, mate!.teammate);
        for (int fall = 1; fall <= 2; fall++)
        {
            Kill(soldier);
            Assert.Equal(ZombieStatus.Legion_fall, soldier.theStatus);
            Assert.Equal(1, soldier.theHealth);
            float rose = world.RunUntil(() => soldier.theStatus != ZombieStatus.Legion_fall, 12f, "the soldier rises");
            Assert.Equal(10f, rose, 0.15f);
            Assert.Equal(ZombieStatus.Default, soldier.theStatus);
            Assert.Equal(soldier.theMaxHealth, soldier.theHealth);
        }
        Kill(soldier);
        Assert.True(GameWorld.Gone(soldier));
        Assert.True(GameWorld.Gone(mate));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_risen_soldier_charges_through_a_stretch_of_its_row_and_blows_up_its_plants_sparing_those_beyond()
    {
        var soldier = (LegionZombie)world.Zombie(2, Mouse.GetBoxXFromColumn(6) + 0.3f, kind: ZombieType.LegionZombie);
        world.Step();
        Kill(soldier);
        float before = soldier.FootPoint.X;
        // Both plants are set while the soldier lies fallen, so they cannot be bitten before the
        // charge. Column 5 lies in the stretch it will cross, column 1 beyond it.
        var ahead = world.Plant(PlantType.TallNut, 5, 2);
        var beyond = world.Plant(PlantType.TallNut, 1, 2);

        world.RunUntil(() => soldier.theStatus != ZombieStatus.Legion_fall, 12f, "the soldier rises");
        // Both columns are 0 until a charge has its stretch, so either one becoming non-zero marks
        // the start. The trail has to be checked right then, while the dash is under way.
        world.RunUntil(() => soldier.endColumn != 0 || soldier.startColumn != 0, 3f, "the charge starts");
        var trail = soldier.transform.GetChild(0).GetComponentInChildren<ParticleSystem>();
        Assert.True(trail != null && trail.gameObject.activeInHierarchy && trail.emission.enabled, "no trail in the charge");
        world.RunUntil(() => !ahead.Exists() || ahead.thePlantHealth < ahead.thePlantMaxHealth, 3f, "the charge hits");
        // The wait above ends at the first harm to the plant, so the dash gets 1.5 s more before
        // its distance and damage are judged.
        world.Run(1.5f);

        Assert.True(soldier.FootPoint.X < before - 1f, "it dashed forward");
        Assert.False(ahead.Exists(), "the plant of the stretch is blown up");
        Assert.Equal(beyond.thePlantMaxHealth, beyond.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The soldier is on its first fall and would normally rise again. Killing the teammate in that
    /// time must finish both, which shows that falling needs a partner still standing.
    /// </summary>
    [Fact]
    public void A_soldier_killed_while_its_teammate_lies_fallen_dies_for_good_and_takes_the_teammate()
    {
        var soldier = (LegionZombie)world.Zombie(2, Mouse.GetBoxXFromColumn(8), kind: ZombieType.LegionZombie);
        world.Step();
        var mate = soldier.teammate!;
        Kill(soldier);
        Assert.Equal(ZombieStatus.Legion_fall, soldier.theStatus);
        Kill(mate);
        Assert.True(GameWorld.Gone(soldier));
        Assert.True(GameWorld.Gone(mate));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The names are as the sniper sees them: far is in column 1, nearest the house, and near in
    /// column 6. The far nut must still have health after five shots' worth of damage, so its end
    /// can be put down to the sixth shot.
    /// </summary>
    [Fact]
    public void A_sniper_never_eats_and_kills_the_plant_nearest_the_house_with_its_sixth_shot()
    {
        var far = world.Plant(PlantType.WallNut, 1, 3);
        var near = world.Plant(PlantType.WallNut, 6, 3);
        var sniper = world.Zombie(3, Mouse.GetBoxXFromColumn(8), kind: ZombieType.LegionSniperZombie);
        int full = far.thePlantHealth;
        world.RunUntil(() => far.thePlantHealth <= full - 5 * sniper.theAttackDamage, 30f, "five shots land");
        Assert.True(far.thePlantHealth > 0);
        world.RunUntil(() => !far.Exists() || far.thePlantHealth <= 0, 4f, "the sixth shot kills");
        Assert.True(near.Exists());
        Assert.Empty(world.Log.Errors);
    }
    [Fact]
    public void A_snipers_shot_count_carries_over_a_pause_with_no_plant_in_its_row()
    {
        var first = world.Plant(PlantType.WallNut, 1, 3);
        var sniper = world.Zombie(3, Mouse.GetBoxXFromColumn(8), kind: ZombieType.LegionSniperZombie);
        // The full health of the first nut also serves for the second, which is of the same kind.
        int full = first.thePlantHealth, shot = sniper.theAttackDamage;
        world.RunUntil(() => first.thePlantHealth <= full - 3 * shot, 30f, "three shots land");
        first.Die(Plant.DieReason.ByShovel);
        world.Run(3f);
        var second = world.Plant(PlantType.WallNut, 1, 3);
        // Three shots on the first nut and three on the second make six. With the count kept, the
        // sixth kills the second nut; had it started again, that nut would stand at full - 3 *
        // shot with health left, and the last assertion would fail.
        world.RunUntil(() => !second.Exists() || second.thePlantHealth <= full - 3 * shot, 30f, "the row is shot again");
        Assert.False(second.Exists() && second.thePlantHealth > 0, "the sixth shot of the count kills the new plant");
    }
}
