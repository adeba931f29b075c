/*
 * Drives the file browser dialog with simulated clicks over a small folder tree on disk. The
 * constructor builds the tree under a unique temporary folder and Dispose deletes it, so each test
 * has its own. The tests open the dialog, find rows by label through Entry, and check the folder,
 * the entries and the callbacks that report a pick or a cancel.
 */
namespace Lawnguard.Tests.UI;

public sealed class FileBrowserTests : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "lawnguard-browser-" + Guid.NewGuid().ToString("N"));

    public FileBrowserTests()
    {
        // The tree holds a nested folder, a file no filter matches (b.txt), an extension in
        // capitals (C.MP3) and a file that only the second filter matches (beat.ogg).
        Directory.CreateDirectory(Path.Combine(_root, "Songs"));
        Directory.CreateDirectory(Path.Combine(_root, "Songs", "Old"));
        File.WriteAllText(Path.Combine(_root, "a.mp3"), "");
        File.WriteAllText(Path.Combine(_root, "b.txt"), "");
        File.WriteAllText(Path.Combine(_root, "C.MP3"), "");
        File.WriteAllText(Path.Combine(_root, "Songs", "beat.ogg"), "");
    }

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Looks through the active rows only and strips square brackets from the label, so a bracketed
    /// row is found by its plain name. First throws if no row matches, and the row must be looked
    /// up again after the listing changes.
    /// </summary>
    static RectTransform Entry(FileBrowser b, string name) =>
        b.transform.Find("Panel/List/Viewport/Content")!.Cast<Transform>()
            .First(t => t.gameObject.activeSelf && t.Find("Text")!.GetComponent<UIText>()!.text.Trim('[', ']') == name)
            .GetComponent<RectTransform>()!;

    [Fact]
    public void Lists_folders_then_matching_files_and_navigates_with_clicks_up_and_back()
    {
        using var ui = new UIScene();
        string? picked = null;
        var browser = FileBrowser.Open("Choose a file", _root, [".mp3", ".ogg"], p => picked = p);
        ui.host.Step();

        Assert.Equal(_root, browser.folder);
        // The folder comes first, then the .mp3 files. Case counts neither in the filter, which
        // lets C.MP3 in, nor in the order, since an ordinal sort would put "C" before "a".
        Assert.Equal([Path.Combine(_root, "Songs"), Path.Combine(_root, "a.mp3"), Path.Combine(_root, "C.MP3")],
            browser.entries.Select(e => e.path));
        Assert.Equal("Choose a file", browser.transform.Find("Panel/Title")!.GetComponent<UIText>()!.text);

        ui.Click(UIScene.ScreenCenter(Entry(browser, "Songs")));
        Assert.Equal(Path.Combine(_root, "Songs"), browser.folder);
        Assert.DoesNotContain(browser.entries, e => !e.isFolder); // beat.ogg does not match the first filter
        // The pause keeps the next click from counting as the second half of a double click.
        ui.host.Step(30);
        ui.Click(UIScene.ScreenCenter(browser.transform.Find("Panel/BackButton")!.GetComponent<RectTransform>()!));
        Assert.Equal(_root, browser.folder);
        ui.host.Step(30);
        ui.Click(UIScene.ScreenCenter(browser.transform.Find("Panel/UpButton")!.GetComponent<RectTransform>()!));
        // Up leads out of the test's own tree into the shared temporary folder, so only the path
        // is checked and not the entries.
        Assert.Equal(Path.GetDirectoryName(_root), browser.folder);

        browser.Navigate(_root);
        // Values 0 and 1 are the two filters given to Open, so the entry for all files follows at
        // 2.
        browser.transform.Find("Panel/Filter")!.GetComponent<Dropdown>()!.value = 2; // all files
        Assert.Contains(Path.Combine(_root, "b.txt"), browser.entries.Select(e => e.path));

        // A double click on a file picks it and closes the dialog.
        ui.host.Step(30);
        var a = UIScene.ScreenCenter(Entry(browser, "a.mp3"));
        ui.Click(a);
        // The first click only selects the row; nothing is reported until the second.
        Assert.Null(picked);
        ui.Click(a);
        Assert.Equal(Path.Combine(_root, "a.mp3"), picked);
        Assert.Null(FileBrowser.current);
        ui.host.Step();
        // The dialog stops being current at once, but its object is checked only after a step has
        // let the removal finish.
        Assert.False(browser.Exists());
    }

    [Fact]
    public void A_folder_that_cannot_be_read_keeps_the_listing_and_cancel_reports_no_pick()
    {
        using var ui = new UIScene();
        bool cancelled = false;
        string? picked = null;
        var browser = FileBrowser.Open("Pick", _root, [".mp3"], p => picked = p, () => cancelled = true);
        ui.host.Step();
        int before = browser.entries.Count;

        // Navigate does not throw for a missing folder: it leaves folder and entries as they were
        // and puts the reason in the message label.
        browser.Navigate(Path.Combine(_root, "missing"));
        Assert.Equal(_root, browser.folder);
        Assert.Equal(before, browser.entries.Count);
        Assert.StartsWith("Cannot open", browser.transform.Find("Panel/Message")!.GetComponent<UIText>()!.text);

        // A choice without confirming, then Cancel.
        ui.Click(UIScene.ScreenCenter(Entry(browser, "C.MP3")));
        ui.host.Step(30);
        ui.Click(UIScene.ScreenCenter(browser.transform.Find("Panel/CancelButton")!.GetComponent<RectTransform>()!));
        Assert.True(cancelled);
        // The selected file is not handed over on cancel; only the cancel callback runs.
        Assert.Null(picked);
        Assert.Null(FileBrowser.current);
    }

    [Fact]
    public void The_dialog_takes_the_clicks_above_a_full_screen_menu_on_a_later_sorting_layer()
    {
        using var ui = new UIScene();
        SortingLayers.Declare(["Background", "Default", "Menus", "UI"]);
        var menus = UIFactory.CreateCanvas("Menus", 100);
        // "UI" is the last declared layer, and with order 100 the cover lies over the whole
        // screen. If the dialog did not sort above it, the cover would take both clicks and
        // nothing would be picked.
        menus.sortingLayerName = "UI";
        var cover = UIFactory.CreateImage("Cover", menus, Color.white);
        UIFactory.Stretch(cover.rectTransform);
        string? picked = null;
        var browser = FileBrowser.Open("Pick", _root, [".mp3"], p => picked = p);
        ui.host.Step();

        var a = UIScene.ScreenCenter(Entry(browser, "a.mp3"));
        ui.Click(a);
        ui.Click(a);
        Assert.Equal(Path.Combine(_root, "a.mp3"), picked);
    }

    [Fact]
    public void A_missing_start_folder_opens_the_home_folder()
    {
        using var ui = new UIScene();
        var browser = FileBrowser.Open("Pick", Path.Combine(_root, "nope"), null, null);
        Assert.Equal(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), browser.folder);
        // Closes the dialog, since FileBrowser.current is static and would outlive this test. No
        // callbacks were given, so closing has to work without them.
        browser.Cancel();
    }
}
