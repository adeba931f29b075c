/*
 * Exercises CustomPlantManager both as an editor component, whose input fields feed the ability
 * score, and through its static methods, which keep the saved plants. InitPlants fills the shared
 * plants list from the file at GetPath, SaveData changes and rewrites it, and SetCustomPlant and
 * SetCustomCard put the stored stats on a plant or card in a level. Each test opens a MenuWorld
 * first, and a prepared file has to be in place before InitPlants runs.
 */
namespace Lawnguard.Tests.App.Save;

/// <summary>The player's own plant stats: the ability score, the file of the save slot and what it changes.</summary>
public class CustomPlantManagerTests
{
    // The editor screen's five fields, typed in as the player types them.
    static CustomPlantManager Editor(string damage, string interval, string health, string cd, string sun)
    {
        var go = new GameObject("CustomPlantEditor");
        var editor = go.AddComponent<CustomPlantManager>();
        // Builds one input field as a child of the editor object. The caller assigns it to the
        // manager, which must have all five before a score is asked for.
        InputField Field(string name, string text)
        {
            var field = new GameObject(name).AddComponent<InputField>();
            field.transform.SetParent(go.transform, false);
            field.text = text;
            return field;
        }
        editor.attackDamage = Field("damage", damage);
        editor.attackInterval = Field("interval", interval);
        editor.theHealthText = Field("health", health);
        editor.theCD = Field("cd", cd);
        editor.theSun = Field("sun", sun);
        return editor;
    }

    /// <summary>
    /// The second and third rows sit on either side of the limit, 100 and 101. Shortening the
    /// interval from 150 to 100 lifts the first row's 67 to the third row's 101. Text that is no
    /// number scores 0, and an interval or sun cost of zero scores 999, far above the limit.
    /// </summary>
    [Theory]
    [InlineData("20", "150", "300", "750", "100", 67)]
    [InlineData("19", "100", "300", "661", "100", 100)]
    [InlineData("20", "100", "300", "750", "100", 101)]
    [InlineData("90", "450", "300", "750", "100", 93)]
    [InlineData("20", "abc", "300", "750", "100", 0)]
    [InlineData("20", "0", "300", "750", "100", 999)]
    [InlineData("20", "150", "300", "750", "0", 999)]
    public void The_ability_score_and_only_up_to_100_may_be_saved(string d, string i, string h, string c, string s, int score)
    {
        using var world = new MenuWorld(seed: 1);
        var editor = Editor(d, i, h, c, s);
        Assert.Equal(score, editor.CalculateAbility());
        Assert.Equal(score <= 100, editor.CheckSave());
        world.Step();
    }

    [Fact]
    public void A_save_keeps_one_entry_per_kind_last_keeps_the_old_file_and_sets_the_factory_plant()
    {
        using var world = new MenuWorld(seed: 1);
        var path = CustomPlantManager.GetPath();
        CustomPlantManager.InitPlants();
        // With no file yet the list is empty, not null.
        Assert.Empty(CustomPlantManager.plants!);
        Assert.True(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.Peashooter, theHealth = 1 }));
        Assert.True(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.WallNut, theHealth = 2 }));
        Assert.True(CustomPlantManager.SaveData(new CustomPlant
        {
            thePlantType = PlantType.Peashooter,
            theAttackDamage = 55,
            theAttackInterval = 0.7f,
            theHealth = 900,
            theSun = 25,
            theCD = 3,
        }));
        var saved = JsonRecords.FromJson<SavedCustomPlantData>(File.ReadAllText(path)).customPlants;
        // The second Peashooter replaces the first and goes to the end, so WallNut now leads
        // although it was saved later than the first Peashooter.
        Assert.Equal(new[] { PlantType.WallNut, PlantType.Peashooter }, saved.Select(p => p.thePlantType));
        // The backup holds the file as it was before a later save replaced it.
        Assert.True(File.Exists(path + ".bak"));
        // Pins the written form: compact, with customPlants outermost and the kind as the first
        // key of an entry.
        Assert.StartsWith("{\"customPlants\":[{\"thePlantType\":", File.ReadAllText(path));

        GameWorld.SkipLevelTutor();
        world.EnterDayLevel(1, PlantType.Peashooter);
        var plant = world.Plant(PlantType.Peashooter, 1, 1);
        Assert.True(CustomPlantManager.SetCustomPlant(plant));
        // The stored health of 900 sets both current and maximum health, so the plant starts at
        // full health.
        Assert.Equal((55, 900, 900), (plant.attackDamage, plant.thePlantHealth, plant.thePlantMaxHealth));
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
        Assert.True(CustomPlantManager.SetCustomCard(card));
        Assert.Equal((25, 3f), (card.theSeedCost, card.fullCD));
        var other = world.Plant(PlantType.SunFlower, 2, 2);
        int health = other.thePlantHealth;
        // A kind without an entry returns false and keeps its own stats, which the unchanged
        // health below confirms.
        Assert.False(CustomPlantManager.SetCustomPlant(other));
        Assert.Equal(health, other.thePlantHealth);
    }

    /// <summary>
    /// Both texts must be refused as a whole: the first stops in the middle of an entry, the second
    /// is well-formed but holds one entry more than MaxEntries.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "cut short", "{\"customPlants\":[{\"thePlantType\":0," },
        // Valid, but more entries than a save ever writes: one a kind.
        { "too many entries", "{\"customPlants\":[" + string.Join(",", Enumerable.Repeat("{\"thePlantType\":0,\"theHealth\":300}", CustomPlantManager.MaxEntries + 1)) + "]}" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_never_rewritten_with_less(string why, string text)
    {
        using var world = new MenuWorld(seed: 1);
        var path = CustomPlantManager.GetPath();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        CustomPlantManager.InitPlants();
        // Nothing is taken over from an unreadable file, not even the entries that could be
        // parsed.
        Assert.True(CustomPlantManager.plants!.Count == 0, why);

        // The first save after the failed load returns false and writes nothing. The unreadable
        // file now exists only under its .bad- name with its text unchanged, so the player's data
        // can still be recovered.
        Assert.False(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.Peashooter }));
        Assert.False(File.Exists(path));
        var kept = Directory.GetFiles(Path.GetDirectoryName(path)!, CustomPlantManager.FileName + ".bad-*");
        Assert.Equal(text, File.ReadAllText(Assert.Single(kept)));
        // With the old file out of the way, the next save succeeds and starts a new one.
        Assert.True(CustomPlantManager.SaveData(new CustomPlant { thePlantType = PlantType.Peashooter }));
        Assert.True(File.Exists(path));
    }
}
