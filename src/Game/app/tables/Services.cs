using System.Globalization;

namespace Lawnguard;

/// <summary>
/// What the game plays its sounds from: the clip tables of the sounds and the music, and the throttled one-shot
/// player. The application's sound manager is the one the boot fills in.
/// </summary>
public interface IGameSounds
{
    ClipTable<SoundType> sounds { get; }

    ClipTable<MusicType> musics { get; }

    /// <summary>True when the track has a drum layer; the clip is none when the layer's clip is missing.</summary>
    bool TryGetMusicDrum(MusicType theMusicType, out AudioClip? drumMusicType);

    /// <summary>A one-shot of the sound, unless the throttle drops it.</summary>
    void Play(int soundID, float volume, float pitch);
}

/// <summary>
/// The services every part of the game reaches: whether a level is in play, the sounds and the template tables.
/// The application fills them as it starts and empties them when the game is set back.
/// </summary>
public static class Services
{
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

    /// <summary>The synthesised sounds and music the game plays from; none before the start.</summary>
    public static IGameSounds? Sound;

    /// <summary>Whether a level is in play, paused, lost or won, or the game is in the menus.</summary>
    public static GameStatus Status = GameStatus.OutGame;

    /// <summary>Plays a sound effect once, unless the throttle drops it.</summary>
    public static void PlaySound(SoundType soundType, float theVolume = 0.5f, float pitch = 1f) =>
        PlaySound((int)soundType, theVolume, pitch);

    public static void PlaySound(int theSoundID, float theVolume = 0.5f, float pitch = 1f)
    {
        if (Sound is { } sound)
        {
            sound.Play(theSoundID, theVolume, pitch);
        }
        else
        {
            NoSound(theSoundID);
        }
    }

    /// <summary>One of the three splat sounds, drawn at random, at half volume.</summary>
    public static void PlaySplat() => PlaySound(Random.Range(0, 3) switch
    {
        0 => SoundType.Splat,
        1 => SoundType.Splat2,
        _ => SoundType.Splat3,
    }, 0.5f, 1f);

    /// <summary>
    /// The warning for a sound that has no clip to play, once for each sound: a missing shot or splat would otherwise
    /// write (and make) a line at every shot and hit.
    /// </summary>
    internal static void NoSound(int soundID)
    {
        lock (s_unplayable)
        {
            if (!s_unplayable.Add(soundID))
            {
                return;
            }
        }
        Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
            "[GameAPP] 未找到音效 {0} (ID: {1})，请确保文件存在于 Resources/Audio/Sound/", (SoundType)soundID, soundID));
    }

    static readonly HashSet<int> s_unplayable = new();

    /// <summary>Forgets which sounds were found missing, so that a new game's first try at each warns again.</summary>
    internal static void ForgetMissingSounds()
    {
        lock (s_unplayable)
        {
            s_unplayable.Clear();
        }
    }
}
