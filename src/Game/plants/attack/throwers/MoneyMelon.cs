namespace Lawnguard;

/// <summary>
/// The silver and gold melon-pults. Bought with coins, their super shot fires a gold melon cannon shell straight
/// up from the plant; the shell comes down by its own rules.
/// </summary>
[PlantKind(PlantType.SilverMelon, PlantType.GoldMelon)]
[PlantFacts(PlantType.SilverMelon, UpgradeCost = 3000)]
[PlantFacts(PlantType.GoldMelon, SuperSkillCost = 3000, WokenByUpgrade = true)]
[MixRecipe(PlantType.SilverMelon, PlantType.Melonpult, PlantType.Marigold, 40230)]
public partial class MoneyMelon : Melonpult
{
    public override BulletType GetBulletType() =>
        thePlantType == PlantType.SilverMelon ? BulletType.Bullet_silverMelon : BulletType.Bullet_goldMelon;

    /// <summary>The "super" clip's shot: the cannon shell, rising at 1.5 units per second per lawn row.</summary>
    public override void AnimSuperShoot()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 1f, 1f);
        var at = ShootPosition;
        var shell = Lawn.BulletFactory?.SetBullet(at.X, at.Y, thePlantRow, BulletType.Bullet_goldMelonCannon,
            BulletMoveWay.Cannon, false);
        if (shell == null)
        {
            return;
        }
        shell.cannonPos = new Vector2(transform.position.X, transform.position.Y);
        shell.Velocity = new Vector2(0f, (Lawn?.rowNum ?? 5) * 1.5f);
        shell.theStatus = BulletStatus.GoldMelon_cannon;
        shell.Damage = attackDamage;
        shell.fromType = thePlantType;
    }
}
