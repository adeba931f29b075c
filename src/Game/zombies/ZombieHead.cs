namespace Lawnguard;

/// <summary>
/// Added to a falling head or limb: once its particle reaches the ground it stops turning, bouncing and
/// emitting, so the part lies still where it fell.
/// </summary>
public class ZombieHead : Behaviour
{
    ParticleSystem? _particles;

    // One handler for every falling part (it needs nothing of the part's own): a limb falls on every other hit.
    static readonly Action<ParticleSystem> s_settle = Settle;

    public override void Awake()
    {
        _particles = GetComponent<ParticleSystem>();
        if (_particles != null)
        {
            _particles.onParticleCollision += s_settle;
        }
    }

    public override void OnDestroy()
    {
        if (_particles != null)
        {
            _particles.onParticleCollision -= s_settle;
        }
    }

    static void Settle(ParticleSystem particles)
    {
        particles.collision.bounce = 0f;
        particles.rotationOverLifetime.enabled = false;
        particles.emission.enabled = false;
    }
}
