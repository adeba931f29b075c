/*
 * Runs the save-slot calls of SaveInfo against real folders and checks both what they return and
 * what they leave on disk and in the running game. The tests cover refused names, the create,
 * rename, switch and delete path, and switching to a slot whose save is absent or unreadable. Each
 * scene is made with boot: false so that folders and files can be laid out before BootAndStart
 * reads them. SaveInfo.Instance, GameAPP and StoredSettings are reached statically, so the asserts
 * see the state left by the calls before them.
 */
namespace Lawnguard.Tests.App.Save;

public class SlotTests
{
    /// <summary>
    /// Each entry fails for its own reason: parent and current folder, both separators, a rooted
    /// path, a drive prefix, a reserved device name, a wildcard, a trailing dot and a control
    /// character.
    /// </summary>
    public static TheoryData<string> NotPlainNames => new()
    {
        "../x", "..", ".", "a/b", "a\\b", "/tmp/x", "C:x", "con", "bad?", "trail.", "tab\tname",
    };

    [Theory]
    [MemberData(nameof(NotPlainNames))]
    public void A_name_that_is_no_plain_folder_name_is_refused_everywhere(string name)
    {
        using var scene = new MenuWorld(boot: false);
        // Joined to the slot folder, "../x" would climb out to this folder, so a delete or rename
        // that let the name through would disturb keep.txt.
        string outside = Path.Combine(scene.DataDir, "x");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "keep.txt"), "mine");
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        scene.BootAndStart();
        // Listed after the start, so whatever the start writes is in both lists. Sorting keeps the
        // comparison free of enumeration order.
        var before = Directory.GetFileSystemEntries(scene.DataDir, "*", SearchOption.AllDirectories).Order().ToArray();

        Assert.Null(SaveInfo.GetSlotFolder(name));
        Assert.Equal(SaveInfo.NameNotPlain, SaveInfo.CheckNewSlotName(name));
        Assert.False(SaveInfo.CreateSlot(name).done);
        // Bob exists, so this refusal comes from the new name and not from a missing source.
        Assert.False(SaveInfo.RenameSlot("Bob", name).done);
        Assert.False(SaveInfo.RenameSlot(name, "Carol").done);
        Assert.False(SaveInfo.DeleteSlot(name).done);
        Assert.False(SaveInfo.Instance!.SwitchSlot(name));
        Assert.False(SaveInfo.SaveLastSelectedSave(name));

        Assert.Equal("Player", GameAPP.playerName);
        // The fallback lets this hold whether the key was never stored or still says Player.
        Assert.Equal("Player", StoredSettings.GetString(SaveInfo.LAST_SAVE_KEY, "Player"));
        var after = Directory.GetFileSystemEntries(scene.DataDir, "*", SearchOption.AllDirectories).Order().ToArray();
        // Only paths are compared, with settings.json left out on both sides, so the content of
        // keep.txt needs its own check.
        Assert.Equal(before.Where(p => !p.EndsWith("settings.json")), after.Where(p => !p.EndsWith("settings.json")));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "keep.txt")));
    }

    [Theory]
    [InlineData("", SaveInfo.NameEmpty)]
    [InlineData("Player", SaveInfo.NameDefault)]
    [InlineData("Bob", SaveInfo.NameTaken)]
    public void Creating_a_slot_refuses_empty_default_and_taken_names(string name, string message)
    {
        using var scene = new MenuWorld(boot: false);
        // The folder alone, without a save file inside, makes the name count as taken.
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob"));
        scene.BootAndStart();
        Assert.Equal(new SlotResult(false, message), SaveInfo.CreateSlot(name));
    }

    [Fact]
    public void A_slot_is_created_renamed_with_the_slot_in_use_and_deleted_inside_Saves_only()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        string saves = Path.Combine(scene.DataDir, SaveInfo.SlotFolder);

        Assert.Equal(new SlotResult(true, "存档 小明 创建成功"), SaveInfo.CreateSlot("小明"));
        // Read from disk before any switch, which shows that creating a slot already writes a save
        // file with zero money.
        var fresh = JsonRecords.FromJson<PlatyerSettings>(File.ReadAllText(Path.Combine(saves, "小明", SaveInfo.FileName)));
        Assert.Equal(0, fresh.theMoneyCount);
        Assert.Equal(new[] { "Player", "小明" }, SaveInfo.ListSlots());

        Assert.True(SaveInfo.Instance!.SwitchSlot("小明"));
        // The slot is in use, so the name held in memory and the stored last selection must both
        // follow the folder; otherwise they would point to one that is gone.
        Assert.True(SaveInfo.RenameSlot("小明", "小红").done);
        Assert.Equal("小红", GameAPP.playerName);
        Assert.Equal("小红", StoredSettings.GetString(SaveInfo.LAST_SAVE_KEY));
        Assert.True(Directory.Exists(Path.Combine(saves, "小红")));

        Assert.False(SaveInfo.DeleteSlot("Player").done);
        Assert.True(File.Exists(Path.Combine(scene.DataDir, "settings.json")));
        // This slot is still the one switched to above, and being in use does not block its
        // deletion.
        Assert.True(SaveInfo.DeleteSlot("小红").done);
        Assert.False(Directory.Exists(Path.Combine(saves, "小红")));
    }

    [Fact]
    public void Switching_to_a_slot_without_a_file_starts_from_the_defaults()
    {
        using var scene = new MenuWorld(boot: false);
        Directory.CreateDirectory(Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "New"));
        scene.BootAndStart();
        // Every value set here differs from its default, for example difficulty 5 against 2, so
        // anything carried over into the new slot shows up.
        GameWorld.PlayerMoneyIs(4321);
        GameWorld.AdventureAt(30);
        GameWorld.AdventureWon(3);
        GameWorld.DifficultyIs(5);
        Services.App.Resources!.plantSkinDic[PlantType.Peashooter] = 1;
        SaveInfo.Instance!.SavePlayerData();

        Assert.True(SaveInfo.Instance.SwitchSlot("New"));
        Assert.Equal(0, GameAPP.theMoneyCount);
        Assert.Equal(1, GameAPP.advantureLevel);
        Assert.False(GameAPP.advLevelCompleted[3]);
        Assert.Equal(2, GameAPP.config.difficulty);
        Assert.Equal(0, Services.App.Resources.GetSkin(PlantType.Peashooter));

        // The first slot still holds its own progress.
        Assert.True(SaveInfo.Instance.SwitchSlot("Player"));
        Assert.Equal(4321, GameAPP.theMoneyCount);
    }

    [Fact]
    public void Switching_to_a_slot_with_an_unreadable_file_does_not_keep_the_previous_slots_progress()
    {
        using var scene = new MenuWorld(boot: false);
        string bob = Path.Combine(scene.DataDir, SaveInfo.SlotFolder, "Bob");
        Directory.CreateDirectory(bob);
        File.WriteAllText(Path.Combine(bob, SaveInfo.FileName), "garbage");
        scene.BootAndStart();
        GameWorld.PlayerMoneyIs(999);

        Assert.True(SaveInfo.Instance!.SwitchSlot("Bob"));
        Assert.Equal(0, GameAPP.theMoneyCount);
        // The damaged file is kept under a new name rather than lost, and exactly one such copy is
        // made.
        Assert.Single(Directory.GetFiles(bob, SaveInfo.FileName + ".bad-*"));
        Assert.Contains(scene.Log.Errors, e => e.Contains("存档读取失败", StringComparison.Ordinal));
    }
}
