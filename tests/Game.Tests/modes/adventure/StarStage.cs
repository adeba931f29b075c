namespace Lawnguard.Tests.Modes.Adventure;

using Plant = Lawnguard.Plant;

/// <summary>
/// A star-adventure stage in the booted game, its board made the way a level makes it. The record
/// (<see cref="AdvantureConfig.data"/>) is the test's to fill between the world's making and <see cref="EnterStage"/>.
/// </summary>
static class StarStage
{
    /// <summary>The booted game, with the lessons switched off.</summary>
    public static MenuWorld World()
    {
        var world = new MenuWorld();
        GameWorld.SkipLevelTutor();
        return world;
    }

    public static string Toast => InGameText.OnScreen.textMesh!.text;

    /// <summary>Makes the stage's board; it is created and set up, its first frame has not run.</summary>
    public static MenuWorld EnterStage(this MenuWorld world, AdvantureLevel level)
    {
        world.NewBoard(LevelType.StarAdvanture, (int)level);
        return world;
    }

    /// <summary>Runs the first frame, then plays with nothing arriving on its own.</summary>
    public static MenuWorld PlayStage(this MenuWorld world)
    {
        world.Step();
        // No wave is ever due, so the level is not won by an empty wave table.
        world.Calm(maxWave: 100).Play();
        world.Step();
        return world;
    }

    /// <summary>Plants <paramref name="count"/> of a kind, row by row from the left.</summary>
    public static List<Plant> PlantRows(this MenuWorld world, PlantType kind, int count, int firstColumn = 1) =>
        Enumerable.Range(0, count).Select(i => world.Plant(kind, firstColumn + i / 5, i % 5)).ToList();

    /// <summary>
    /// A player who has won every campaign level goes from the title through the scene map of the level's scene to
    /// its button, picks <paramref name="seeds"/> in the chooser and starts; nothing arrives on its own.
    /// </summary>
    public static Board EnterFromMap(this MenuWorld world, AdvantureLevel level, params PlantType[] seeds)
    {
        for (int n = 1; n <= (int)AdvantureLevel.Snow_sub6; n++)
        {
            AdvantureConfig.data.levelCompleted.Add((AdvantureLevel)n);
        }
        AdvantureMenu.lastSceneType = AdvantureMenu.Scenes[((int)level - 1) / 12];
        world.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        world.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        world.Step();
        world.Click(map, AdvantureMenu.ButtonPath(level));
        var board = world.StartFromChooser(seeds);
        board.NextWaveIn(1e6f);
        return board;
    }
}
