namespace Lawnguard.Tests.Plants.Defence.Nuts;

/// <summary>
/// A magnet nut made by dropping a card on a day lawn in play, with a peashooter planted by card behind it: the
/// peas it catches circle it and are drawn on the free shots' layer, above every row, while peas in flight keep
/// their row's layer.
/// </summary>
public sealed class MagnetNutTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1279, 1);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static string Layer(Bullet b) => (b.sortingGroup ?? b.GetComponent<SortingGroup>())!.sortingLayerName;

    [Fact]
    public void Caught_peas_move_onto_their_own_drawing_layer()
    {
        var nut = Assert.IsType<MagnetNut>(world.MakeByCard(PlantType.MagnetNut, 4, Row));
        world.PlayCard(PlantType.Peashooter, 0, Row);
        world.Tough(Row, Mouse.GetBoxXFromColumn(9));

        string? flying = null;
        world.RunUntil(() =>
        {
            flying ??= world.BulletsOf(BulletType.Bullet_pea).Where(b => !nut.bullets.Contains(b)).Select(Layer).FirstOrDefault();
            return nut.bullets.Count >= 2;
        }, 10f, "two caught peas");

        Assert.Equal("bullet" + Row, flying);
        Assert.All(nut.bullets, b => Assert.Equal(MagnetNut.OrbitLayer, Layer(b)));
        Assert.Empty(world.Log.Errors);
    }
}
