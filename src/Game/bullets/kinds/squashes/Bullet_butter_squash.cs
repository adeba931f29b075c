namespace Lawnguard;

/// <summary>The squash butter: the crush also butters the first three zombies it reaches.</summary>
[BulletKind(BulletType.Bullet_butter_squash)]
public class Bullet_butter_squash : Bullet_squashMelon
{
    /// <summary>How many crushed zombies are buttered.</summary>
    public const int Buttered = 3;

    public override int AttackZombies(Vector3 center, int row, int maxRow)
    {
        int count = 0;
        return EachZombieAround(new Vector2(center.X, center.Y), CrushRadius, row, maxRow, Lawnf.ThrowLandStatus, z =>
        {
            Hurt(z, DmgType.Squash, Damage);
            if (count++ < Buttered)
            {
                z.Buttered(4f, true);
            }
        });
    }

    public override void ExtraEffect(GameObject obj) => Destroy(obj, ImageTime);
}
