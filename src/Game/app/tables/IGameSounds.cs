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
