namespace Lawnguard;

/// <summary>An ice lotus whose heal also shields each plant around it by 50.</summary>
[PlantKind(PlantType.ShulkLotus)]
[MixRecipe(PlantType.ShulkLotus, PlantType.Shulkflower, PlantType.IceLotus, 61540)]
public partial class ShulkLotus : IceLotus
{
    public override void AnimRecover()
    {
        LawnFeats.Count(Lawn, LawnFeat.LotusHealed);
        foreach (var p in Around())
        {
            p.GetShield(50);
            p.Recover(50, DamageType.Default, true);
        }
        Sparkle();
    }
}
