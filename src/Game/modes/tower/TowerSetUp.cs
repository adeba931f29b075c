namespace Lawnguard;

/// <summary>The tower levels' rules, and the tower lawn every tower board is set up on.</summary>
[LevelFamilySetUp(LevelType.TowerLevel, nameof(Level))]
public static class TowerSetUp
{
    /// <summary>The rules of tower level <paramref name="number"/>, then the tower lawn.</summary>
    public static void Level(BoardSetUp s, int number)
    {
        switch (number)
        {
            case 1:
                s.board.gameObject.AddComponent<TutorManager>();
                s.board.boardTag.isTutor = true;
                break;
            case >= 10 and <= 17:
                s.SetLawnSize(6, 11);
                s.board.boardTag.isNight = true;
                break;
            case 18:
                s.Conveyor();
                s.board.boardWaves.timeUntilNextWave = 3;
                s.SetLawnSize(6, 11);
                s.board.boardTag.isNight = true;
                break;
            case 9:
                s.Conveyor();
                s.board.boardWaves.timeUntilNextWave = 3;
                break;
        }
        Lawn(s);
    }

    /// <summary>The tower manager joins the board with the tower mode; the board already plays by tower rules.</summary>
    public static void Lawn(BoardSetUp s)
    {
        var board = s.board;
        board.boardTag.isTowerDefence = true;
        board.boardTag.disableMower = true;
        board.gameObject.AddComponent<TowerManager>().Attach(board);
        TowerData.SetBoxData(board, s.LevelNumber);
        board.boardPurse.theSun = 200;
    }
}
