namespace Lawnguard;

/// <summary>
/// The endo flame girl fires small suns along a winding path from each of her shoot points at any zombie on the
/// board, half again as strong for every top-tier kind standing on the lawn; every one carries a little sun.
/// </summary>
[PlantKind(PlantType.EndoFlameGirl)]
public partial class EndoFlameGirl : Shooter
{
    /// <summary>Her shoot points.</summary>
    public readonly List<Transform> shoots = new();

    readonly HashSet<PlantType> _topKinds = new();

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override void Awake()
    {
        base.Awake();
        foreach (var t in GetComponentsInChildren<Transform>())
        {
            if (t.name.StartsWith("Shoot", StringComparison.Ordinal))
            {
                shoots.Add(t);
            }
        }
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (Shootable())
        {
            anim?.SetTrigger(ShootTrigger);
            services.PlaySound(SoundType.Points, 0.5f, 1f);
        }
    }

    /// <summary>Any zombie she may target, anywhere.</summary>
    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } board)
        {
            return null;
        }
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override Bullet? Shoot1()
    {
        _topKinds.Clear();
        if (Lawn is { } board)
        {
            foreach (var plant in board.boardEntity.plantArray)
            {
                if (plant.Exists() && (int)plant.thePlantType is >= 900 and <= 999)
                {
                    _topKinds.Add(plant.thePlantType);
                }
            }
        }
        int damage = (int)((1f + 0.5f * _topKinds.Count) * attackDamage);
        Bullet? last = null;
        foreach (var point in shoots)
        {
            var bullet = CreateShot(point.position, BulletType.Bullet_smallSun, BulletMoveWay.Convolute, damage);
            if (bullet != null)
            {
                bullet.theStatus = BulletStatus.Endoflame_sun;
                last = bullet;
            }
        }
        PlayThrowSound();
        return last;
    }
}
