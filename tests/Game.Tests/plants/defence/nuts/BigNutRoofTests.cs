namespace Lawnguard.Tests.Plants.Defence.Nuts;

/// <summary>
/// A big wall-nut played by card on the roof rolls up the roof's slope and across its flat part with its foot on
/// the roof all the way.
/// </summary>
public sealed class BigNutRoofTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(255, 37);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    [Fact]
    public void A_rolling_big_nut_follows_the_slope_of_the_roof()
    {
        Assert.True(world.Board.boardTag.isRoof);
        // The roof levels start with pots on their first columns.
        Assert.Contains(GameWorld.Cell(0, Row), p => p.thePlantType == PlantType.Pot);
        world.RecordFactories();
        Assert.Equal(1, world.PlayCard(PlantType.BigWallNut, 0, Row).usedTimes);
        // A rolling ball leaves the lists of standing plants; the factory made it.
        var nut = Assert.IsType<BigWallNut>(Assert.Single(world.Created));

        // Frame by frame up the slope (it rises 0.22 for each unit it rolls) and on over the flat roof.
        float startY = nut.FootPoint.Y, worst = 0f;
        world.RunUntil(() =>
        {
            var foot = nut.FootPoint;
            worst = MathF.Max(worst, MathF.Abs(foot.Y - Mouse.GetLandY(foot.X, Row)));
            return foot.X > 3f;
        }, 20f, "the roll over the ridge");
        Assert.True(worst < 0.05f, $"the nut left the roof by {worst}");
        Assert.True(nut.FootPoint.Y > startY + 1f, $"it rose from {startY} to {nut.FootPoint.Y}");
        Assert.Empty(world.Log.Errors);
    }
}
