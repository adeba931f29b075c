namespace Lawnguard;

/// <summary>
/// A status effect on one entity, kept in the entity's effects under its own kind, at most one per kind. Each kind
/// is a subclass that answers its own <see cref="EffectType"/>. Re-applying a kind continues the stored effect: it
/// keeps the running time and does not start again.
/// </summary>
public partial class BaseEffect
{
    /// <summary>The kind; every concrete class answers its own constant.</summary>
    public virtual EffectType EffectType { get; }

    /// <summary>True for a new effect; false once it continues one of the same kind that it replaced.</summary>
    public bool first = true;

    /// <summary>Seconds the carrier has had an effect of this kind without a break.</summary>
    public float totalDuration;

    /// <summary>
    /// How often a re-application has continued this very effect in place; a pass over the carrier's effects
    /// that began before a continuation leaves the continued effect for the next pass, as it would a new one.
    /// </summary>
    public int continuations;

    /// <summary>Runs once when a new effect is stored.</summary>
    public virtual void OnStart() { }

    /// <summary>Runs every frame while the effect is stored.</summary>
    public virtual void OnUpdate() => totalDuration += Time.deltaTime;

    /// <summary>Ends the effect.</summary>
    public virtual void OnRemove() { }

    public virtual void OnCover() { }
}
