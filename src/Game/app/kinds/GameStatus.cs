namespace Lawnguard;

/// <summary>The state of the game; most per-frame work runs only InGame.</summary>
public enum GameStatus
{
    OpenOptions = -2,
    OutGame = -1,
    InGame = 0,
    Pause = 1,
    InInterlude = 2,
    Selecting = 3,
    Almanac = 4,
    Car = 5,
    Wating = 6,
    BigGarden = 7,
}
