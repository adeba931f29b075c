using System.Collections;

namespace Lawnguard;

/// <summary>
/// The horses' death: a fade cloud and a neigh, then every sprite fades out over one second of physics steps
/// and the zombie is removed.
/// </summary>
public static class HorseFade
{
    static readonly WaitForFixedUpdate s_step = new();

    public static void Start(Zombie z)
    {
        var at = z.transform.position;
        CreateParticle.ShowParticle(ParticleType.Fade, at + new Vector3(0f, 1f, 0f), z.theZombieRow);
        z.services.PlaySound(SoundType.HorseDie, 0.5f);
        z.StartCoroutine(Fade(z));
    }

    static IEnumerator Fade(Zombie z)
    {
        var renderers = z.GetComponentsInChildren<SpriteRenderer>(true);
        float f = 1f;
        while (f > 0f)
        {
            foreach (var r in renderers)
            {
                if (r.Exists())
                {
                    r.alpha = f;
                }
            }
            f -= Time.fixedDeltaTime;
            yield return s_step;
        }
        EngineObject.Destroy(z.gameObject);
    }
}
