namespace Lawnguard;

/// <summary>
/// The bamboo spruce trades its own health for zombie health: each needle hit above 300 health spends what it
/// has above 300 on the zombie, or kills outright a zombie it can afford and pays that zombie's health.
/// </summary>
[PlantKind(PlantType.BambooSpruce)]
[MixRecipe(PlantType.BambooSpruce, PlantType.SpruceShooter, PlantType.Bamboo, 61800)]
public partial class BambooSpruce : SpruceShooter
{
    public const int KeptHealth = 300;

    public override BulletType GetBulletType() => BulletType.Bullet_spruce_bamboo;

    public override Bullet? Shoot1()
    {
        var bullet = Needle(GetBulletType(), attackDamage);
        if (bullet != null)
        {
            bullet.from = this;
        }
        return bullet;
    }

    /// <summary>Its needle's hit on a zombie.</summary>
    public void CrashWithZombie(Zombie zombie)
    {
        if (thePlantHealth <= KeptHealth)
        {
            return;
        }
        int z = zombie.CurrentFirstHealth;
        if (thePlantHealth < z)
        {
            int spent = thePlantHealth - KeptHealth;
            zombie.TakeDamage(DmgType.Shieldless, spent, thePlantType, false);
            TakeDamage(spent, DamageType.Default);
            UpdateText();
        }
        else
        {
            TakeDamage(z, DamageType.Default);
            zombie.theHealth = 0;
            zombie.theFirstArmorHealth = 0;
            zombie.theSecondArmorHealth = 0;
            zombie.TakeDamage(DmgType.NormalAll, 1, PlantType.Nothing, false);
            zombie.Die(0);
        }
        FlashOnce();
    }
}
