/*
 * Plays the 2048 level with key presses and reads the result from the plants on the lawn. A tile
 * is a plant whose maximum health is the tile's value, so Tile writes that field and Row reads it
 * back. Tests that need a known position call Level, then Clear, then Tile, and wait for
 * isAnimating to end after a push.
 */
namespace Lawnguard.Tests.Minigames.Game2048;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>Challenge 135: the pea tiles pushed by W, A, S and D on the lawn's 5 × 5 square.</summary>
public sealed class Game2048Tests : IDisposable
{
    readonly GameWorld world = new GameWorld(2048).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    Game2048Manager Level()
    {
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.Game2048);
        world.Quiet().Play();
        world.NewHud();
        world.Step(2);
        return Assert.IsType<Game2048Manager>(Game2048Manager.Instance);
    }

    void Clear()
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.Default);
        }
        // The frame lets the dead plants leave their cells before new tiles are set there.
        world.Step();
    }

    void Tile(int value, int column, int row)
    {
        // The route holds one plant per doubling, starting at 2: value 2 gives index 0, 4 gives 1
        // and 1024 gives 9. The value must be a power of two, 2 or more.
        int step = (int)Math.Log2(value) - 1;
        var plant = world.Plants.SetPlant(column, row, Game2048Manager.UpgradeRoute[step], null, default, true, false)!;
        plant.thePlantMaxHealth = value;
        plant.thePlantHealth = value;
    }

    /// <summary>
    /// Reads the row's five cells from left to right; an empty cell or a dying plant counts as 0.
    /// </summary>
    static int[] Row(int row) => Enumerable.Range(0, 5)
        .Select(c => Lawnf.Get1x1Plants(c, row).FirstOrDefault(p => !p.dying)?.thePlantMaxHealth ?? 0).ToArray();

    [Fact]
    public void The_square_is_five_by_five_with_two_tiles_of_two_or_four()
    {
        var manager = Level();
        Assert.Equal(5, manager.range);
        var tiles = Lawnf.GetAllPlants();
        Assert.Equal(2, tiles.Count);
        Assert.All(tiles, t => Assert.Contains((t.thePlantType, t.thePlantMaxHealth), new[] { (P.Peashooter, 2), (P.Cherryshooter, 4) }));
        Assert.All(tiles, t => Assert.True(t.thePlantColumn < 5));
    }

    /// <summary>
    /// Fusing runs from the left. In 2 2 4 the first pair makes 4, which then takes the next 4 and
    /// makes 8. In 4 2 2 the new 4 does not fuse back into the 4 on its left. In 2 4 nothing moves,
    /// so no tile is added.
    /// </summary>
    public static TheoryData<int[], int[], bool> LeftRows => new()
    {
        { new[] { 2, 2, 2 }, new[] { 4, 2, 0, 0, 0 }, true },
        { new[] { 2, 2, 4 }, new[] { 8, 0, 0, 0, 0 }, true },
        { new[] { 4, 2, 2 }, new[] { 4, 4, 0, 0, 0 }, true },
        { new[] { 2, 4 }, new[] { 2, 4, 0, 0, 0 }, false },
    };

    [Theory]
    [MemberData(nameof(LeftRows))]
    public void A_push_to_the_left_fuses_each_pair_once_and_a_new_tile_follows_only_a_change(int[] row, int[] after, bool newTile)
    {
        var manager = Level();
        Clear();
        for (int c = 0; c < row.Length; c++)
        {
            Tile(row[c], c, 2);
        }
        world.Tap(KeyCode.A);
        Assert.True(world.StepUntil(() => !manager.isAnimating, 3));
        world.Step();
        Assert.Equal(after, Row(2));
        int others = Lawnf.GetAllPlants().Count(p => !p.dying && p.thePlantRow != 2);
        int extraInRow = Row(2).Count(v => v > 0) - after.Count(v => v > 0);
        Assert.Equal(newTile ? 1 : 0, others + extraInRow);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Keys_play_until_an_eight_is_fused()
    {
        var manager = Level();
        var keys = new[] { KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.W };
        // The pushes go round the four keys and stop at the first 8, or after 200 tries, when the
        // check below fails.
        for (int i = 0; i < 200 && !Lawnf.GetAllPlants().Any(p => p.thePlantMaxHealth >= 8); i++)
        {
            world.Tap(keys[i % keys.Length]);
            world.StepUntil(() => !manager.isAnimating, 3);
        }
        Assert.Contains(Lawnf.GetAllPlants(), p => p.thePlantType == P.SnowPeaShooter && p.thePlantMaxHealth == 8);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_fusion_that_reaches_2048_drops_one_trophy()
    {
        var manager = Level();
        Clear();
        Tile(1024, 0, 0);
        Tile(1024, 1, 0);
        world.Tap(KeyCode.A);
        world.StepUntil(() => !manager.isAnimating, 3);
        Assert.True(manager.over);
        Assert.True(world.Board.boardTag.disableSummonZombie);
        Assert.Single(world.Board.GetComponentsInChildren<PrizeMgr>());
    }
}
