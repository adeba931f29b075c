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
        GarlicCloud(zombie);
    }

    /// <summary>A garlic cloud over the zombie's row at its body, unless the row has one.</summary>
    public static void GarlicCloud(Zombie zombie)
    {
        if (zombie.Lawn is { } board)
        {
            var at = zombie.ColliderPosition;
            Miasma.SetMiasma(at.X, at.Y, zombie.theZombieRow, board, false, false);
        }
    }
}
