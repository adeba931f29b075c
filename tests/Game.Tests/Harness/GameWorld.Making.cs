namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

public partial class GameWorld
{
    /// <summary>
    /// A kind made as a player makes it: a fused kind from its first recipe (its standing parent set down, three of
    /// it for a small kind's top tier, the other planted onto it by card rules), a basic kind or any other kind from its card. Every level's cards are open.
    /// A card dropped on an empty pumpkin or pot only plants in it, so their fusions are made as the game makes them:
    /// the pumpkin or pot first holds a plant the card does not fuse with, and the card then fuses with the holder.
    /// </summary>
    public Plant MakeAsPlayer(PlantType kind, int column, int row)
    {
        MixData.InitMixData();
        Array.Fill(GameAPP.clgLevelCompleted, true);
        TravelMgr.ulockedPlants_temp.Add(kind);
        var recipe = MixData._recipes.FirstOrDefault(r => r.Value == kind);
        // A basic kind always has its card, though a fusion may give one back.
        if (recipe.Value != kind || kind <= LastBasicKind)
        {
            var planted = TryPlant(kind, column, row, free: false);
            Assert.True(planted != null, $"{kind}: the card was refused, \"{Message}\"");
            return planted!;
        }
        var (standing, used) = recipe.Key;
        // Small kinds fuse into a top tier three to a cell.
        int copies = Lawnguard.Tests.Plants.Core.EveryRecipeCases.SmallCompanion(kind) == standing ? 3 : 1;
        if (TypeMgr.IsPumpkin(standing) && Board.GetBoxType(column, row) == BoxType.Water)
        {
            Plant(PlantType.LilyPad, column, row);
        }
        for (int i = 0; i < copies; i++)
        {
            Plant(standing, column, row);
        }
        if ((TypeMgr.IsPumpkin(standing) && !TypeMgr.IsPumpkin(used)) || (TypeMgr.IsPot(standing) && !TypeMgr.IsPot(used)))
        {
            var filler = s_pumpkinFillers.First(f => f != used && !MixData.TryGetMix(f, used, out _, true));
            Plant(filler, column, row);
        }
        var fused = TryPlant(used, column, row, free: false);
        Assert.True(fused != null, $"{standing} + {used}: refused, \"{Message}\"");
        Assert.Equal(kind, fused!.thePlantType);
        return fused;
    }

    const PlantType LastBasicKind = PlantType.Thorns;

    /// <summary>The kinds of a table of cases, one theory case each.</summary>
    public static TheoryData<PlantType> CasesOf<T>(IReadOnlyDictionary<PlantType, T> table)
    {
        var data = new TheoryData<PlantType>();
        foreach (var kind in table.Keys)
        {
            data.Add(kind);
        }
        return data;
    }

    // Plants a pumpkin or pot may hold while a card fuses with the holder itself; the first one the card does not fuse with
    // is used.
    static readonly PlantType[] s_pumpkinFillers =
    {
        PlantType.Marigold, PlantType.Garlic, PlantType.SunFlower, PlantType.Peashooter, PlantType.WallNut,
        PlantType.Umbrellaleaf, PlantType.TorchWood, PlantType.Plantern, PlantType.StarFruit, PlantType.Cactus,
        PlantType.Cornpult, PlantType.Chomper, PlantType.Squash, PlantType.GatlingPea, PlantType.TwinFlower,
    };
}
