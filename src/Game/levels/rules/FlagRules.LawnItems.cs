/*
 * Answers the vase questions straight from the board's mode flags, keeping no state.
 */
namespace Lawnguard;

public sealed partial class FlagRules : ILawnItemRules
{
    public bool VasesSealed => Flags.pvpScaryPot;

    public bool VasesAllShown => Flags.allScaryPotShow;

    public bool LastVaseEndsField => Flags.isScaryPot;
}
