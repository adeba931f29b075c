namespace Lawnguard;

/// <summary>
/// The ultimate corn's golden vortex lob: where it hits or lands it opens a golden main black hole holding its
/// damage, which pulls in shots to grow before it bursts.
/// </summary>
[BulletKind(BulletType.Bullet_BlackHole_gold)]
public class Bullet_BlackHole_gold : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        var foot = zombie.ColliderPosition;
        BlackHole.Open(Lawn, new Vector3(foot.X, Mouse.GetLandY(foot.X, zombie.theZombieRow) + 0.3f, 0f), zombie.theZombieRow,
            Damage, true, fromType, golden: true);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        BlackHole.Open(Lawn, transform.position, theBulletRow, Damage, true, fromType, golden: true);
        Die();
    }
}
