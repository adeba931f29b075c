namespace Lawnguard;

/// <summary>
/// The snow pea zombie of the snow scenes, with the snow gatling's head: it walks, bites and shoots snow peas along
/// its row as the other plant-headed shooters do. As a snow zombie, ordinary cold and freezes (level 0) do not reach
/// it, stronger ones reach it as given; a lost arm shows its stump.
/// </summary>
[ZombieKind(ZombieType.SnowGatlingPeaZombie)]
[ZombieFacts(ZombieType.SnowGatlingPeaZombie, ShootsOverItsWalk = true)]
public partial class SnowPeaZombie : PeaShooterZ
{
    public override BulletType GetBulletType() => BulletType.Bullet_snowPea;

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (SnowZombies.Reaches(coldLevel))
        {
            base.SetCold(time, coldLevel, fromFreeze);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (SnowZombies.Reaches(theFreezeLevel))
        {
            base.SetFreeze(time, theFreezeLevel);
        }
    }

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}
