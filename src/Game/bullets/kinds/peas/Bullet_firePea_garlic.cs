namespace Lawnguard;

/// <summary>The garlic fire pea: a fire hit without warming that poisons the zombie and hangs a garlic cloud over its row.</summary>
[BulletKind(BulletType.Bullet_firePea_garlic)]
public class Bullet_firePea_garlic : Bullet_firePea
{
    /// <summary>Seconds of poison.</summary>
    public const float PoisonTime = 10f;

    public override void HitZombie(Zombie zombie)
    {
        PlayIgnite();
        PlacedParticle(ParticleType.Fire, zombie.theZombieRow);
        FireZombie(zombie, false);
        zombie.SetPoison(PoisonTime);
        var body = zombie.ColliderPosition;
        ShotLawnObjects.GarlicCloud(new Vector3(body.X, body.Y, 0f), zombie.theZombieRow);
    }
}
