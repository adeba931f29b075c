namespace Lawnguard;

/// <summary>The rain's sound: at half the music volume, and silent while the game is paused.</summary>
public partial class RainControl : Behaviour
{
    public ParticleSystem? particle;

    public AudioSource? audioSource;

    public override void Update()
    {
        if (audioSource == null)
        {
            return;
        }
        audioSource.volume = GameAPP.config.gameMusicVolume * 0.5f;
        if (Time.timeScale == 0)
        {
            if (audioSource.isPlaying)
            {
                audioSource.Pause();
            }
        }
        else if (!audioSource.isPlaying)
        {
            audioSource.UnPause();
        }
    }
}
