namespace Lawnguard;

/// <summary>The charred corpse a burnt zombie leaves: its crumbling clip ends in <see cref="Die"/>, and it is gone a moment later.</summary>
public partial class Charred : Behaviour
{
    /// <summary>Seconds the crumbled corpse still lies after its clip ends.</summary>
    public const float Linger = 0.2f;

    /// <summary>Animation event at the end of the crumbling.</summary>
    public void Die() => Destroy(gameObject, Linger);
}
