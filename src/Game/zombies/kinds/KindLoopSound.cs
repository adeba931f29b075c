namespace Lawnguard;

/// <summary>
/// The looping sounds some kinds carry (a box tune, digging): one of a class plays on the lawn at a time, the
/// source follows the sound volume, and a paused game pauses it so that play can bring it back.
/// </summary>
public static class KindLoopSound
{
    /// <summary>A looping source of the sound on the object, at the sound volume.</summary>
    public static AudioSource Make(GameObject owner, SoundType sound)
    {
        // A zombie handed out again wakes with the source its first life added, set back as new: it plays again,
        // rather than a second one beside it.
        var source = owner.GetComponent<AudioSource>() ?? owner.AddComponent<AudioSource>();
        source.loop = true;
        if (Services.App.Sound?.sounds.TryGetValue(sound, out var clip) == true)
        {
            source.clip = clip;
        }
        source.volume = GameAPP.config.gameSoundVolume;
        return source;
    }

    /// <summary>Whether another zombie of class <typeparamref name="T"/> on the lawn is playing its sound.</summary>
    public static bool AnotherPlays<T>(Zombie self, Func<T, bool> playing) where T : Zombie
    {
        var lawn = self.board;
        if (lawn == null)
        {
            return false;
        }
        foreach (var z in lawn.zombieArray)
        {
            if (z is T other && !ReferenceEquals(other, self) && other.Exists() && playing(other))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A frame of the game's hold on the sound: the volume follows the setting; a paused game pauses a playing
    /// sound and remembers it. True when the game is in play again after such a pause, so the owner may resume.
    /// </summary>
    public static bool FollowGame(AudioSource? source, ref bool playing, ref bool pausedByGame)
    {
        if (source != null)
        {
            source.volume = GameAPP.config.gameSoundVolume;
        }
        if (Services.App.Status == GameStatus.Pause)
        {
            if (playing)
            {
                source?.Pause();
                playing = false;
                pausedByGame = true;
            }
            return false;
        }
        if (Services.App.Status != GameStatus.InGame || !pausedByGame)
        {
            return false;
        }
        pausedByGame = false;
        return true;
    }
}
