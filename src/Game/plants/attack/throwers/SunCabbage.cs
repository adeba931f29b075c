namespace Lawnguard;

/// <summary>A cabbage-pult of sun cabbages: every 5 s, every 3.3 s in a cabbage pot, on every board.</summary>
[PlantKind(PlantType.SunCabbage)]
[PlantFacts(PlantType.SunCabbage, SunsWhenFused = 4)]
[MixRecipe(PlantType.SunCabbage, PlantType.SunFlower, PlantType.Cabbagepult, 61000)]
public partial class SunCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_sunCabbage;

    protected override (float without, float with) PotIntervals => (5f, 3.3f);

    protected override bool IntervalOnChess => true;
}
