namespace Lawnguard;

/// <summary>
/// The red emerald umbrella: it takes a tenth of every hit, throws a melon back at each lob it blocks, and sends
/// straight zombie shots back as the player's own. It catches no lobs of the player.
/// </summary>
[PlantFacts(PlantType.RedEmeraldUmbrella, SuperSkillCost = 1000, Bite = PlantBite.Garlic, ShowsHud = "MoneyBank")]
[PlantKind(PlantType.RedEmeraldUmbrella)]
[MixRecipe(PlantType.RedEmeraldUmbrella, PlantType.EmeraldUmbrella, PlantType.Melonpult, 80200, InOrder = true)]
public partial class RedEmeraldUmbrella : EmeraldUmbrella
{
    /// <summary>It catches none of the player's lobs.</summary>
    protected override bool CatchesPlayerLobs => false;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) =>
        base.TakeDamage(damage >= 1 ? damage / 10 : damage, damageType);

    /// <summary>The money umbrella's catch, then a melon thrown back along the shot's path; the shot is gone.</summary>
    public override void Block(Bullet bullet)
    {
        base.Block(bullet);
        var at = bullet.transform.position;
        if (Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, BulletType.Bullet_melon, BulletMoveWay.Throw) is { } melon)
        {
            melon.Damage = InPot ? attackDamage * 2 : attackDamage;
            melon.detaVy = bullet.detaVy;
            melon.Vx = -bullet.Vx;
            melon.Vy = -bullet.Vy;
            melon.fromType = thePlantType;
        }
        bullet.Die();
    }
}
