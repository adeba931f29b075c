namespace Lawnguard;

/// <summary>
/// The cabbage cannon looks over its row and the rows beside, and each volley lobs a cabbage at every zombie of
/// those three rows ahead of it (an umbrella ahead of a zombie catches that zombie's cabbage).
/// </summary>
[PlantKind(PlantType.CabbageCannon)]
public partial class CabbageCannon : Thrower
{
    readonly List<Zombie> _volley = new();

    public override BulletType GetBulletType() => BulletType.Bullet_cabbage;

    /// <summary>The start of one lob: the point moved up to 0.3 either way on each axis.</summary>
    public Vector2 GetPositon(float x, float y) => new(x + Random.Range(-0.3f, 0.3f), y + Random.Range(-0.3f, 0.3f));

    /// <summary>Whether the search passes a zombie over.</summary>
    protected virtual bool Skips(Zombie zombie) => false;

    public override Zombie? ThrowerSearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && zombie.FootPoint.X < vision
                && !Skips(zombie) && CheckRange(zombie) && ThrowSearchZombie(zombie))
            {
                return zombie;
            }
        }
        return null;
    }

    /// <summary>The damage of one cabbage of the volley.</summary>
    protected virtual int VolleyDamage => attackDamage;

    /// <summary>Whether this volley starts with the overload's blast; never for the plain cannon.</summary>
    protected virtual bool OverloadRolled() => false;

    /// <summary>The zombies of a volley without the overload that are lobbed at: all of them for the plain cannon.</summary>
    protected virtual List<Zombie> Aimed(List<Zombie> targets) => targets;

    /// <summary>The overload: a cherry blast at the muzzle and a fire line along the row, both of six shots.</summary>
    void Overload()
    {
        if (Lawn?.boardAction is not { } action)
        {
            return;
        }
        var at = ShootPosition;
        action.CreateCherryExplode(new Vector2(at.X, at.Y), thePlantRow, CherryBombType.Normal, 6 * attackDamage, thePlantType, null, true);
        action.CreateFireLine(thePlantRow, 6 * attackDamage, false, false, true, null, thePlantType);
    }

    public override Bullet? Shoot1()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        bool overload = OverloadRolled();
        if (overload)
        {
            Overload();
        }
        _volley.Clear();
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1
                && ThrowSearchZombie(zombie) && zombie.FootPoint.X > x)
            {
                _volley.Add(zombie);
            }
        }
        var volley = overload ? _volley : Aimed(_volley);
        var at = ShootPosition;
        var umbrella = FirstUmbrella();
        foreach (var zombie in volley)
        {
            var start = GetPositon(at.X, at.Y);
            Bullet? bullet;
            if (umbrella != null && umbrella.FootPoint.X < zombie.FootPoint.X)
            {
                var arc = Lawnf.CalculateProjectileWithSpeed(start, Vector2.Zero, umbrella.transform.position.AsVector2(), flightTime);
                bullet = Lob(start, thePlantRow, GetBulletType(), arc);
                if (bullet != null)
                {
                    bullet.targetPlant = umbrella;
                }
            }
            else
            {
                var arc = Lawnf.CalculateProjectileWithSpeed(start, zombie.Velocity, zombie.ColliderPosition, flightTime);
                bullet = Lob(start, zombie.theZombieRow, GetBulletType(), arc);
            }
            if (bullet != null)
            {
                bullet.Damage = VolleyDamage;
                bullet.fromType = thePlantType;
                UniqueEffect(bullet);
            }
        }
        services.PlaySound(SoundType.CannonShoot, 0.5f, Random.Range(0.9f, 1.2f));
        return null;
    }
}

/// <summary>
/// The ultimate cabbage cannon: exploding cabbages at up to ten of the zombies of its three rows, drawn at random;
/// its search passes over snorkellers under water (its volley does not); the popcorn buff triples each cabbage, and
/// with the overload buff one volley in ten starts with a cherry blast and a fire line along its row and lobs at
/// every zombie.
/// </summary>
[PlantKind(PlantType.UltimateCabbageCannon)]
[MixRecipe(PlantType.UltimateCabbageCannon, PlantType.UltimateExplodeCannon, PlantType.Cabbagepult, 80570, InOrder = true)]
public partial class UltimateCabbageCannon : CabbageCannon
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_explode;

    protected override bool Skips(Zombie zombie) => zombie.theStatus == ZombieStatus.Snokle_inWater;

    protected override int VolleyDamage => PlantRules.DamageFactor(this) * attackDamage;

    // The ultimate cannon's own strengthening: one volley in ten may start with the overload.
    const int Overload = 1;

    protected override bool OverloadRolled() =>
        Lawn.Upgraded(PlantType.UltimateCabbageCannon, Overload) && Random.Range(0, 10) == 0;

    /// <summary>The most zombies a volley lobs at, drawn at random, unless it starts with the overload.</summary>
    public const int MostTargets = 10;

    protected override List<Zombie> Aimed(List<Zombie> targets) => targets.GetRandom(MostTargets);
}
