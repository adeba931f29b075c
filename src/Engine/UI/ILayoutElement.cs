namespace Lawnguard.Engine;

/// <summary>
/// Something that tells layout groups and size fitters how large it wants to be. Values below 0 mean "no
/// opinion". Among the elements of one object the highest priority with an opinion wins.
/// </summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}

/// <summary>Something that sets sizes and positions of rectangles (layout groups, size fitters).</summary>
internal interface ILayoutController
{
    RectTransform rectTransform { get; }

    /// <summary>Runs before other controllers at the same depth (a fitter sizes its object before its own group).</summary>
    bool sizesItself { get; }

    void SetLayoutHorizontal();
    void SetLayoutVertical();

    /// <summary>A digest of what the layout depends on besides preferred sizes (settings, children, own size).</summary>
    int Signature();
}
