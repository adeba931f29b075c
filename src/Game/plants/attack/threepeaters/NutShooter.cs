namespace Lawnguard;

/// <summary>The pea-nut: a rolling nut per shot at its attack damage, with a healthy, cracked and badly cracked look.</summary>
[PlantKind(PlantType.PeaNut)]
public partial class NutShooter : Shooter
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override Bullet? Shoot1()
    {
        var at = transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.2f, at.Y, at.Z), BulletType.Bullet_nut, BulletMoveWay.Roll, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }

    /// <summary>Shows child "2" between a third and two thirds of full health, "3" below a third, else "1".</summary>
    public override void ReplaceSprite()
    {
        int third = thePlantMaxHealth / 3;
        string shown = thePlantHealth > third && thePlantHealth < 2 * thePlantMaxHealth / 3 ? "2"
            : thePlantHealth < third ? "3" : "1";
        foreach (var name in new[] { "1", "2", "3" })
        {
            transform.FindDeep(name)?.gameObject.SetActive(name == shown);
        }
    }
}
