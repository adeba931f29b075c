namespace Lawnguard.GameLevel.EventNodes;

/// <summary>What one run of a list storage node does with its list.</summary>
public enum ListStorageOperation
{
    Set = 0,
    Add = 1,
    Remove = 2,
}
