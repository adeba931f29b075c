namespace Lawnguard;

/// <summary>
/// The walking doom: after its countdown (mostly 13 to 23 s, now and then only 4 to 8 s) it is gone in a small
/// doom blast of 1800 about its feet that hurts the other side's plants and zombies. Headless, it never goes off.
/// </summary>
[ZombieKind(ZombieType.DoomZombie)]
public partial class DoomZombie : Zombie
{
    public const int BlastDamage = 1800;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(0, 100) < 5 ? Random.Range(4.4f, 7.54f) : Random.Range(13.22f, 22.68f);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (beforeDying)
        {
            return;
        }
        var foot = FootPoint;
        int row = theZombieRow;
        var team = this.team;
        var lawn = Lawn;
        Die(2);
        lawn?.boardAction.SetSmallDoom(new Vector2(foot.X, foot.Y + 0.8f), row, team, BlastDamage);
    }
}
