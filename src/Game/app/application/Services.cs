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
                s_skinsWaiting = null;
                waiting?.Invoke(made);
            }
            return s_resources;
        }
        set
        {
            s_resources = value;
            s_resourcesDue = false;
            s_onResourcesMade = null;
            s_skinsWaiting = null;
        }
    }

    static ResourcesManager? s_resources;
    static bool s_resourcesDue;
    static Action<ResourcesManager>? s_onResourcesMade;
    static List<PlantSkinData>? s_skinsWaiting;

    /// <summary>Whether the template tables are due and not made yet (asking for them now would make them).</summary>
    internal static bool ResourcesWaiting => s_resources == null && s_resourcesDue;

    /// <summary>The start: the template tables are made when first asked for, not now.</summary>
    internal static void ResourcesDue()
    {
        s_resources = null;
        s_resourcesDue = true;
        s_onResourcesMade = null;
        s_skinsWaiting = null;
    }

    /// <summary>
    /// Applies the saved skin choice <paramref name="chosen"/> with <paramref name="apply"/>: at once when the template
    /// tables are made, when they are made while they are still due (a later choice replaces a waiting one: each
    /// application sets every kind), not at all when there are none. While it waits, <see cref="WaitingSkins"/> gives
    /// the choice as it will stand once applied.
    /// </summary>
    internal static void WhenResourcesMade(List<PlantSkinData> chosen, Action<ResourcesManager> apply)
    {
        if (s_resources is { } made)
        {
            apply(made);
        }
        else if (s_resourcesDue)
        {
            s_onResourcesMade = apply;
            s_skinsWaiting = chosen;
        }
    }

    /// <summary>
    /// The skins other than the normal one that the tables will hold once made, while they are due: a save at the
    /// title writes these instead of making every template only to list the choice it read (a tenth of a second
    /// of every quit that never left the title). Each kind once, at its last choice, in the order first chosen.
    /// </summary>
    internal static List<PlantSkinData> WaitingSkins()
    {
        var last = new Dictionary<PlantType, int>();
        var order = new List<PlantType>();
        foreach (var skin in s_skinsWaiting ?? [])
        {
            if (!last.ContainsKey(skin.thePlantType))
            {
                order.Add(skin.thePlantType);
            }
            last[skin.thePlantType] = skin.skinIndex;
        }
        return order.Where(kind => last[kind] != 0)
            .Select(kind => new PlantSkinData { thePlantType = kind, skinIndex = last[kind] })
            .ToList();
    }
}
