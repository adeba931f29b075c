/*
 * Feeds the game numbers outside their range, or NaN and Infinity, and checks the value it then
 * holds together with the warning that names the field. PlayerValues drives the theory for the
 * player file, while the other two tests open a level save through UIMgr.EnterGame and press the
 * sun counter against its limits. Order matters: the player file must exist before BootAndStart
 * and the level file before EnterGame, since those calls read them. The level tests finish with
 * GameWorld.NoBoard because the board is reached through the static Board.Instance.
 */
namespace Lawnguard.Tests.App.Save;

using Plant = Lawnguard.Plant;

/// <summary>Numbers from a hand-edited or damaged file come back in the range the game produces, named in the log.</summary>
public class StoredValuesTests
{
    /// <summary>
    /// Names the level file and is passed to EnterGame, so both must use this same number for the
    /// save to be found.
    /// </summary>
    const int Level = (int)SurvivalLevel.PoolNormal;

    /// <summary>
    /// The third column is a delegate because the game holds no loaded value until the test has
    /// started it. Values that are too large end at the maximum, as speed 400 does at MaxGameSpeed,
    /// but NaN or a speed of -1 gives 1 and a camera size of 0 gives the default. Expected values
    /// carry the type of the member read, such as 0L for money, since the two are compared as
    /// objects.
    /// </summary>
    public static TheoryData<string, string, Func<object>, object> PlayerValues => new()
    {
        // member as stored, the field the warning names, what the game then holds, the value it holds
        { "\"config\": {\"gameSpeed\": \"NaN\"}", "config.gameSpeed", () => GameAPP.config.gameSpeed, 1f },
        { "\"config\": {\"gameSpeed\": -1}", "config.gameSpeed", () => Time.timeScale, 1f },
        { "\"config\": {\"gameSpeed\": 400}", "config.gameSpeed", () => GameAPP.config.gameSpeed, GameConfig.MaxGameSpeed },
        { "\"config\": {\"cameraSize\": 0}", "config.cameraSize", () => GameAPP.config.cameraSize, GameConfig.DefaultCameraSize },
        { "\"config\": {\"cameraSize\": \"Infinity\"}", "config.cameraSize", () => GameAPP.config.cameraSize, GameConfig.DefaultCameraSize },
        { "\"config\": {\"difficulty\": 9}", "config.difficulty", () => GameAPP.config.difficulty, GameConfig.MaxDifficulty },
        { "\"config\": {\"gameMusicVolume\": 7}", "config.gameMusicVolume", () => GameAPP.config.gameMusicVolume, 1f },
        { "\"config\": {\"snapassqutch\": \"NaN\"}", "config.snapassqutch", () => GameAPP.config.snapassqutch, 3.3f },
        { "\"advLevel\": -5", "advLevel", () => GameAPP.advantureLevel, 1 },
        { "\"advLevel\": 999", "advLevel", () => GameAPP.advantureLevel, PlatyerSettings.LastAdventureLevel },
        { "\"towerLevel\": -2", "towerLevel", () => GameAPP.towerLevel, 1 },
        { "\"theMoneyCount\": -3", "theMoneyCount", () => GameAPP.theMoneyCount, 0L },
        { "\"theMoneyCount\": 9223372036854775807", "theMoneyCount", () => GameAPP.theMoneyCount, PlatyerSettings.MaxMoney },
        { "\"advZhouMu\": 2147483647", "advZhouMu", () => GameAPP.advantureZhouMu, PlatyerSettings.MaxCycle },
        { "\"abyssData\": {\"arrivedLevel\": 2147483647}", "abyssData.arrivedLevel", () => Abyss("arrivedLevel"), AbyssData.MaxLevel },
        { "\"abyssData\": {\"theSun\": 2000000000}", "abyssData.theSun", () => Abyss("theSun"), AbyssData.MaxSun },
        { "\"abyssData\": {\"difficulty\": 50}", "abyssData.difficulty", () => Abyss("difficulty"), AbyssData.MaxDifficulty },
    };

    /// <summary>
    /// Reads the member from the saved abyss record as JSON; GetProperty throws if the record lacks
    /// it, so a misspelt name fails the test.
    /// </summary>
    static int Abyss(string member) => AbyssManager.SavedRecord().GetProperty(member).GetInt32();

    [Theory]
    [MemberData(nameof(PlayerValues))]
    public void A_player_value_out_of_range_loads_clamped_and_no_NaN_is_written_back(string stored, string field,
        Func<object> held, object expected)
    {
        using var scene = new MenuWorld(boot: false);
        // The 55 is a witness that the rest of the file still loads. In the money rows the member
        // appears twice and the later one counts: 55 followed by -3 is expected to load as 0.
        scene.WritePlayerFile("{\"theMoneyCount\": 55, " + stored + "}");

        scene.BootAndStart();

        Assert.Equal(expected, held());
        Assert.Contains(scene.Log.Warnings, w => w.Contains(field + " = ", StringComparison.Ordinal));
        // The money rows replace the witness, so it can be checked only in the others.
        if (!stored.Contains("theMoneyCount", StringComparison.Ordinal))
        {
            Assert.Equal(55, GameAPP.theMoneyCount);
        }
        // Quitting comes before the scan so that files written on the way out are searched too.
        Application.RunQuit();
        foreach (var file in Directory.GetFiles(scene.DataDir, "*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain("NaN", File.ReadAllText(file));
            Assert.DoesNotContain("Infinity", File.ReadAllText(file));
        }
    }

    [Fact]
    public void A_level_save_out_of_range_opens_clamped_without_the_plants_that_cannot_stand_and_sun_never_wraps()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.SkipLevelTutor();
        // With $$ a single brace is plain JSON and a double one inserts a value. The first three
        // plants each fail on one point, column 99, row -1 or an unknown type, and only the
        // wall-nut can stand.
        File.WriteAllText(Path.Combine(scene.DataDir, $"level{Level}.json"), $$"""
            {
              "plants": [
                { "thePlantColumn": 99, "thePlantRow": 0, "thePlantType": {{(int)PlantType.Peashooter}}, "thePlantHealth": 300 },
                { "thePlantColumn": 0, "thePlantRow": -1, "thePlantType": {{(int)PlantType.Peashooter}}, "thePlantHealth": 300 },
                { "thePlantColumn": 0, "thePlantRow": 0, "thePlantType": 987654, "thePlantHealth": 300 },
                { "thePlantColumn": 2, "thePlantRow": 1, "thePlantType": {{(int)PlantType.WallNut}}, "thePlantHealth": 300 }
              ],
              "boardData": {
                "isBoardSaved": true, "theBoardSun": 2147483647, "theBoardMoney": -9, "theBoardPoints": "NaN",
                "theCurrentSurvivalRound": 4000
              }
            }
            """);

        UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
        var board = Board.Instance!;
        scene.Step();

        // The stored sun is int.MaxValue, so it must come down to the cap of this board.
        Assert.Equal(board.boardPurse.maxSun, board.boardPurse.theSun);
        Assert.Equal((0, 0f), (board.boardPurse.theMoney, board.boardPurse.thePoints));
        // Round 4000 is brought down to the number of rounds this level has.
        Assert.Equal(WaveManager.GetSurvivalRounds(Level), board.boardWaves.theCurrentSurvivalRound);
        var lawn = board.boardEntity.plantArray.Where(p => p.Exists()).Select(p => (p!.thePlantType, p.thePlantColumn, p.thePlantRow));
        Assert.Equal([(PlantType.WallNut, 2, 1)], lawn);
        // The index in a plant's field is its position in the file, so a warning leads to the
        // exact entry.
        foreach (var field in new[] { "theBoardSun", "theBoardMoney", "theBoardPoints", "theCurrentSurvivalRound",
            "plants[0].thePlantColumn", "plants[1].thePlantRow", "plants[2].thePlantType" })
        {
            Assert.Contains(scene.Log.Warnings, w => w.Contains(field + " = ", StringComparison.Ordinal));
        }

        // Sun at the top of the range stays there, whatever is gained or spent.
        board.boardPurse.maxSun = int.MaxValue;
        board.SetSun(int.MaxValue - 10);
        // 1e12 is far beyond the int maximum of about 2.1e9, and from ten below the top a wrapping
        // sum would turn negative.
        board.boardPurse.GetSun(1e12f);
        Assert.Equal(int.MaxValue, board.boardPurse.theSun);
        // Spending a negative amount is a gain, so this reaches the upper limit by the other
        // route.
        board.boardPurse.UseSun(-1e12f);
        Assert.Equal(int.MaxValue, board.boardPurse.theSun);
        // The same at the lower end: five above the minimum, a huge expense must stop at
        // int.MinValue and not wrap to a positive number.
        board.SetSun(int.MinValue + 5);
        board.boardPurse.UseSun(1e12f);
        Assert.Equal(int.MinValue, board.boardPurse.theSun);
        GameWorld.NoBoard();
    }

    [Fact]
    public void Sun_gained_for_a_minute_at_the_cap_never_turns_negative()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameWorld.SkipLevelTutor();
        File.WriteAllText(Path.Combine(scene.DataDir, $"level{Level}.json"),
            "{\"boardData\": {\"isBoardSaved\": true, \"theBoardSun\": 2147483647, \"theCurrentSurvivalRound\": 2}}");
        UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
        var board = Board.Instance!;
        scene.Step();
        GameWorld.StatusIs(GameStatus.InGame);
        Plant? flower = board.GetComponent<CreatePlant>()!.SetPlant(0, 0, PlantType.SunFlower, null, default, false, false);
        // Without this check a refused planting would go unnoticed and the minute would run with
        // no sunflower on the lawn.
        Assert.NotNull(flower);

        // The direct gains alone add 60 times 25, or 1500 sun, to a purse loaded from
        // int.MaxValue. Checking after each second catches a wrap that a later gain could hide.
        for (int second = 0; second < 60; second++)
        {
            board.boardPurse.GetSun(25);
            scene.RunFor(1);
            Assert.InRange(board.boardPurse.theSun, 0, board.boardPurse.maxSun);
        }
        GameWorld.NoBoard();
    }
}
