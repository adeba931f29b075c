/*
 * Checks which fog blocks a light plant clears and how long a blow keeps the fog away. FogLevel()
 * enters the level, holds off waves and sky suns, and returns a world the caller must dispose. The
 * lighting tests compare cells gathered by Lit, while the blow test follows the x position of the
 * whole fog between BlownX and LawnX.
 */
using Lawnguard.Tests.Lawn.Grid;
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Fog;

/// <summary>The fog of a night pool level, entered as its level button enters it.</summary>
public class FogTests
{
    static (MenuWorld world, Board board, FogMgr fog) FogLevel()
    {
        var world = new MenuWorld(seed: 8);
        GameWorld.SkipLevelTutor();
        var board = GridItemTests.EnterLevel(world, 28);
        GameWorld.StatusIs(GameStatus.InGame);
        board.NextWaveIn(1e6f);
        board.SkySunFalls(false);
        Assert.NotNull(FogMgr.Instance);
        return (world, board, FogMgr.Instance!);
    }

    /// <summary>
    /// Blocks marked isOver are left out, and several fading blocks in one cell count as one entry.
    /// </summary>
    static HashSet<(int, int)> Lit(FogMgr fog) =>
        fog.fogList.Where(b => b.fading && !b.isOver).Select(b => (b.fogColumn, b.fogRow)).ToHashSet();

    [Fact]
    public void A_small_lantern_clears_only_the_cross_around_it_and_the_blocks_close_again_when_it_goes()
    {
        var (world, _, fog) = FogLevel();
        using var _w = world;
        var torch = world.Plant(PlantType.TorchWood, 5, 2);
        world.Step(2);
        // The fog starts at column 5, so of the cross only these four cells have fog to clear.
        Assert.Equal(new HashSet<(int, int)> { (5, 2), (6, 2), (5, 1), (5, 3) }, Lit(fog));

        // One block is held by reference through both fades: 1.1 s is enough for its alpha to go
        // from 1 to 0, and again for the way back.
        var block = fog.fogList.First(b => b.fogColumn == 5 && b.fogRow == 2 && !b.isOver);
        world.Run(1.1f);
        Assert.Equal(0f, block.spriteRenderer!.color.a);
        torch.Die(Plant.DieReason.Default);
        world.Step(2);
        Assert.Empty(Lit(fog));
        world.Run(1.1f);
        Assert.Equal(1f, block.spriteRenderer.color.a);
    }

    [Fact]
    public void A_lantern_lights_three_columns_along_its_row_band_and_two_columns_two_rows_off()
    {
        var (world, _, fog) = FogLevel();
        using var _w = world;
        world.Plant(PlantType.Plantern, 5, 2);
        world.Step(2);
        var lit = Lit(fog);
        Assert.Contains((8, 2), lit);
        // Three columns out is lit one row off, but two rows off the reach ends at column 7, so
        // (8, 4) stays dark; three rows off even the lantern's own column does.
        Assert.Contains((8, 3), lit);
        Assert.Contains((7, 4), lit);
        Assert.DoesNotContain((8, 4), lit);
        Assert.DoesNotContain((5, 5), lit);
        Assert.DoesNotContain(fog.fogList, b => b.fogColumn > FogMgr.LastLitColumn && b.fading);
    }

    [Fact]
    public void Two_blows_20_s_apart_keep_the_fog_off_until_30_s_after_the_second()
    {
        var (world, _, fog) = FogLevel();
        using var _w = world;
        fog.Blown();
        world.Run(2);
        Assert.Equal(FogMgr.BlownX, fog.transform.position.X, 2);
        world.Run(18);
        fog.Blown();
        // The second blow came at 20 s, so this is 49.5 s. The first blow alone would have run out
        // at 30 s; the fog still being off shows the wait was restarted.
        world.Run(29.5f);
        Assert.Equal(FogMgr.BlownX, fog.transform.position.X, 2);
        world.Run(1);
        Assert.True(fog.transform.position.X < FogMgr.BlownX);
        // Twelve more seconds cover the fog's drift back to its place over the lawn.
        world.Run(12);
        Assert.Equal(FogMgr.LawnX, fog.transform.position.X, 2);
    }
}
