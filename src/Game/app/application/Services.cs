namespace Lawnguard;

/// <summary>
/// The game's services in one place: the sound tables, whether a level is in play, the player's save and the
/// template tables. The application fills them as it starts and empties them when the game is set back; the rest
/// of the game reads them here (the old names on <see cref="GameAPP"/> and <see cref="SaveInfo"/> lead here).
/// </summary>
public static class Services
{
    /// <summary>The synthesised sounds and music the game plays from; none before the start.</summary>
    public static SoundManager? Sound;

    /// <summary>Whether a level is in play, paused, lost or won, or the game is in the menus.</summary>
    public static GameStatus Status = GameStatus.OutGame;

    /// <summary>The player's save, which the application object carries; none before the start.</summary>
    public static SaveInfo? Save;

    /// <summary>
    /// The template tables, made the first time anything asks for them after start-up: the title needs none,
    /// and loading every template was the largest part of a cold start.
    /// </summary>
    public static ResourcesManager? Resources
    {
        get
        {
            if (s_resources == null && s_resourcesDue)
            {
                s_resourcesDue = false;
                var made = new ResourcesManager();
                s_resources = made;
                var waiting = s_onResourcesMade;
                s_onResourcesMade = null;
                waiting?.Invoke(made);
            }
            return s_resources;
        }
        set
        {
            s_resources = value;
            s_resourcesDue = false;
            s_onResourcesMade = null;
        }
    }

    static ResourcesManager? s_resources;
    static bool s_resourcesDue;
    static Action<ResourcesManager>? s_onResourcesMade;

    /// <summary>The start: the template tables are made when first asked for, not now.</summary>
    internal static void ResourcesDue()
    {
        s_resources = null;
        s_resourcesDue = true;
        s_onResourcesMade = null;
    }

    /// <summary>
    /// Runs <paramref name="apply"/> on the template tables: at once when they are made, when they are made
    /// while they are still due (a later call replaces a waiting one: the saved skins are the one user, and
    /// each application sets every kind), not at all when there are none.
    /// </summary>
    internal static void WhenResourcesMade(Action<ResourcesManager> apply)
    {
        if (s_resources is { } made)
        {
            apply(made);
        }
        else if (s_resourcesDue)
        {
            s_onResourcesMade = apply;
        }
    }
}
