namespace Lawnguard;

public sealed partial class TravelRules
{
    /// <summary>A Travel run played the easy way offers every top-tier plant in the chooser, outside the rogue run.</summary>
    public void OnChooserBuilt(SeedLibrary library)
    {
        HandBelow.OnChooserBuilt(library);
        if (Board != null && Flags.isTravel && !Flags.isRogue && GameAPP.config.easyTravel)
        {
            library.SetUltimateCards();
        }
    }
}
