namespace Lawnguard;

/// <summary>The top-tier cattail's homing shot: it sets its zombie burning, pushes it and bursts like a cherry.</summary>
[BulletKind(BulletType.Bullet_ultimateCattail)]
public class Bullet_ultimateCattail : Bullet
{
    /// <summary>The first child is turned along the flight.</summary>
    protected override int TurnedChild => 0;

    public override void HitZombie(Zombie zombie)
    {
        zombie.SetJalaed();
        zombie.KnockBack(zombie.theStatus == ZombieStatus.Flying ? 0.3f : 0.2f, Zombie.KnockBackReason.ByJalapeno);
        Blasts?.CreateCherryExplode(Position2D, zombie.theZombieRow, CherryBombType.BulletAll, Damage, fromType, null, true);
        Die();
    }

    public override void HitLand()
    {
        Blasts?.CreateCherryExplode(Position2D, theBulletRow, CherryBombType.BulletAll, Damage, fromType, null, true);
        Die();
    }
}
