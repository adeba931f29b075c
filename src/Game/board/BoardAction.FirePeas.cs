namespace Lawnguard;

// A torch's conversion of a passing shot.
public partial class BoardAction
{
    /// <summary>
    /// The passing bullet turns into one of <paramref name="theBulletType"/>: made at its position, in its row, on
    /// its way, with its damage plus <paramref name="damage"/> (no critical roll), its age, velocity, speed (6 when
    /// it had none), blast variant, rotation, status, credit and side, marked with the torch; the old one dies and
    /// the fire sound plays. None when the factory has no bullet of the kind (the old one flies on).
    /// </summary>
    public Bullet? FirePeas(Bullet ob, Plant? torch, int damage, BulletType theBulletType)
    {
        var at = ob.transform.position;
        var fired = board.BulletFactory?.SetBullet(at.X, at.Y, ob.theBulletRow, theBulletType, ob.moveWay, false);
        if (fired == null)
        {
            return null;
        }
        fired.damage = ob.damage + damage;
        fired.theExistTime = ob.theExistTime;
        fired.Velocity = ob.Velocity;
        fired.normalSpeed = ob.normalSpeed == 0f ? 6f : ob.normalSpeed;
        fired.rogueStatus = ob.rogueStatus;
        fired.transform.rotation = ob.transform.rotation;
        fired.theStatus = ob.theStatus;
        fired.fromType = ob.fromType;
        fired.shootByZombie = ob.shootByZombie;
        fired.torchWood = torch;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        ob.Die();
        return fired;
    }
}
