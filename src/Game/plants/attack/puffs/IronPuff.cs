namespace Lawnguard;

/// <summary>The iron puff-shroom: iron puff peas a little ahead of its shoot point.</summary>
[PlantKind(PlantType.IronPuff)]
[PlantFacts(PlantType.IronPuff, Iron = true)]
[MixRecipe(PlantType.IronPuff, PlantType.SmallPuff, PlantType.IronPea, 50090, InOrder = true)]
public partial class IronPuff : Shooter
{
    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_puffIronPea, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }
}
