/*
 * Checks two sources of scene data: the fixed tables of MapData_cs, which name, replace and pick
 * scenes, and MapDataReader, which turns a JSON text resource into a map record. The reader finds
 * a record by a path built from the level type and the level's name, so those tests register their
 * text under that path before they read. A missing or broken record comes back as null rather than
 * as an exception.
 */
namespace Lawnguard.Tests.Levels.Scenes;

public sealed class MapDataTests : IDisposable
{
    readonly GameWorld world = new GameWorld(4711);

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(SceneType.NightPool, "浓雾")]
    [InlineData(SceneType.Day_6, "6路白天")]
    [InlineData(SceneType.RoofPool_night, "平顶山泳池黑夜")]
    [InlineData(SceneType.Chess, "Chess")]
    [InlineData(SceneType.RoofPool_dusk, "RoofPool_dusk")]
    public void Scenes_show_their_display_name_or_else_their_enum_name(SceneType scene, string name) =>
        Assert.Equal(name, MapData_cs.GetSceneName(scene));

    /// <summary>
    /// Replacement is a single step and isn't followed further: Day_6 gives Pool, although Pool
    /// itself gives SnowPool. A scene without a replacement comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Day_6, SceneType.Pool)]
    [InlineData(SceneType.Pool, SceneType.SnowPool)]
    [InlineData(SceneType.Travel_roof_night, SceneType.RoofPool_night)]
    [InlineData(SceneType.Roof, SceneType.Roof)]
    [InlineData(SceneType.SnowPool, SceneType.SnowPool)]
    public void Old_six_row_scenes_have_replacements(SceneType old, SceneType replacement) =>
        Assert.Equal(replacement, MapData_cs.GetNewSceneTypeFromOld(old));

    /// <summary>
    /// The rows fit an index of (round - 1) / 3: round 3 gives 0, round 4 gives 1 and round 19
    /// gives 6, the last scene. Rounds below 1 stay on the first scene and later ones, such as 60,
    /// on the last.
    /// </summary>
    [Theory]
    [InlineData(-5, SceneType.Day_6)]
    [InlineData(0, SceneType.Day_6)]
    [InlineData(3, SceneType.Day_6)]
    [InlineData(4, SceneType.Night_6)]
    [InlineData(9, SceneType.Pool)]
    [InlineData(10, SceneType.NightPool)]
    [InlineData(15, SceneType.Travel_roof)]
    [InlineData(18, SceneType.Travel_roof_dusk)]
    [InlineData(19, SceneType.Travel_roof_night)]
    [InlineData(60, SceneType.Travel_roof_night)]
    public void Travel_rounds_change_scene_every_three_rounds(int round, SceneType scene) =>
        Assert.Equal(scene, MapData_cs.GetTravelSceneType(round));

    [Fact]
    public void Random_travel_scenes_come_from_the_ten_and_each_of_them_comes_up()
    {
        var seen = new HashSet<SceneType>();
        // With ten equally likely scenes, the chance that 400 draws miss a given one is 0.9 to the
        // power 400, so a failure here points to the picker and not to bad luck.
        for (int i = 0; i < 400; i++)
        {
            seen.Add(MapData_cs.GetRandomTravelSceneType());
        }

        Assert.Equal(MapData_cs.RandomTravelScenes.ToHashSet(), seen);
        Assert.Equal(10, MapData_cs.RandomTravelScenes.Count);
        Assert.DoesNotContain(SceneType.Travel_roof_dusk, seen);
    }

    [Fact]
    public void A_challenge_level_reads_its_map_record()
    {
        // The path ends in the enum member's name, while the read below passes its number. The
        // unknown "extra" key must not stop the record from loading.
        Resources.Register("MapData/Challenge/" + ChallengeLevel.Travel1,
            new TextAsset("Travel1", """{ "Wave": 12, "SceneType": "Pool", "allowZombies": [0, 2], "extra": true }"""));

        var data = MapDataReader.GetMapData(LevelType.Challenge, (int)ChallengeLevel.Travel1);

        Assert.NotNull(data);
        Assert.Equal(12, data.Wave);
        Assert.Equal("Pool", data.SceneType);
        Assert.Equal([(ZombieType)0, (ZombieType)2], data.allowZombies);
    }

    [Fact]
    public void A_broken_map_record_is_reported_and_gives_none()
    {
        Resources.Register("MapData/Challenge/" + ChallengeLevel.Travel1, new TextAsset("Travel1", "{ \"Wave\": "));
        var warnings = new List<string>();
        void Listen(string message, string trace, LogType type)
        {
            if (type == LogType.Warning)
            {
                warnings.Add(message);
            }
        }
        // The event is static, so the finally block has to unsubscribe, or the listener would go
        // on collecting messages from later tests.
        Debug.logMessageReceived += Listen;
        try
        {
            Assert.Null(MapDataReader.GetMapData(LevelType.Challenge, (int)ChallengeLevel.Travel1));
        }
        finally
        {
            Debug.logMessageReceived -= Listen;
        }

        var warning = Assert.Single(warnings);
        Assert.Contains("MapData/Challenge/Travel1", warning);
    }

    [Theory]
    [InlineData(LevelType.Challenge, 0)]
    [InlineData(LevelType.Challenge, 9999)]
    [InlineData(LevelType.Challenge, 2)]
    [InlineData(LevelType.Survival, 1)]
    public void Levels_without_a_named_record_have_none(LevelType type, int level)
    {
        // Both texts are valid JSON, so the null for Survival level 1 means that neither path was
        // used, not that parsing failed.
        Resources.Register("MapData/Survival/DayNormal", new TextAsset("DayNormal", "{}"));
        Resources.Register("MapData/Survival/1", new TextAsset("1", "{}"));

        Assert.Null(MapDataReader.GetMapData(type, level));
    }
}
