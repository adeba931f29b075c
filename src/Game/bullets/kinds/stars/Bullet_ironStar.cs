namespace Lawnguard;

/// <summary>The iron star: its damage plus what the zombie's shield has left.</summary>
[BulletKind(BulletType.Bullet_ironStar)]
public class Bullet_ironStar : Bullet_star
{
    protected override ParticleType Splat => ParticleType.IronPeaSplat;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Saturate((double)Damage + zombie.theSecondArmorHealth));
        HitEffect(Splat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }
}
