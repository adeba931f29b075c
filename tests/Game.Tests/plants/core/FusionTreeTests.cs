/*
 * Checks the fusion tree built from the recipe catalogue: its counts, parent lists, lookups,
 * descendants, paths, exports and log texts. The static using brings in the tree's members, so
 * bare calls such as GetTree, Reset and Init act on one shared static tree. Each test starts from
 * a new GameWorld with its recipes set up and expects the tree to be built already. A test that
 * resets the tree must therefore build it again before it ends.
 */
using static Lawnguard.PlantMixTreeManager;

namespace Lawnguard.Tests.Plants.Core;

public sealed class FusionTreeTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2024).Recipes();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Compared whole with the logged warnings, so it must match the manager's text to the letter.
    /// </summary>
    const string NotInitialized = "[PlantMixTreeManager] 未初始化，请先调用 Init()";

    [Fact]
    public void Statistics_of_the_whole_catalogue()
    {
        Assert.True(IsInitialized);
        Assert.Equal(504, PlantMixTrees.Count);
        // Peashooter's 76 is the same number GetAllMixablePlants gives for it further down, so a
        // recipe added to the catalogue can move several expectations here at once.
        Assert.Equal(
            "融合树统计:\n  植物类型总数: 504\n  融合配方总数: 881\n  最大树深度: 0\n"
            + "  最多子植物的植物: Peashooter (76个)\n  基础植物数量: 39",
            Statistics.ToString());
    }

    [Fact]
    public void The_ten_kinds_that_become_the_most_others()
    {
        using var log = new LogCapture();

        PrintAllStatistics();

        var lines = log.Messages.Select(m => m.message).ToList();
        Assert.Equal("=== 植物融合树统计 ===", lines[0]);
        Assert.Equal(Statistics.ToString(), lines[1]);
        Assert.Equal("\n融合能力最强的10个植物:", lines[2]);
        // The statistics span several lines but are one log message, so the ranking starts at the
        // fourth message.
        var ranks = lines.Skip(3).ToList();
        Assert.Equal(10, ranks.Count);
        Assert.Equal(new[]
        {
            "1. Peashooter: 76 种可融合植物", "2. IceShroom: 55 种可融合植物", "3. Jalapeno: 53 种可融合植物",
            "4. WallNut: 50 种可融合植物", "5. DoomShroom: 45 种可融合植物", "6. CherryBomb: 39 种可融合植物",
        }, ranks.Take(6));
        // four kinds tie at 37; their order among themselves follows the node order
        var tied = ranks.Skip(6).Select(r => r[(r.IndexOf(' ') + 1)..]).Order();
        // The rank number is cut off and the rest sorted, so "7. SunFlower: 37 ..." and "9.
        // SunFlower: 37 ..." compare alike.
        Assert.Equal(new[]
        {
            "DoubleShooter: 37 种可融合植物", "Magnetshroom: 37 种可融合植物", "SmallPuff: 37 种可融合植物",
            "SunFlower: 37 种可融合植物",
        }, tied);
        Assert.Equal(new[] { "7.", "8.", "9.", "10." }, ranks.Skip(6).Select(r => r[..r.IndexOf(' ')]));
    }

    [Fact]
    public void Parents_list_every_order_that_makes_a_kind()
    {
        // Two equal parents give one entry, since swapping them gives the same key; two different
        // parents give an entry for each order the catalogue holds. HypnoQueen with HypnoShroom is
        // listed in one order only.
        Assert.Equal(new[] { new MixParentInfo(PlantType.Peashooter, PlantType.Peashooter, PlantType.DoubleShooter) },
            GetParents(PlantType.DoubleShooter));
        Assert.Equal(new[]
        {
            new MixParentInfo(PlantType.Peashooter, PlantType.SunFlower, PlantType.PeaSunFlower),
            new MixParentInfo(PlantType.SunFlower, PlantType.Peashooter, PlantType.PeaSunFlower),
        }, GetParents(PlantType.PeaSunFlower));
        Assert.Equal(new[]
        {
            new MixParentInfo(PlantType.HypnoShroom, PlantType.HypnoShroom, PlantType.HypnoEmperor),
            new MixParentInfo(PlantType.HypnoQueen, PlantType.HypnoShroom, PlantType.HypnoEmperor),
        }, GetParents(PlantType.HypnoEmperor));
        Assert.Empty(GetParents(PlantType.SunFlower));
    }

    [Theory]
    // a node knows its partners, not the order; of two orders with different results the later one stays
    [InlineData(PlantType.SeaShroom, PlantType.PotatoMine, PlantType.SeaMine_land, PlantType.SeaMine_water)]
    [InlineData(PlantType.Caltrop, PlantType.Tanglekelp, PlantType.CaltropKelp_water, PlantType.CaltropKelp_land)]
    [InlineData(PlantType.PotatoMine, PlantType.Tanglekelp, PlantType.KelpMine_water, PlantType.KelpMine_land)]
    public void Pairs_whose_orders_differ_keep_the_later_result(PlantType a, PlantType b, PlantType kept, PlantType lost)
    {
        // In the first case SeaShroom then PotatoMine is recorded as making SeaMine_water, yet
        // both lookups answer SeaMine_land, the result of the opposite order, which replaced it in
        // the nodes.
        Assert.True(TryGetMixResult(a, b, out var ab));
        Assert.True(TryGetMixResult(b, a, out var ba));
        Assert.Equal(kept, ab);
        Assert.Equal(kept, ba);
        Assert.True(CanMixInto(a, kept));
        Assert.False(CanMixInto(a, lost));
        Assert.False(CanMixInto(b, lost));
        // the lost result still has its node and its parents
        Assert.NotNull(GetTree(lost));
        // Parent entries are kept by result, so the replaced order can still be read here though
        // no lookup leads to it.
        Assert.Equal(new[] { new MixParentInfo(a, b, lost) }, GetParents(lost));
    }

    [Fact]
    public void Two_forms_that_turn_into_each_other_are_their_own_descendants()
    {
        var garlic = PlantType.UltimateGarlicSplit;
        var lantern = PlantType.UltimateLanternSplit;

        Assert.Equal(new[] { lantern }, GetDirectMixablePlants(garlic));
        // The walk goes from garlic to lantern and back, so garlic ends up in its own list, once,
        // and the loop stops there.
        Assert.Equal(new[] { lantern, garlic }, GetAllMixablePlants(garlic));
        Assert.Equal(new[] { lantern, garlic }, GetAllMixablePlantsCombined(garlic));
        Assert.True(CanMixInto(garlic, garlic));
        Assert.Equal(
            "digraph {\n  rankdir=LR;\n  node [shape=box];\n"
            + "  \"UltimateGarlicSplit\" [style=filled, fillcolor=lightblue];\n"
            + "  \"UltimateGarlicSplit\" -> \"UltimateLanternSplit\";\n"
            + "  \"UltimateLanternSplit\" -> \"UltimateGarlicSplit\";\n}\n",
            ExportToDotFormat(garlic));
        var paths = GetMixPaths(garlic, lantern);
        Assert.Equal(new[] { garlic, lantern }, Assert.Single(paths));
        // A path from a kind to itself is that single kind, not the round trip through the
        // lantern.
        Assert.Equal(new[] { garlic }, Assert.Single(GetMixPaths(garlic, garlic)));
    }

    [Fact]
    public void Printing_a_tree_walks_it_breadth_first()
    {
        using var log = new LogCapture();

        PrintTree(PlantType.UltimateGarlicSplit);
        PrintTree(PlantType.Nothing);

        // The total of 2 counts garlic again as its own descendant, but its node is printed only
        // once. The unknown kind adds one message and nothing else.
        Assert.Equal(new[]
        {
            "=== UltimateGarlicSplit 融合树 ===", "直接融合: 1 种", "所有后代: 2 种",
            "=== UltimateGarlicSplit 融合树 ===",
            "UltimateGarlicSplit (深度:0, 直接子节点:1)",
            "  UltimateLanternSplit (深度:0, 直接子节点:1)",
            "总后代数: 2",
            "[PlantMixTreeManager] 未找到植物 Nothing 的融合树",
        }, log.Messages.Select(m => m.message));
    }

    [Fact]
    public void Combined_lists_start_with_the_direct_results_and_repeat_nothing()
    {
        var direct = GetDirectMixablePlants(PlantType.SpruceShooter);
        var combined = GetAllMixablePlantsCombined(PlantType.SpruceShooter);

        Assert.Equal(direct, combined.Take(direct.Count));
        Assert.Equal(combined.Distinct(), combined);
        // Both lists hold the same kinds but may order them differently, so they are sorted before
        // comparing.
        Assert.Equal(GetAllMixablePlants(PlantType.SpruceShooter).Order(), combined.Order());
        Assert.Contains(PlantType.UltimateSpruce, combined);
        // a direct result is found from the node's own recipes
        Assert.True(TryGetMixResult(PlantType.SpruceShooter, PlantType.Shulkflower, out var spruceShulk));
        Assert.Equal(PlantType.SpruceShulk, spruceShulk);
        Assert.Equal(PlantType.SpruceShulk, GetRecipes(PlantType.SpruceShooter)[PlantType.Shulkflower]);
    }

    [Theory]
    [InlineData(PlantType.Nothing)]
    [InlineData(PlantType.UltimateFly)]
    public void Kinds_outside_every_recipe_have_no_tree(PlantType kind)
    {
        Assert.Null(GetTree(kind));
        Assert.Empty(GetAllMixablePlantsCombined(kind));
        Assert.Empty(GetRecipes(kind));
        Assert.Empty(GetMixPaths(kind, PlantType.Peashooter));
        Assert.Equal("", ExportToDotFormat(kind));
        Assert.False(TryGetMixResult(kind, PlantType.Peashooter, out var result));
        // A failed lookup hands back the second kind it was given, so callers must go by the
        // returned bool and not by the result.
        Assert.Equal(PlantType.Peashooter, result);
    }

    [Fact]
    public void Before_it_is_built_the_tree_warns_and_answers_nothing()
    {
        Reset();
        try
        {
            using var log = new LogCapture();

            Assert.Null(GetTree(PlantType.Peashooter));
            Assert.Empty(GetParents(PlantType.DoubleShooter));
            Assert.Equal("", ExportToDotFormat(PlantType.Peashooter));
            PrintAllStatistics();

            // Each of the four calls above warns exactly once; another query added to the block
            // changes this count.
            Assert.Equal(Enumerable.Repeat(NotInitialized, 4), log.Warnings);
        }
        finally
        {
            // Runs even when an assertion throws, as the static tree would otherwise stay empty
            // for whatever uses it next.
            Init();
        }
        Assert.Equal(504, PlantMixTrees.Count);
        Assert.Equal(76, GetAllMixablePlants(PlantType.Peashooter).Count);
    }

    [Fact]
    public void Building_it_twice_only_warns()
    {
        var trees = PlantMixTrees;
        using var log = new LogCapture();

        Init();

        Assert.Equal(new[] { "[PlantMixTreeManager] 已经初始化过了，跳过重复初始化" }, log.Warnings);
        // The same object, not just equal content: the second Init returns without replacing the
        // tree.
        Assert.Same(trees, PlantMixTrees);
    }

    [Fact]
    public void The_tree_shows_the_real_recipes_after_a_reroll()
    {
        // With Thorns as the only kind to draw from, the rolled result is certain: the random
        // table gives Thorns for two Peashooters while the tree still gives DoubleShooter.
        MixData.UpdateRandomMix(new[] { PlantType.Thorns });

        Assert.True(TryGetMixResult(PlantType.Peashooter, PlantType.Peashooter, out var result));
        Assert.Equal(PlantType.DoubleShooter, result);
        Assert.True(MixData.TryGetRandomMix(PlantType.Peashooter, PlantType.Peashooter, out var rolled));
        Assert.Equal(PlantType.Thorns, rolled);
    }
}
