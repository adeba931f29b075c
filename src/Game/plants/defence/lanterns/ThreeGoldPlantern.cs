namespace Lawnguard;

/// <summary>
/// A golden triple lantern: three levels over the 5 × 5 cells; it keeps an energy that lantern beams charge and
/// amplifies the shots that pass it by a tenth per light level of its cell.
/// </summary>
[PlantKind(PlantType.GoldThreePlantern)]
[MixRecipe(PlantType.GoldThreePlantern, PlantType.GoldThreeTorch, PlantType.Plantern, 80720, InOrder = true)]
public partial class ThreeGoldPlantern : ThreePlantern
{
    // Its own strengthening: its light's gain grows with the board's money.
    const int RichLight = 1;

    /// <summary>The beam template the ultimate big sniper reads when its beam passes.</summary>
    public ObjectTemplate? laserPrefab;


    public override int LightRange => 2;

    /// <summary>How much the shots passing it gain: 0.1 per light level, more with the rich buff.</summary>
    public float GetDamageAmplification()
    {
        float amp = 0.1f * currentLightLevel;
        var lawn = Lawn;
        if (lawn != null && lawn.Upgraded(PlantType.GoldThreePlantern, RichLight))
        {
            amp *= 1f + lawn.Purse.theMoney / 100000f;
        }
        return amp;
    }

    protected override bool ShowsEnergy => true;
}
