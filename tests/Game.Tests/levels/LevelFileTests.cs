/*
 * Tests the path from level text to a playable board. TryRead parses and corrects the text,
 * BuildLevel turns the record into a level definition, and ToJson writes the record back. The
 * first class stays with records and text and resets the scene around each test. The second takes
 * built levels to a real board and calls their hooks directly, checking that the board receives
 * settings without sharing them.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Levels;

/// <summary>The custom-level file: its defaults, the level it builds, its round trip and the checks on its numbers.</summary>
public class LevelFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so constructor and Dispose bracket every one
    /// with a clean scene.
    /// </summary>
    public LevelFileTests()
    {
        Scene.Reset();
    }

    public void Dispose()
    {
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A refusal fails the test with the reader's own reason as message. Correction notes are
    /// discarded, so a test that cares about them calls TryRead itself.
    /// </summary>
    static SerializedLevelData Read(string text)
    {
        Assert.True(SerializedLevelData.TryRead(text, out var data, out var error, out _), error);
        return data;
    }

    [Fact]
    public void A_file_with_only_a_name_and_a_number_builds_a_default_custom_level()
    {
        var record = Read("""{"name":"x","levelNumber":3}""");
        var level = record.BuildLevel();

        Assert.Equal(LevelType.CustomLevel, level.LevelType);
        Assert.Equal(LevelType.CustomLevel, record.levelType);
        // Files store the type as a number, as FullFile does with 11. Renumbering the enum would
        // make existing files read as another type, so the value is pinned here.
        Assert.Equal(11, (int)level.LevelType);
        Assert.Equal(3, level.LevelNumber);
        Assert.Equal("x", level.Name);
        Assert.Equal(500, level.SerializedLevelData!.startSun);
        Assert.Equal(10, level.MaxWave);
        Assert.Equal(14, level.CardCount);
        Assert.Equal(30f, level.Config.waveInterval);
        Assert.Equal(15f, level.Config.firstWaveArrivedTimer);
        Assert.Equal(SceneType.Day, level.SceneType);
        Assert.Equal(VictoryType.DefaultVictory, level.VictoryType);
        Assert.Equal(default, record.boardTag);
        Assert.False(level.edit);
        // The built level gets its board hooks even from a file that sets nothing, so callers may
        // rely on both being present.
        Assert.NotNull(level.CustomOnBoardAwake);
        Assert.NotNull(level.CustomOnBoardStart);
        // The definition hands over the record's lists and config, it does not copy them.
        Assert.Same(record.boardConfig, level.Config);
        Assert.Same(record.SpawnZombies, level.SpawnZombies);
        Assert.Same(record.orderedSpawns, level.OrderedSpawns);
    }

    [Fact]
    public void A_rhythm_game_level_plays_on_the_long_rhythm_map_whatever_its_scene()
    {
        // Scene 2 is the pool. The rhythm tag overrides it in the built level alone; the record
        // keeps the pool, so saving it again does not lose the chosen scene.
        var record = Read("""{"name":"r","levelNumber":2,"sceneType":2,"boardTag":{"rhythmGame":true}}""");

        Assert.Equal(SceneType.LongMap_rhy, record.BuildLevel().SceneType);
        Assert.Equal(SceneType.Pool, record.sceneType);
    }

    [Fact]
    public void A_copy_of_a_new_record_holds_default_nested_records_and_shares_nothing()
    {
        var record = new SerializedLevelData();
        var copy = record.Copy();

        // The text of a new record may lack these nested parts, yet the copy must hold usable
        // objects in their place.
        Assert.NotNull(copy.rhythmLevelData);
        Assert.NotNull(copy.GodShootingConfig);
        Assert.Empty(copy.eventNodeGraph.nodes);
        Assert.NotSame(record.boardConfig, copy.boardConfig);
        // Adding to the copy's list and finding the record's still empty shows that the lists are
        // separate, not merely equal.
        copy.SpawnZombies.Add(ZombieType.ConeZombie);
        Assert.Empty(record.SpawnZombies);
    }

    /// <summary>A record with every field away from its default, with an event graph, a chart and god routes.</summary>
    const string FullFile = """
        {
          "scaryPots": [{"theColumn": 3, "theRow": 2, "itemType": 5, "thePlantType": 7, "theZombieType": -1}],
          "victoryType": 1,
          "boardConfig": {"izDropCount": 2, "redLineColumn": 6, "zombieHealthMultiplier": 1.5, "zombieDamageMultiplier": 2,
            "zombieSpeedMultiplier": 1.25, "zombieCountMultiplier": 3, "minOriginalSpeed": 0.5, "maxOriginalSpeed": 2.5,
            "waveInterval": 12.5, "firstWaveArrivedTimer": 4, "conveyInterval": 2, "gloveSpeed": 0, "startTip": "小心！",
            "tipTime": 3, "applyRandomData": true, "plantModifyMin": 0.5, "plantModifyMax": 3, "plantSpeedMin": 0.3,
            "plantSpeedMax": 2, "plantSpeedAvg": 1.1, "zombieModifyMin": 0.2, "zombieModifyMax": 5, "zombieModifyAvg": 2,
            "zombieSpeedMin": 0.4, "zombieSpeedMax": 3, "zombieSpeedAvg": 1.2, "zombieScaleMin": 0.5, "zombieScaleMax": 2,
            "zombieScaleAvg": 1.1},
          "boardTag": {"isConvey": true, "isNight": true, "disableMower": true},
          "rhythmLevelData": {"musicType": 5, "musicName": "曲子", "fallTime": 1.5, "bpm": 128.5, "audioOffset": 0.25,
            "notes": [{"time": 0.5, "track": 2, "type": 1, "endTime": 1.25}]},
          "eventNodeGraph": {
            "nodes": [
              {"kind": "WaveEventNode", "record": {"nodeId": "n1", "nodeType": "WaveEventNode", "position": {"x": 1.5, "y": -2},
                "nodeName": "波次", "waveValue": 3, "trigger_PortName": "触发", "wave_PortName": "第几波"}},
              null
            ],
            "connections": [{"sourceNodeId": "n1", "sourcePortName": "完成", "targetNodeId": "n2", "targetPortName": "触发"}]
          },
          "plantDatas": [{"thePlantType": 1, "attackInterval": 1.5, "produceInterval": 24, "attackDamage": 40, "maxHealth": 400, "cd": 7.5, "cost": 75}],
          "plants": [{"thePlantColumn": 4, "thePlantRow": 1, "thePlantType": 3, "thePlantHealth": 300, "theLilyType": 16,
            "thePlantStage": 1, "theAttributeCount": 2, "theLevel": 3, "imitatless": true, "diemeanlose": true,
            "uncrashable": true, "towards": 1, "upgradeType": 2}],
          "preSelectCards": [0, 1, 2],
          "preSelectCards_zombie": [2, 3],
          "GodShootingConfig": {"plants": [{"key": "Peashooter", "value": {"basePlant": "Peashooter", "routes": [{"routeName": "寒冰",
            "stages": [{"plantType": "Peashooter"}, {"plantType": "SnowPea", "attackDamage": 40}], "stageCost": [0, 150]}]}}]},
          "advBuffs": [1003, 1005],
          "ultiBuffs2": [40],
          "ultiBuffs": [16, 28],
          "travelDebuffs": [1000],
          "zombieDatas": [{"theZombieType": 2, "theAttackDamage": 60, "theMaxHealth": 270, "theFirstArmorMaxHealth": 370,
            "theSecondArmorMaxHealth": 0, "cost": 2, "summonLevel": 3, "summonWeight": 4000, "armor": 0.5, "cd": 6}],
          "SpawnZombies": [0, 2, 4],
          "orderedSpawns": [{"wave": 3, "zombies": [], "zombiesWithRow": [{"zombieType": 2, "row": 1}]}],
          "sceneType": 2,
          "levelType": 11,
          "levelNumber": 7,
          "name": "全字段",
          "startSun": 1234,
          "maxWave": 40,
          "cardCount": 9
        }
        """;

    [Fact]
    public void A_round_trip_keeps_every_field_and_data_this_build_does_not_know()
    {
        var record = Read(FullFile);
        string written = record.ToJson(pretty: true);
        var again = Read(written);

        // Reading the written text and writing it again must give the same characters, so repeated
        // saves do not make the file drift.
        Assert.Equal(written, again.ToJson(pretty: true));
        // Nothing of the file is lost: the written text holds every member of the file with the same value.
        AssertHolds(JsonDocument.Parse(FullFile).RootElement, JsonDocument.Parse(written).RootElement, "$");

        Assert.Equal(1.5f, again.boardConfig.zombieHealthMultiplier);
        Assert.Equal("小心！", again.boardConfig.startTip);
        Assert.True(again.boardTag.isConvey && again.boardTag.isNight && again.boardTag.disableMower);
        Assert.Equal(new[] { 1003, 1005 }, again.advBuffs.Select(b => (int)b));
        Assert.Equal(2, (int)again.plants[0].upgradeType);
        // The second node in the file is null, and it keeps its place in the list instead of being
        // dropped.
        Assert.Equal(2, again.eventNodeGraph.nodes.Count);
        // No node called n2 exists in the file. The connection to it is preserved all the same, as
        // part of keeping data that cannot be resolved.
        Assert.Equal("n2", again.eventNodeGraph.connections[0].targetNodeId);
    }

    /// <summary>Every member of <paramref name="expected"/> is in <paramref name="actual"/> with an equal value (numbers by value).</summary>
    static void AssertHolds(JsonElement expected, JsonElement actual, string path)
    {
        // Compares in one direction: objects in the written text may have additional members, such
        // as defaults, while arrays must agree in length and order. The path grows with the
        // recursion, for example $.plants[0].cd, and names the spot in the object, array and
        // missing-member messages.
        switch (expected.ValueKind)
        {
            case JsonValueKind.Object:
                Assert.True(actual.ValueKind == JsonValueKind.Object, path);
                foreach (var member in expected.EnumerateObject())
                {
                    Assert.True(actual.TryGetProperty(member.Name, out var value), $"{path}.{member.Name} lost");
                    AssertHolds(member.Value, value, $"{path}.{member.Name}");
                }
                break;
            case JsonValueKind.Array:
                Assert.True(actual.ValueKind == JsonValueKind.Array, path);
                Assert.Equal(expected.GetArrayLength(), actual.GetArrayLength());
                for (int i = 0; i < expected.GetArrayLength(); i++)
                {
                    AssertHolds(expected[i], actual[i], $"{path}[{i}]");
                }
                break;
            case JsonValueKind.Number:
                // Values pass through float on the way, so they are compared as numbers to five
                // decimals and not by their spelling.
                Assert.Equal(expected.GetDouble(), actual.GetDouble(), 5);
                break;
            // Strings, booleans and nulls are left, and their text form is enough to compare them.
            default:
                Assert.Equal(expected.ToString(), actual.ToString());
                break;
        }
    }

    /// <summary>
    /// Each row holds a member, a getter, the value expected after reading, and whether a note is
    /// due. Most numbers outside a range go to its nearest end: maxWave 5 becomes 10 and 2000000000
    /// becomes 100. An unknown enum number falls back to the default. NaN and infinities have no
    /// nearest end and take the default as well, so waveInterval gives 1 for 0 but 30 for NaN. A
    /// negative plantSpeedAvg passes unchanged.
    /// </summary>
    public static TheoryData<string, Func<SerializedLevelData, object>, object, bool> Clamped => new()
    {
        { """ "maxWave": 5 """, r => r.maxWave, 10, true },
        { """ "maxWave": 2000000000 """, r => r.maxWave, 100, true },
        { """ "maxWave": 55 """, r => r.maxWave, 55, false },
        { """ "cardCount": 99 """, r => r.cardCount, 14, true },
        { """ "cardCount": -3 """, r => r.cardCount, 0, true },
        { """ "cardCount": 6 """, r => r.cardCount, 6, false },
        { """ "levelNumber": -7 """, r => r.levelNumber, 1, true },
        { """ "levelNumber": 0 """, r => r.levelNumber, 1, true },
        { """ "sceneType": 9999 """, r => r.sceneType, SceneType.Day, true },
        { """ "victoryType": 7 """, r => r.victoryType, VictoryType.DefaultVictory, true },
        { """ "boardConfig": {"waveInterval": 0} """, r => r.boardConfig.waveInterval, 1f, true },
        { """ "boardConfig": {"waveInterval": "NaN"} """, r => r.boardConfig.waveInterval, 30f, true },
        { """ "boardConfig": {"firstWaveArrivedTimer": "-Infinity"} """, r => r.boardConfig.firstWaveArrivedTimer, 15f, true },
        { """ "boardConfig": {"waveInterval": 12.5} """, r => r.boardConfig.waveInterval, 12.5f, false },
        { """ "boardConfig": {"zombieHealthMultiplier": -5} """, r => r.boardConfig.zombieHealthMultiplier, 1f, true },
        { """ "boardConfig": {"zombieHealthMultiplier": 250} """, r => r.boardConfig.zombieHealthMultiplier, 250f, false },
        { """ "boardConfig": {"zombieSpeedMultiplier": 0} """, r => r.boardConfig.zombieSpeedMultiplier, 1f, true },
        { """ "boardConfig": {"zombieCountMultiplier": -2} """, r => r.boardConfig.zombieCountMultiplier, 0f, true },
        { """ "boardConfig": {"gloveSpeed": -1} """, r => r.boardConfig.gloveSpeed, 0f, true },
        { """ "boardConfig": {"conveyInterval": 0.1} """, r => r.boardConfig.conveyInterval, 1f, true },
        { """ "boardConfig": {"plantModifyMin": -1} """, r => r.boardConfig.plantModifyMin, 0.01f, true },
        { """ "boardConfig": {"zombieScaleMax": 0} """, r => r.boardConfig.zombieScaleMax, 0.01f, true },
        { """ "boardConfig": {"plantSpeedAvg": -4} """, r => r.boardConfig.plantSpeedAvg, -4f, false },
    };

    [Theory]
    [MemberData(nameof(Clamped))]
    public void Numbers_from_a_file_are_brought_to_the_editors_ranges(
        string member, Func<SerializedLevelData, object> get, object expected, bool corrected)
    {
        // The surrounding name and number are valid, so a note can come only from the member under
        // test. In the levelNumber rows the key occurs twice and the later one counts: -7 ends as
        // 1, not as the 2 written before it.
        Assert.True(SerializedLevelData.TryRead("{\"name\":\"c\",\"levelNumber\":2," + member + "}", out var record, out var error, out var notes), error);

        // Both sides are boxed objects, so the expected value must have the member's own type: 1f
        // for a float, not 1.
        Assert.Equal(expected, get(record));
        // A correction is told; a value the editor can make passes silently.
        Assert.Equal(corrected, notes.Count > 0);
    }

    [Fact]
    public void Preset_plants_and_vases_outside_the_lawn_are_dropped_and_wave_rows_outside_it_become_any_row()
    {
        var record = Read("""
            {"name": "cells", "levelNumber": 2,
             "plants": [{"thePlantColumn": 99, "thePlantRow": 0}, {"thePlantColumn": 2, "thePlantRow": -1}, {"thePlantColumn": 23, "thePlantRow": 11}],
             "scaryPots": [{"theColumn": -1, "theRow": 0}, {"theColumn": 0, "theRow": 0}],
             "orderedSpawns": [{"wave": 150, "zombiesWithRow": [{"zombieType": 2, "row": 40}, {"zombieType": 3, "row": 4}]}]}
            """);

        // Single shows that the plants at column 99 and row -1 are gone, while column 23, row 11
        // still counts as a valid cell. The vase at column -1 is dropped likewise.
        Assert.Equal((23, 11), (record.plants.Single().thePlantColumn, record.plants.Single().thePlantRow));
        Assert.Equal((0, 0), (record.scaryPots.Single().theColumn, record.scaryPots.Single().theRow));
        // A bad row costs the zombie its place but not its existence: row 40 turns into -1, the
        // value for any row, and row 4 stays.
        Assert.Equal(new[] { -1, 4 }, record.orderedSpawns[0].zombiesWithRow.Select(z => z.row));
        // Fixed waves above the wave count stay in the record, as the editor keeps them.
        Assert.Equal(150, record.orderedSpawns[0].wave);
    }

    /// <summary>
    /// The cases fail in different ways: no text, a valid null that yields no record, text cut
    /// short, an array where an object is due, and a word in a number field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"name\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"maxWave\": \"many\"}")]
    public void Text_that_is_no_level_record_is_refused_with_a_reason(string text)
    {
        // Bad text is reported through the return value and the error, not by an exception, and
        // the reason must be fit to show.
        Assert.False(SerializedLevelData.TryRead(text, out _, out var error, out _));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}

/// <summary>The base hooks of a level definition on a real board.</summary>
public sealed class LevelDefinitionHookTests : IDisposable
{
    /// <summary>
    /// The board belongs to the world, so each test calls world.Enter before handing the board to a
    /// hook.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Board_creation_gives_the_board_its_own_config_copy_card_limit_and_first_wave_time()
    {
        world.Enter();
        var level = new SerializedLevelData { name = "x", levelNumber = 3 }.BuildLevel();
        // 22 and the 9 below differ from the defaults of 15 and 14, so the asserted values can
        // come only from the definition.
        level.Config.firstWaveArrivedTimer = 22f;
        board.setUp.cardCountLimit = 9;

        level.OnBoardAwake(board);

        Assert.Equal(14, board.setUp.cardCountLimit);
        Assert.Equal(22f, board.boardWaves.timeUntilNextWave);
        Assert.Equal(30f, board.config.waveInterval);
        Assert.NotSame(level.Config, board.config);
        // Changing the board's interval to 3 must leave the definition at 30; with a shared
        // config, one play would alter the level for the next.
        board.Tune(c => c.waveInterval = 3f);
        Assert.Equal(30f, level.Config.waveInterval);
    }

    [Fact]
    public void A_card_count_of_zero_leaves_the_boards_limit()
    {
        world.Enter();
        // Zero is a legal card count and means that the level sets no limit. The board's 9 is
        // chosen to differ from the default 14, so an unwanted write would show.
        var level = new SerializedLevelData { name = "x", levelNumber = 3, cardCount = 0 }.BuildLevel();
        board.setUp.cardCountLimit = 9;

        level.OnBoardAwake(board);

        Assert.Equal(9, board.setUp.cardCountLimit);
    }

    [Fact]
    public void Random_plant_data_is_off_by_default_and_a_mean_at_the_lower_bound_gives_exactly_that_bound()
    {
        world.Enter();
        world.Play();
        var plant = world.Plant(PlantType.Peashooter, 2, 2);
        var level = new SerializedLevelData { name = "r", levelNumber = 1 }.BuildLevel();
        // Snapshot of the four values the random mix may change. Together with the log count it
        // shows that a disabled mix neither alters the plant nor reports anything.
        var before = (plant.thePlantProduceInterval, plant.thePlantSpeed, plant.attributeSpeed, plant.attackSpeedAdder);
        int logged = world.Log.Messages.Count;

        level.ReinforcePlant(plant);

        Assert.Equal(before, (plant.thePlantProduceInterval, plant.thePlantSpeed, plant.attributeSpeed, plant.attackSpeedAdder));
        Assert.Equal(logged, world.Log.Messages.Count);

        // With the mean equal to the lower bound the draw has no spread, which makes a random step
        // testable with exact numbers.
        board.Tune(c =>
        {
            c.applyRandomData = true;
            c.plantSpeedMin = 0.5f;
            c.plantSpeedAvg = 0.5f;
        });
        level.ReinforcePlant(plant);

        Assert.Equal(0.5f, plant.attributeSpeed);
        // The adder holds the difference from normal speed: 0.5 - 1 = -0.5.
        Assert.Equal(-0.5f, plant.attackSpeedAdder);
        Assert.Equal(before.thePlantSpeed * 0.5f, plant.thePlantSpeed, 5);
        // Producing at half speed takes twice as long, so the interval is divided by the factor: 1
        // / 0.5 = 2.
        Assert.Equal(before.thePlantProduceInterval * 2f, plant.thePlantProduceInterval, 4);
        // The health part is recorded under its own key; its amount is random here, so just the
        // entry is checked.
        Assert.True(plant.healthAdder.ContainsKey(PlantHealthAdder.RandomMix_3));
        // The definition's own config is never the one the board changes.
        Assert.False(level.Config.applyRandomData);
    }
}
