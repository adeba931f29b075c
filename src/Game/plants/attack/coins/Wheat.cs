namespace Lawnguard;

/// <summary>
/// The wheats produce nothing: they only set how soon the wheat clock turns them into a random plant (the common
/// wheat) or a random top-tier plant (the obsidian wheat). Common wheat waits 31 s of enemies, a second on quick
/// wheat boards; obsidian wheat a second, or 31 s when it recovers.
/// </summary>
[PlantKind(PlantType.Wheat, PlantType.ObsidianWheat)]
[PlantFacts(PlantType.ObsidianWheat, NeverImitated = true)]
public partial class Wheat : Plant
{
    /// <summary>The wheat clock's start that leaves one second to the turn.</summary>
    public const float QuickStart = 30f;

    /// <summary>Set by the template: an obsidian wheat that waits the full time.</summary>
    public bool recover;

    public override void Start()
    {
        base.Start();
        wheatType = 1;
        if (thePlantType == PlantType.ObsidianWheat)
        {
            wheatType = 2;
            if (!recover)
            {
                wheatTime = QuickStart;
            }
        }
        else if (Lawn is { } board && board.rules.Lawn.QuickWheat)
        {
            wheatTime = QuickStart;
        }
    }
}
