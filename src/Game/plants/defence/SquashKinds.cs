namespace Lawnguard;

/// <summary>A squash for the water; it leaps and sinks like the plain one.</summary>
public partial class SeaSquash : Squash
{
}

/// <summary>A squash with a wider search.</summary>
public partial class PotatoSquash : Squash
{
    public override Vector2 Range => new(4f, 4f);
}

/// <summary>A squash that lands with a cherry blast.</summary>
public partial class CherrySquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y - 0.5f), thePlantRow, CherryBombType.Normal,
            attackDamage, thePlantType, null, true);
    }
}

/// <summary>A squash that lands with a doom blast on its cell.</summary>
public partial class DoomSquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.SetDoom(Mouse.GetColumnFromX(FootPoint.X), thePlantRow, true, false, Vector2.Zero, attackDamage,
            0, null, true, thePlantType);
    }
}

/// <summary>A squash that lands with a fire line along its row.</summary>
public partial class JalaSquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
    }
}

/// <summary>A squash that hypnotises what it lands on; only zombies immune to that are crushed.</summary>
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
