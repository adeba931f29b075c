using Lawnguard.Tests.Menus;
using Lawnguard.Tests.Shell;

namespace Lawnguard.Tests.LevelEnd;

/// <summary>
/// The booted game (data folder of its own, menus, saves) with a board in play for adventure level 3, the
/// player's current one. The real frame loop is stepped at 60 frames a second.
/// </summary>
sealed class LevelEndScene : IDisposable
{
    public readonly MenuScene Menus = new();
    public readonly Board Board;

    public LevelEndScene(LevelType type = LevelType.Advanture, int level = 3)
    {
        GameAPP.theBoardType = type;
        GameAPP.theBoardLevel = level;
        GameAPP.advantureLevel = 3;
        var go = new GameObject("Board");
        GameAPP.board = go;
        Board = go.AddComponent<Board>();
        GameAPP.theGameStatus = GameStatus.InInterlude;
        Step();
        // Nothing arrives on its own: the waves are the test's to set.
        Board.theWave = 0;
        Board.theMaxWave = 10;
        Board.timeUntilNextWave = 1e6f;
        Board.fallSun = false;
        GameAPP.theGameStatus = GameStatus.InGame;
    }

    public ShellScene Shell => Menus.Shell;

    public void Step(int frames = 1) => Shell.Step(frames);

    public void RunFor(float seconds) => Shell.RunFor(seconds);

    public Zombie Zombie(ZombieType kind = ZombieType.NormalZombie, int row = 2, float x = 3f) =>
        CreateZombie.Instance!.SetZombie(row, kind, x) ?? throw new InvalidOperationException("no zombie");

    public PrizeMgr[] Trophies => Board.GetComponentsInChildren<PrizeMgr>(true);

    public void Dispose() => Menus.Dispose();
}
