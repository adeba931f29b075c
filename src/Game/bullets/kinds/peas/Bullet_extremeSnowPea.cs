namespace Lawnguard;

/// <summary>The extreme snow pea: twice its damage, eight times on a frozen zombie, and a long chill unless a shield is up.</summary>
[BulletKind(BulletType.Bullet_extremeSnowPea)]
public class Bullet_extremeSnowPea : Bullet_snowPea
{
    /// <summary>The second child, turned along the flight too.</summary>
    public Transform? _sprite;

    public override void Awake()
    {
        base.Awake();
        _sprite = Child(1);
    }

    public override void Update()
    {
        base.Update();
        FaceFlight(_sprite);
    }

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(20);
        Hurt(zombie, LeftKind(), Saturate((IsFrozen(zombie) ? 8.0 : 2.0) * Damage));
        if (!zombie.theSecondArmor.Exists() || zombie.theSecondArmorHealth < 1)
        {
            zombie.SetCold(15f, 1, false);
        }
        PlacedParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }
}
