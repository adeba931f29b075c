namespace Lawnguard;

/// <summary>
/// The ultimate sun-nut: every sun the board banks gives it a point of energy, a summon ten; past 100 it launches
/// a five-times-enlarged big nut. Its own big nuts push zombies and drop suns, and each summon also sends two
/// rolling sun-nuts up and down its neighbouring rows, as strong as its health.
/// </summary>
[PlantKind(PlantType.UltimateSunNut)]
[PlantFacts(PlantType.UltimateSunNut, Click = PlantClick.SummonsAndRecovers)]
[MixRecipe(PlantType.UltimateSunNut, PlantType.SuperSunNut, PlantType.WallNut, 80530, InOrder = true)]
[MixRecipe(PlantType.UltimateSunNut, PlantType.UltimateJalaNut, PlantType.SunFlower, 80540, InOrder = true)]
public partial class UltimateSunNut : SuperSunNut
{
    /// <summary>Energy a full bar needs (a launch takes it off).</summary>
    public const int FullEnergy = 100;


    protected override bool ShowsEnergy => true;

    public override void SummonAndRecover()
    {
        if (!Pay())
        {
            return;
        }
        BigSunNut.Feed(this, true, false);
        if (Lawn is not { } lawn)
        {
            return;
        }
        foreach (var way in s_ways)
        {
            if (LoonManager.GetLoon(lawn, thePlantColumn + 1, thePlantRow, PlantType.SunNut) is { } loon)
            {
                loon.direction = way;
                loon.damage = thePlantHealth;
            }
        }
    }

    static readonly LoonNut.LoonDirection[] s_ways = { LoonNut.LoonDirection.Up, LoonNut.LoonDirection.Down };

    protected override void OnPaying() => GetEnergy(10);

    /// <summary>Adds energy; past a full bar one bar is taken off and a full big nut launched.</summary>
    public void GetEnergy(int value)
    {
        attributeCount += value;
        if (attributeCount > FullEnergy)
        {
            attributeCount -= FullEnergy;
            BigSunNut.LaunchFull(this, false, false);
        }
        UpdateText();
    }
}
