namespace Lawnguard;

/// <summary>The gold kelp squash: every zombie it crushes turns golden.</summary>
[BulletKind(BulletType.Bullet_goldSquashKelp)]
public class Bullet_goldSquashKelp : Bullet_squashKelp
{
    protected override void Crush(Zombie zombie)
    {
        base.Crush(zombie);
        zombie.SetGold();
    }
}
