namespace Lawnguard;

/// <summary>The sun pea: a sun plant's shot that drops a little sun where it hits when the plant asks it to.</summary>
[BulletKind(BulletType.Bullet_smallSun)]
public class Bullet_smallSun : Bullet_pea
{
    /// <summary>Degrees per second of the spin on the curling way.</summary>
    public const float CurlSpin = 200f;

    /// <summary>The animation controller of the shot.</summary>
    public Animator? anim;

    public override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
        if (anim != null)
        {
            anim.enabled = true;
        }
    }

    public override void InitData()
    {
        base.InitData();
        if (anim != null)
        {
            anim.enabled = moveWay != BulletMoveWay.Convolute;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (moveWay == BulletMoveWay.Convolute)
        {
            float turn = Velocity.X >= 0f ? -CurlSpin : CurlSpin;
            for (int i = 0; i < transform.childCount; i++)
            {
                Spin(transform.GetChild(i), turn);
            }
        }
    }

    /// <summary>Whether the shot drops sun: the firing sun plant asked it to.</summary>
    protected bool DropsSun => theStatus == BulletStatus.Endoflame_sun;

    public override void HitZombie(Zombie zombie)
    {
        if (DropsSun)
        {
            DropItem(ItemType.LittleSun);
        }
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        PlacedParticle(ParticleType.ShootCloud, theBulletRow);
        Die();
    }

    public override void HitLand()
    {
        if (DropsSun)
        {
            DropItem(ItemType.LittleSun);
        }
        PlacedParticle(ParticleType.ShootCloud, theBulletRow);
        PlaySplat();
        hit = true;
        Die();
    }
}
