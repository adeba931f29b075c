namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

public partial class GameWorld
{
    /// <summary>
    /// A kind made as a player makes it: a fused kind from its first recipe (its standing parent set down, three of
    /// it for a small kind's top tier, the other planted onto it by card rules), any other kind from its card. Every level's cards are open.
    /// </summary>
    public Plant MakeAsPlayer(PlantType kind, int column, int row)
    {
        MixData.InitMixData();
        Array.Fill(GameAPP.clgLevelCompleted, true);
        TravelMgr.ulockedPlants_temp.Add(kind);
        var recipe = MixData._recipes.FirstOrDefault(r => r.Value == kind);
        if (recipe.Value != kind)
        {
            var planted = TryPlant(kind, column, row, free: false);
            Assert.True(planted != null, $"{kind}: the card was refused, \"{Message}\"");
            return planted!;
        }
        var (standing, used) = recipe.Key;
        // Small kinds fuse into a top tier three to a cell.
        int copies = Lawnguard.Tests.Plants.Core.EveryRecipeCases.SmallCompanion(kind) == standing ? 3 : 1;
        for (int i = 0; i < copies; i++)
        {
            Plant(standing, column, row);
        }
        var fused = TryPlant(used, column, row, free: false);
        Assert.True(fused != null, $"{standing} + {used}: refused, \"{Message}\"");
        Assert.Equal(kind, fused!.thePlantType);
        return fused;
    }
}
