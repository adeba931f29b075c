namespace Lawnguard.Engine;

/// <summary>
/// Sorts the renderers of its object and all its descendants as one unit, placed by its own sorting layer and
/// order among everything else; inside, they sort by the usual keys. A group inside another group sorts within
/// it, unless <see cref="sortAtRoot"/> lifts it out to the top level.
/// </summary>
public sealed class SortingGroup : Behaviour, ISortingRoot
{
    bool _sortAtRoot;

    int _sortingLayerId = SortingLayers.defaultId, _sortingOrder;

    public int sortingLayerID
    {
        get => _sortingLayerId;
        set
        {
            if (DrawingRegistry.Change(ref _sortingLayerId, value))
            {
                DrawingRegistry.RootChanged(transform);
            }
        }
    }

    public string sortingLayerName
    {
        get => SortingLayers.NameOf(sortingLayerID);
        set => sortingLayerID = SortingLayers.IdOf(value);
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (DrawingRegistry.Change(ref _sortingOrder, value))
            {
                DrawingRegistry.RootChanged(transform);
            }
        }
    }

    /// <summary>Ignore enclosing sorting groups and sort among the top-level units.</summary>
    public bool sortAtRoot
    {
        get => _sortAtRoot;
        set
        {
            if (_sortAtRoot != value)
            {
                _sortAtRoot = value;
                DrawingRegistry.SortingRootsChanged(transform);
            }
        }
    }

    internal override void InternalAwake() => DrawingRegistry.SortingRootsChanged(transform);

    // A group switched off while its object stays on leaves its renderers sorting on their own.
    internal override void InternalActiveChanged(bool active) => DrawingRegistry.RootChanged(transform);

    internal override void InternalDestroy()
    {
        DrawingRegistry.RootGone(transform);
        DrawingRegistry.SortingRootsChanged(transform);
    }
}
