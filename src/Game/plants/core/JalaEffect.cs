namespace Lawnguard;

/// <summary>Burning: no cold, freeze or poison lasts beside it. It stays until something removes it.</summary>
public partial class JalaEffect : ZombieEffect
{
    public JalaEffect(Zombie zombie) : base(zombie) { }

    public override EffectType EffectType => EffectType.Jala;

    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Cold);
        zombie.RemoveBuff(EffectType.Freeze);
        zombie.RemoveBuff(EffectType.Poison);
        zombie.UpdateColor(Zombie.ZombieColor.Default);
    }

    protected override void OnEnd() => zombie.UpdateColor(Zombie.ZombieColor.Default);
}
