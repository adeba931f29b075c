namespace Lawnguard;

/// <summary>
/// The three-peater: one volley into three rows, a shot straight ahead and one bending into each row beside. In
/// an edge row the missing neighbour's shot becomes a second straight shot 0.2 s behind the first. It looks
/// for zombies in its own row and the rows beside.
/// </summary>
[PlantKind(PlantType.ThreePeater, PlantType.DarkThreePeater, PlantType.AshThreePeater)]
[PlantFacts(PlantType.DarkThreePeater, Gem = ArtElement.Fire, ArrivalBurn = ArrivalBurn.ThreeRows)]
[PlantFacts(PlantType.AshThreePeater, Mods = PlantMods.Ultimate, NeverGrownByWheat = true, SuperRandomOnly = true)]
[MixRecipe(PlantType.DarkThreePeater, PlantType.ThreePeater, PlantType.Jalapeno, 60620)]
[MixRecipe(PlantType.AshThreePeater, PlantType.DarkThreePeater, PlantType.Jalapeno, 10240)]
public partial class ThreePeater : Shooter
{
    /// <summary>How long after an edge-row volley its second straight shot leaves.</summary>
    public const float ExtraShotDelay = 0.2f;

    protected override bool InSearchRows(int row) => Math.Abs(row - thePlantRow) <= 1;

    public override Bullet? Shoot1()
    {
        var at = VolleyPoint;
        var main = CreateShot(at, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        int rows = Lawn?.rowNum ?? 1;
        if (thePlantRow == 0)
        {
            ShootLower(at.X, at.Y, thePlantRow + 1);
            Invoke(nameof(ExtraBullet), ExtraShotDelay);
        }
        else if (thePlantRow == rows - 1)
        {
            ShootUpper(at.X, at.Y, thePlantRow - 1);
            Invoke(nameof(ExtraBullet), ExtraShotDelay);
        }
        else
        {
            ShootLower(at.X, at.Y, thePlantRow + 1);
            ShootUpper(at.X, at.Y, thePlantRow - 1);
        }
        return main;
    }

    /// <summary>The start of every shot of a volley: the shoot point moved 0.1 ahead.</summary>
    Vector3 VolleyPoint => new(ShootPosition.X + 0.1f, ShootPosition.Y, ShootPosition.Z);

    /// <summary>A shot bending down into the given row.</summary>
    public void ShootLower(float x, float y, int row) => RowShot(x, y, row, GetBulletType(), BulletMoveWay.Three_down);

    /// <summary>A shot bending up into the given row.</summary>
    public void ShootUpper(float x, float y, int row) => RowShot(x, y, row, GetBulletType(), BulletMoveWay.Three_up);

    /// <summary>The second straight shot of an edge-row volley; dropped when the plant is gone by then.</summary>
    public void ExtraBullet()
    {
        if (this == null || !gameObject.activeSelf || Lawn == null)
        {
            return;
        }
        CreateShot(VolleyPoint, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
    }
}
