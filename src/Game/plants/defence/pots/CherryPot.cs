namespace Lawnguard;

/// <summary>A pot that a cherry blast heals with everything on it, and whose cherry shooters then fire faster for 5 s.</summary>
[PlantKind(PlantType.CherryPot)]
[MixRecipe(PlantType.CherryPot, PlantType.Pot, PlantType.CherryBomb, 40320, InOrder = true)]
public partial class CherryPot : Pot
{
    public override bool FeedOnCherryBlast()
    {
        RecoverAll();
        return true;
    }

    public void RecoverAll()
    {
        foreach (var p in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (p.plantTag.flyingPlant)
            {
                continue;
            }
            p.Recover(20, DamageType.CherryExplode, true);
            if (p.thePlantType is PlantType.UltimateGatling or PlantType.Cherryshooter or PlantType.SuperCherryShooter
                or PlantType.DoubleCherry or PlantType.CherryGatling or PlantType.CherrySplit)
            {
                p.ModifySpeed(PlantSpeedAdder.CherryFastShoot, 0.5f, 5f);
            }
        }
    }
}
