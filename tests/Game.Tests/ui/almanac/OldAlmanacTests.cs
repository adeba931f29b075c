/*
 * Walks from the title through the almanac's entry to the older page and back, checking that the
 * page shows the peashooter first, follows a card click, and is destroyed on Back while the entry
 * and its figure return.
 */
namespace Lawnguard.Tests.Ui.Almanac;

/// <summary>The older almanac opened from the almanac's entry: its own canvas, a page per plant, and back.</summary>
public sealed class OldAlmanacTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets a fresh world, and
    /// Dispose ends it.
    /// </summary>
    readonly MenuWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_entry_opens_the_old_almanac_on_a_canvas_of_its_own_whose_cards_show_their_plant()
    {
        game.Click(MenuWorld.Top, "EnterAlmanac");
        var entry = Assert.IsType<Lawnguard.Almanac>(MenuWorld.Top);
        game.Step();
        game.Click(entry, "Panel/OldAlmanac");
        var old = Assert.IsType<OldAlmanacMenu>(MenuWorld.Top);
        Assert.Equal(UIType.Almanac, old.uIType);
        Assert.Null(old.transform.parent);
        Assert.NotNull(old.GetComponent<Canvas>());
        Assert.False(entry.plant!.activeSelf);
        game.Step();
        Assert.Equal(PlantType.Peashooter, old.shown);
        Assert.Equal(Lawnf.GetName(PlantType.Peashooter), old.title.text);

        // Cards are named by the plant's enum number, so the path is built from the value.
        game.Click(old, $"Panel/Cards/Card{(int)PlantType.SunFlower}");
        Assert.Equal(PlantType.SunFlower, old.shown);
        Assert.Equal(Lawnf.GetName(PlantType.SunFlower), old.title.text);
        Assert.False(string.IsNullOrEmpty(old.introduce.text));

        game.Click(old, "Panel/Back");
        Assert.False(old.Exists());
        Assert.Same(entry, MenuWorld.Top);
        Assert.True(entry.plant.activeSelf);
        Assert.Empty(game.Log.Errors);
    }
}
