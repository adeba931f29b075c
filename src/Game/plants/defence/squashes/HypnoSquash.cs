namespace Lawnguard;

/// <summary>A squash that hypnotises what it lands on; only zombies immune to that are crushed.</summary>
[PlantKind(PlantType.HypnoSquash)]
[MixRecipe(PlantType.HypnoSquash, PlantType.Squash, PlantType.HypnoShroom, 61570)]
public partial class HypnoSquash : Squash
{
    public override void ActionOnZombie(Zombie zombie)
    {
        zombie.SetMindControl(0);
        if (!zombie.isMindControlled)
        {
            base.ActionOnZombie(zombie);
        }
    }
}
