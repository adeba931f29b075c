/*
 * Plays catalogue recipes on a RecipeLawn and checks that each one fuses, is refused with its
 * rule's message, or, set the wrong way round, makes nothing. The lawn picks a board for the
 * recipe, PutStanding sets the first parent and PlantCard brings the second. PutStanding also
 * clears the message, the fusion list and the log, so it must come before the card; the later
 * checks then see only what followed it.
 */
namespace Lawnguard.Tests.Plants.Core;

/// <summary>
/// Every recipe of the catalogue made the way a player makes it: the standing parent on a board where it may
/// stand, the other parent planted onto it from a card, and the result living on for a few frames.
/// </summary>
public class EveryRecipeTests
{
    [Theory]
    [MemberData(nameof(EveryRecipeCases.Recipes), MemberType = typeof(EveryRecipeCases))]
    public void Every_recipe_fuses_into_its_result_or_is_refused_with_the_rule(string recipe, PlantType standing,
        PlantType used, PlantType result, RecipeBoard on)
    {
        using var lawn = new RecipeLawn(standing, result, on);
        var parents = lawn.PutStanding(standing, used, result);
        var before = lawn.Cell;

        var fused = lawn.PlantCard(used);

        // SuperChomper, for instance, must give the challenge message on a Plain board, while on
        // Unlocked the refusal is null and the fusion checks below run.
        if (EveryRecipeCases.Refusal(result, on) is { } refusal)
        {
            Assert.True(fused == null, recipe);
            Assert.Equal(refusal, RecipeLawn.Message);
            Assert.Equal(before, lawn.Cell);
            Assert.Empty(lawn.mixed);
            return;
        }
        Assert.True(fused != null, $"{recipe}: refused, \"{RecipeLawn.Message}\"");
        Assert.Equal(result, fused!.thePlantType);
        Assert.Equal((standing, used), (fused.firstParent, fused.secondParent));
        // The rolling giant nuts take no cell.
        Assert.Equal(!TypeMgr.BigNut(result), lawn.Cell.Contains(fused));
        // One lost parent is enough: a two-cell card or small companions put two or three plants
        // in the list.
        Assert.Contains(parents, p => !p.Exists() || p.dying);
        Assert.Equal(new object[] { fused }, lawn.mixed);

        lawn.Step(3);
        if (EveryRecipeCases.LeavesInItsPlace(result) is { } left)
        {
            Assert.Contains(lawn.Cell, p => p.thePlantType == left);
        }
        else
        {
            Assert.True(fused.Exists() && !fused.dying, $"{recipe}: the result is gone");
        }
        // Two seconds of its life, in which the bombs among the results go off.
        lawn.Step(120);
        var errors = lawn.Errors.ToList();
        Assert.True(errors.Count == 0, $"{recipe}: {string.Join(" | ", errors)}");
    }

    [Theory]
    [MemberData(nameof(EveryRecipeCases.OneWayRecipes), MemberType = typeof(EveryRecipeCases))]
    public void A_one_way_recipe_set_the_wrong_way_round_makes_nothing(string recipe, PlantType standing,
        PlantType used, PlantType result)
    {
        // Unlocked, so that a locked recipe cannot leave the fusion list empty for the wrong
        // reason.
        using var lawn = new RecipeLawn(standing, result, RecipeBoard.Unlocked);
        var parents = lawn.PutStanding(standing, used, result);

        lawn.PlantCard(used);

        Assert.True(lawn.mixed.Count == 0, recipe);
        Assert.All(parents, p => Assert.True(p.Exists() && !p.dying, recipe));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 20)]
    public void A_lunar_cabbage_fused_at_night_now_and_then_comes_out_red(bool night, int fewest, int most)
    {
        using var lawn = new RecipeLawn(PlantType.UltimateCabbage, PlantType.UltimateLunarCabbage, RecipeBoard.Unlocked,
            night);
        var made = new List<PlantType>();
        // Killing the result and stepping one frame clears the cell for the next of the 200
        // rounds.
        for (int i = 0; i < 200; i++)
        {
            lawn.PutStanding(PlantType.UltimateCabbage, PlantType.Plantern, PlantType.UltimateLunarCabbage);
            var fused = lawn.PlantCard(PlantType.Plantern);
            Assert.NotNull(fused);
            made.Add(fused.thePlantType);
            fused.Die(Lawnguard.Plant.DieReason.Default);
            lawn.Step();
        }

        var either = new[] { PlantType.UltimateLunarCabbage, PlantType.UltimateRedLunar };
        Assert.All(made, kind => Assert.Contains(kind, either));
        // By day the range 0 to 0 leaves only UltimateLunarCabbage; at night 1 to 20 of the 200
        // must be red.
        Assert.InRange(made.Count(kind => kind == PlantType.UltimateRedLunar), fewest, most);
    }
}
