namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

// Plants set down the way a player sets them: a card in the bank, a click on it, a click on the cell.
public partial class GameWorld
{
    /// <summary>
    /// A drawn level entered as a level button enters it, in play, its waves held back and its lesson off, with a
    /// HUD to hold cards and sun to spare.
    /// </summary>
    public static GameWorld LevelWithCards(int level, int seed, LevelType type = LevelType.Advanture)
    {
        var world = new GameWorld(seed).Screen().Tables().Art().Kinds();
        SkipLevelTutor();
        world.Enter(type, level);
        world.Quiet().Play();
        world.Step();
        if (Board.Instance.Hud == null)
        {
            world.NewHud();
        }
        world.Board.SetSun(90000);
        return world;
    }

    /// <summary>
    /// A free card of the kind banked, clicked and played on the cell, as a player plays it; returns the plant of
    /// <paramref name="becomes"/> (the card's kind when not given) then standing on the cell, a fusion included.
    /// </summary>
    public Plant PlantByCard(PlantType kind, int column, int row, PlantType? becomes = null)
    {
        Board.SetSun(Math.Max(Board.boardPurse.theSun, 90000));
        PlayCard(kind, column, row, cost: 0);
        var kindOnCell = becomes ?? kind;
        var plant = Cell(column, row).FirstOrDefault(p => p.thePlantType == kindOnCell);
        Assert.True(plant != null, $"{kind} on ({column}, {row}): no {kindOnCell} stands there, \"{Message}\"");
        return plant!;
    }

    /// <summary>Plays the standing parent's card, then drops the other card on it: the fusion a player makes.</summary>
    public Plant FuseByCards(PlantType standing, PlantType dropped, PlantType fused, int column, int row)
    {
        PlantByCard(standing, column, row);
        return PlantByCard(dropped, column, row, fused);
    }
}
