/*
 * Drives the game's cheat-word reader through simulated key presses and checks what the words
 * change in menus, in a level and on disk-backed texts. The tests that type build a seeded
 * MenuWorld, send letters through Type, then read game state, the on-screen message or the
 * reader's pending text in key. World-based tests dispose their world at the end, so flags flipped
 * by one word matter only to the later steps of the same test.
 */
namespace Lawnguard.Tests.App;

/// <summary>The cheat words typed on the keyboard, in the menus and in a level.</summary>
public class CheatKeyTests
{
    /// <summary>
    /// Casts each char straight to KeyCode, so text must hold characters whose code equals their
    /// key's, such as lowercase letters.
    /// </summary>
    static void Type(MenuWorld world, string text)
    {
        foreach (char c in text)
        {
            // A frame between letters lets a doubled letter go up and down again.
            world.Tap((KeyCode)c);
            world.Step();
        }
        // One more frame after the last letter, before the caller asserts.
        world.Step();
    }

    [Fact]
    public void Zolvarnik_after_other_letters_flips_developer_mode_and_a_4_s_gap_breaks_the_word()
    {
        using var world = new MenuWorld(seed: 1);
        Type(world, "abczolvarnik");
        Assert.True(GameAPP.developerMode);
        Assert.Equal(" 作弊模式已开启", GameWorld.Message);
        Type(world, "zolvarnik");
        Assert.False(GameAPP.developerMode);

        // Developer mode is off here, so a word completed across the gap would turn it on and fail
        // the last assert.
        Type(world, "zolva");
        world.Run(4);
        Type(world, "rnik");
        Assert.False(GameAPP.developerMode);
    }

    [Fact]
    public void Typed_text_does_not_expire_while_the_game_is_paused_and_is_emptied_past_20_letters()
    {
        using var world = new MenuWorld(seed: 1);
        var cheat = GameAPP.Instance!.GetComponent<CheatKey>()!;
        Type(world, "zolva");
        Time.timeScale = 0;
        // Five seconds would outlast the 4 s gap that breaks a word in the test above; at time
        // scale 0 the pending letters survive.
        world.Run(5);
        Time.timeScale = 1;
        Type(world, "rnik");
        Assert.True(GameAPP.developerMode);

        // These are 21 letters, one past the limit, so the pending text is dropped and the next
        // word starts from nothing.
        Type(world, "abcdefghijklmnopqrstu");
        Assert.Equal("", cheat.key);
        Type(world, "wimpo");
        Assert.True(GameAPP.config.debug);
    }

    [Fact]
    public void Fusket_reads_the_almanac_texts_again_from_the_slot()
    {
        using var world = new MenuWorld(seed: 1);
        Assert.Equal("豌豆射手", Lawnf.GetName(PlantType.Peashooter));
        string path = Path.Combine(SaveInfo.GetDataPath(), "LawnStrings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, """{"plants":[{"name":"改过的豌豆","seedType":0}]}""");
        // The file alone changes nothing: loaded texts stay in use until the word is typed.
        Assert.Equal("豌豆射手", Lawnf.GetName(PlantType.Peashooter));
        Type(world, "fusket");
        Assert.Equal("改过的豌豆", Lawnf.GetName(PlantType.Peashooter));
        File.Delete(path);
        Type(world, "fusket");
        Assert.Equal("豌豆射手", Lawnf.GetName(PlantType.Peashooter));
    }

    [Fact]
    public void Board_words_do_nothing_in_the_menus_and_tarquelb_works_there()
    {
        using var world = new MenuWorld(seed: 1);
        Type(world, "glimtav");
        Assert.Equal("", GameWorld.Message);
        Type(world, "tarquelb");
        Assert.Equal(TreasureData.StartMoney + 1_000_000, TreasureData.treasureMoney);
    }

    /// <summary>
    /// Taken from the live list, so a new word gets its own run; the reader is built here without a
    /// world.
    /// </summary>
    public static TheoryData<string> Words() => new(new CheatKey().CheatKeys.Select(c => c.word));

    [Theory]
    [MemberData(nameof(Words))]
    public void Every_word_typed_in_a_level_runs_without_an_error(string word)
    {
        using var world = new MenuWorld(seed: 1);
        GameWorld.SkipLevelTutor();
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        // Puts the next wave far off, so the wave count and zombies change only through the word.
        board.NextWaveIn(1e6f);
        // The plant and zombie give the clearing words something to remove.
        world.Plant(PlantType.Peashooter, 2, 2);
        world.Zombie(2, 5f);
        float sun = board.boardPurse.theSun;
        var cheat = GameAPP.Instance!.GetComponent<CheatKey>()!;
        Type(world, word);
        world.Step(3);
        // An empty key shows the word was recognised, since unmatched letters would still be
        // pending after three frames.
        Assert.Equal("", cheat.key);
        // Words without a case are checked only for being recognised and logging no error.
        switch (word)
        {
            case "glimtav":
                Assert.Equal(sun + 5000, board.boardPurse.theSun);
                break;
            case "vembridulo":
                Assert.Empty(Lawnf.GetAllPlants());
                break;
            case "sprothangle":
                Assert.Empty(Lawnf.GetAllZombies(false));
                break;
            case "quastrel":
                Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
                break;
            case "hobrenix":
                var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedTreasureCard>(), c => c.Exists());
                Assert.InRange(card.transform.position.X, board.boardMinX, board.boardMaxX);
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void There_are_16_words_and_none_holds_another()
    {
        var words = new CheatKey().CheatKeys.Select(c => c.word).ToList();
        Assert.Equal(16, words.Count);
        // Letters before a word don't stop a match and a match empties the key, so a word inside a
        // longer one could fire before the longer one was finished.
        Assert.DoesNotContain(words, a => words.Any(b => a != b && a.Contains(b, StringComparison.Ordinal)));
    }

    [Fact]
    public void Zaza_in_a_level_raises_the_board_s_pet_by_3000_experience_to_its_third_level()
    {
        using var world = new MenuWorld(seed: 1);
        GameWorld.SkipLevelTutor();
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        var pet = MiniPet.SetPet(board, 0f, 0f, PetType.PetFootball);
        Assert.NotNull(pet);
        world.Step(2);
        // Taken just before typing, so the difference is what the word adds.
        int before = pet!.data.attributeCount;
        Type(world, "zaza");
        Assert.Equal(before + CheatKey.PetExperience, pet.data.attributeCount);
        Assert.Equal(3, pet.level);
        Assert.Empty(world.Log.Errors);
    }
}
