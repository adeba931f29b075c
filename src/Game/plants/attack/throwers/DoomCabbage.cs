namespace Lawnguard;

/// <summary>A slow cabbage-pult of doom cabbages: every 15 s, every 10 s in a cabbage pot.</summary>
[PlantKind(PlantType.DoomCabbage)]
[MixRecipe(PlantType.DoomCabbage, PlantType.DoomShroom, PlantType.Cabbagepult, 62970)]
public partial class DoomCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_doom;

    protected override (float without, float with) PotIntervals => (15f, 10f);
}
