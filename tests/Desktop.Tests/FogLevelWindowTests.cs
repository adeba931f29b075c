/*
 * Sets up a crowded night fog lawn, lets it play for three seconds and checks what the fog, the
 * lantern and the blast have done. Two vases are placed at different distances from the lantern,
 * so that one must show its content and the other must not. The checks read the board's grid items
 * and the fog blocks, and a captured frame is then saved as a picture.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night fog level in the window: graves rising in the fog, vases, a lantern clearing the fog and showing what a
/// vase holds, and a crater a blast left.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FogLevelWindowTests
{
    readonly WindowFixture _window;

    public FogLevelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Graves_vases_a_lantern_and_a_crater_on_a_fog_lawn_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 77, "fog");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        UIMgr.EnterGame(LevelType.Advanture, 28, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game);

        var board = Board.Instance!;
        // Puts the next wave about a million seconds off, so none arrives during the three seconds
        // of play.
        board.boardWaves.timeUntilNextWave = 1e6f;
        for (int i = 0; i < 3; i++)
        {
            // Called three times, and the exact count of three graves is checked below, so another
            // grave on this lawn would fail the test.
            board.boardMap.SupplyGrave();
        }
        // Stands one column and one row from the lantern at 6, 0, within its light. The second
        // vase at 4, 4 is four rows away from it and must stay dark.
        var vase = (ScaryPot)GridItem.SetGridItem(Board.Instance, 7, 1, GridItemType.ScaryPot_zombie)!;
        vase.theZombieType = ZombieType.ConeZombie;
        var hidden = (ScaryPot)GridItem.SetGridItem(Board.Instance, 4, 4, GridItemType.ScaryPot_plant)!;
        hidden.thePlantType = PlantType.Peashooter;
        GridItem.SetGridItem(Board.Instance, 1, 5, GridItemType.ScaryPot_obsidian);
        Board.Instance!.createPlant.SetPlant(6, 0, PlantType.Plantern, isFreeSet: true);
        // The blast at 2, 4 leaves the crater looked for below, on a cell that none of the vases
        // uses.
        board.boardAction.SetDoom(2, 4, true, false, default, 1800, 0, null, true, PlantType.DoomShroom);
        float until = Time.time + 3f;
        game.RunUntil(() => Time.time >= until, 5000, "3 s of play");

        Assert.True(vase.iconSprite!.enabled, "the lantern shows the vase's zombie");
        Assert.False(hidden.iconSprite!.enabled, "a vase far from the lantern keeps its secret");
        Assert.Contains(board.griditemArray, i => i is Crater);
        Assert.Equal(3, board.griditemArray.Count(i => i is Grave));
        Assert.Contains(FogMgr.Instance!.fogList, b => b.fading);

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "fog-level-window.png");
        // Saves the very pixels captured above, with the size that came with them.
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
