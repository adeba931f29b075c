namespace Lawnguard;

/// <summary>
/// Added to a falling head or limb: once its particle reaches the ground it stops turning, bouncing and
/// emitting, so the part lies still where it fell.
/// </summary>
public class ZombieHead : Behaviour
{
    ParticleSystem? _particles;

    public override void Awake()
    {
        _particles = GetComponent<ParticleSystem>();
        if (_particles != null)
        {
            _particles.onParticleCollision += Settle;
        }
    }

    public override void OnDestroy()
    {
        if (_particles != null)
        {
            _particles.onParticleCollision -= Settle;
        }
    }

    void Settle(ParticleSystem particles)
    {
        particles.collision.bounce = 0f;
        particles.rotationOverLifetime.enabled = false;
        particles.emission.enabled = false;
    }
}
