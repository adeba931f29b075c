namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>
/// The split peas and the split puff made by dropping a card on a day lawn in play, with a zombie behind them and
/// one ahead: the backward shots leave from the back head, behind the plant at head height, and the forward ones
/// from the front.
/// </summary>
public sealed class SplitHeadTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1090, 1);

    public void Dispose() => world.Dispose();

    const int Column = 4, Row = 2;

    [Theory]
    [InlineData(PlantType.SplitPea)]
    [InlineData(PlantType.SnowSplit)]
    [InlineData(PlantType.HypnoSplit)]
    [InlineData(PlantType.UltimateGarlicSplit)]
    [InlineData(PlantType.SplitPuff)]
    public void Backward_shots_leave_from_the_back_head_and_forward_ones_from_the_front(PlantType kind)
    {
        var plant = world.MakeByCard(kind, Column, Row);
        world.Tough(Row, Mouse.GetBoxXFromColumn(1));
        world.Tough(Row, Mouse.GetBoxXFromColumn(8));
        // Where each shot of the plant is first seen, and which way it flies.
        var starts = new Dictionary<Bullet, (Vector3 at, bool back)>();
        world.RunUntil(() =>
        {
            foreach (var b in world.Bullets)
            {
                if (b.fromType != PlantType.Nothing && b.fromType != kind || starts.ContainsKey(b))
                {
                    continue;
                }
                bool back = b.moveWay == BulletMoveWay.Split_left || b.moveWay == BulletMoveWay.Convolute && b.Vx < 0f
                    || b.GetComponent<Rigidbody2D>()?.velocity.X < 0f;
                starts[b] = (b.transform.position, back);
            }
            return starts.Values.Any(s => s.back) && starts.Values.Any(s => !s.back);
        }, 8f, "shots both ways");

        float x = plant.transform.position.X, foot = plant.FootPoint.Y;
        Assert.All(starts.Values.Where(s => s.back), s =>
        {
            Assert.True(s.at.X < x - 0.15f, $"a backward shot left from x {s.at.X}, the plant stands at {x}");
            Assert.True(s.at.Y > foot + 0.2f, $"a backward shot left from y {s.at.Y}, the plant's foot is at {foot}");
        });
        Assert.All(starts.Values.Where(s => !s.back), s => Assert.True(s.at.X > x, $"a forward shot left from x {s.at.X}"));
        Assert.Empty(world.Log.Errors);
    }
}
