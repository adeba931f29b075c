namespace Lawnguard;

/// <summary>
/// The jalapeno zombie: some 13 to 23 s of walking after it comes, it bursts into a jalapeno's fire along its
/// row — the plants' row fire of a zombie, or the zombies' when it is hypnotised.
/// </summary>
[ZombieKind(ZombieType.JalapenoZombie)]
public partial class JalapenoZombie : Zombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = FirstCountDown();
    }

    protected virtual float FirstCountDown() => Random.Range(13.22f, 22.68f);

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (beforeDying)
        {
            return;
        }
        Die(2);
        Lawn?.boardAction.CreateFireLine(theZombieRow, 1800, !isMindControlled, false, true, null, PlantType.Nothing);
    }

    /// <summary>
    /// The burst that burns only the hypnotised zombies of the row: the zombie goes, the fire is only shown, and
    /// each hypnotised zombie there takes 1800 of burning; nothing from a hypnotised one.
    /// </summary>
    public static void BurnHypnotised(Zombie z)
    {
        if (z.beforeDying || z.isMindControlled)
        {
            return;
        }
        z.Die(2);
        var lawn = z.board;
        if (lawn == null)
        {
            return;
        }
        lawn.boardAction.CreateFireLineVision(z.theZombieRow);
        foreach (var other in lawn.zombieArray.ToArray())
        {
            if (other.Exists() && other!.isMindControlled && other.theZombieRow == z.theZombieRow)
            {
                other.Charred(1800, PlantType.Nothing, false, DmgType.Carred);
            }
        }
    }
}
