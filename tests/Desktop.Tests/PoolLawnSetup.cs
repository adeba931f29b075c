namespace Lawnguard.Tests;

/// <summary>The pool level the window pictures of water and pool zombies start from.</summary>
static class PoolLawnSetup
{
    /// <summary>
    /// The first pool level in play with no zombies of its own: peashooters in the given columns and a wall-nut in the
    /// last one, each on a lily pad on the water rows.
    /// </summary>
    public static Board Start(GameInWindow game, params int[] columns)
    {
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 21, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        int nut = columns[^1];
        for (int row = 0; row < board.rowNum; row++)
        {
            bool water = board.roadType[row] == BoxType.Water;
            foreach (int column in columns)
            {
                if (water)
                {
                    plants.SetPlant(column, row, PlantType.LilyPad, null, default, true, false);
                }
                plants.SetPlant(column, row, column == nut ? PlantType.WallNut : PlantType.Peashooter, null, default, true, false);
            }
        }
        return board;
    }
}
