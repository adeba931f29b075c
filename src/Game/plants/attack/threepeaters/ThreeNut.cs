namespace Lawnguard;

/// <summary>The damage stage of a nut: healthy, cracked, badly cracked.</summary>
public enum CrackStatus
{
    Good = 0,
    Normal = 1,
    Bad = 2,
}

/// <summary>
/// The nut roller: one rolling nut in its own row, hitting harder and passing fewer zombies the healthier it is
/// (4×/3 through, 3×/5, 2×/7). A cracked nut heals only up to the top of its stage.
/// </summary>
[PlantKind(PlantType.ThreeNut)]
[MixRecipe(PlantType.ThreeNut, PlantType.WallNut, PlantType.ThreePeater, 62060)]
public partial class ThreeNut : Shooter
{
    public static readonly int Fall1Hash = Animator.StringToHash("fall1");
    public static readonly int Fall2Hash = Animator.StringToHash("fall2");

    /// <summary>The damage stage last shown.</summary>
    public CrackStatus crack = CrackStatus.Good;

    CrackStatus Stage => (CrackStatus)Lawnf.GetCrackStatus(thePlantHealth, thePlantMaxHealth);

    public override void ReplaceSprite()
    {
        crack = Stage;
        if (crack == CrackStatus.Bad)
        {
            anim?.SetTrigger(Fall2Hash);
        }
        else if (crack == CrackStatus.Normal)
        {
            anim?.SetTrigger(Fall1Hash);
        }
    }

    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true)
    {
        var old = crack;
        base.Recover(amount, damageType, true);
        int cap = old switch
        {
            CrackStatus.Bad => thePlantMaxHealth / 3,
            CrackStatus.Normal => 2 * thePlantMaxHealth / 3,
            _ => thePlantMaxHealth,
        };
        thePlantHealth = Math.Min(thePlantHealth, cap);
        ReplaceSprite();
        UpdateText();
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override Bullet? Shoot1()
    {
        var (times, passes) = Stage switch
        {
            CrackStatus.Good => (4, 3),
            CrackStatus.Normal => (3, 5),
            _ => (2, 7),
        };
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_nut, BulletMoveWay.Roll, times * attackDamage);
        if (bullet != null)
        {
            bullet.penetrationTimes = passes;
            PlayThrowSound();
        }
        return bullet;
    }
}
