namespace Lawnguard;

/// <summary>Immune to control: while it lasts no slowing or stopping effect takes hold.</summary>
public partial class ImmuneEffect : ZombieEffect
{
    /// <summary>Seconds left.</summary>
    public float duration;

    public ImmuneEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
        if (zombie.TryGetEffect<ImmuneEffect>(EffectType.Immune, out var stored))
        {
            InheritFields(stored);
            this.duration = MathF.Max(stored.duration, duration);
        }
    }

    public override EffectType EffectType => EffectType.Immune;

    public override void OnUpdate()
    {
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }
}
