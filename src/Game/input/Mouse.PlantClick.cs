namespace Lawnguard;

// A click with an empty hand on a plant that answers clicks (the all-peater's modes, the cactus fume's rise):
// the first such plant under the pointer takes the click.
public partial class Mouse
{
    bool TryClickPlant(Collider2D[] hits)
    {
        foreach (var hit in hits)
        {
            if (hit.GetComponent<Plant>() is { } plant && plant.Exists() && plant.OnClicked(this))
            {
                return true;
            }
        }
        return false;
    }
}

public partial class Mouse
{
    /// <summary>A plant that aims by the pointer takes the next click on the lawn as its target.</summary>
    public void PickAimed(Plant plant) => cannonPlant = plant;
}
