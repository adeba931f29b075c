/*
 * Holds per-object size overrides and an opt-out flag that layout code reads, and raises the
 * shared UISystem.layoutVersion when one of them changes or the component is switched on or off.
 */
namespace Lawnguard.Engine;

/// <summary>Overrides the sizes a layout group sees for this object, or takes it out of the layout.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>
    /// Negative means no opinion, so a new element overrides nothing until a value is set.
    /// </summary>
    float _minW = -1, _minH = -1, _prefW = -1, _prefH = -1, _flexW = -1, _flexH = -1;
    bool _ignore;

    /// <summary>The layout groups above pass this object over.</summary>
    public bool ignoreLayout
    {
        get => _ignore;
        set => Set(ref _ignore, value);
    }

    public float minWidth
    {
        get => _minW;
        set => Set(ref _minW, value);
    }

    public float minHeight
    {
        get => _minH;
        set => Set(ref _minH, value);
    }

    public float preferredWidth
    {
        get => _prefW;
        set => Set(ref _prefW, value);
    }

    public float preferredHeight
    {
        get => _prefH;
        set => Set(ref _prefH, value);
    }

    public float flexibleWidth
    {
        get => _flexW;
        set => Set(ref _flexW, value);
    }

    public float flexibleHeight
    {
        get => _flexH;
        set => Set(ref _flexH, value);
    }

    /// <summary>
    /// The default of 1 outranks the 0 that LayoutGroup reports, so an override wins over a group
    /// on the same object.
    /// </summary>
    public int layoutPriority { get; set; } = 1;

    /// <summary>
    /// Assigning an equal value leaves the version alone, so code may write the same size
    /// repeatedly without marking the layout as changed.
    /// </summary>
    static void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            UISystem.layoutVersion++;
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        UISystem.layoutVersion++;
    }
}
