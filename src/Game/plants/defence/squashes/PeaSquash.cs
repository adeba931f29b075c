/*
 * Runs the inherited crush, then fires 36 x 3 = 108 free-moving peas from just below the foot
 * point, provided a bullet factory exists.
 */
namespace Lawnguard;

/// <summary>A squash that bursts into three rings of peas where it lands.</summary>
[PlantKind(PlantType.PeaSquash)]
[MixRecipe(PlantType.PeaSquash, PlantType.Peashooter, PlantType.Squash, 62600)]
public partial class PeaSquash : Squash
{
    public const int Directions = 36;

    public const int Rings = 3;

    /// <summary>Each pea carries this share of the squash's damage.</summary>
    public const int DamageShare = 90;

    public override void AttackZombie()
    {
        base.AttackZombie();
        var bullets = Lawn.BulletFactory;
        if (bullets == null)
        {
            return;
        }
        var foot = FootPoint;
        for (int i = 0; i < Directions; i++)
        {
            for (int j = 0; j < Rings; j++)
            {
                var pea = bullets.SetBullet(foot.X, foot.Y - 0.7f, thePlantRow, BulletType.Bullet_pea, BulletMoveWay.Free);
                if (pea == null)
                {
                    continue;
                }
                // Steps of 10 degrees from -90 to 260 close the circle without doubling a
                // direction.
                Bullet.Rotate(pea.gameObject, 10f * i - 90f);
                // Adds 0, 1 or 2, so peas sharing a direction spread into separate rings.
                pea.normalSpeed += j;
                pea.damage = attackDamage / DamageShare;
                pea.fromType = thePlantType;
            }
        }
    }
}
