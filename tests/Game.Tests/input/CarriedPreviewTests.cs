/*
 * Checks where the preview stands while something is carried, by picking up a card, moving the
 * pointer over a cell and comparing the preview's position with the lawn's own coordinates. The
 * zombie test goes through the menus of a zombie-placing level to get its card; the plant test
 * takes one from the bank on a roof board. The preview follows the pointer when a frame runs, so
 * each move needs a step before it is read.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>The half-clear copy of what the pointer carries, standing where it would be set.</summary>
public class CarriedPreviewTests
{
    [Fact]
    public void A_carried_zombie_shows_its_copy_on_the_lawn_snapped_to_the_red_line_left_of_it()
    {
        using var game = Journeys.Start();
        var board = Modes.Izombie.IZLevelTests.OpenLevel(game, 4);
        var bar = IZBottomMenu.Instance!;
        game.Click(bar, "Tools/ZombieLibrary");
        game.Click(bar.zombieLibary!.GetComponentsInChildren<IZECard>().First(c => c.theZombieType == ZombieType.ConeZombie));
        game.Step(10);
        game.Tap(KeyCode.Escape);
        game.Click(MenuWorld.Top, "Panel/BackToGame");
        // The zombie chosen in the library is now the one card in the bank, and clicking it puts
        // it on the pointer.
        var card = Assert.Single(InGameUI_IZ.Instance!.cardOnBank);
        game.Click(card);
        var mouse = Mouse.Instance!;
        Assert.Equal(MouseItemType.Zombie_preview, mouse.mouseItemType);

        int red = board.config.redLineColumn;
        // Two columns right of the red line a zombie may stand, so the copy takes the pointed
        // column unchanged.
        game.PointAt(red + 2, 3);
        game.Step();
        var copy = mouse.preview!.transform.position;
        Assert.Equal(Mouse.GetBoxXFromColumn(red + 2), copy.X, 3);
        Assert.Equal(Mouse.GetLandY(copy.X, 3), copy.Y, 3);

        game.PointAt(red - 3, 1);
        game.Step();
        copy = mouse.preview!.transform.position;
        // The copy stops at the line itself: with a red line at column 4, x is 4 × 1.35 − 4.8 =
        // 0.6. Its height is then taken at that x, not at the pointer's.
        Assert.Equal(red * 1.35f - 4.8f, copy.X, 3);
        Assert.Equal(Mouse.GetLandY(copy.X, 1), copy.Y, 3);
    }

    /// <summary>
    /// On the flat part a pot lifts the copy from 0.4 for the pot itself to 0.8 for a plant on it;
    /// column 2 lies on the slope, which adds another 0.17.
    /// </summary>
    [Theory]
    // carried kind, column, a pot in the cell, how far above the cell's box point the copy stands
    [InlineData(PlantType.Peashooter, 7, true, 0.8f)]
    [InlineData(PlantType.Pot, 7, false, 0.4f)]
    [InlineData(PlantType.Peashooter, 2, true, 0.97f)]
    public void A_carried_plants_copy_stands_higher_on_a_pot_lower_for_a_pot_and_higher_on_the_roofs_slope(PlantType kind, int column, bool pot, float above)
    {
        using var world = GameWorld.CardsInPlay(3, 41);
        const int row = 2;
        var grid = world.Board.gridSystem;
        // The cell is emptied so that the case alone decides whether a pot is there. The list is
        // copied first because dying plants leave the cell during the loop.
        foreach (var plant in Lawnf.Get1x1Plants(column, row).ToList())
        {
            plant.Die(Plant.DieReason.ByShovel);
        }
        world.Step();
        if (pot)
        {
            world.Plant(PlantType.Pot, column, row);
        }
        Assert.Equal(pot, grid.HasPot(column, row));
        var card = world.BankCard(kind);
        world.ClickAt(card.transform.position);
        // The mouse takes screen pixels, so the cell's point is converted through the camera.
        var screen = Camera.main!.WorldToScreenPoint(GameWorld.PointIn(column, row));
        world.Input.MoveMouse(screen.X, screen.Y);
        world.Step(2);
        var mouse = Mouse.Instance!;
        Assert.Equal((column, row), (mouse.theMouseColumn, mouse.theMouseRow));
        Assert.NotNull(mouse.preview);
        Assert.Equal(mouse.theBoxYofMouse + above, mouse.preview!.transform.position.Y, 3);
    }
}
