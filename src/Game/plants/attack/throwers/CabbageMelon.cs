namespace Lawnguard;

/// <summary>A cabbage-pult lobbing cabbage melons, which splash while a melon pot shares its cell.</summary>
[PlantKind(PlantType.CabbageMelon)]
[MixRecipe(PlantType.CabbageMelon, PlantType.Melonpult, PlantType.Cabbagepult, 40090)]
public partial class CabbageMelon : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbageMelon;

    protected override void PotHooks(int column, int row)
    {
        base.PotHooks(column, row);
        PotEffects.MelonPotEffect(this, column, row);
    }
}
