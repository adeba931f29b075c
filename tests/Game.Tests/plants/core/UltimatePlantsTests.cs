/*
 * Checks the table that gives each top-tier plant the list of base plants it is made from. The
 * expected lists are written as short text and expanded by Kinds, then compared with the table
 * that the world fills when it loads the recipes.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class UltimatePlantsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2024).Recipes();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_top_tier_kind_and_alternate_form_has_its_base_plants()
    {
        // The exact count catches a kind gained or lost by accident, and must be changed along
        // with the table; the two kinds below must stay without an entry.
        Assert.Equal(89, MixData.BaseOfUltimatePlants.Count);
        Assert.False(MixData.BaseOfUltimatePlants.ContainsKey(PlantType.UltimateFly));
        Assert.False(MixData.BaseOfUltimatePlants.ContainsKey(PlantType.AshThreePeater));
    }

    [Theory]
    // written lists, four of them lengthened after the alternate forms copied them
    [InlineData(PlantType.HypnoEmperor, "HypnoShroom*2")]
    [InlineData(PlantType.UltimateGatling, "Peashooter*5 CherryBomb*3")]
    [InlineData(PlantType.EmeraldUmbrella, "Umbrellaleaf Marigold Garlic Cabbagepult Umbrellaleaf")]
    [InlineData(PlantType.UltimateSnowGatlingPuff, "Peashooter*5 IceShroom SmallPuff")]
    [InlineData(PlantType.UltimateSpring, "FumeShroom Magnetshroom HelmetPlant Melonpult Jalapeno BucketPlant")]
    // alternate forms: the source's written list and the parent the form adds to it
    [InlineData(PlantType.HypnoQueen, "HypnoShroom*2 CherryBomb")]
    [InlineData(PlantType.RedEmeraldUmbrella, "Umbrellaleaf Marigold Garlic Cabbagepult Melonpult Umbrellaleaf")]
    [InlineData(PlantType.UltimateGatlingBlover, "Peashooter*5 CherryBomb*2 Blover CherryBomb")]
    [InlineData(PlantType.UltimateSunGatlingPuff, "Peashooter*5 IceShroom SunFlower SmallPuff")]
    [InlineData(PlantType.UltimateGarlicSplit, "Peashooter*3 Plantern PortalPea Garlic")]
    [InlineData(PlantType.UltimateDoomScaredy, "Peashooter*4 DoomShroom*2 ScaredyShroom")]
    // forms no recipe makes from their source: a plain copy, or the kinds added at the end
    [InlineData(PlantType.SolarLily, "SunFlower Marigold Pot")]
    [InlineData(PlantType.UltimatePortalSniper, "Peashooter*5 BucketPlant HelmetPlant")]
    [InlineData(PlantType.IFVStar, "Pumpkin Magnetshroom*2 StarFruit")]
    [InlineData(PlantType.UltimateJalaNut, "WallNut SunFlower WallNut*2 Jalapeno")]
    public void Base_plant_lists(PlantType kind, string basePlants)
    {
        // Order and repeats both count: "CherryBomb*2 Blover CherryBomb" differs from
        // "CherryBomb*3 Blover". A kind missing from the table throws here.
        Assert.Equal(Kinds(basePlants), MixData.BaseOfUltimatePlants[kind]);
    }

    /// <summary>Kinds written as "Peashooter*4 DoomShroom".</summary>
    static List<PlantType> Kinds(string text)
    {
        var kinds = new List<PlantType>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split('*');
            // A word without a star stands for one plant, so "CherryBomb*2 Blover" becomes
            // CherryBomb, CherryBomb, Blover. A misspelt name makes Enum.Parse throw, so it can't
            // pass unnoticed.
            int count = parts.Length > 1 ? int.Parse(parts[1]) : 1;
            kinds.AddRange(Enumerable.Repeat(Enum.Parse<PlantType>(parts[0]), count));
        }
        return kinds;
    }
}
