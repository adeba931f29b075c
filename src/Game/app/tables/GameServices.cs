using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The services a game runs on: whether a level is in play, the sounds and the template tables. The boot makes the
/// application's set (a test world brings its own) and every board holds the set of whoever made it; the start
/// fills them and a reset sets them back.
/// </summary>
public sealed class GameServices
{
    /// <summary>
    /// The template tables, made the first time anything asks for them after start-up: the title needs none,
    /// and loading every template was the largest part of a cold start.
    /// </summary>
    public ResourcesManager? Resources
    {
        get
        {
            if (_resources == null && _resourcesDue)
            {
                _resourcesDue = false;
                var made = new ResourcesManager();
                _resources = made;
                var waiting = _onResourcesMade;
                _onResourcesMade = null;
                _skinsWaiting = null;
                waiting?.Invoke(made);
            }
            return _resources;
        }
        set
        {
            _resources = value;
            _resourcesDue = false;
            _onResourcesMade = null;
            _skinsWaiting = null;
        }
    }

    ResourcesManager? _resources;
    bool _resourcesDue;
    Action<ResourcesManager>? _onResourcesMade;
    List<PlantSkinData>? _skinsWaiting;

    /// <summary>Whether the template tables are due and not made yet (asking for them now would make them).</summary>
    internal bool ResourcesWaiting => _resources == null && _resourcesDue;

    /// <summary>The start: the template tables are made when first asked for, not now.</summary>
    internal void ResourcesDue()
    {
        _resources = null;
        _resourcesDue = true;
        _onResourcesMade = null;
        _skinsWaiting = null;
    }

    /// <summary>
    /// Applies the saved skin choice <paramref name="chosen"/> with <paramref name="apply"/>: at once when the template
    /// tables are made, when they are made while they are still due (a later choice replaces a waiting one: each
    /// application sets every kind), not at all when there are none. While it waits, <see cref="WaitingSkins"/> gives
    /// the choice as it will stand once applied.
    /// </summary>
    internal void WhenResourcesMade(List<PlantSkinData> chosen, Action<ResourcesManager> apply)
    {
        if (_resources is { } made)
        {
            apply(made);
        }
        else if (_resourcesDue)
        {
            _onResourcesMade = apply;
            _skinsWaiting = chosen;
        }
    }

    /// <summary>
    /// The skins other than the normal one that the tables will hold once made, while they are due: a save at the
    /// title writes these instead of making every template only to list the choice it read (a tenth of a second
    /// of every quit that never left the title). Each kind once, at its last choice, in the order first chosen.
    /// </summary>
    internal List<PlantSkinData> WaitingSkins()
    {
        var last = new Dictionary<PlantType, int>();
        var order = new List<PlantType>();
        foreach (var skin in _skinsWaiting ?? [])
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
    public IGameSounds? Sound;

    /// <summary>Whether a level is in play, paused, lost or won, or the game is in the menus.</summary>
    public GameStatus Status = GameStatus.OutGame;

    /// <summary>Plays a sound effect once, unless the throttle drops it.</summary>
    public void PlaySound(SoundType soundType, float theVolume = 0.5f, float pitch = 1f) =>
        PlaySound((int)soundType, theVolume, pitch);

    public void PlaySound(int theSoundID, float theVolume = 0.5f, float pitch = 1f)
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
    public void PlaySplat() => PlaySound(Random.Range(0, 3) switch
    {
        0 => SoundType.Splat,
        1 => SoundType.Splat2,
        _ => SoundType.Splat3,
    }, 0.5f, 1f);

    /// <summary>
    /// The warning for a sound that has no clip to play, once for each sound: a missing shot or splat would otherwise
    /// write (and make) a line at every shot and hit.
    /// </summary>
    internal void NoSound(int soundID)
    {
        lock (_unplayable)
        {
            if (!_unplayable.Add(soundID))
            {
                return;
            }
        }
        Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
            "[GameAPP] 未找到音效 {0} (ID: {1})，请确保文件存在于 Resources/Audio/Sound/", (SoundType)soundID, soundID));
    }

    readonly HashSet<int> _unplayable = new();

    /// <summary>
    /// Back to a game that has not started: out of game, no sound and no template tables. Which sounds were found
    /// missing is kept; a new start forgets them (<see cref="ForgetMissingSounds"/>).
    /// </summary>
    internal void SetBack()
    {
        Status = GameStatus.OutGame;
        Resources = null;
        Sound = null;
    }

    /// <summary>Forgets which sounds were found missing, so that a new game's first try at each warns again.</summary>
    internal void ForgetMissingSounds()
    {
        lock (_unplayable)
        {
            _unplayable.Clear();
        }
    }
}
