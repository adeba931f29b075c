namespace Lawnguard;

/// <summary>
/// The big gatling: a heavy gun that raises itself first, then fires three-pea volleys from a looping clip for as
/// long as a target is in reach, spinning up (faster clip, faster peas) the longer it fires.
/// </summary>
[PlantKind(PlantType.BigGatling)]
[PlantFacts(PlantType.BigGatling, HeavyGun = true)]
public partial class BigGatling : Shooter
{
    protected static readonly int AttackSpeedFloat = Animator.StringToHash("attackSpeed");

    /// <summary>Spin-up factor of the shooting clip.</summary>
    public float attackSpeed = 1f;

    /// <summary>A further factor of the clip speed.</summary>
    public float multiplier = 1f;

    /// <summary>Volleys since the target was last lost.</summary>
    public int shootCount;

    public override void Update()
    {
        base.Update();
        ModifyAttackSpeed();
    }

    /// <summary>The spin-up by the volleys fired.</summary>
    public virtual void ModifyAttackSpeed() => attackSpeed = shootCount > 300 ? 1.6875f : shootCount > 100 ? 1.125f : 0.75f;

    /// <summary>The raise clip's event: raised and ready.</summary>
    public void Raised() => theStatus = PlantStatus.BigGatling_raised;

    public override void PlantShootUpdate()
    {
        if (keepShooting && theStatus == PlantStatus.BigGatling_raised)
        {
            anim?.SetBool(ShootingHash, true);
            return;
        }
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            if (!Shootable())
            {
                anim?.SetBool(ShootingHash, false);
                shootCount = 0;
            }
            else if (theStatus == PlantStatus.BigGatling_raised)
            {
                anim?.SetBool(ShootingHash, true);
            }
        }
        if (BoardRules.Of(Lawn).Questions.BigGatlingsShootLong)
        {
            shootCount = 500;
        }
    }

    public override Bullet? Shoot1()
    {
        if (theStatus != PlantStatus.BigGatling_raised)
        {
            return null;
        }
        anim?.SetFloat(AttackSpeedFloat, multiplier * attackSpeed);
        float speed = shootCount <= 100 ? 6f : shootCount <= 300 ? 9f : 12f;
        var lowest = Volley(BulletType.Bullet_pea, attackDamage, speed, -0.1f, 0);
        PlayThrowSound();
        shootCount++;
        return lowest;
    }

    /// <summary>
    /// Three bullets at the muzzle's x, 0.3 apart about its y moved by <paramref name="lift"/>; the one
    /// <paramref name="returned"/> places (0 the lowest, 2 the highest) is returned.
    /// </summary>
    protected Bullet? Volley(BulletType type, int damage, float speed, float lift, int returned, int level = 0)
    {
        var at = ShootPosition;
        Bullet? kept = null;
        for (int i = 0; i < 3; i++)
        {
            var pea = CreateShot(new Vector3(at.X, at.Y + lift + 0.3f * (i - 1), at.Z), type, BulletMoveWay.MoveRight, damage);
            if (pea == null)
            {
                continue;
            }
            pea.normalSpeed = speed;
            pea.shootingLevel = level;
            if (i == returned)
            {
                kept = pea;
            }
        }
        return kept;
    }
}
