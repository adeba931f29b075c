namespace Lawnguard;

/// <summary>自动唱片机: every 3 s it gives the plants of its square the Phonograph tool.</summary>
public class AutoPhonograph : GardenEquipment
{
    public override ToolType Tool => ToolType.Phonograph;
}
