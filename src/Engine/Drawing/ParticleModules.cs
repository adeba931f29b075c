namespace Lawnguard.Engine;

public enum ParticleSystemSimulationSpace : byte
{
    /// <summary>Particles move with the object.</summary>
    Local,

    /// <summary>Particles stay where they were emitted when the object moves.</summary>
    World,
}

public enum ParticleSystemShapeType : byte
{
    /// <summary>From the origin in every direction.</summary>
    Point,

    /// <summary>From anywhere inside a circle, outwards from its centre.</summary>
    Circle,

    /// <summary>From a base line of width 2 × radius, within ± angle of the shape's direction.</summary>
    Cone,

    /// <summary>From anywhere inside a box, along the shape's direction.</summary>
    Box,
}

/// <summary>What a particle system does once it has stopped and its last particle is gone.</summary>
public enum ParticleSystemStopAction : byte
{
    None,
    Disable,
    Destroy,
    Callback,
}

public enum ParticleSystemStopBehavior : byte
{
    StopEmitting,
    StopEmittingAndClear,
}

/// <summary>A burst of <see cref="count"/> particles at <see cref="time"/> seconds into each cycle.</summary>
public struct ParticleBurst
{
    public float time;
    public int count;

    public ParticleBurst(float time, int count)
    {
        this.time = time;
        this.count = count;
    }
}

/// <summary>One live particle. Position and velocity are in the system's simulation space.</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float rotation;

    /// <summary>Degrees per second.</summary>
    public float angularVelocity;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float normalizedAge => startLifetime > 0 ? Mathf.Clamp01(1 - remainingLifetime / startLifetime) : 1;
}

/// <summary>Timing, start values, gravity, space and limits of a particle system.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Length of one emission cycle in seconds.</summary>
    public float duration = 5f;

    public bool loop = true;
    public FloatRange startLifetime = 5f;
    public FloatRange startSpeed = 5f;

    /// <summary>Diameter in world units (times the object's scale).</summary>
    public FloatRange startSize = 1f;

    /// <summary>Degrees.</summary>
    public FloatRange startRotation = 0f;

    public Color startColor = Color.white;

    /// <summary>Multiple of the world's gravity (0, −9.81).</summary>
    public float gravityModifier;

    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    public float simulationSpeed = 1f;
    public int maxParticles = 1000;
    public bool playOnAwake = true;
    public ParticleSystemStopAction stopAction;
    public bool useUnscaledTime;

    internal ParticleMainModule Clone() => (ParticleMainModule)MemberwiseClone();
}

/// <summary>How many particles are born: a steady rate and bursts.</summary>
public sealed class ParticleEmissionModule
{
    public bool enabled = true;

    /// <summary>Particles per second.</summary>
    public float rateOverTime = 10f;

    public readonly List<ParticleBurst> bursts = new();

    public int burstCount => bursts.Count;

    public void SetBursts(params ParticleBurst[] list)
    {
        bursts.Clear();
        bursts.AddRange(list);
    }

    internal ParticleEmissionModule Clone()
    {
        var c = new ParticleEmissionModule { enabled = enabled, rateOverTime = rateOverTime };
        c.bursts.AddRange(bursts);
        return c;
    }
}

/// <summary>Where particles are born and in which direction they start.</summary>
public sealed class ParticleShapeModule
{
    public bool enabled = true;
    public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
    public float radius = 1f;

    /// <summary>Half the opening of the cone in degrees.</summary>
    public float angle = 25f;

    public Vector2 boxSize = Vector2.One;

    /// <summary>Offset of the shape from the object, in local units.</summary>
    public Vector2 position;

    /// <summary>Turns the shape (and its direction, which is +y at 0) counter-clockwise, degrees.</summary>
    public float rotation;

    internal ParticleShapeModule Clone() => (ParticleShapeModule)MemberwiseClone();
}

public sealed class ParticleColorOverLifetimeModule
{
    public bool enabled;

    /// <summary>Multiplies the start colour by the particle's age (0–1).</summary>
    public Gradient color = new();

    internal ParticleColorOverLifetimeModule Clone() => new() { enabled = enabled, color = color.Clone() };
}

public sealed class ParticleSizeOverLifetimeModule
{
    public bool enabled;

    /// <summary>Multiplies the start size by the particle's age (0–1).</summary>
    public Curve size = Curve.Constant(1f);

    internal ParticleSizeOverLifetimeModule Clone() => new() { enabled = enabled, size = size };
}

public sealed class ParticleRotationOverLifetimeModule
{
    public bool enabled;

    /// <summary>Degrees per second, picked for each particle at birth.</summary>
    public FloatRange angularVelocity = 45f;

    internal ParticleRotationOverLifetimeModule Clone() => (ParticleRotationOverLifetimeModule)MemberwiseClone();
}

/// <summary>
/// Particles that fall through a horizontal ground line bounce on it. The lines are the world y of
/// <see cref="groundY"/> (when set) and of every plane transform added.
/// </summary>
public sealed class ParticleCollisionModule
{
    readonly List<Transform> _planes = new();

    public bool enabled;

    /// <summary>A fixed ground line in world y, besides the planes.</summary>
    public float? groundY;

    /// <summary>Fraction of the downward speed kept, upwards, after a bounce.</summary>
    public float bounce = 0.5f;

    /// <summary>Fraction of the sideways speed lost at each bounce.</summary>
    public float dampen;

    /// <summary>Fraction of its start lifetime a particle loses at each bounce.</summary>
    public float lifetimeLoss;

    public int planeCount => _planes.Count;

    /// <summary>Adds a ground line at the world y of <paramref name="plane"/> and switches collision on.</summary>
    public void AddPlane(Transform plane)
    {
        if (plane != null && !_planes.Contains(plane))
        {
            _planes.Add(plane);
        }
        enabled = true;
    }

    public void RemovePlane(Transform plane) => _planes.Remove(plane);

    public void RemovePlane(int index)
    {
        if ((uint)index < (uint)_planes.Count)
        {
            _planes.RemoveAt(index);
        }
    }

    public void SetPlane(int index, Transform plane)
    {
        if (index == _planes.Count)
        {
            AddPlane(plane);
        }
        else if ((uint)index < (uint)_planes.Count && plane != null)
        {
            _planes[index] = plane;
        }
    }

    public Transform? GetPlane(int index) => (uint)index < (uint)_planes.Count ? _planes[index] : null;

    internal List<Transform> planes => _planes;

    internal ParticleCollisionModule Clone()
    {
        var c = new ParticleCollisionModule { enabled = enabled, groundY = groundY, bounce = bounce, dampen = dampen, lifetimeLoss = lifetimeLoss };
        c._planes.AddRange(_planes);
        return c;
    }
}
