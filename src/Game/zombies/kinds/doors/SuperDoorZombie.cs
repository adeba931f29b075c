namespace Lawnguard;

/// <summary>The iron-pea door carrier: a door and a bucket, and a gun that fires an 80-damage iron pea every 1.5 s.</summary>
[ZombieKind(ZombieType.IronPeaDoorZombie)]
[ZombieFacts(ZombieType.IronPeaDoorZombie, Worn = Zombie.FirstArmorType.Bucket, Carried = Zombie.SecondArmorType.Door)]
public partial class SuperDoorZombie : DoorZombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.5f;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attributeCountDown = 1.5f;
        anim?.SetTrigger("shoot");
    }

    /// <summary>Animation event: the iron pea leaves the gun.</summary>
    public void AnimShoot()
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        ZombieShots.Fire(this, BulletType.Bullet_ironPea, ZombieShots.Ahead(this, 0.4f), 80);
    }

    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 3, 4);

    public override void FirstArmorFall() => ArmourLooks.ShowPiece(this, "LoseBucket", land: true);
}
