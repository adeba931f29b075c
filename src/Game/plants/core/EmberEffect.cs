namespace Lawnguard;

/// <summary>The ember mark: it holds a poison's clock and stays until something removes it.</summary>
public partial class EmberEffect : ZombieEffect
{
    public EmberEffect(Zombie zombie) : base(zombie) { }

    public override EffectType EffectType => EffectType.Ember;

    public override void OnStart()
    {
        base.OnStart();
        zombie.UpdateColor(Zombie.ZombieColor.Default);
    }

    protected override void OnEnd() => zombie.UpdateColor(Zombie.ZombieColor.Default);
}
