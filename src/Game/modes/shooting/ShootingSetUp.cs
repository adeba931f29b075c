namespace Lawnguard;

/// <summary>The set-ups of the shooting levels and of the zombie battles, which the challenge rows share.</summary>
public static class ShootingSetUp
{
    /// <summary>A shooting level on a lawn three steps brighter.</summary>
    public static void Classic(BoardSetUp s)
    {
        s.board.boardTag.isShooting = true;
        s.board.AddLightLevel(3);
    }

    /// <summary>A shooting level of the new kind, <paramref name="light"/> steps brighter.</summary>
    public static void New(BoardSetUp s, int light)
    {
        s.board.boardTag.isShooting = true;
        s.board.boardTag.newShooting = true;
        s.board.AddLightLevel(light);
    }

    /// <summary>A zombie battle: no sun, no choice, no interlude, and the first wave soon.</summary>
    public static void ZombieBattle(BoardSetUp s)
    {
        s.board.boardPurse.theSun = 0;
        s.board.boardWaves.timeUntilNextWave = 3;
        s.NoChoice();
        s.NoInterlude();
        s.board.boardTag.zombieBattle = true;
    }
}
