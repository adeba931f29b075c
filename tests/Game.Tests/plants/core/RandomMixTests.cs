/*
 * Tests the table of random fusion results, which has the same keys as the real recipes but gets
 * new values on a reroll. Both tables are static in MixData, so every test starts from a freshly
 * seeded world with recipes loaded and disposes of it afterwards. Tests reroll with a chosen pool
 * or the game's own, then read the values through Rolled or ask for a single pair.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class RandomMixTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2024).Recipes();

    public void Dispose() => world.Dispose();

    static readonly PlantType[] EveryKind = Enum.GetValues<PlantType>().Where(p => p != PlantType.Nothing).ToArray();

    /// <summary>
    /// Copies the values in key order, so a list taken before another reroll keeps the earlier
    /// results for comparison.
    /// </summary>
    static List<PlantType> Rolled() => MixData._recipes_random.Values.ToList();

    [Fact]
    public void Before_a_reroll_random_answers_match_the_real_recipes()
    {
        foreach (var ((a, b), _) in MixData._recipes)
        {
            Assert.True(MixData.TryGetRandomMix(a, b, out var random));
            Assert.True(MixData.TryGetMix(a, b, out var real, false));
            Assert.Equal(real, random);
        }
        // These fixed pairs name their results outright; the loop above only compares the two
        // lookups and would also pass if both were wrong in the same way.
        Assert.True(MixData.TryGetRandomMix(PlantType.TorchWood, PlantType.Pumpkin, out var swapped));
        Assert.Equal(PlantType.TorchPumpkin, swapped);
        Assert.True(MixData.TryGetRandomMix(PlantType.PotatoMine, PlantType.SeaShroom, out var land));
        Assert.Equal(PlantType.SeaMine_land, land);
    }

    [Fact]
    public void A_reroll_keeps_every_key_and_never_gives_a_water_plant()
    {
        // Copied before the reroll, and compared in order as well as content.
        var keys = MixData._recipes.Keys.ToList();

        MixData.UpdateRandomMix(EveryKind);

        Assert.Equal(keys, MixData._recipes_random.Keys);
        Assert.DoesNotContain(Rolled(), TypeMgr.IsWaterPlant);
        // the real recipes stay as they were
        Assert.True(MixData.TryGetMix(PlantType.Peashooter, PlantType.Peashooter, out var real, true));
        Assert.Equal(PlantType.DoubleShooter, real);
        // each key is drawn on its own, so the two orders of a pair usually differ
        Assert.Contains(MixData._recipes.Keys, k =>
            MixData._recipes_random.TryGetValue((k.second, k.first), out var twin) && twin != MixData._recipes_random[k]);
    }

    [Fact]
    public void The_game_reroll_draws_no_water_plant_either()
    {
        MixData.UpdateRandomMix();

        Assert.Equal(MixData._recipes.Keys, MixData._recipes_random.Keys);
        Assert.DoesNotContain(Rolled(), TypeMgr.IsWaterPlant);
    }

    /// <summary>
    /// The two water kinds are dropped from the pool before drawing, which leaves an even choice of
    /// two. If they were drawn and then replaced by the fallback Peashooter, sunflowers would come
    /// up about 881 / 4 = 220 times and miss the range.
    /// </summary>
    [Fact]
    public void A_reroll_draws_only_from_the_pool_and_evenly()
    {
        PlantType[] pool = { PlantType.LilyPad, PlantType.SunFlower, PlantType.Tanglekelp, PlantType.Peashooter };

        MixData.UpdateRandomMix(pool);

        var counts = Rolled().GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.SunFlower }, counts.Keys.Order());
        // 881 fair coin flips land within a few standard deviations (about 15) of half
        Assert.InRange(counts[PlantType.SunFlower], 380, 500);
    }

    /// <summary>
    /// With nothing left to draw, each key gets the enum value 0, which is Peashooter. The lookup
    /// still returns true, because the key exists.
    /// </summary>
    [Fact]
    public void A_pool_of_water_plants_only_gives_0()
    {
        MixData.UpdateRandomMix(new[] { PlantType.LilyPad, PlantType.Tanglekelp });

        Assert.All(Rolled(), p => Assert.Equal(PlantType.Peashooter, p));
        Assert.True(MixData.TryGetRandomMix(PlantType.Pumpkin, PlantType.TorchWood, out var c));
        Assert.Equal(PlantType.Peashooter, c);
    }

    /// <summary>
    /// The generator is set again right before each reroll, since every draw moves it on. A
    /// different seed must give a different list, which rules out a reroll that ignores the
    /// generator.
    /// </summary>
    [Fact]
    public void The_same_seed_rolls_the_same_results()
    {
        Random.InitState(99);
        MixData.UpdateRandomMix(EveryKind);
        var first = Rolled();

        Random.InitState(99);
        MixData.UpdateRandomMix(EveryKind);
        var again = Rolled();

        Random.InitState(100);
        MixData.UpdateRandomMix(EveryKind);
        var other = Rolled();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// The result is Peashooter here too, but only as the default of the out value; the false
    /// return is what tells it from a real Peashooter result.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Thorns, PlantType.SunFlower)]
    [InlineData(PlantType.GatlingPea, PlantType.GatlingPea)]
    [InlineData(PlantType.Nothing, PlantType.Nothing)]
    public void A_pair_without_a_real_recipe_never_fuses_at_random(PlantType a, PlantType b)
    {
        MixData.UpdateRandomMix(EveryKind);

        Assert.False(MixData.TryGetRandomMix(a, b, out var c));
        Assert.Equal(PlantType.Peashooter, c);
    }
}
