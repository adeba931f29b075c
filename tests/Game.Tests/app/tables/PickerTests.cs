/*
 * Tests the random pickers of Lawnf: numbers with a given mean, lawn cells, plant levels, list
 * elements, and plant or zombie kinds. Since results are random, most tests draw many times and
 * check either the set of values seen or their shares within a tolerance. Tests that pick kinds
 * first install a small Tables fixture, so the candidates are known exactly, and it is disposed
 * before the world is. A changed weight or filter therefore shows up as a share or a set that no
 * longer fits.
 */
namespace Lawnguard.Tests.App.Tables;

public sealed class PickerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories(4711);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Runs the draws one after another on the shared generator; ToList forces them here, so later
    /// queries over the samples do not draw again.
    /// </summary>
    static List<float> Samples(int n, Func<float> draw) => Enumerable.Range(0, n).Select(_ => draw()).ToList();

    [Theory]
    [InlineData(1f, 10f, 1f, 1f)]
    [InlineData(1f, 10f, 0.5f, 1f)]
    [InlineData(1f, 10f, 10f, 10f)]
    [InlineData(1f, 10f, 12f, 10f)]
    public void A_mean_at_a_bound_returns_the_bound_without_drawing(float min, float max, float mean, float result)
    {
        // Seeding alike twice shows whether the call used up a random number: if it had, the next
        // value would differ from the first value of a fresh seed. A mean outside the range gives
        // the nearer bound, so 12 in 1 to 10 gives 10.
        Random.InitState(4711);
        Assert.Equal(result, Lawnf.GetRandomWithMean(min, max, mean));
        float next = Random.value;
        Random.InitState(4711);
        Assert.Equal(Random.value, next);
    }

    [Theory]
    // Uniform below the mean when the minimum is not positive, log-uniform otherwise.
    [InlineData(0f, 10f, 2f, 1f)]
    [InlineData(1f, 10f, 2f, 1.414f)]
    public void Draws_fall_below_the_mean_as_often_as_the_mean_lies_towards_the_top(float min, float max, float mean,
        float lowerMedian)
    {
        var draws = Samples(8000, () => Lawnf.GetRandomWithMean(min, max, mean));

        Assert.All(draws, d => Assert.InRange(d, min, max));
        var below = draws.Where(d => d < mean).Order().ToList();
        // The share below the mean is the mean's distance from the top over the whole range: for 0
        // to 10 with mean 2 that is 8 / 10 = 0.8, and for 1 to 10 it is 8 / 9, about 0.89.
        float p = (max - mean) / (max - min);
        Assert.InRange(below.Count / (float)draws.Count, p - 0.03f, p + 0.03f);
        // Sorted samples put the median in the middle. Uniform draws from 0 to 2 have median 1;
        // log-uniform draws from 1 to 2 have the square root of 2, about 1.414.
        Assert.InRange(below[below.Count / 2], lowerMedian - 0.06f, lowerMedian + 0.06f);
        var above = draws.Where(d => d >= mean).Order().ToList();
        // Log-uniform above the mean: its median is the geometric middle.
        Assert.InRange(above[above.Count / 2], MathF.Sqrt(mean * max) - 0.25f, MathF.Sqrt(mean * max) + 0.25f);
    }

    [Fact]
    public void A_log_symmetric_ratio_weighs_halving_and_doubling_alike()
    {
        var draws = Samples(8000, () => Lawnf.GetRandomLogSymmetric(0.5f, 2f));
        // The result is the ratio minus 1, so halving is -0.5 and doubling is 1. Ratios below and
        // above 1 are equally likely, which puts about half of the draws under zero.
        Assert.All(draws, d => Assert.InRange(d, -0.5f, 1f));
        Assert.InRange(draws.Count(d => d < 0) / 8000f, 0.47f, 0.53f);
        // A negative bound starts the ratios at 0.01.
        var wide = Samples(2000, () => Lawnf.GetRandomLogSymmetric(-1f, 2f));
        Assert.All(wide, d => Assert.InRange(d, -0.99f, 1f));
        // A result under -0.9 is a ratio under 0.1. On a log scale from 0.01 to 2 that is about 43
        // draws in 100, so 2000 draws are ample to see one.
        Assert.Contains(wide, d => d < -0.9f);
    }

    /// <summary>
    /// Ranges reach both ways from the cell and are cut at the lawn's edge: column 9 with range 2
    /// would be 7 to 11 and becomes 7 to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, new[] { 0, 1 }, new[] { 0, 1 })]
    [InlineData(9, 4, 2, 0, new[] { 7, 8, 9 }, new[] { 4 })]
    [InlineData(5, 2, 0, 2, new[] { 5 }, new[] { 0, 1, 2, 3, 4 })]
    // A range wholly off the lawn falls back to the nearest lawn cell.
    [InlineData(14, -3, 1, 1, new[] { 9 }, new[] { 0 })]
    public void A_random_grid_stays_on_the_lawn_near_the_given_cell(int column, int row, int columnRange,
        int rowRange, int[] columns, int[] rows)
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isRoof = true }));
        var seenColumns = new HashSet<int>();
        var seenRows = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            var at = Lawnf.GetRandomGrid(column, row, out int theRow, columnRange, rowRange);
            // Recovers the column from the world x, as columns are 1.35 apart and column 0 is at
            // -4.8: x = -2.1 gives 2.7 / 1.35 = 2. Rounding absorbs float error, and the next line
            // then checks the exact position.
            int theColumn = (int)MathF.Round((at.X + 4.8f) / 1.35f);
            Assert.Equal(Mouse.GetBoxXFromColumn(theColumn), at.X, 4);
            // The pointer's box y: the short rows of the roof.
            Assert.Equal(2.3f - theRow * 1.45f, at.Y, 4);
            seenColumns.Add(theColumn);
            seenRows.Add(theRow);
        }
        // With at most five values per axis, 300 draws make it practically certain that each
        // allowed one turns up, so the sets can be compared exactly.
        Assert.Equal(columns, seenColumns.Order());
        Assert.Equal(rows, seenRows.Order());
    }

    [Fact]
    public void Random_boxes_are_distinct_cells_of_the_lawn()
    {
        var board = world.StillBoard(rows: 2, columns: 3);
        // Two rows of three columns give six cells, so a request for ten returns each cell once
        // instead of repeating or failing.
        var all = Lawnf.GetRandomBoxes(board, 10);
        Assert.Equal(6, all.Count);
        Assert.Equal(6, all.Distinct().Count());
        Assert.All(all, c => Assert.True(c.x is >= 0 and < 3 && c.y is >= 0 and < 2));

        var some = Lawnf.GetRandomBoxes(board, 4);
        Assert.Equal(4, some.Distinct().Count());
        Assert.Empty(Lawnf.GetRandomBoxes(board, 0));

        for (int i = 0; i < 50; i++)
        {
            var box = Lawnf.GetRandomBox(board);
            Assert.True(box.x is >= 0 and < 3 && box.y is >= 0 and < 2);
        }
    }

    [Fact]
    public void Free_boxes_leave_out_cells_with_a_plant_that_passes_the_test()
    {
        var board = world.StillBoard(rows: 2, columns: 3);
        world.Plant(PlantType.Peashooter, 0, 0);
        world.Plant(PlantType.Pot, 1, 1);
        // This cell holds two plants. The pot does not pass the test but the pea does, and one
        // passing plant is enough to rule the cell out.
        world.Plant(PlantType.Peashooter, 1, 1);
        var gone = world.Plant(PlantType.Peashooter, 2, 0);
        // A killed plant must free its cell, so (2, 0) is expected among the results below.
        world.Kill(gone);

        var free = Lawnf.GetRandomFreeBoxes(board, 10, p => p.thePlantType == PlantType.Peashooter);

        Assert.Equal(new[] { new Vector2Int(0, 1), new Vector2Int(1, 0), new Vector2Int(2, 0), new Vector2Int(2, 1) },
            free.OrderBy(c => c.x).ThenBy(c => c.y));
    }

    [Fact]
    public void Plant_levels_come_two_eighteen_thirty_and_fifty_in_a_hundred()
    {
        var levels = Enumerable.Range(0, 20000).Select(_ => Lawnf.GetRandomPlantLevel()).ToList();
        float Share(int level) => levels.Count(l => l == level) / 20000f;
        // The rarest level is expected about 400 times in 20000 draws, and the band allows 300 to
        // 500; a smaller sample would need wider bands.
        Assert.InRange(Share(3), 0.015f, 0.025f);
        Assert.InRange(Share(2), 0.17f, 0.19f);
        Assert.InRange(Share(1), 0.29f, 0.31f);
        Assert.InRange(Share(0), 0.49f, 0.51f);
    }

    [Fact]
    public void GetRandom_picks_distinct_elements_and_leaves_the_list_alone()
    {
        var kinds = new List<ZombieType> { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie };

        // Asking for five of three elements returns all three, in any order, which is why both
        // sides are sorted.
        var all = Lawnf.GetRandom(kinds, 5);
        Assert.Equal(kinds.Order(), all.Order());
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie }, kinds);

        var firsts = Enumerable.Range(0, 3000).Select(_ => Lawnf.GetRandom(kinds, 2)).ToList();
        Assert.All(firsts, pick => Assert.Equal(2, pick.Distinct().Count()));
        // The first place must be fair as well: each of three kinds should lead in about 1000 of
        // 3000 picks.
        Assert.All(kinds, k => Assert.InRange(firsts.Count(p => p[0] == k), 900, 1100));

        Assert.Empty(Lawnf.GetRandom(kinds, 0));
        Assert.Empty(Lawnf.GetRandom(new List<ZombieType>(), 3));
    }

    [Fact]
    public void GetRandom_rejects_a_missing_list_and_a_negative_count()
    {
        Assert.Equal("list", Assert.Throws<ArgumentNullException>(() => Lawnf.GetRandom<int>(null!, 1)).ParamName);
        var negative = Assert.Throws<ArgumentException>(() => Lawnf.GetRandom(new List<int> { 1 }, -1));
        Assert.Equal("count", negative.ParamName);
        // The runtime appends the parameter name to an ArgumentException's message, so just the
        // start is compared.
        Assert.StartsWith("Count cannot be negative", negative.Message);
    }

    /// <summary>Installs template tables holding exactly the given kinds, until disposed.</summary>
    sealed class Tables : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this captures the previous
        /// manager before it is replaced.
        /// </summary>
        readonly ResourcesManager? saved = Services.App.Resources;

        public Tables(IEnumerable<PlantType> plants, IEnumerable<ZombieType> zombies)
        {
            Resources.Clear();
            using (new LogCapture())
            {
                Services.App.Resources = new ResourcesManager
                {
                    allPlants = plants.ToList(),
                    zombiePrefabs = zombies.ToDictionary(z => z,
                        z => new ObjectTemplate(z.ToString(), () => new GameObject())),
                };
            }
        }

        public void Dispose() => Services.App.Resources = saved;
    }

    [Fact]
    public void A_random_top_tier_zombie_is_an_eligible_kind_with_a_template()
    {
        using var tables = new Tables(Array.Empty<PlantType>(), new[]
        {
            ZombieType.NormalZombie, ZombieType.SuperSubmarine, ZombieType.SuperKirov, ZombieType.GatlingPaper_a,
            ZombieType.SuperMachineNutZombie, ZombieType.JacksonDriver, ZombieType.FootballDrown,
        });
        // Collects the kinds seen in 300 draws; with so few candidates, a kind missing from the
        // set is one that cannot be drawn.
        HashSet<ZombieType> Drawn(List<ZombieType>? exclude, List<ZombieType>? extra) =>
            Enumerable.Range(0, 300).Select(_ => Lawnf.GetRandomUltimateZombie(exclude, extra)).ToHashSet();

        // Having a template is not enough: the other five kinds are installed too and must not
        // come up without the extra list.
        Assert.Equal(new[] { ZombieType.JacksonDriver, ZombieType.FootballDrown }.ToHashSet(), Drawn(null, null));
        Assert.Equal(new[] { ZombieType.FootballDrown }.ToHashSet(), Drawn(new() { ZombieType.JacksonDriver }, null));
        var both = new List<ZombieType> { ZombieType.SuperMachineNutZombie, ZombieType.JacksonDriver };
        // A kind in both lists is taken out and added back.
        var expected = new[] { ZombieType.JacksonDriver, ZombieType.FootballDrown, ZombieType.SuperMachineNutZombie };
        Assert.Equal(expected.ToHashSet(), Drawn(new() { ZombieType.JacksonDriver }, both));
        // When the exclusions leave no candidate, the result is Nothing rather than an exception.
        Assert.Equal(ZombieType.Nothing,
            Lawnf.GetRandomUltimateZombie(new() { ZombieType.JacksonDriver, ZombieType.FootballDrown }, null));
    }

    [Fact]
    public void Random_card_kinds_leave_out_the_special_families_and_keep_table_order()
    {
        using var tables = new Tables(new[]
        {
            PlantType.Peashooter, PlantType.LilyPad, PlantType.PeaBlover, PlantType.Pot, PlantType.Pumpkin,
            PlantType.Tower_peasunflower, PlantType.VectorPlant, PlantType.BigPumpkin, PlantType.SunFlower,
            PlantType.UltimateGatling, PlantType.Cherryshooter,
        }, Array.Empty<ZombieType>());

        var expected = new[]
        {
            PlantType.Peashooter, PlantType.SunFlower, PlantType.UltimateGatling, PlantType.Cherryshooter,
        };
        // Compared as a sequence, so the four kinds left must keep the order of the table above.
        Assert.Equal(expected, Lawnf.GetRandomPlant());
        var all = Lawnf.GetAllPlantTypes();
        // The caller gets a list of its own with equal content, so changing it does not alter the
        // installed table.
        Assert.NotSame(Services.App.Resources!.allPlants, all);
        Assert.Equal(Services.App.Resources.allPlants, all);
    }

    /// <summary>
    /// Shares follow the progress wave / maxWave: at 2 of 10 fusions reach 0.10 and the top tier is
    /// still absent; at 10 of 10 they reach 0.45 and 0.05. With maxWave 0, wave 0 gives the
    /// starting shares and wave 3 the final ones, so no division by zero may leak out.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0)]
    [InlineData(2, 10, 0, 0.10f)]
    [InlineData(10, 10, 0.05f, 0.45f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 0, 0.05f, 0.45f)]
    public void Present_kinds_grow_rarer_tiers_as_the_waves_go_on(int wave, int maxWave, float topShare,
        float fusionShare)
    {
        using var tables = new Tables(new[]
        {
            PlantType.Peashooter, PlantType.SunFlower, PlantType.LilyPad, PlantType.UltimateGatling,
            PlantType.UltimateKelp, PlantType.Cherryshooter, PlantType.Jalakelp, PlantType.Tower_peasunflower,
        }, Array.Empty<ZombieType>());
        var board = world.StillBoard();
        board.AtWave(wave);
        board.WithWaves(maxWave);

        var kinds = Enumerable.Range(0, 6000).Select(_ => Lawnf.GetHappyRandomPlantType(board)).ToList();

        Assert.All(kinds, k => Assert.Contains(k, new[]
        {
            PlantType.Peashooter, PlantType.SunFlower, PlantType.UltimateGatling, PlantType.Cherryshooter,
        }));
        // One eligible kind is installed for the top tier and one for fusions, so counting that
        // single kind measures the share of its whole tier.
        float tops = kinds.Count(k => k == PlantType.UltimateGatling) / 6000f;
        Assert.InRange(tops, topShare - 0.015f, topShare + 0.015f);
        float fusions = kinds.Count(k => k == PlantType.Cherryshooter) / 6000f;
        Assert.InRange(fusions, fusionShare - 0.025f, fusionShare + 0.025f);
    }
}
