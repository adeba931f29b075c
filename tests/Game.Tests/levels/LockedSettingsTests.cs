/*
 * Checks that a level can hold its own difficulty and speed while the player's choice survives in
 * the save file and returns when the board goes. Each test boots a menu scene, sets the player's
 * values, enters a level and steps frames, because the hold and its release are seen only after a
 * step.
 */
namespace Lawnguard.Tests.Levels;

public sealed class LockedSettingsTests : IDisposable
{
    // The level entered here must not shape the boards of later tests.
    public void Dispose() => GameBoot.ResetTables();

    // Levels that play at their own difficulty or speed: the cursed Travel run, a skin level, the match-3 level.
    [Theory]
    [InlineData(LevelType.Survival, 34, 5, 1.5f)]
    [InlineData(LevelType.SkinLevel, 1, 5, 1.5f)]
    [InlineData(LevelType.Challenge, 100, 2, 1f)]
    public void A_level_holds_its_own_setting_while_the_player_keeps_theirs(LevelType type, int level,
        int heldDifficulty, float heldSpeed)
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var config = GameAPP.config;
        config.difficulty = 2;
        config.gameSpeed = 1.5f;

        var board = scene.Enter(type, level);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step(3);

        // The running config shows the level's values, while the save still gets the player's 2
        // and 1.5.
        Assert.Equal((heldDifficulty, heldSpeed), (config.difficulty, config.gameSpeed));
        Assert.Equal((2, 1.5f), Saved(scene));

        board.Die();
        scene.Step();

        Assert.Equal((2, 1.5f), (config.difficulty, config.gameSpeed));
        Assert.Equal((2, 1.5f), Saved(scene));
    }

    [Fact]
    public void The_next_board_keeps_its_hold_when_the_last_one_goes()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.DifficultyIs(2);

        var first = scene.Enter(LevelType.SkinLevel, 2);
        first.Die();
        // Entered before any frame has passed since the first board died, so the end of the old
        // hold and the start of the new one overlap.
        scene.Enter(LevelType.SkinLevel, 1);
        scene.Step();

        Assert.Equal(5, GameAPP.config.difficulty);
        Assert.Equal(2, GameAPP.config.PlayerDifficulty);
    }

    /// <summary>
    /// Saves and reads the file back, so the values are those on disk, not those in memory.
    /// </summary>
    static (int difficulty, float speed) Saved(MenuWorld scene)
    {
        SaveInfo.Instance!.SavePlayerData();
        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile)).config!;
        return (saved.difficulty, saved.gameSpeed);
    }
}
