namespace Lawnguard;

/// <summary>The level-select screen: pages of level buttons, the adventure levels first.</summary>
public class ChallengeMenu : BaseMenu
{
    /// <summary>The pages of level buttons.</summary>
    public ClgLevelMgr? levelCtrl;
}
