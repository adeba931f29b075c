namespace Lawnguard.Tests.Plants.Attack.Ground;

/// <summary>
/// The super caltrop made by dropping a card on a day lawn in play: while the slide buff is held, a zombie standing
/// on it slides right by 0.3 a second between its strikes; without the buff it slides nowhere.
/// </summary>
public sealed class SuperCaltropSlideTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(970, 1);

    public void Dispose() => world.Dispose();

    const int Column = 4, Row = 2;

    [Theory]
    [InlineData(false, ZombieType.NormalZombie, 0f)]
    [InlineData(true, ZombieType.NormalZombie, SuperCaltrop.SlideSpeed)]
    [InlineData(true, ZombieType.ConeZombie, SuperCaltrop.SlideSpeed)]
    public void With_the_slide_buff_a_zombie_touching_it_slides_right(bool buff, ZombieType kind, float speed)
    {
        if (buff)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.滑滑梯);
        }
        var caltrop = world.MakeByCard(PlantType.SuperCaltrop, Column, Row);
        var zombie = world.ZombieAt(caltrop, Row, 0.1f, kind);
        zombie.SetFullHealth(10_000_000);
        world.Step();

        // The slide, frame by frame; a strike's knock-back is a jump of its own and is left out.
        float slid = 0f, x = zombie.FootPoint.X;
        for (int i = 0; i < 50; i++)
        {
            world.Step();
            float dx = zombie.FootPoint.X - x;
            x = zombie.FootPoint.X;
            if (dx < SuperCaltrop.KnockBackDistance / 2)
            {
                slid += dx;
            }
        }
        Assert.InRange(slid, speed - 0.03f, speed + 0.03f);
        Assert.Empty(world.Log.Errors);
    }
}
