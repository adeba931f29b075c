namespace Lawnguard.Tests.Lawn.Flies;

/// <summary>The little flies of a top-tier pumpkin on a drawn board: each live fly counts as a shot of the board.</summary>
public sealed class LittleFlyTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static List<UltimateLittleFly> Flies() => EngineObject.FindObjectsOfType<UltimateLittleFly>().Where(f => f.Exists()).ToList();

    [Fact]
    public void Three_flies_of_one_pumpkin_raise_the_shot_count_by_three_and_its_death_takes_the_three_off()
    {
        int before = world.Board.currentBulletNum;
        var pumpkin = world.Plant<UltimatePumpkin>(PlantType.UltimatePumpkin, 1, 2);
        world.Step();
        TravelMgr.Instance.GetUltiBuff(UltiBuff.三位一体, false);
        world.Step();
        Assert.Equal(3, Flies().Count);
        Assert.Equal(before + 3, world.Board.currentBulletNum);

        pumpkin.Die(Plant.DieReason.ByShovel);
        world.Step(2);

        Assert.Empty(Flies());
        Assert.Equal(before, world.Board.currentBulletNum);
        Assert.Empty(world.Log.Errors);
    }
}
