namespace Lawnguard;

/// <summary>The black helmet pea: it scares football zombies, then hits as an iron pea.</summary>
[BulletKind(BulletType.Bullet_helmetPea_black, BulletType.Bullet_helmetPea_black_fire)]
public class Bullet_helmetPea_black : Bullet_ironPea
{
    public override void HitZombie(Zombie zombie)
    {
        ScareFootball(zombie);
        base.HitZombie(zombie);
    }
}
