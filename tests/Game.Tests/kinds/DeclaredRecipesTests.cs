namespace Lawnguard.Tests.Kinds;

using Plant = Lawnguard.Plant;

/// <summary>
/// Each fusion recipe is declared on the class of the kind it makes, with the key that places it, and the recipe
/// table is entered from the declarations in key order. The list the game had written out in one place is kept here
/// as it was, so a recipe lost, changed or put out of its place shows as the entry where the two part.
/// </summary>
public sealed partial class DeclaredRecipesTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2024).Recipes();

    public void Dispose() => world.Dispose();

    /// <summary>The keys the written list entered, one by one: each row as written, then swapped unless it fuses in order.</summary>
    static List<(PlantType first, PlantType second, PlantType makes)> WrittenEntries()
    {
        var entries = new List<(PlantType, PlantType, PlantType)>();
        for (var i = 0; i < s_writtenRecipes.Length; i++)
        {
            if (i == RowsBeforeTheItemRecipes)
            {
                entries.AddRange(s_writtenItemEntries);
            }
            var (first, second, makes, inOrder) = s_writtenRecipes[i];
            entries.Add((first, second, makes));
            if (!inOrder)
            {
                entries.Add((second, first, makes));
            }
        }
        return entries;
    }

    [Fact]
    public void The_declared_recipes_enter_the_keys_the_written_list_entered_one_for_one()
    {
        var written = WrittenEntries();
        var declared = MixData.Entries(KindFacts.Recipes).ToList();
        var parting = Enumerable.Range(0, Math.Min(written.Count, declared.Count)).FirstOrDefault(i => written[i] != declared[i], -1);
        Assert.True(parting < 0, parting < 0 ? "" : $"entry {parting}: declared {declared[parting]}, written {written[parting]}");
        Assert.Equal(written.Count, declared.Count);
    }

    [Fact]
    public void The_game_holds_the_recipe_and_split_tables_the_written_list_made_in_their_order()
    {
        // What entering the written list made: the last result of a key in the place of its first entry, and the
        // first recipe of each fused kind as the pair it splits back into.
        var recipes = new OrderedDictionary<(PlantType, PlantType), PlantType>();
        var parents = new OrderedDictionary<PlantType, (PlantType, PlantType)>();
        foreach (var (first, second, makes) in WrittenEntries())
        {
            recipes[(first, second)] = makes;
            if (!Lawnf.IsBasicPlant(makes))
            {
                parents.TryAdd(makes, (first, second));
            }
        }
        Assert.Equal(recipes.ToList(), MixData._recipes.ToList());
        Assert.Equal(parents.ToList(), MixData._parentNodes.ToList());
        Assert.Equal(recipes.ToList(), MixData._recipes_random.ToList());
    }

    [MixRecipe(PlantType.Peashooter, PlantType.Garlic, PlantType.Garlic, 61)]
    [PlantKind(PlantType.GarlicPea)]
    sealed class RecipeOfAnotherKind : Plant;

    [MixRecipe(PlantType.GarlicPea, PlantType.Garlic, PlantType.Peashooter, 10010)]
    [PlantKind(PlantType.GarlicPea)]
    sealed class RecipeOnATakenKey : Plant;

    [MixRecipe(PlantType.GarlicPea, PlantType.Garlic, PlantType.Peashooter, 61)]
    sealed class RecipeWithoutKinds : Plant;

    public static TheoryData<Type, string> WrongRecipes => new()
    {
        { typeof(RecipeOfAnotherKind), "a kind it does not serve" },
        { typeof(RecipeOnATakenKey), "the key of a recipe of HypnoEmperor in HyponoEmperor" },
        { typeof(RecipeWithoutKinds), "a kind it does not serve" },
    };

    [Theory]
    [MemberData(nameof(WrongRecipes))]
    public void A_recipe_of_a_kind_the_class_does_not_serve_or_on_a_taken_key_is_an_error_that_names_the_class(Type type, string what)
    {
        var types = typeof(Plant).Assembly.GetTypes().Append(type);
        var error = Assert.Throws<InvalidOperationException>(() => KindFacts.ReadRecipes(types));
        Assert.Contains(type.Name, error.Message);
        Assert.Contains(what, error.Message);
    }
}
