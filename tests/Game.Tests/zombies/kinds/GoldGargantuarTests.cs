/*
 * Drives a gold gargantuar through its half-health turn and checks the numbers that follow. xUnit
 * builds a new instance for each test, so the board is never shared, and Dispose tears it down
 * afterwards. The tests start with Spawn, then use Hit to put the health at a chosen point, and
 * read the outcome from the giant's fields and from Guards. Hit works on the body directly while
 * TakeDamage goes through the giant's defences, so the two are not interchangeable: the
 * untouchable checks need TakeDamage.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The gold gargantuar on a real board: its purge and guard at half health, the sacrifice and growth, the rally.</summary>
public sealed class GoldGargantuarTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    GoldGargantuar Spawn(bool still = false)
    {
        var giant = (GoldGargantuar)world.Zombie(2, X(8), still, ZombieType.UltimateGoldGargantuar);
        world.Step();
        return giant;
    }

    /// <summary>Health taken straight off the body, as a hit past every multiplier would.</summary>
    static void Hit(Zombie z, int damage) => z.BodyTakeDamage(damage);

    /// <summary>
    /// Rebuilt from the board at each read, so it follows guards as they come and go. Exists() runs
    /// first because the array can hold empty slots.
    /// </summary>
    List<Zombie> Guards => board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.ArmedGargantuar && !GameWorld.Gone(z)).Select(z => z!).ToList();

    [Fact]
    public void Below_half_it_sheds_poison_and_butter_heals_two_tenths_and_calls_an_untouchable_guard_into_every_land_row()
    {
        var giant = Spawn();
        giant.SetPoison(20f);
        giant.Buttered(20f, false);
        Assert.True(giant.HasBuff(EffectType.Poison) && giant.HasBuff(EffectType.Butter));
        int max = giant.theMaxHealth;

        // Leaves max / 2 - 1, one point under half even for an odd maximum: with 6001, the hit is
        // 6001 - 3000 + 1 = 3002 and 2999 remains.
        Hit(giant, max - max / 2 + 1);

        Assert.True(giant.purified);
        Assert.False(giant.HasBuff(EffectType.Poison) || giant.HasBuff(EffectType.Butter));
        // One tenth for the poison and one for the butter, on top of what the hit left. With a
        // maximum of 6000 that is 2999 + 1200 = 4199.
        Assert.Equal(max / 2 - 1 + 2 * max / 10, giant.theHealth);
        world.RunUntil(() => Guards.Count > 0, 5f, "the guard is called");
        var rows = Guards.Select(g => g.theZombieRow).OrderBy(r => r).ToArray();
        var land = Enumerable.Range(0, board.rowNum).Where(r => board.roadType[r] != BoxType.Water).ToArray();
        // Both lists are in rising order, so a missing row, a water row or a second guard in one
        // row fails here.
        Assert.Equal(land, rows);
        Assert.All(Guards, g => Assert.Equal(max / 3, g.theMaxHealth));

        int before = giant.theHealth;
        giant.TakeDamage(DmgType.Normal, 5000);
        Assert.Equal(before, giant.theHealth);
        giant.SetPoison(5f);
        Assert.False(giant.HasBuff(EffectType.Poison), "purified, it takes no poison");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Fifteen_seconds_on_it_sacrifices_its_guard_and_grows_to_double_health_and_bite_then_every_smash_hits_the_whole_lawn()
    {
        var giant = Spawn();
        int max = giant.theMaxHealth;
        int bite = giant.theAttackDamage;
        Hit(giant, max - max / 2 + 1);
        world.RunUntil(() => Guards.Count > 0, 5f, "the guard is called");
        int guards = Guards.Count;

        world.RunUntil(() => Guards.Count == 0, GoldGargantuar.GuardSeconds + 2f, "the guard is sacrificed");
        // The giant keeps the number of guards it consumed, and the smash damage further down is
        // scaled by it.
        Assert.Equal(guards, giant.attributeCount);
        world.RunUntil(() => giant.isBigger && !giant.wudi, 5f, "it has grown");
        Assert.Equal(2 * max, giant.theMaxHealth);
        Assert.Equal(2 * bite, giant.theAttackDamage);
        Assert.True(giant.transform.localScale.X > 1f);

        var far = world.Plant(PlantType.TallNut, 0, 4);
        var near = world.Plant(PlantType.TallNut, Math.Max(0, giant.Column - 1), 2);
        world.RunUntil(() => far.thePlantHealth < far.thePlantMaxHealth, 10f, "a smash shakes the far row");
        // The wait ends at the first loss of health, so this is the damage of one smash: a fifth
        // of the grown bite for each sacrificed guard. A bite of 100 with 5 guards takes 100 * 5 *
        // 0.2 = 100.
        Assert.Equal(far.thePlantMaxHealth - (int)(giant.theAttackDamage * giant.attributeCount * 0.2f), far.thePlantHealth);
        GC.KeepAlive(near);
    }

    [Fact]
    public void A_guard_that_falls_before_the_fifteen_seconds_is_not_sacrificed_and_with_none_left_the_giant_never_grows()
    {
        var giant = Spawn();
        Hit(giant, giant.theMaxHealth - giant.theMaxHealth / 2 + 1);
        world.RunUntil(() => Guards.Count > 0, 5f, "the guard is called");
        // Guards returns a finished list, so killing them inside the loop does not disturb the
        // enumeration.
        foreach (var guard in Guards)
        {
            guard.TakeDamage(DmgType.MaxDamage, int.MaxValue);
        }

        world.Run(GoldGargantuar.GuardSeconds + 3f);
        Assert.False(giant.isBigger);
        Assert.Empty(giant.zombies);
        int before = giant.theHealth;
        giant.TakeDamage(DmgType.Normal, 300);
        Assert.True(giant.theHealth < before, "with its guard gone it takes damage again");
    }

    [Fact]
    public void One_hit_from_full_to_below_1_percent_purges_first_and_tests_the_rally_on_the_healed_health()
    {
        var giant = Spawn();
        giant.SetPoison(20f);
        int max = giant.theMaxHealth;

        // Leaves max / 200, half a percent. With a maximum of 6000, 30 remains, the purge adds
        // 600, and 630 is well above the 60 that make 1 %.
        Hit(giant, max - max / 200);

        // Below half, the purge heals a tenth for the poison: that lifts it above 1 %, so the rally is kept.
        Assert.True(giant.purified);
        Assert.False(giant.pardoded);
        Assert.Equal(max / 200 + max / 10, giant.theHealth);

        // Leaves a single point. The giant is already purified, so no heal comes between and the
        // rally sets the health to a tenth of the maximum.
        Hit(giant, giant.theHealth - 1);
        Assert.True(giant.pardoded);
        Assert.Equal((int)(0.1f * max), giant.theHealth);
    }
}
