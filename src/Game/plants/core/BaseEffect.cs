namespace Lawnguard;

/// <summary>
/// A timed status effect on one entity, stored in the entity's effects under its own kind. Each kind of effect
/// is a subclass that answers its own <see cref="EffectType"/>.
/// </summary>
public class BaseEffect
{
    public virtual EffectType EffectType { get; }

    /// <summary>True for a new effect; false once it continues one of the same kind that it replaced.</summary>
    public bool first = true;

    /// <summary>Seconds the carrier has had an effect of this kind without a break.</summary>
    public float totalDuration;

    public virtual void OnStart() { }

    public virtual void OnUpdate() => totalDuration += Time.deltaTime;

    public virtual void OnRemove() { }

    public virtual void OnCover() { }
}
