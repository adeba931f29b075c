namespace Lawnguard;

/// <summary>
/// The pea mine: a potato mine that arms in half the time and, meanwhile and after, lobs potatoes down its row,
/// faster the nearer the closest zombie (every 1.5 s from 6 units away down to 0.5 s within one). Its blast is
/// sixty shots strong, and however it goes it scatters a ring of 36 potatoes.
/// </summary>
[PlantKind(PlantType.PeaMine)]
[PlantFacts(PlantType.PeaMine, SunsOnArrival = 2, GardenPose = "armed")]
[MixRecipe(PlantType.PeaMine, PlantType.Peashooter, PlantType.PotatoMine, 60090)]
public partial class PeaMine : PotatoMine
{
    /// <summary>Potatoes in the death ring.</summary>
    public const int RingShots = 36;

    /// <summary>The blast is this many shots' damage.</summary>
    public const int BlastShots = 60;

    static readonly int RiseHash = Animator.StringToHash("rise");

    public override void Update()
    {
        if (attributeCountdown > 0f)
        {
            attributeCountdown -= Time.deltaTime;
        }
        else
        {
            attributeCountdown = 0f;
            anim?.SetTrigger(RiseHash);
        }
        base.Update();
        SetInterval();
        if (Active)
        {
            PlantShootUpdate();
        }
    }

    /// <summary>The attack interval from the distance to the nearest zombie ahead.</summary>
    public void SetInterval()
    {
        if (GetNearestZombie() is not { } found || !found.TryGetComponent<Zombie>(out var zombie))
        {
            thePlantAttackInterval = 1.5f;
            return;
        }
        float d = ZombieFoot.X(zombie) - FootPoint.X;
        thePlantAttackInterval = d > 6f ? 1.5f : d < 1f ? 0.5f : 1.5f - (6f - d) / 5f;
    }

    /// <summary>The armed blink, never over a shot, which would lose the shot's event.</summary>
    public override void OnFlash()
    {
        if (anim != null && anim.GetCurrentAnimatorStateInfo(0).IsName("armed"))
        {
            base.OnFlash();
        }
    }

    /// <summary>Shot event of the clip.</summary>
    public void AnimShoot() => ShootPotato();

    /// <summary>A potato down the row from half a unit above the foot.</summary>
    public Bullet? ShootPotato()
    {
        var foot = FootPoint;
        var shot = Lawn.BulletFactory?.SetBullet(foot.X, foot.Y + 0.5f, thePlantRow, BulletType.Bullet_potato,
            BulletMoveWay.MoveRight, false);
        if (shot == null)
        {
            return null;
        }
        shot.Damage = attackDamage;
        shot.fromType = thePlantType;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        return shot;
    }

    public override void BombEffect() =>
        AoeDamage.SmallBombPotato(FootPoint, 1f, zombieLayer, thePlantRow, BlastShots * attackDamage, null, thePlantType);

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Lawn.BulletFactory is not { } bullets)
        {
            return;
        }
        var foot = FootPoint;
        for (int k = 0; k < RingShots; k++)
        {
            var shot = bullets.SetBullet(foot.X, foot.Y, thePlantRow, BulletType.Bullet_potato, BulletMoveWay.Free);
            if (shot == null)
            {
                continue;
            }
            shot.Damage = attackDamage;
            shot.fromType = thePlantType;
            Bullet.Rotate(shot.gameObject, 10f * k - 90f);
        }
    }
}
