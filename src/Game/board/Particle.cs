namespace Lawnguard;

/// <summary>
/// A pooled effect: it gives itself back to its pool when its particle system stops or, without one, when its
/// life runs out.
/// </summary>
public partial class Particle : Behaviour
{
    /// <summary>The effect's kind, which names its pool.</summary>
    public ParticleType theParticleType;

    /// <summary>The scale it was made with, restored at each reuse.</summary>
    public Vector3 originalScale = Vector3.One;

    /// <summary>Seconds since it was last taken from the pool.</summary>
    public float existTimer;

    /// <summary>Life in seconds; 0 lets it live until its particle system stops.</summary>
    public float maxTimer;

    /// <summary>It waits in its pool.</summary>
    internal bool inPool;

    public override void Awake()
    {
        var system = GetComponent<ParticleSystem>() ?? GetComponentInChildren<ParticleSystem>(true);
        if (system != null)
        {
            system.onStopped += s_onSystemStopped;
        }
        else
        {
            maxTimer = 1f;
        }
        originalScale = transform.localScale;
    }

    // One hook for every effect, not one made at each wake: an effect taken new in the middle of a game makes
    // nothing. The system lies on the effect's object or below it.
    static readonly Action<ParticleSystem> s_onSystemStopped = static system => system.GetComponentInParent<Particle>()?.Die();

    public override void Update()
    {
        existTimer += Time.deltaTime;
        if (maxTimer > 0 && existTimer > maxTimer)
        {
            Die();
        }
    }

    /// <summary>A fresh life at the scale it was made with.</summary>
    public void InitParticle()
    {
        existTimer = 0;
        transform.localScale = originalScale;
    }

    /// <summary>Gives the effect back to the pool of its kind.</summary>
    public void Die()
    {
        if (inPool)
        {
            return;
        }
        var manager = this.LawnBoard().Particles;
        if (manager != null)
        {
            manager.Release(this);
        }
        else
        {
            Destroy(gameObject);
        }
    }
}
