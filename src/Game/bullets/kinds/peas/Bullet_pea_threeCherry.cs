namespace Lawnguard;

/// <summary>The three-cherry pea: it sticks a time bomb on a zombie without one, and charges and hurts one that has.</summary>
[BulletKind(BulletType.Bullet_pea_threeCherry)]
public class Bullet_pea_threeCherry : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        if (TimeBomb.Of(zombie) is { } bomb)
        {
            bomb.Charge(Damage);
            Hurt(zombie, DmgType.Normal, Damage);
        }
        else
        {
            SetBomb(zombie);
        }
        PlacedParticle(ParticleType.GreenCherrySplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    /// <summary>Sticks a bomb of the pea's damage on the zombie.</summary>
    public void SetBomb(Zombie zombie) => TimeBomb.Stick(zombie, Damage, fromType);

    public override void HitLand() => LandWithPlaced(ParticleType.GreenCherrySplat);
}
