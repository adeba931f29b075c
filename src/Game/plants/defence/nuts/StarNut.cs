namespace Lawnguard;

/// <summary>A nut that answers every hit with five stars from its shoot point: up, down, back and two ahead.</summary>
[PlantKind(PlantType.StarNut)]
[MixRecipe(PlantType.StarNut, PlantType.WallNut, PlantType.StarFruit, 61770)]
public partial class StarNut : WallNut
{
    /// <summary>The stars of one answer: their way and their turn in degrees, in the order they are fired.</summary>
    static readonly (BulletMoveWay way, float degrees)[] s_stars =
    {
        (BulletMoveWay.Free, 30f), (BulletMoveWay.Free, -30f), (BulletMoveWay.Left, 180f),
        (BulletMoveWay.Free, 90f), (BulletMoveWay.Free, -90f),
    };

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        var at = shoot != null ? shoot.position : transform.position;
        var factory = Lawn.BulletFactory;
        if (factory == null)
        {
            return;
        }
        foreach (var (way, degrees) in s_stars)
        {
            var star = factory.SetBullet(at.X, at.Y, thePlantRow, BulletType.Bullet_star, way, false);
            if (star == null)
            {
                continue;
            }
            star.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            star.Damage = attackDamage;
            star.fromType = thePlantType;
        }
    }
}
