namespace Lawnguard;

/// <summary>
/// Plays the roof prelude on its own source and, when it is over, hands over to the roof music if a level is
/// being played or paused.
/// </summary>
public class PreludeMusic : Behaviour
{
    public AudioSource? audioSource;

    Coroutine? _wait;

    public override void Awake() => audioSource = GetComponent<AudioSource>();

    public void OnActive(MusicType musicType)
    {
        if (audioSource == null)
        {
            return;
        }
        AudioClip? clip = null;
        Services.App.Sound?.musics.TryGetValue(musicType, out clip);
        audioSource.clip = clip;
        audioSource.Play();
        if (_wait != null)
        {
            StopCoroutine(_wait);
        }
        _wait = StartCoroutine(WaitForEnd(clip?.length ?? 0f));
        // Make the roof clips ready now, so that they start without delay.
        if (Services.App.Sound is { } sm)
        {
            if (sm.musics.TryGetValue(MusicType.Roof, out var roof))
            {
                roof.LoadAudioData();
            }
            if (sm.musics.TryGetValue(MusicType.Roof_drum, out var drum))
            {
                drum.LoadAudioData();
            }
        }
    }

    System.Collections.IEnumerator WaitForEnd(float length)
    {
        float played = 0;
        while (played < length)
        {
            played += Time.unscaledDeltaTime;
            yield return null;
        }
        _wait = null;
        if (Services.App.Status is GameStatus.InGame or GameStatus.Pause)
        {
            GameAPP.PlayMusic(MusicType.Roof);
        }
        audioSource?.Stop();
    }
}
