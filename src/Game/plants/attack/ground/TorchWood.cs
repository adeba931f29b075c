namespace Lawnguard;

/// <summary>
/// The torch stump aims at nothing: the shots that fly through it turn into stronger ones (a pea into a fire pea
/// 20 stronger, a snow pea into a plain pea). A shot is converted once by each torch, never when a zombie fired
/// it; straight shots only in the torch's row, free-flying and tracking shots in any row. Its members convert by
/// their own tables.
/// </summary>
[PlantKind(PlantType.TorchWood)]
public partial class TorchWood : Plant
{
    protected override bool OnTorchLayer => true;

    /// <summary>The contact hook: a bullet that may be converted is looked up in the kind's table.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Bullet>(out var bullet) && !bullet.dying && CheckFire(bullet))
        {
            Convert(bullet);
        }
    }

    /// <summary>The kind's conversion of a bullet that passed <see cref="CheckFire"/>.</summary>
    protected virtual void Convert(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Fire(bullet, 20, BulletType.Bullet_firePea_yellow);
                break;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                break;
        }
    }

    /// <summary>
    /// Whether the torch may convert the bullet: not one it made itself, not a zombie's; free-flying and tracking
    /// shots in any row, single-row air shots never, every other shot in the torch's row only.
    /// </summary>
    public bool CheckFire(Bullet bullet) => MayLight(this, bullet);

    /// <summary>The torch rule of <see cref="CheckFire"/> for any plant that lights shots.</summary>
    public static bool MayLight(Plant torch, Bullet bullet)
    {
        if (ReferenceEquals(bullet.torchWood, torch) || bullet.fromEnermy)
        {
            return false;
        }
        return bullet.moveWay switch
        {
            BulletMoveWay.Free or BulletMoveWay.Track or BulletMoveWay.Right_free or BulletMoveWay.Convolute
                or BulletMoveWay.Freefly => true,
            BulletMoveWay.Track_air_singleRow => false,
            _ => bullet.theBulletRow == torch.thePlantRow,
        };
    }

    /// <summary>The board's conversion of the bullet into the kind with the added damage.</summary>
    protected Bullet? Fire(Bullet bullet, int added, BulletType into) =>
        Lawn?.boardAction.FirePeas(bullet, this, added, into);
}
