namespace Lawnguard;

/// <summary>
/// The kelp puff waits for a zombie to step within 0.7 of it, or to run it over, then bursts into thirty kelp
/// lobs scattered about and dies.
/// </summary>
[PlantKind(PlantType.KelpPuff)]
[MixRecipe(PlantType.KelpPuff, PlantType.Tanglekelp, PlantType.SmallPuff, 62680, InOrder = true)]
public partial class KelpPuff : Plant
{
    /// <summary>How many kelp lobs one burst throws.</summary>
    public const int Lobs = 30;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 0.7f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !zombie.isMindControlled
                && zombie.theZombieRow == thePlantRow && Lawnf.ThrowLandStatus(zombie.theStatus))
            {
                anim?.SetTrigger(ShootTrigger);
                return;
            }
        }
    }

    /// <summary>The event of its shooting clip, which is its burst.</summary>
    public void AnimShoot() => AnimExplode();

    /// <summary>The burst: thirty kelp lobs flung up and about, a splash, and the plant is gone.</summary>
    public void AnimExplode()
    {
        if (!this.Exists() || thePlantHealth <= 0)
        {
            return;
        }
        var at = shoot != null ? shoot.position : transform.position;
        for (int i = 0; i < Lobs; i++)
        {
            var kelp = Lawn.BulletFactory?.SetBullet(at.X + Random.Range(-0.1f, 0.1f), at.Y + Random.Range(-0.1f, 0.1f),
                thePlantRow, BulletType.Bullet_kelp, BulletMoveWay.Throw, false);
            if (kelp == null)
            {
                continue;
            }
            kelp.Damage = attackDamage;
            kelp.Vx = Random.Range(-2f, 2f);
            kelp.Vy = Random.Range(2f, 3f);
            kelp.detaVy = 10f;
        }
        Lawn.Particles?.SetParticle(ParticleType.BombCloud_vision_water, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        Die(DieReason.Default);
    }

    public override bool OnCrash()
    {
        AnimExplode();
        return true;
    }
}
