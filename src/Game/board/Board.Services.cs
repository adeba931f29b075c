namespace Lawnguard;

public partial class Board
{
    /// <summary>
    /// The services the level runs on (its sounds, whether it is in play, the template tables), those of whoever
    /// made the board (<see cref="Make"/>); a board made without them takes the application's.
    /// </summary>
    public readonly GameServices Services = s_handedServices ?? Lawnguard.Services.App;

    // The services of the board being made: its creation (Awake runs inside AddComponent) already plays and asks
    // them, so they are handed over before it.
    [ThreadStatic]
    static GameServices? s_handedServices;

    /// <summary>
    /// The services of <paramref name="board"/>; the application's where there is none (a card in a menu, a tool
    /// before a level is made).
    /// </summary>
    public static GameServices ServicesOf(Board? board) => board.LevelServices;

    /// <summary>Makes the board on <paramref name="go"/>, running on <paramref name="services"/>.</summary>
    public static Board Make(GameObject go, GameServices services)
    {
        s_handedServices = services;
        try
        {
            return go.AddComponent<Board>();
        }
        finally
        {
            s_handedServices = null;
        }
    }
}
