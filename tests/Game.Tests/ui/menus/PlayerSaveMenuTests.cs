/*
 * Works the save slots through the menu and compares three things after each action: the menu's
 * own list and selection, the message on screen and the folders on disk. OpenSlotMenu needs the
 * main menu on top; ClickSlot then selects an entry, and TypeName or Delete goes through the
 * matching dialog. Selecting a slot does not yet switch to it, which happens when the menu is
 * confirmed with OK. Each test makes its own MenuWorld, whose data directory holds the slot
 * folders.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The save slot menu, reached from the main menu's slot sign and worked with real clicks.</summary>
public class PlayerSaveMenuTests
{
    static string Saves(MenuWorld scene) => Path.Combine(scene.DataDir, SaveInfo.SlotFolder);

    static string Message => InGameText.OnScreen.textMesh!.text;

    static PlayerSaveMenu OpenSlotMenu(MenuWorld scene)
    {
        var main = Assert.IsType<MainMenu>(MenuWorld.Top);
        scene.Click(main, "NameSign");
        return Assert.IsType<PlayerSaveMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// Single makes the helper fail both when the name is missing and when it is listed twice.
    /// </summary>
    static void ClickSlot(MenuWorld scene, PlayerSaveMenu menu, string name) =>
        scene.Click(menu.allPlayers.Single(p => p.name == name).button!);

    /// <summary>Opens the name dialog with the button, types the name into its input and confirms.</summary>
    static void TypeName(MenuWorld scene, PlayerSaveMenu menu, string button, string name)
    {
        scene.Click(menu, "Panel/" + button);
        var dialog = Assert.IsType<CreatePlayerSaveMenu>(MenuWorld.Top);
        // The click gives the input the focus that typing needs, and clearing it makes the typed
        // name replace whatever the field held.
        scene.Click(dialog.input!);
        dialog.input!.text = "";
        scene.Input.Type(name);
        scene.Step();
        // Checked before confirming, so lost keystrokes show up here and not as a wrongly named
        // slot.
        Assert.Equal(name, dialog.Typed);
        scene.Click(dialog, "Panel/Confirm");
    }

    /// <summary>
    /// Confirms the deletion but checks no result, since the caller may expect either a deleted
    /// slot or a refusal.
    /// </summary>
    static void Delete(MenuWorld scene, PlayerSaveMenu menu)
    {
        scene.Click(menu, "Panel/Delete");
        var dialog = Assert.IsType<ConfirmMenu>(MenuWorld.Top);
        Assert.Equal("你确定吗？\n这将永久删除这个存档！", dialog.title!.text);
        scene.Click(dialog, "Panel/Confirm");
    }

    static bool Highlighted(PlayerSaveMenu.PlayerData entry) => entry.button!.transform.Find(PlayerSaveMenu.HighlightName)!.gameObject.activeSelf;

    [Fact]
    public void Slots_are_created_renamed_switched_to_and_deleted_through_the_menu()
    {
        using var scene = new MenuWorld();
        var menu = OpenSlotMenu(scene);
        Assert.Equal(new[] { "Player" }, menu.allPlayers.Select(p => p.name));

        TypeName(scene, menu, "Create", "小明");
        Assert.Same(menu, MenuWorld.Top);
        Assert.Equal("存档 小明 创建成功", Message);
        // Creating a slot writes its player file at once, before the slot is ever selected or
        // played.
        Assert.True(File.Exists(Path.Combine(Saves(scene), "小明", SaveInfo.FileName)));
        Assert.Equal(new[] { "Player", "小明" }, menu.allPlayers.Select(p => p.name));

        ClickSlot(scene, menu, "小明");
        Assert.Equal("小明", menu.currentSelect!.name);
        Assert.True(Highlighted(menu.allPlayers[1]));
        Assert.False(Highlighted(menu.allPlayers[0]));

        TypeName(scene, menu, "Rename", "Bob");
        Assert.Same(menu, MenuWorld.Top);
        Assert.Equal("存档已重命名为 Bob", Message);
        // A rename moves the folder: the old name must be gone, not left beside the new one.
        Assert.False(Directory.Exists(Path.Combine(Saves(scene), "小明")));
        Assert.True(Directory.Exists(Path.Combine(Saves(scene), "Bob")));
        Assert.Equal("Bob", menu.currentSelect!.name);

        scene.Click(menu, "Panel/OK");
        var main = Assert.IsType<MainMenu>(MenuWorld.Top);
        scene.Step();
        Assert.Equal("Bob", GameAPP.playerName);
        Assert.Equal("Bob", main.nameMesh!.text);
        // The fallback is "Player", so a key that was never stored would fail the check instead of
        // passing by chance.
        Assert.Equal("Bob", StoredSettings.GetString(SaveInfo.LAST_SAVE_KEY, "Player"));

        // Back in the menu, switch to the default slot and delete Bob: the default slot is then the selection.
        menu = OpenSlotMenu(scene);
        ClickSlot(scene, menu, "Player");
        scene.Click(menu, "Panel/OK");
        Assert.Equal("Player", GameAPP.playerName);
        menu = OpenSlotMenu(scene);
        ClickSlot(scene, menu, "Bob");
        Delete(scene, menu);
        Assert.Same(menu, MenuWorld.Top);
        Assert.False(Directory.Exists(Path.Combine(Saves(scene), "Bob")));
        Assert.Equal(new[] { "Player" }, menu.allPlayers.Select(p => p.name));
        Assert.Equal("Player", menu.currentSelect!.name);
        Assert.True(Highlighted(menu.allPlayers[0]));

        scene.Click(menu, "Panel/Back");
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// The Rename rows act on Bob, with Carol as the name already taken. "../x" would lead out of
    /// the slot folder, so it must be refused as a name that is not plain.
    /// </summary>
    [Theory]
    [InlineData("Create", "", "存档名称不能为空")]
    [InlineData("Create", "Player", "不能使用默认存档名称")]
    [InlineData("Create", "Bob", "存档名称已存在")]
    [InlineData("Create", "../x", SaveInfo.NameNotPlain)]
    [InlineData("Rename", "Carol", "存档名称已存在")]
    [InlineData("Rename", "Player", "不能使用默认存档名称")]
    public void A_refused_name_is_told_and_changes_no_folder(string button, string name, string message)
    {
        // The game is not booted yet, so that Bob and Carol already have folders when it starts.
        using var scene = new MenuWorld(boot: false);
        Directory.CreateDirectory(Path.Combine(Saves(scene), "Bob"));
        Directory.CreateDirectory(Path.Combine(Saves(scene), "Carol"));
        MenuPages.Register();
        scene.BootAndStart();
        // Whatever page is on top after the start is closed first, because OpenSlotMenu expects
        // the main menu there.
        MenuWorld.Top.PopMenu();
        scene.Step();
        var menu = OpenSlotMenu(scene);
        ClickSlot(scene, menu, "Bob");
        // The snapshot covers the whole data directory and not just the slots, so a folder made
        // beside them by "../x" would be noticed too. Sorting makes the two listings comparable.
        var before = Directory.GetDirectories(scene.DataDir, "*", SearchOption.AllDirectories).Order().ToArray();

        // For the empty name the dialog is confirmed untouched, with nothing typed.
        if (name == "")
        {
            scene.Click(menu, "Panel/" + button);
            scene.Click(MenuWorld.Top, "Panel/Confirm");
        }
        else
        {
            TypeName(scene, menu, button, name);
        }

        Assert.Same(menu, MenuWorld.Top);
        Assert.Equal(message, Message);
        Assert.Equal(before, Directory.GetDirectories(scene.DataDir, "*", SearchOption.AllDirectories).Order().ToArray());
    }

    [Fact]
    public void Renaming_to_the_same_name_renames_nothing_and_closes_the_dialog_and_the_slot_menu()
    {
        using var scene = new MenuWorld();
        Directory.CreateDirectory(Path.Combine(Saves(scene), "Bob"));
        var menu = OpenSlotMenu(scene);
        ClickSlot(scene, menu, "Bob");
        TypeName(scene, menu, "Rename", "Bob");
        scene.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        // Holds whether the menu was destroyed or only deactivated.
        Assert.False(menu.Exists() && menu.gameObject.activeInHierarchy);
        Assert.True(Directory.Exists(Path.Combine(Saves(scene), "Bob")));
        Assert.Equal("Bob", menu.currentSelect!.name);
    }

    [Fact]
    public void Deleting_the_slot_in_use_switches_to_the_default_slot_so_the_quit_save_never_makes_it_again()
    {
        using var scene = new MenuWorld();
        Assert.True(SaveInfo.CreateSlot("Bob").done);
        // The switch is made directly on SaveInfo, so Bob is the slot in use, and not just the
        // selected one, when it is deleted.
        Assert.True(SaveInfo.Instance!.SwitchSlot("Bob"));
        var menu = OpenSlotMenu(scene);
        ClickSlot(scene, menu, "Bob");
        Delete(scene, menu);

        Assert.Equal("Player", GameAPP.playerName);
        // Here the fallback is "Bob", so the check passes only if "Player" was really stored.
        Assert.Equal("Player", StoredSettings.GetString(SaveInfo.LAST_SAVE_KEY, "Bob"));
        // Runs the save on quit by hand. It writes to the slot in use, so a name still set to Bob
        // would bring the deleted folder back.
        SaveInfo.Instance!.OnApplicationQuit();
        Assert.False(Directory.Exists(Path.Combine(Saves(scene), "Bob")));
        Assert.True(File.Exists(scene.PlayerFile));
    }

    [Fact]
    public void The_default_slot_cannot_be_renamed_or_deleted_and_a_Player_folder_is_not_listed()
    {
        using var scene = new MenuWorld();
        // A real folder with the default slot's name could show as a second "Player" entry; the
        // list must still hold just one.
        Directory.CreateDirectory(Path.Combine(Saves(scene), "Player"));
        var menu = OpenSlotMenu(scene);
        Assert.Equal(new[] { "Player" }, menu.allPlayers.Select(p => p.name));

        // No slot is clicked first, so both actions fall on the selection the menu opens with, the
        // default slot. Rename is refused before any dialog opens, whereas the deletion is refused
        // only after it has been confirmed.
        scene.Click(menu, "Panel/Rename");
        Assert.Same(menu, MenuWorld.Top);
        Assert.Equal("无法重命名默认存档", Message);
        Delete(scene, menu);
        Assert.Equal("无法删除默认存档", Message);
        Assert.True(Directory.Exists(Path.Combine(Saves(scene), "Player")));
    }
}
