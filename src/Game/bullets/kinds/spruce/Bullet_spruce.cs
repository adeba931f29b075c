namespace Lawnguard;

/// <summary>The spruce needle: Shieldless through two zombies; a block uses up one of its passes.</summary>
[BulletKind(BulletType.Bullet_spruce)]
public class Bullet_spruce : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = 2;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
    }

    public override void HitBlock() => NeedleBlocked(this);

    /// <summary>A needle stopped by an umbrella or shield loses a pass, and flies on while it has one.</summary>
    public static void NeedleBlocked(Bullet needle)
    {
        PlaySplat();
        needle.hitTimes++;
        if (needle.hitTimes >= needle.penetrationTimes)
        {
            needle.Die();
        }
        else
        {
            needle.hit = false;
        }
    }
}
