namespace Lawnguard;

/// <summary>自动消毒机: every 3 s it gives the plants of its square the BugSpray tool.</summary>
public class AutoBugSpray : GardenEquipment
{
    public override ToolType Tool => ToolType.BugSpray;
}
