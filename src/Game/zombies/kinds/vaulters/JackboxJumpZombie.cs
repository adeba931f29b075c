namespace Lawnguard;

/// <summary>
/// The jack-in-the-box jumper on land: a super pogo zombie that explodes when it is killed with its stick (not in
/// mid-leap, unless the run's curse says it always does) and comes back as a jack-in-the-box king.
/// </summary>
[ZombieKind(ZombieType.JackboxJumpZombie)]
[ZombieFacts(ZombieType.JackboxJumpZombie, Body = ArtElement.Electric, Summoned = LunarSummon.WornThin)]
public partial class JackboxJumpZombie : SuperPogoZombie
{
    bool _leapingAtDeath;

    public override void Die(int reason = 0)
    {
        _leapingAtDeath = theStatus == ZombieStatus.Polo_bigJump;
        base.Die(reason);
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (!Lawnf.TravelDebuff(ZombieCurses.丑跳一定炸) && (reason != 0 || loseJumper || _leapingAtDeath))
        {
            return;
        }
        var foot = FootPoint;
        Lawnf.ZombieExplode(new Vector2(foot.X, foot.Y + 0.7f), board, isMindControlled, theZombieRow,
            Plant.DamageType.JackboxExplode, 1800, 1000000);
        var factory = Lawn.ZombieFactory;
        var king = isMindControlled ? factory?.SetZombieWithMindControl(theZombieRow, ZombieType.SuperJackboxZombie, foot.X)
            : factory?.SetZombie(theZombieRow, ZombieType.SuperJackboxZombie, foot.X);
        if (king != null)
        {
            king.revived = true;
            king.targetCorner = targetCorner;
        }
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
        ArmourLooks.FirstChildSpriteArm(arm);
    }
}
