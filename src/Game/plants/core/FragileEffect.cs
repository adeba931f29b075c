/*
 * A new fragility takes over the better values of one the zombie already holds, then runs down its
 * time in OnUpdate.
 */
namespace Lawnguard;

/// <summary>A fragility mark with a damage factor; it counts down and ends itself.</summary>
public partial class FragileEffect : ZombieEffect
{
    /// <summary>Seconds left.</summary>
    public float duration;

    public float damageMutiplier;

    public FragileEffect(Zombie zombie, float damageMutiplier, float duration) : base(zombie)
    {
        this.damageMutiplier = damageMutiplier;
        this.duration = duration;
        if (zombie.TryGetEffect<FragileEffect>(EffectType.Fragile, out var stored))
        {
            InheritFields(stored);
            // Each maximum is taken separately: 5 s at 1.2 stored and 3 s at 1.5 new give 5 s at
            // 1.5.
            this.duration = MathF.Max(stored.duration, duration);
            this.damageMutiplier = MathF.Max(stored.damageMutiplier, damageMutiplier);
        }
    }

    public override EffectType EffectType => EffectType.Fragile;

    public override void OnUpdate()
    {
        // While Tick returns false, CountDown is not called and duration stands still.
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }
}
