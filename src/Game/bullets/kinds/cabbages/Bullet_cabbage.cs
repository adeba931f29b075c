namespace Lawnguard;

/// <summary>The lobbed base: the sprite spins in flight. The plain cabbage hits Shieldless with a green splat.</summary>
[BulletKind(BulletType.Bullet_cabbage)]
public class Bullet_cabbage : Bullet
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 300f;

    /// <summary>The first child, the spinning sprite.</summary>
    public Transform? spriteObject;

    public override void Awake()
    {
        base.Awake();
        spriteObject = Child(0);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        RotateUpdate();
    }

    /// <summary>The spin of the sprite: clockwise while flying right.</summary>
    public virtual void RotateUpdate()
    {
        bool right = Vx > 0f || moveWay == BulletMoveWay.MoveRight;
        Spin(spriteObject, right ? -SpinSpeed : SpinSpeed);
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlacedParticle(ParticleType.PeaSplat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.PeaSplat);

    /// <summary>One of the two kernel sounds.</summary>
    protected void PlayKernel() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.KernelPult : SoundType.KernelPult2, 0.5f, 1f);
}
