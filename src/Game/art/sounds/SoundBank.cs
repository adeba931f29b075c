namespace Lawnguard;

/// <summary>
/// The game's sounds and music, made by <see cref="SoundRecipes"/> and <see cref="MusicRecipes"/> and offered
/// under "Audio/Sound/" and "Audio/Music/" by kind name. Each clip is made once per process, the first time it
/// is asked for; <see cref="WarmUpInBackground"/> makes them all on worker threads meanwhile, so that start-up
/// does not wait for them and a sound played later is usually ready.
/// </summary>
public static class SoundBank
{
    static readonly Dictionary<SoundType, Lazy<AudioClip>> s_sounds = Enum.GetValues<SoundType>()
        .ToDictionary(t => t, t => new Lazy<AudioClip>(() => SoundRecipes.Make(t), LazyThreadSafetyMode.ExecutionAndPublication));

    static readonly Dictionary<MusicType, Lazy<AudioClip>> s_music = Enum.GetValues<MusicType>()
        .ToDictionary(t => t, t => new Lazy<AudioClip>(() => MusicRecipes.Make(t), LazyThreadSafetyMode.ExecutionAndPublication));

    static Task? s_warmUp;

    public static AudioClip Sound(SoundType type) => s_sounds[type].Value;

    public static AudioClip Music(MusicType type) => s_music[type].Value;

    /// <summary>Offers every clip to the resources; nothing is made yet.</summary>
    public static void Register()
    {
        foreach (var type in s_sounds.Keys)
        {
            var t = type;
            Resources.RegisterLazy(SoundManager.SoundFolder + t, () => Sound(t));
        }
        foreach (var type in s_music.Keys)
        {
            var t = type;
            Resources.RegisterLazy(SoundManager.MusicFolder + t, () => Music(t));
        }
    }

    /// <summary>
    /// Starts making every clip on worker threads (once per process): the menu music at once, the others once
    /// <paramref name="restAfter"/> is done (at once when none is given). The others take every core for a
    /// fraction of a second, which a start that waits for them to be done lets the title's own work have.
    /// The recipes share no state, and a clip asked for meanwhile is made or waited for by whoever asks first.
    /// </summary>
    public static Task WarmUpInBackground(Task? restAfter = null)
    {
        lock (s_sounds)
        {
            return s_warmUp ??= Task.Run(async () =>
            {
                _ = s_music[MusicType.MainMenu].Value;
                if (restAfter != null)
                {
                    await restAfter.ConfigureAwait(false);
                }
                var all = s_music.Values.Concat(s_sounds.Values).ToArray();
                Parallel.ForEach(all, static lazy => _ = lazy.Value);
            });
        }
    }
}
