namespace Lawnguard;

/// <summary>The cone wearer: the cone cracks in two stages and falls as "LoseCone" onto the row.</summary>
[ZombieKind(ZombieType.ConeZombie)]
[ZombieFacts(ZombieType.ConeZombie, Worn = Zombie.FirstArmorType.Cone)]
public partial class ConeZombie : ArmorZombie
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 1, 2);

    public override void FirstArmorFall() => ArmourLooks.ShowPiece(this, "LoseCone", land: true);
}

/// <summary>The bucket wearer: the bucket dents in two stages and falls as "LoseBucket" onto the row.</summary>
[ZombieKind(ZombieType.BucketZombie)]
[ZombieFacts(ZombieType.BucketZombie, Worn = Zombie.FirstArmorType.Bucket)]
public partial class BucketZombie : ArmorZombie
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 3, 4);

    public override void FirstArmorFall() => ArmourLooks.ShowPiece(this, "LoseBucket", land: true);
}

/// <summary>The bucket wearer of the water rows: it swims from its first frame.</summary>
[ZombieKind(ZombieType.BucketZombieDuck)]
[ZombieFacts(ZombieType.BucketZombieDuck, Worn = Zombie.FirstArmorType.Bucket)]
public partial class BucketZombieDuck : BucketZombie
{
    public override void Start()
    {
        base.Start();
        if (services.Status is GameStatus.InGame or GameStatus.Pause)
        {
            if (anim != null && anim.HasState(0, "swim"))
            {
                anim.Play("swim", 0);
            }
            anim?.SetBool("inWater", true);
            inWater = true;
        }
    }
}
