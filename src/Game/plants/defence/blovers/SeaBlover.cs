namespace Lawnguard;

/// <summary>A blover of the water whose blow also pushes back the ground zombies of its own row.</summary>
[PlantKind(PlantType.SeaBlover)]
[MixRecipe(PlantType.SeaBlover, PlantType.SeaShroom, PlantType.Blover, 30110, InOrder = true)]
public partial class SeaBlover : Blover
{
    public override void BlowZombie()
    {
        foreach (var zombie in Lawnf.GetAllZombies(false).ToList())
        {
            if (zombie.Exists() && (zombie.theStatus == ZombieStatus.Flying || zombie.theZombieRow == thePlantRow))
            {
                BlowAway(zombie);
            }
        }
    }
}
