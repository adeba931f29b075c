namespace Lawnguard;

/// <summary>The top-tier sun spike: each hit raises the board's sun efficiency by a point and its cap by 100 for 3 s.</summary>
[BulletKind(BulletType.Bullet_sunSpike_sp)]
public class Bullet_sunSpike_sp : Bullet_sunSpike
{
    /// <summary>Seconds a hit's gain lasts.</summary>
    public const float GainTime = 3f;

    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.NormalAll, Damage);
        PlaySound(zombie);
        DropItem(ItemType.LittleSun);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.Purse.sunEfficiency += 0.01f;
        lawn.Purse.maxSun += 100;
        var service = GameAPP.delayAction;
        if (service.Exists())
        {
            service.SetAction(() =>
            {
                // The gain ends with the board: a board gone meanwhile has nothing to undo.
                if (lawn.Exists())
                {
                    lawn.Purse.sunEfficiency -= 0.01f;
                    lawn.Purse.maxSun -= 100;
                }
            }, GainTime);
        }
    }
}
