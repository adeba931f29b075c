/*
 * Tests of how zombies meet the water on the river challenge. River enters the level, gives the
 * board its scene's real map, quiets and starts it, and checks the scene before handing the world
 * over. Each test then sets a zombie down just right of the water or of the bank and lets it walk
 * left.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>The river level's water and banks on its real map.</summary>
public class RiverTests
{
    const int RiverChallenge = 137;

    static GameWorld River()
    {
        var world = new GameWorld(37);
        SceneArt.Install();
        world.Tables().Art().Kinds();
        var board = world.Enter(LevelType.Challenge, RiverChallenge);
        board.boardMap.ChangeMap(MapData_cs.GetMap(board.sceneType, board)!);
        world.Quiet().Play();
        world.Step();
        Assert.Equal(SceneType.River, board.sceneType);
        return world;
    }

    [Fact]
    public void A_zombie_walking_into_the_deep_water_drowns_at_once_and_a_balloon_crosses()
    {
        using var world = River();
        // Both start 0.3 right of the last water column in the same row, so the only difference
        // between them is their kind.
        var walker = world.Zombie(2, Mouse.GetBoxXFromColumn(RiverArt.LastWaterColumn) + 0.3f);
        var balloon = world.Zombie(2, Mouse.GetBoxXFromColumn(RiverArt.LastWaterColumn) + 0.3f, kind: ZombieType.BalloonZombie);
        world.Run(1.5f);
        Assert.True(GameWorld.Gone(walker));
        Assert.False(GameWorld.Gone(balloon));
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 4 })]
    [InlineData(2, new[] { 0, 4 })]
    public void A_zombie_reaching_the_bank_goes_round_by_another_row(int row, int[] detours)
    {
        using var world = River();
        var walker = world.Zombie(row, Mouse.GetBoxXFromColumn(RiverArt.BankColumn + 1) + 0.4f);
        // A zombie that drowns also ends this wait, so the next line can tell a detour from a
        // death.
        world.RunUntil(() => walker.theZombieRow != row || GameWorld.Gone(walker), 30f, "the detour");
        Assert.False(GameWorld.Gone(walker));
        // The row number can change while the zombie is still walking over. A null targetCorner
        // marks the end of that walk, and the row is read only then.
        world.RunUntil(() => walker.targetCorner == null, 20f, "the new row");
        Assert.Contains(walker.theZombieRow, detours);
        Assert.Empty(world.Log.Errors);
    }
}
