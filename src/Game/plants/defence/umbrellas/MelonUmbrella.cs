namespace Lawnguard;

/// <summary>
/// A corn umbrella that stores the damage of every shot it catches or rebounds, throws a melon back at each lob
/// and spends the store on its next slap.
/// </summary>
[PlantKind(PlantType.MelonUmbrella)]
[MixRecipe(PlantType.MelonUmbrella, PlantType.Umbrellaleaf, PlantType.Melonpult, 40170)]
public partial class MelonUmbrella : CornUmbrella
{
    /// <summary>Damage stored from blocked and rebounded shots.</summary>
    public int storgedDamage;

    public override void Block(Bullet bullet)
    {
        base.Block(bullet);
        storgedDamage = (int)Math.Clamp((long)storgedDamage + bullet.Damage, int.MinValue, int.MaxValue);
        var at = bullet.transform.position;
        var melon = Lawn.BulletFactory?.SetBullet(at.X, at.Y, bullet.theBulletRow, BulletType.Bullet_melon, BulletMoveWay.Throw);
        if (melon != null)
        {
            melon.Damage = InPot ? attackDamage * 2 : attackDamage;
            melon.fromType = thePlantType;
            melon.detaVy = bullet.detaVy;
            melon.Vx = -bullet.Vx;
            melon.Vy = -bullet.Vy;
        }
        bullet.Die();
    }

    public override void BlockZombies()
    {
        var pushed = InReach().ToList();
        int damage = (int)Math.Clamp((long)storgedDamage + attackDamage, 0, int.MaxValue);
        foreach (var zombie in pushed)
        {
            zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType, false);
            zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
            BreakStick(zombie);
        }
        storgedDamage = 0;
        SelfDamage(pushed.Count, 5);
    }
}
