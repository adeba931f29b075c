namespace Lawnguard;

/// <summary>The cabbage kind of the melon nut: it banks the size-scaled damage as it is and throws a cabbage.</summary>
[PlantKind(PlantType.CabbageNut)]
[MixRecipe(PlantType.CabbageNut, PlantType.WallNut, PlantType.Cabbagepult, 61820)]
public partial class CabbageNut : MelonNut
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage;

    public override void SaveDamage(int damage) => Bank((long)damage * SizeFactor(damage));
}
