namespace Lawnguard;

/// <summary>The shattering spark of the poison line: as the shattering spark, then poison and a shrink.</summary>
[BulletKind(BulletType.Bullet_smallIceSpark_sp2)]
public class Bullet_smallIceSpark_sp2 : Bullet_smallIceSpark_sp
{
    public override void HitZombie(Zombie zombie)
    {
        base.HitZombie(zombie);
        zombie.SetPoison(10f);
        zombie.BeSmall(0.7f);
    }
}
