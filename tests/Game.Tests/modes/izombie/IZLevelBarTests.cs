using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>
/// What the bottom bar shows on each zombie-placing board, entered from the level select: a level has its title,
/// its library and its pause (with a word to open the library while the bank is empty); only the sandbox has the
/// sun and drop fields and the row-team contests. Nothing of the bar stands over the lawn.
/// </summary>
public class IZLevelBarTests
{
    static Board OpenCustomLevel(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterIZMenu");
        game.Step();
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        game.Click(menu, "Panel/Switch");
        game.Step();
        game.Click(menu.GetComponentInChildren<CustomLevelShower>()!.pages[0].GetComponentsInChildren<CustomLevelEnter>()[0]);
        game.Step(3);
        game.Board = Board.Instance!;
        return game.Board;
    }

    static Board Open(MenuWorld game, int level) =>
        level == IZData.CustomLevel ? OpenCustomLevel(game) : IZLevelTests.OpenLevel(game, level);

    static bool Shown(GameObject? part) => part != null && part.activeInHierarchy;

    // Every shown button and field of the bar lies outside the lawn's cells.
    static void OffTheLawn(Board board)
    {
        float height = Lawnf.GetBoxYFromRow(0, board.rowNum) - Lawnf.GetBoxYFromRow(1, board.rowNum);
        float left = Lawnf.GetBoxXFromColumn(0) - 0.8f, right = Lawnf.GetBoxXFromColumn(board.columnNum - 1) + 0.55f;
        float top = Lawnf.GetBoxYFromRow(0, board.rowNum) + height - 0.25f, bottom = Lawnf.GetBoxYFromRow(board.rowNum - 1, board.rowNum);
        foreach (var widget in IZBottomMenu.Instance!.GetComponentsInChildren<Selectable>().Where(w => w.gameObject.activeInHierarchy))
        {
            var b = RectTransform.Of(widget.gameObject).worldBounds;
            bool over = b.min.X < right && b.max.X > left && b.min.Y < top && b.max.Y > bottom;
            Assert.False(over, $"{widget.name} at {b.min}–{b.max} is over the lawn {left},{bottom}–{right},{top}");
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(25)]
    [InlineData(IZData.CustomLevel)]
    public void A_level_shows_no_sandbox_fields_or_contests_and_says_to_open_the_library_until_a_zombie_is_picked(int level)
    {
        using var game = Journeys.Start();
        var board = Open(game, level);
        var bar = IZBottomMenu.Instance!;
        Assert.Equal((LevelType.IZ, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));

        Assert.False(Shown(bar.sunField?.gameObject));
        Assert.False(Shown(bar.dropSunField?.gameObject));
        Assert.False(Shown(bar.switchModeButton));
        Assert.Empty(InGameUI_IZ.Instance!.cardOnBank);
        Assert.True(Shown(bar.libraryHint));
        Assert.Equal(IZBottomMenu.LibraryHint, bar.libraryHint!.GetComponentInChildren<UIText>()!.text);
        OffTheLawn(board);

        game.Click(bar, "Tools/ZombieLibrary");
        Assert.False(Shown(bar.libraryHint));
        game.Click(bar.zombieLibary!.GetComponentsInChildren<IZECard>().First());
        game.Click(bar, "ZombieLibrary/Close");
        game.Step(10);
        Assert.Single(InGameUI_IZ.Instance.cardOnBank);
        Assert.False(Shown(bar.libraryHint));
    }

    [Fact]
    public void The_sandbox_shows_its_fields_and_its_contests_beside_the_lawn()
    {
        using var game = Journeys.Start();
        var board = IZLevelTests.OpenLevel(game, EveManager.SandboxLevel);
        var bar = IZBottomMenu.Instance!;

        Assert.True(Shown(bar.sunField?.gameObject));
        Assert.True(Shown(bar.dropSunField?.gameObject));
        Assert.True(Shown(bar.switchModeButton));
        Assert.False(Shown(bar.libraryHint));
        OffTheLawn(board);
        game.Click(bar, "Bar/SwitchMode/NewEveMode");
        OffTheLawn(board);
    }
}
