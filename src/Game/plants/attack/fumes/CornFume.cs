namespace Lawnguard;

/// <summary>
/// The corn fume lobs butter at every zombie near it (within 3, at most a row away) when clicked or bitten; each
/// volley that finds someone costs it 30 of its health and of its maximum.
/// </summary>
[PlantKind(PlantType.CornFume)]
[MixRecipe(PlantType.CornFume, PlantType.FumeShroom, PlantType.Cornpult, 62460)]
public partial class CornFume : Plant
{
    public const float Reach = 3f, FlightSeconds = 1.5f;

    public const int VolleyCost = 30;

    static readonly int ShootHash = Animator.StringToHash("shoot");

    readonly List<Collider2D> _near = new();
    readonly List<Zombie> _targets = new();

    Vector3 ShootAt => shoot != null ? shoot.position : transform.position;

    /// <summary>The zombies a volley would take.</summary>
    public List<Zombie> GetZombies()
    {
        _targets.Clear();
        _near.Clear();
        var at = ShootAt;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Reach, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Lawnf.InLandStatus(zombie.theStatus) && Math.Abs(zombie.theZombieRow - thePlantRow) < 2
                && !_targets.Contains(zombie))
            {
                _targets.Add(zombie);
            }
        }
        return _targets;
    }

    public override bool OnClicked(Mouse mouse)
    {
        Clicked();
        return true;
    }

    public void Clicked()
    {
        if (GetZombies().Count > 0)
        {
            anim?.SetTrigger(ShootHash);
        }
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        Clicked();
        base.TakeDamage(damage, damageType);
    }

    /// <summary>The clip's volley: one led butter lob at each zombie in reach, paid with health.</summary>
    public void AnimShoot()
    {
        var targets = GetZombies();
        if (targets.Count == 0)
        {
            return;
        }
        var at = ShootAt;
        foreach (var zombie in targets)
        {
            var bullet = Lawn.BulletFactory?.SetBullet(at.X, at.Y, zombie.theZombieRow, BulletType.Bullet_butter, BulletMoveWay.Throw, false);
            if (bullet == null)
            {
                continue;
            }
            bullet.Damage = attackDamage;
            bullet.fromType = thePlantType;
            var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(at.X, at.Y), zombie.Velocity, zombie.ColliderPosition, FlightSeconds);
            bullet.Vx = arc[1];
            bullet.Vy = arc[2];
            bullet.detaVy = -arc[3];
        }
        services.PlaySound(SoundType.Boing, 0.5f, 1f);
        thePlantMaxHealth = Math.Max(1, thePlantMaxHealth - VolleyCost);
        thePlantHealth -= VolleyCost;
        FlashOnce();
        UpdateText();
    }
}
