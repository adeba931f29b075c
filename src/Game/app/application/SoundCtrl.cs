namespace Lawnguard;

/// <summary>A sound object placed from a template: it removes itself when its clip has played once.</summary>
public class SoundCtrl : Behaviour
{
    public int theSoundID;
    public float existTime;
    public AudioSource? audioSource;

    public override void Start() => audioSource = GetComponent<AudioSource>();

    public override void Update()
    {
        existTime += Time.unscaledDeltaTime;
        if (audioSource?.clip == null || existTime >= audioSource.clip.length)
        {
            Destroy(gameObject);
        }
    }
}
