namespace Lawnguard;

/// <summary>A water spray a zombie carries: the first chill sets it off, freezing the zombie once.</summary>
public class WaterSpray : Behaviour
{
    /// <summary>The spray has gone off.</summary>
    public bool active;

    /// <summary>The water shown until the spray goes off.</summary>
    public GameObject? water;

    /// <summary>Sets the spray off and removes its water.</summary>
    public void Active()
    {
        active = true;
        if (water.Exists())
        {
            Destroy(water);
        }
        water = null;
    }
}
