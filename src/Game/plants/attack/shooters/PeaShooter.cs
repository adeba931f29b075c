namespace Lawnguard;

/// <summary>
/// The plain shooter of straight peas, and the base of the pea fusions that take customised stats in the star
/// adventure: each shot may strike critically and is raised by the damage factor. Everywhere else the factors
/// stay 0 and a pea deals the plant's damage.
/// </summary>
[PlantFacts(PlantType.Peashooter, Template = "Plants/PeaShooter/Peashooter")]
[PlantKind(PlantType.Peashooter)]
public partial class PeaShooter : Shooter, IEnPoweredPlant
{
    public float StrikeRate { get; set; }

    public float StrikeDamage { get; set; }

    public float DamageMultiplier { get; set; }

    /// <summary>Empowerments of the customised plant; the plain pea shooters do not act on them.</summary>
    public List<Empowerment> Empowerments { get; set; } = new();

    public void InitData(CustomizedPlant data)
    {
        StrikeRate = data.strikeRate;
        StrikeDamage = data.strikeDamage;
        DamageMultiplier = data.damageMultiplier;
        Empowerments = data.empowerments;
    }

    /// <summary>
    /// The critical roll (one draw in [0, 1]; below <see cref="StrikeRate"/> the damage gains
    /// <see cref="StrikeDamage"/> of itself), then the damage factor, truncated. The bullet's own critical rules
    /// of the board come on top when the damage is written.
    /// </summary>
    public int GetLastDamage(float damage)
    {
        if (Random.Range(0f, 1f) < StrikeRate)
        {
            damage += damage * StrikeDamage;
        }
        damage += damage * DamageMultiplier;
        return ToWholeDamage(damage);
    }

    /// <summary>One pea of <see cref="GetBulletType"/> at the shoot point, flying <see cref="GetBulletMoveWay"/>.</summary>
    public override Bullet? Shoot1()
    {
        var bullet = NewBullet(ShootPosition, GetBulletType(), GetBulletMoveWay());
        if (bullet == null)
        {
            return null;
        }
        bullet.Damage = GetLastDamage(attackDamage);
        bullet.fromType = thePlantType;
        PlayThrowSound();
        return bullet;
    }

    /// <summary>A damage truncated toward zero and held inside the whole numbers, so a huge one never turns negative.</summary>
    protected static int ToWholeDamage(float damage)
    {
        if (float.IsNaN(damage))
        {
            return 0;
        }
        return damage >= int.MaxValue ? int.MaxValue : damage <= int.MinValue ? int.MinValue : (int)damage;
    }
}
