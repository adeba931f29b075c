namespace Lawnguard;

// Aiming a plant the player fires: a click picks a loaded cannon (or a charged spring melon), the next click on the
// lawn is its target.
public partial class Mouse
{
    /// <summary>Pointer x left of which a click is not on the lawn.</summary>
    public const float LawnLeft = -6.5f;

    /// <summary>
    /// With an aimed plant picked, the click goes to it (on the lawn) and the pick ends; else a loaded cannon or
    /// charged spring melon under the pointer is picked. True when the click was used.
    /// </summary>
    bool TryAim(Collider2D[] hits)
    {
        if (cannonPlant != null)
        {
            var aimed = cannonPlant;
            cannonPlant = null;
            if (aimed.Exists() && mouseX > LawnLeft)
            {
                aimed.SetTargetByMouse(this);
            }
            return true;
        }
        foreach (var hit in hits)
        {
            if (hit.GetComponent<Plant>() is { } plant && Aimable(plant))
            {
                cannonPlant = plant;
                return true;
            }
        }
        return false;
    }

    static bool Aimable(Plant plant) => plant switch
    {
        CobCannon cannon => cannon.avaliable,
        UltimateSpring spring => spring.theStatus == PlantStatus.Melonfume_charge,
        UltimateBigSniper => true,
        UltimateJalaPuff => true,
        UltimateIceDoom => true,
        _ => false,
    };
}
