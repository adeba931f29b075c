namespace Lawnguard;

/// <summary>
/// The three-way torch: each plain pea of its row that passes becomes yellow fire peas 20 stronger, fanned out in
/// a three-step cycle (one straight; one up and one down; all three). At the lawn's top or bottom edge the fanned
/// pea flies straight on half a unit further right. On a balanced board it always makes two peas of its row.
/// </summary>
[PlantKind(PlantType.ThreeTorch)]
[MixRecipe(PlantType.ThreeTorch, PlantType.ThreePeater, PlantType.TorchWood, 60600)]
public partial class ThreeTorch : Plant
{
    protected override bool OnTorchLayer => true;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Bullet>(out var bullet) && !bullet.dying && bullet.theBulletType == BulletType.Bullet_pea
            && !ReferenceEquals(bullet.torchWood, this) && !bullet.fromEnermy && bullet.theBulletRow == thePlantRow
            && bullet.moveWay != BulletMoveWay.Free)
        {
            FirePeas(bullet);
        }
    }

    /// <summary>The fan of the current step from the torch's first child; the source pea dies.</summary>
    public void FirePeas(Bullet bullet)
    {
        var origin = transform.childCount > 0 ? transform.GetChild(0).position : transform.position;
        if (Lawnf.EveBalaced(Lawn))
        {
            CreateInheritedBullet(bullet, origin.X, origin.Y + 0.3f, thePlantRow, BulletType.Bullet_firePea_yellow, BulletMoveWay.MoveRight);
            CreateInheritedBullet(bullet, origin.X, origin.Y - 0.3f, thePlantRow, BulletType.Bullet_firePea_yellow, BulletMoveWay.MoveRight);
        }
        else
        {
            int step = attributeCount;
            if (step is 0 or 2)
            {
                CreateInheritedBullet(bullet, origin.X, origin.Y, thePlantRow, BulletType.Bullet_firePea_yellow, BulletMoveWay.MoveRight);
            }
            if (step is 1 or 2)
            {
                FanPea(bullet, origin, up: true);
                FanPea(bullet, origin, up: false);
            }
        }
        attributeCount = (attributeCount + 1) % 3;
        bullet.Die();
    }

    void FanPea(Bullet bullet, Vector3 origin, bool up)
    {
        int rows = Lawn?.rowNum ?? 5;
        bool edge = up ? thePlantRow == 0 : thePlantRow == rows - 1;
        if (edge)
        {
            CreateInheritedBullet(bullet, origin.X + 0.5f, origin.Y, thePlantRow, BulletType.Bullet_firePea_yellow, BulletMoveWay.MoveRight);
            return;
        }
        CreateInheritedBullet(bullet, origin.X, origin.Y, up ? thePlantRow - 1 : thePlantRow + 1, BulletType.Bullet_firePea_yellow,
            up ? BulletMoveWay.Three_up : BulletMoveWay.Three_down);
    }

    /// <summary>A fire pea of the source's damage + 20 (through the critical rules), its zombie mark copied.</summary>
    public Bullet? CreateInheritedBullet(Bullet sourceBullet, float x, float y, int row, BulletType bulletType, BulletMoveWay moveWay)
    {
        var pea = Lawn.BulletFactory?.SetBullet(x, y, row, bulletType, moveWay, false);
        if (pea == null)
        {
            return null;
        }
        pea.Damage = sourceBullet.damage + 20;
        pea.shootByZombie = sourceBullet.shootByZombie;
        pea.fromType = sourceBullet.fromType;
        return pea;
    }
}
