namespace Lawnguard;

/// <summary>The exploding cabbage: it sets its zombie burning and bursts like a cherry, hitting or landing.</summary>
[BulletKind(BulletType.Bullet_cabbage_explode)]
public class Bullet_cabbage_explode : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        zombie.SetJalaed();
        Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.Bullet, Damage, fromType, null, true);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        Blasts?.CreateCherryExplode(Position2D, theBulletRow, CherryBombType.Bullet, Damage, fromType, null, true);
        Die();
    }
}
