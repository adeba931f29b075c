/*
 * Checks that a level's locks on difficulty and game speed change what the game sees while the
 * player's own values stay underneath, get saved, and return on release.
 */
namespace Lawnguard.Tests.App.Save;

public class LockedSettingTests
{
    [Fact]
    public void A_level_holds_its_difficulty_and_speed_without_changing_what_is_saved()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var config = GameAPP.config;
        config.difficulty = 3;
        config.gameSpeed = 1.5f;

        config.LockDifficulty(5);
        config.LockDifficulty(4);
        config.LockGameSpeed(1);
        // A second lock replaces the first, so 4 counts and not 5.
        Assert.Equal((4, 1f), (config.difficulty, config.gameSpeed));
        Assert.Equal((3, 1.5f), (config.PlayerDifficulty, config.PlayerGameSpeed));

        // Saved while the locks hold: the file must get 3 and 1.5, and the locks must outlast the
        // save.
        SaveInfo.Instance!.SavePlayerData();
        var saved = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(scene.PlayerFile)).config!;
        Assert.Equal((3, 1.5f), (saved.difficulty, saved.gameSpeed));
        Assert.Equal(4, config.difficulty);

        config.ReleaseLocks();
        Assert.Equal((3, 1.5f), (config.difficulty, config.gameSpeed));
        Assert.False(config.DifficultyLocked || config.GameSpeedLocked);
        // With nothing locked there is nothing to hide, so the config itself is handed over.
        Assert.Same(config, config.ForSaving());
    }
}
