namespace Lawnguard;

/// <summary>Chilled: the zombie walks at <see cref="coldSpeed"/> of its pace. A re-application keeps the stronger
/// slow and the longer time.</summary>
public partial class ColdEffect : ZombieEffect
{
    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>The speed factor while cold.</summary>
    public float coldSpeed;

    public ColdEffect(Zombie zombie, float coldSpeed, float duration) : base(zombie)
    {
        this.coldSpeed = coldSpeed;
        this.duration = duration;
    }

    public override EffectType EffectType => EffectType.Cold;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        coldSpeed = MathF.Min(coldSpeed, value);
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool SoftControl => true;

    public override void OnStored() => zombie.coldSpeed = coldSpeed;

    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Jala);
        GameAPP.PlaySound(SoundType.Frozen, 0.5f, 1f);
        zombie.UpdateColor(Zombie.ZombieColor.Default);
    }

    public override void OnUpdate()
    {
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }

    protected override void OnEnd()
    {
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        zombie.coldSpeed = 1f;
    }
}
