/*
 * Checks the static fusion tables of MixData, which the world's Recipes call makes ready for each
 * test. _recipes maps an ordered pair of kinds to its result, and _parentNodes maps a result to
 * the first pair written for it. TryGetMix answers from the pairs and TryGetDisMix goes the other
 * way. Because the tables are static, the tests that add recipes or build them again also require
 * that nothing changes, which keeps the other tests unaffected.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class MixDataTests : IDisposable
{
    /// <summary>
    /// This runs before each test body, since xUnit creates a new instance per test, so the tables
    /// are filled before MixData is read.
    /// </summary>
    readonly GameWorld world = new GameWorld(2024).Recipes();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_tables_hold_every_recipe_once()
    {
        // Both totals are exact and must be updated with any added or removed recipe. There are
        // more pairs than results because several pairs, or both orders of one, can give the same
        // kind.
        Assert.Equal(881, MixData._recipes.Count);
        Assert.Equal(447, MixData._parentNodes.Count);
        // The two tables must offer the same pairs, compared as sequences, so their order counts
        // as well.
        Assert.Equal(MixData._recipes.Keys, MixData._recipes_random.Keys);
        // No basic kind is recorded as a result, so a basic plant has no parents to split into.
        Assert.DoesNotContain(MixData._parentNodes.Keys, Lawnf.IsBasicPlant);
        // every recorded pair really makes its result, in the order recorded
        Assert.All(MixData._parentNodes, p => Assert.Equal(p.Key, MixData._recipes[p.Value]));
    }

    [Theory]
    // a one-way recipe fuses only with its first parent standing, unless the order is free
    [InlineData(PlantType.Pumpkin, PlantType.TorchWood, true, PlantType.TorchPumpkin)]
    [InlineData(PlantType.TorchWood, PlantType.Pumpkin, true, null)]
    [InlineData(PlantType.TorchWood, PlantType.Pumpkin, false, PlantType.TorchPumpkin)]
    // upgrade cards go onto their base kind, never the other way round
    [InlineData(PlantType.WallNut, PlantType.TallNut, true, PlantType.TallNut)]
    [InlineData(PlantType.TallNut, PlantType.WallNut, true, null)]
    [InlineData(PlantType.Cornpult, PlantType.CobCannon, true, PlantType.CobCannon)]
    [InlineData(PlantType.SpruceBallista, PlantType.SpruceShooter, true, null)]
    // the three pairs whose two orders differ: the asked order wins, with or without the flag
    [InlineData(PlantType.SeaShroom, PlantType.PotatoMine, false, PlantType.SeaMine_water)]
    [InlineData(PlantType.PotatoMine, PlantType.SeaShroom, false, PlantType.SeaMine_land)]
    [InlineData(PlantType.SeaShroom, PlantType.PotatoMine, true, PlantType.SeaMine_water)]
    [InlineData(PlantType.PotatoMine, PlantType.SeaShroom, true, PlantType.SeaMine_land)]
    [InlineData(PlantType.Caltrop, PlantType.Tanglekelp, false, PlantType.CaltropKelp_land)]
    [InlineData(PlantType.Tanglekelp, PlantType.Caltrop, false, PlantType.CaltropKelp_water)]
    [InlineData(PlantType.PotatoMine, PlantType.Tanglekelp, true, PlantType.KelpMine_land)]
    [InlineData(PlantType.Tanglekelp, PlantType.PotatoMine, true, PlantType.KelpMine_water)]
    // two-way recipes, a same-kind recipe and pairs that never fuse
    [InlineData(PlantType.SunFlower, PlantType.Peashooter, true, PlantType.PeaSunFlower)]
    [InlineData(PlantType.Peashooter, PlantType.Peashooter, true, PlantType.DoubleShooter)]
    [InlineData(PlantType.Thorns, PlantType.SunFlower, false, null)]
    [InlineData(PlantType.GatlingPea, PlantType.GatlingPea, false, null)]
    [InlineData(PlantType.Nothing, PlantType.Peashooter, false, null)]
    // a recipe may give back a parent; alternate forms turn into each other
    [InlineData(PlantType.IFVPumpkin, PlantType.StarFruit, true, PlantType.IFVPumpkin)]
    [InlineData(PlantType.UltimateLanternSplit, PlantType.Garlic, true, PlantType.UltimateGarlicSplit)]
    [InlineData(PlantType.UltimateGarlicSplit, PlantType.Plantern, true, PlantType.UltimateLanternSplit)]
    [InlineData(PlantType.Garlic, PlantType.UltimateLanternSplit, true, null)]
    public void TryGetMix_answers_by_the_order_asked(PlantType a, PlantType b, bool order, PlantType? expected)
    {
        // The first argument is the plant standing and the second the one added. With order true
        // only that pair counts; with false the swapped pair is tried too, so TorchWood + Pumpkin
        // fails with true and gives TorchPumpkin with false.
        bool found = MixData.TryGetMix(a, b, out var c, order);

        Assert.Equal(expected.HasValue, found);
        // A failed lookup leaves Peashooter in the out value, not Nothing, so callers must go by
        // the returned bool.
        Assert.Equal(expected ?? PlantType.Peashooter, c);
    }

    /// <summary>
    /// Builds the rows by counting peas: the two parents' peas add up to the result's. Four plain
    /// pea rows come first, then ten for each of the six families, 64 in all.
    /// </summary>
    public static TheoryData<PlantType, PlantType, PlantType> FamilyRecipes()
    {
        // The position gives the pea count less one: Peashooter is 1, GatlingPea is 4. The members
        // arrays follow the same order.
        PlantType[] peas = { PlantType.Peashooter, PlantType.DoubleShooter, PlantType.SplitPea, PlantType.GatlingPea };
        var data = new TheoryData<PlantType, PlantType, PlantType>
        {
            { PlantType.Peashooter, PlantType.Peashooter, PlantType.DoubleShooter },
            { PlantType.Peashooter, PlantType.DoubleShooter, PlantType.SplitPea },
            { PlantType.Peashooter, PlantType.SplitPea, PlantType.GatlingPea },
            { PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.GatlingPea },
        };
        foreach (var (added, members) in Families)
        {
            for (int n = 1; n <= 4; n++)
            {
                // The added plant converts a plain pea kind into the family member with the same
                // count, such as SplitPea + Garlic = GarlicSplit.
                data.Add(peas[n - 1], added, members[n - 1]);
                // Shares n peas between a plain kind with k and a family member with n - k. For n
                // = 3 and k = 1 that is Peashooter + HypnoRepeater = HypnoSplit; n = 1 cannot be
                // shared, so the loop does not run.
                for (int k = 1; k < n; k++)
                {
                    data.Add(peas[k - 1], members[n - k - 1], members[n - 1]);
                }
            }
        }
        return data;
    }

    /// <summary>
    /// Each members array needs four kinds in rising pea count, because FamilyRecipes indexes them
    /// by number. A swapped pair would produce wrong expectations, and a shorter array would throw.
    /// </summary>
    static readonly (PlantType added, PlantType[] members)[] Families =
    {
        (PlantType.HypnoShroom, new[] { PlantType.HypnoPeashooter, PlantType.HypnoRepeater, PlantType.HypnoSplit, PlantType.HypnoGatling }),
        (PlantType.Plantern, new[] { PlantType.LanternPea, PlantType.LanternRepeater, PlantType.LanternSplit, PlantType.LanternGatling }),
        (PlantType.Garlic, new[] { PlantType.GarlicPea, PlantType.GarlicRepeater, PlantType.GarlicSplit, PlantType.GarlicGatling }),
        (PlantType.Jalapeno, new[] { PlantType.JalaPeashooter, PlantType.JalaDoubleshooter, PlantType.JalaSplit, PlantType.JalaGatling }),
        (PlantType.IceShroom, new[] { PlantType.SnowPeaShooter, PlantType.DoubleSnow, PlantType.SnowSplit, PlantType.SnowGatling }),
        (PlantType.CherryBomb, new[] { PlantType.Cherryshooter, PlantType.DoubleCherry, PlantType.CherrySplit, PlantType.CherryGatling }),
    };

    [Theory]
    [MemberData(nameof(FamilyRecipes))]
    public void Pea_families_fuse_both_ways(PlantType a, PlantType b, PlantType expected)
    {
        // Both calls ask for the strict order, so each order has to be answered by a pair of its
        // own and not by the swapped lookup.
        Assert.True(MixData.TryGetMix(a, b, out var ab, true));
        Assert.True(MixData.TryGetMix(b, a, out var ba, true));
        Assert.Equal(expected, ab);
        Assert.Equal(expected, ba);
    }

    [Theory]
    [InlineData(PlantType.SmallPuff, PlantType.Peashooter, PlantType.PeaPuff)]
    [InlineData(PlantType.SmallPuff, PlantType.GatlingPea, PlantType.GatlingPuff)]
    [InlineData(PlantType.PeaPuff, PlantType.SplitPea, PlantType.GatlingPuff)]
    [InlineData(PlantType.DoublePuff, PlantType.DoubleShooter, PlantType.GatlingPuff)]
    [InlineData(PlantType.SplitPuff, PlantType.Peashooter, PlantType.GatlingPuff)]
    [InlineData(PlantType.PeaPuff, PlantType.Peashooter, PlantType.DoublePuff)]
    public void Puff_peas_fuse_only_with_the_puff_standing(PlantType puff, PlantType pea, PlantType expected)
    {
        // The pea counts add up here too: PeaPuff (1) + SplitPea (3) = GatlingPuff (4).
        Assert.True(MixData.TryGetMix(puff, pea, out var c, true));
        Assert.Equal(expected, c);
        // The swapped order must fail, which is why puffs are kept out of Families, whose rows
        // expect both orders to work.
        Assert.False(MixData.TryGetMix(pea, puff, out _, true));
    }

    [Fact]
    public void No_recipe_joins_two_members_of_one_family()
    {
        // The puffs are appended here because this rule holds for them as well, although their
        // recipes are one-way.
        var families = Families.Select(f => f.members).Append(new[]
        {
            PlantType.PeaPuff, PlantType.DoublePuff, PlantType.SplitPuff, PlantType.GatlingPuff,
        });
        foreach (var members in families)
        {
            foreach (var x in members)
            {
                foreach (var y in members)
                {
                    // The free order is the stricter question for a refusal, since either
                    // direction would count as a hit. The loops also pair a kind with itself, and
                    // the message names the pair that failed.
                    Assert.False(MixData.TryGetMix(x, y, out _, false), $"{x} + {y}");
                }
            }
        }
    }

    [Theory]
    // the first recipe written for a result, in the order written
    [InlineData(PlantType.DoubleSnow, PlantType.Peashooter, PlantType.SnowPeaShooter)]
    [InlineData(PlantType.HypnoRepeater, PlantType.DoubleShooter, PlantType.HypnoShroom)]
    [InlineData(PlantType.GatlingPuff, PlantType.SmallPuff, PlantType.GatlingPea)]
    [InlineData(PlantType.GatlingPea, PlantType.Peashooter, PlantType.SplitPea)]
    [InlineData(PlantType.HypnoEmperor, PlantType.HypnoShroom, PlantType.HypnoShroom)]
    [InlineData(PlantType.PeaSunFlower, PlantType.Peashooter, PlantType.SunFlower)]
    [InlineData(PlantType.SunBomb, PlantType.SunFlower, PlantType.CherryBomb)]
    [InlineData(PlantType.SeaMine_water, PlantType.SeaShroom, PlantType.PotatoMine)]
    [InlineData(PlantType.SeaMine_land, PlantType.PotatoMine, PlantType.SeaShroom)]
    [InlineData(PlantType.IronPuff, PlantType.SmallPuff, PlantType.IronPea)]
    [InlineData(PlantType.UltimateHelmetGatling, PlantType.IronPea, PlantType.HelmetGatling)]
    [InlineData(PlantType.UltimateDoomGatling, PlantType.UltimateDoomScaredy, PlantType.Peashooter)]
    [InlineData(PlantType.TallNut, PlantType.WallNut, PlantType.TallNut)]
    public void A_fused_kind_splits_into_its_first_written_pair(PlantType kind, PlantType first, PlantType second)
    {
        // Only the first written pair is returned: GatlingPea can also come from two
        // DoubleShooters but splits into Peashooter and SplitPea. TallNut has itself as a parent,
        // so code that splits repeatedly must not expect to reach basic kinds.
        Assert.True(MixData.TryGetDisMix(kind, out var parents));
        Assert.Equal((first, second), parents);
    }

    [Theory]
    [InlineData(PlantType.SunFlower)]
    [InlineData(PlantType.Thorns)]
    [InlineData(PlantType.SolarLily)]
    [InlineData(PlantType.IFVStar)]
    [InlineData(PlantType.PortalPea)]
    [InlineData(PlantType.Nothing)]
    public void Basic_kinds_and_kinds_no_recipe_makes_do_not_split(PlantType kind)
    {
        Assert.False(MixData.TryGetDisMix(kind, out var parents));
        // On failure both parents hold the default value, which is a valid enum value and not a
        // sign of failure in itself; the bool decides.
        Assert.Equal(default, parents);
    }

    [Fact]
    public void Bucket_and_helmet_items_fuse_like_the_item_plants()
    {
        int fused = 0;
        foreach (var ((plant, item), result) in MixData.ItemRecipes)
        {
            // Only these two items have a plant form to compare with; the others are skipped and
            // sampled at the end.
            if (item is not (BucketType.Bucket or BucketType.Helmet))
            {
                continue;
            }
            var itemPlant = item == BucketType.Bucket ? PlantType.BucketPlant : PlantType.HelmetPlant;
            // The item plant has to be the second one, as an item is used on a standing plant; the
            // reverse is refused below.
            Assert.True(MixData.TryGetMix(plant, itemPlant, out var c, true), $"{plant} + {item}");
            Assert.Equal(result, c);
            Assert.False(MixData.TryGetMix(itemPlant, plant, out _, true));
            fused++;
        }
        // The count shows that the loop really compared something: 14 of the 27 item recipes are
        // for buckets and helmets. A new item recipe changes the totals here.
        Assert.Equal(14, fused);
        Assert.Equal(27, MixData.ItemRecipes.Count);
        // the other items make kinds that no fusion makes
        Assert.False(MixData.TryGetDisMix(PlantType.MachineNut, out _));
        Assert.False(MixData.TryGetDisMix(PlantType.JackboxPumpkin, out _));
    }

    [Fact]
    public void Entering_a_recipe_again_keeps_its_keys_and_parents()
    {
        // Copies are taken as lists, so the comparison covers the order of the entries as well as
        // their content.
        var keys = MixData._recipes.ToList();
        var parents = MixData._parentNodes.ToList();

        MixData.AddRecipe(PlantType.Peashooter, PlantType.CherryBomb, PlantType.Cherryshooter);
        // The parents are entered the other way round here. The stored pair must stay Peashooter
        // first, because a later entry may not replace the first one written.
        MixData.AddRecipe(PlantType.CherryBomb, PlantType.Peashooter, PlantType.Cherryshooter);
        MixData.AddOrderedRecipe(PlantType.Pumpkin, PlantType.TorchWood, PlantType.TorchPumpkin);

        Assert.Equal(keys, MixData._recipes.ToList());
        Assert.Equal(parents, MixData._parentNodes.ToList());
        Assert.Equal((PlantType.Peashooter, PlantType.CherryBomb), MixData._parentNodes[PlantType.Cherryshooter]);
        // Exactly two pairs make a Cherryshooter, one for each order, so entering them again added
        // none.
        Assert.Equal(2, MixData._recipes.Count(r => r.Value == PlantType.Cherryshooter));
    }

    [Fact]
    public void Building_the_tables_again_changes_nothing()
    {
        var recipes = MixData._recipes.ToList();
        var parents = MixData._parentNodes.ToList();
        // The inner lists are copied too. Keeping references would hide a rebuild that appends to
        // the same lists.
        var bases = MixData.BaseOfUltimatePlants.ToDictionary(b => b.Key, b => b.Value.ToList());
        var tree = PlantMixTreeManager.PlantMixTrees;
        // The capture has to start before the rebuild, so that a warning about repeated recipes
        // would be caught.
        using var log = new LogCapture();

        MixData.InitMixData();

        Assert.Equal(recipes, MixData._recipes.ToList());
        Assert.Equal(parents, MixData._parentNodes.ToList());
        Assert.Equal(bases.Count, MixData.BaseOfUltimatePlants.Count);
        // Compared key by key, so the order of the values within an entry matters but the order of
        // the keys does not.
        Assert.All(bases, b => Assert.Equal(b.Value, MixData.BaseOfUltimatePlants[b.Key]));
        // The same object must remain: building the recipes again may not replace the mix tree
        // that others already hold.
        Assert.Same(tree, PlantMixTreeManager.PlantMixTrees);
        Assert.Empty(log.Warnings);
    }
}
