namespace Lawnguard.Tests.Plants.Attack.Ground;

/// <summary>The golden three-way torch's coins on a real lawn: every coin of a volley reaches a zombie and pays.</summary>
public sealed class GoldTorchCoinsTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(4021, 1);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_silver_coins_weave_out_and_back_and_hit_a_zombie_of_the_torchs_row_with_the_gold_one()
    {
        const int row = 2;
        world.MakeByCard(PlantType.GoldThreeTorch, 2, row);
        world.MakeByCard(PlantType.Peashooter, 0, row);
        var zombie = world.Tough(row, 7.5f);
        var purse = world.Board.boardPurse;
        int money = purse.theMoney;

        world.RunUntil(() => zombie.theHealth < 100000, 6f, "the first coins");
        world.Step(3);

        // The pea of 20 became a gold coin of 20 and two silver coins of 10, each paying as it hits.
        Assert.Equal(100000 - 40, zombie.theHealth);
        Assert.Equal(money + 30 + 10 + 10, purse.theMoney);
    }
}
