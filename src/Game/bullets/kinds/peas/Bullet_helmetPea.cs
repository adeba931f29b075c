namespace Lawnguard;

/// <summary>The helmet pea: it scares football zombies, then deals plain damage.</summary>
[BulletKind(BulletType.Bullet_helmetPea)]
public class Bullet_helmetPea : Bullet_ironPea
{
    public override void HitZombie(Zombie zombie)
    {
        ScareFootball(zombie);
        Hurt(zombie, DmgType.Normal, Damage);
        EndOn(zombie);
    }
}
