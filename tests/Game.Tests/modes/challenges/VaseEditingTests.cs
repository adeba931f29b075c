/*
 * Plays one editing session from an empty vase record to the saved result: open the level, feed
 * two cards into the bank, drop each on a cell, then leave. The cards go through the same mouse
 * and tap path as in play, so the test can tell a vase being laid from a plant or zombie being
 * placed. The record is read only after leaving the level.
 */
using Lawnguard.Tests.Editor.Pages;

namespace Lawnguard.Tests.Modes.Challenges;

/// <summary>Editing a vasebreaker in the level editor: a card dropped on a cell lays a vase holding its plant, and the vase reaches the record.</summary>
public class VaseEditingTests
{
    [Fact]
    public void A_card_dropped_on_the_vase_workbench_lays_a_vase_of_its_plant_and_goes_back()
    {
        var record = new SerializedLevelData { levelNumber = 7, name = "罐子布置" };
        record.SetFlags(f => f with { isScaryPot = true });
        using var editor = new EditorWorld(record);
        editor.Menu.EnterSettingLevel();
        editor.Game.RunUntil(() => Board.Instance.Exists() && Board.Instance!.freeCD, 30, "editor level");
        var board = Board.Instance!;
        editor.Game.Board = board;
        Assert.True(board.rules.ThisLevel.VasesEdited);
        // The workbench has no chooser: the two cards come into the bank through the board's card factory.
        InitBoard.Instance!.CreateCard(PlantType.Squash, true);
        InitBoard.Instance.CreateCard(ZombieType.ConeZombie, true);
        editor.Game.Step(30);
        // Zombie cards are IZECard objects in the same card list, so they are filtered out here
        // and picked by that type for the second drop.
        var squash = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Squash && c is not IZECard);
        editor.Game.Click(squash);
        Assert.Same(squash, Mouse.Instance!.theCardOnMouse);
        editor.Game.TapCell(5, 2);
        editor.Game.Step(2);
        editor.Game.Click(Board.Instance.Hud!.Cards.OfType<IZECard>().First());
        editor.Game.TapCell(6, 3);
        editor.Game.Step(2);

        // Sorting by column fixes the order, so the squash vase at column 5 comes before the cone
        // zombie vase at column 6.
        var pots = board.griditemArray.OfType<ScaryPot>().Where(p => p.Exists()).OrderBy(p => p.theItemColumn).ToList();
        Assert.Equal(new[] { (5, 2, PlantType.Squash, ZombieType.Nothing), (6, 3, PlantType.Nothing, ZombieType.ConeZombie) },
            pots.Select(p => (p.theItemColumn, p.theItemRow, p.thePlantType, p.theZombieType)));
        // The contents must stay inside the vases: no squash stands on the cell, no zombie walks
        // the board, and the hand is empty again.
        Assert.Null(editor.Game.PlantOn(5, 2));
        Assert.DoesNotContain(board.zombieArray, z => z.Exists());
        Assert.Null(Mouse.Instance!.theItemOnMouse);

        PauseMenu_Btn.LeaveLevel();
        editor.Game.Step(2);
        Assert.Equal(2, editor.Record.scaryPots.Count);
        Assert.Contains(editor.Record.scaryPots, p => (p.theColumn, p.theRow, p.thePlantType) == (5, 2, PlantType.Squash));
        Assert.Empty(editor.Game.Log.Errors);
    }
}
