namespace Lawnguard.Tests.Plants.Defence.Nuts;

/// <summary>
/// The sea nut made as a player makes it on a pool lawn in play: a wall-nut card dropped on a sea-shroom in the
/// water fuses them, and the nut grows and then rolls down its water row into a zombie.
/// </summary>
public sealed class SeaNutPoolTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1293).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sea_nut_fused_in_the_water_grows_and_rolls_into_a_zombie()
    {
        world.Enter(LevelType.Advanture, 25);
        world.Quiet().Play();
        world.Step();
        int row = Enumerable.Range(0, board.rowNum).First(r => board.GetBoxType(2, r) == BoxType.Water);
        var nut = Assert.IsType<SeaNut>(world.MakeAsPlayer(PlantType.SeaNut, 2, row));
        int max = nut.thePlantMaxHealth;
        world.Run(SeaNut.GrowSeconds + 0.2f);
        Assert.Equal(max + SeaNut.Growth, nut.thePlantMaxHealth);

        var zombie = world.Tough(row, Mouse.GetBoxXFromColumn(7));
        world.RunUntil(() => nut.Rolling, 2 * SeaNut.GrowSeconds + 0.5f, "the roll");
        world.RunUntil(() => zombie.theHealth < 100000, 10f, "the roll reaching the zombie");
        Assert.Empty(world.Log.Errors);
    }
}
