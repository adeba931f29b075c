namespace Lawnguard;

/// <summary>The upgrade stage of a tower plant: from Default to Upgraded, then one of two branches.</summary>
public enum TowerUpgradeType
{
    Default = 0,
    Upgraded = 1,
    BranchA = 2,
    BranchB = 3,
}
