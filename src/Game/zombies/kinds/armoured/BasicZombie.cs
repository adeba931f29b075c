namespace Lawnguard;

/// <summary>A plain walker that adds nothing to the zombie base; kept for templates that want no wading.</summary>
[ZombieKind]
public partial class BasicZombie : Zombie
{
}

/// <summary>A plain walker whose lost arm shows the arm's own child look.</summary>
[ZombieKind]
public partial class AdvZombie : Zombie
{
    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
