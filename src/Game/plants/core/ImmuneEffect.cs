namespace Lawnguard;

/// <summary>Immune to control: while it lasts no slowing or stopping effect takes hold.</summary>
public partial class ImmuneEffect : ZombieEffect
{
    /// <summary>Seconds left.</summary>
    public float duration;

    public ImmuneEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    public override EffectType EffectType => EffectType.Immune;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override void OnUpdate()
    {
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }
}
