namespace Lawnguard;

/// <summary>
/// The shooting third tier: a kept helmet, no healing, and a gatling of 80-damage iron peas; cold, frost, pushes
/// and butter do nothing to it.
/// </summary>
[ZombieKind(ZombieType.BlackFootball_c2)]
[ZombieFacts(ZombieType.BlackFootball_c2, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class BlackFootballZombie_c2 : BlackFootballZombie_b
{
    protected override float FirstCountDown => 0.1f;

    public override void AttributeEvent() => GatlingFootballZombie.GatlingCycle(this);

    /// <summary>Animation event: an iron pea from the muzzle.</summary>
    public void AnimShoot()
    {
        ZombieShots.Fire(this, BulletType.Bullet_ironPea, ZombieShots.Ahead(this, 0.4f), 80);
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }
}
