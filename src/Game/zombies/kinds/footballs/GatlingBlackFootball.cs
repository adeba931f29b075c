namespace Lawnguard;

/// <summary>
/// The black gatling footballer: the gatling footballer firing 80-damage iron peas, and no push moves it. The
/// footballer the horse boss leaves when it is revived is one too.
/// </summary>
[ZombieKind(ZombieType.GatlingBlackFootball, ZombieType.GatlingBlackFootball2)]
[ZombieFacts(ZombieType.GatlingBlackFootball, Worn = Zombie.FirstArmorType.FootballHelmet)]
[ZombieFacts(ZombieType.GatlingBlackFootball2, Worn = Zombie.FirstArmorType.FootballHelmet, Body = ArtElement.Obsidian, Scale = 1.08f)]
public partial class GatlingBlackFootball : GatlingFootballZombie
{
    public override void AnimShoot() =>
        ZombieShots.Fire(this, BulletType.Bullet_ironPea, ZombieShots.Ahead(this, 0.4f), 80, markZombie: false);

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }
}
