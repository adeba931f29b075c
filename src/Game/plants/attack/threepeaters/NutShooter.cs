namespace Lawnguard;

/// <summary>The pea-nut: a rolling nut per shot at its attack damage, with a healthy, cracked and badly cracked look.</summary>
[PlantKind(PlantType.PeaNut)]
[PlantFacts(PlantType.PeaNut, Reach = PlantReach.Underwater)]
[MixRecipe(PlantType.PeaNut, PlantType.Peashooter, PlantType.WallNut, 60060)]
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

    // The healthy, cracked and badly cracked looks: the template's three stage pictures, which its clips animate.
    static readonly string[] s_looks = { "Head", "HeadCracked1", "HeadCracked2" };

    /// <summary>Shows the cracked look between a third and two thirds of full health, the badly cracked one below a third, else the healthy one.</summary>
    public override void ReplaceSprite()
    {
        int third = thePlantMaxHealth / 3;
        int shown = thePlantHealth > third && thePlantHealth < 2 * thePlantMaxHealth / 3 ? 1
            : thePlantHealth < third ? 2 : 0;
        for (int i = 0; i < s_looks.Length; i++)
        {
            transform.Find(s_looks[i])?.gameObject.SetActive(i == shown);
        }
    }
}
