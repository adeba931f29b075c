namespace Lawnguard;

/// <summary>A cattail's spike: it ends on its first zombie. Fired on the fly way it levels out over its first steps.</summary>
[BulletKind(BulletType.Bullet_cactus, BulletType.Bullet_lanternCactus_glow, BulletType.Bullet_lanternCactus_dark)]
public class Bullet_cactus : Bullet_pierce
{
    /// <summary>Seconds of the levelling blend.</summary>
    public const float LevelTime = 0.5f;

    Quaternion _levelFrom;
    float _levelElapsed = LevelTime;

    public override void SetPenetrationTime() => penetrationTimes = 0;

    public override void InitData()
    {
        base.InitData();
        if (moveWay == BulletMoveWay.Fly)
        {
            RotateTowardsTarget();
        }
    }

    /// <summary>Starts the levelling of a spike fired on the fly way.</summary>
    public void RotateTowardsTarget()
    {
        _levelFrom = transform.rotation;
        _levelElapsed = 0f;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (_levelElapsed < LevelTime)
        {
            _levelElapsed += 0.6f * Time.fixedDeltaTime;
            transform.rotation = _levelElapsed >= LevelTime
                ? Quaternion.Identity
                : Quaternion.Slerp(_levelFrom, Quaternion.Identity, _levelElapsed / LevelTime);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
    }
}
