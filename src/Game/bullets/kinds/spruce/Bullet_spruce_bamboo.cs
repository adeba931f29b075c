namespace Lawnguard;

/// <summary>The bamboo spruce's needle: the spruce hit, and its spruce's health trade with the zombie hit.</summary>
[BulletKind(BulletType.Bullet_spruce_bamboo)]
public class Bullet_spruce_bamboo : Bullet_spruce
{
    public override void HitZombie(Zombie zombie)
    {
        // The trade weighs the zombie as the needle meets it; a zombie it kills takes no needle after.
        (from as BambooSpruce)?.CrashWithZombie(zombie);
        if (zombie.theHealth > 0)
        {
            base.HitZombie(zombie);
        }
    }
}
