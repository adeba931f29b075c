namespace Lawnguard;

/// <summary>
/// The cabbage blover: a floating clover that lobs three cabbages at once, left of, on and right of itself, at a
/// zombie of its row that comes within two units of it.
/// </summary>
[PlantKind(PlantType.CabbageBlover)]
[PlantFacts(PlantType.CabbageBlover, Clips = PlantClips.BloverShooter)]
[MixRecipe(PlantType.CabbageBlover, PlantType.Cabbagepult, PlantType.Blover, 40380)]
public partial class CabbageBlover : Shooter
{
    public const float Reach = 2f;

    readonly List<Collider2D> _near = new();

    public override BulletType GetBulletType() => BulletType.Bullet_cabbage;

    public override GameObject? SearchZombie()
    {
        _near.Clear();
        var at = transform.position;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y + 1f), Reach, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow
                && Lawnf.InLandStatus(zombie.theStatus))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override Bullet? Shoot1()
    {
        PlayThrowSound();
        for (int i = -1; i <= 1; i++)
        {
            Lob(GetBulletType(), 2f * i);
        }
        return null;
    }

    /// <summary>One lob from just above the shoot point with the given sideways speed.</summary>
    protected Bullet? Lob(BulletType type, float vx, int bonus = 0)
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X, at.Y + 0.3f, at.Z), type, BulletMoveWay.Throw, attackDamage + bonus);
        if (bullet != null)
        {
            bullet.Vy = 4f;
            bullet.detaVy = 15f;
            bullet.Vx = vx;
        }
        return bullet;
    }
}

/// <summary>The corn blover: the three lobs are kernels, each a butter one time in four that deals 20 more.</summary>
[PlantKind(PlantType.CornBlover)]
[PlantFacts(PlantType.CornBlover, Clips = PlantClips.BloverShooter)]
[MixRecipe(PlantType.CornBlover, PlantType.Cornpult, PlantType.Blover, 40390)]
public partial class CornBlover : CabbageBlover
{
    public const int ButterBonus = 20;

    public override BulletType GetBulletType() => Random.Range(0, 4) == 0 ? BulletType.Bullet_butter : BulletType.Bullet_kernal;

    public override Bullet? Shoot1()
    {
        PlayThrowSound();
        for (int i = -1; i <= 1; i++)
        {
            var type = GetBulletType();
            Lob(type, 2f * i, type == BulletType.Bullet_butter ? ButterBonus : 0);
        }
        return null;
    }
}

/// <summary>The melon blover: the three lobs are melons.</summary>
[PlantKind(PlantType.MelonBlover)]
[PlantFacts(PlantType.MelonBlover, Clips = PlantClips.BloverShooter)]
[MixRecipe(PlantType.MelonBlover, PlantType.Melonpult, PlantType.Blover, 40400)]
public partial class MelonBlover : CabbageBlover
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon;
}
