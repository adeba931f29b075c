/*
 * Plays fusing cards onto a still board that allows all travel plants, and checks both what a
 * successful fusion yields and what a refused one leaves behind. The tests stand plants up
 * directly with `world.Plant`, then play the card through `TryPlant`, which gives null on refusal
 * and leaves its reason in `GameWorld.Message`. One test fuses up to a lawn-wide cap and then past
 * it; the other is refused first and succeeds once a third companion stands in the cell.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>Fusions whose result the lawn holds only so many of, or only over the small plants it grows from.</summary>
public sealed class FusionLimitsTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    // The top results are Travel plants, which only a board that allows them all fuses freely.
    public FusionLimitsTests() => world.StillBoard(setUp: b => b.SetFlags(f => f with { enableAllTravelPlant = true }));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(PlantType.UltimateGatling, PlantType.Blover, PlantType.UltimateGatlingBlover, 2, 0, "究极浮空樱桃机枪数量已达上限")]
    [InlineData(PlantType.SmallPuff, PlantType.UltimateJalapeno, PlantType.UltimateJalaPuff, 1, 2, "究极黑曜石辣椒数量已达上限")]
    public void A_capped_result_fuses_until_the_lawn_holds_its_cap_and_then_is_refused(
        PlantType standing, PlantType used, PlantType result, int perRow, int extra, string message)
    {
        // The cap grows with the number of rows: on a five-row lawn the cases give 2 × 5 + 0 = 10
        // and 1 × 5 + 2 = 7.
        int cap = perRow * world.Board.rowNum + extra;
        // Stops one short of the cap, so the first fusion below fills the last place. Filling
        // starts at column 5 to keep column 1 free for the two standing plants.
        for (int i = 0; i < cap - 1; i++)
        {
            world.Plant(result, 5 + i / world.Board.rowNum, i % world.Board.rowNum);
        }
        world.Plant(standing, 1, 1);
        world.Plant(standing, 1, 3);

        Assert.Equal(result, world.TryPlant(used, 1, 1, free: false)?.thePlantType);
        Assert.Null(world.TryPlant(used, 1, 3, free: false));

        Assert.Equal(message, GameWorld.Message);
        // The refusal must not use up the plant that was to be fused.
        Assert.Equal(new[] { standing }, GameWorld.Cell(1, 3).Select(p => p.thePlantType));
    }

    [Theory]
    [InlineData(PlantType.UltimateMelonPuff, PlantType.Melonpult, PlantType.UltimateMelon, "需要3个小究级投手")]
    [InlineData(PlantType.IronPuff, PlantType.Magnetshroom, PlantType.IFVIronPuff, "需要3个小铁豆")]
    [InlineData(PlantType.CornPuff, PlantType.PortalCorn, PlantType.UltimateCorn, "需要3个小玉米")]
    [InlineData(PlantType.SmallPuff, PlantType.SniperPea, PlantType.SniperPuff, "需要3个小喷菇")]
    public void A_top_result_needs_three_small_companions_and_uses_them_all_up(
        PlantType small, PlantType used, PlantType result, string message)
    {
        // The companions share one cell, and two of them are one too few.
        world.Plant(small, 2, 2);
        world.Plant(small, 2, 2);

        Assert.Null(world.TryPlant(used, 2, 2, free: false));
        Assert.Equal(message, GameWorld.Message);
        Assert.Equal(new[] { small, small }, GameWorld.Cell(2, 2).Select(p => p.thePlantType));

        world.Plant(small, 2, 2);
        Assert.Equal(result, world.TryPlant(used, 2, 2, free: false)?.thePlantType);
        // A frame passes before the check, which also accepts a companion that is still listed but
        // dying.
        world.Step();
        Assert.DoesNotContain(GameWorld.Cell(2, 2), p => p.thePlantType == small && p.Exists() && !p.dying);
    }
}
