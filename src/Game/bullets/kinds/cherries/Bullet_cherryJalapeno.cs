namespace Lawnguard;

/// <summary>The cherry-jalapeno shot: a cherry blast and a push on every zombie it passes.</summary>
[BulletKind(BulletType.Bullet_cherryJalapeno)]
public class Bullet_cherryJalapeno : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = 1000000;

    public override void HitZombie(Zombie zombie)
    {
        Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.Bullet, Damage, fromType, null, true);
        zombie.KnockBack(0.2f, Zombie.KnockBackReason.ByJalapeno);
    }

    public override void HitLand()
    {
        hit = true;
        Blasts?.CreateCherryExplode(Position2D, theBulletRow, CherryBombType.Bullet, Damage, fromType, null, true);
        Die();
    }
}
