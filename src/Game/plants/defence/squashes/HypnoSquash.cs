namespace Lawnguard;

/// <summary>A squash that hypnotises what it lands on; only zombies immune to that are crushed.</summary>
[PlantKind(PlantType.HypnoSquash)]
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
