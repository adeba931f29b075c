namespace Lawnguard;

/// <summary>A pond of the big garden: the explorer swims while it touches it.</summary>
public class GardenWater : Behaviour
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<GardenPlayer>() is { } player)
        {
            player.EnterWater();
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<GardenPlayer>() is { } player)
        {
            player.ExitWater();
        }
    }
}
