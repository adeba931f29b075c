namespace Lawnguard;

/// <summary>
/// The looks of the lawn's row objects that are not cell objects: the ice trail of a row, a pale band with a
/// bright edge drawn on the row's floor just in front of the map.
/// </summary>
public static class LawnObjectArt
{
    /// <summary>The trail's width in world units.</summary>
    public const float IceWidth = 1.1f;

    /// <summary>Registers the templates; called once by the boot.</summary>
    public static void Install() => Resources.RegisterTemplate(IceRoad.TemplatePath, BuildIceRoad);

    static GameObject BuildIceRoad()
    {
        var root = new GameObject("IceRoad");
        var line = root.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = line.endWidth = IceWidth;
        line.colorGradient = new Gradient(ArtPalette.Rgb(200, 236, 250).WithAlpha(0.75f),
            ArtPalette.Rgb(235, 250, 255).WithAlpha(0.9f));
        line.sortingLayerName = SceneArt.SortingLayer;
        line.sortingOrder = Board.RedLineOrder;
        line.positionCount = 2;
        root.AddComponent<IceRoad>().r = line;
        return root;
    }
}
