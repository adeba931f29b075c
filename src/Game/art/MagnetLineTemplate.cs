namespace Lawnguard;

/// <summary>The magnet line: a thin violet-grey stroke drawn above the plants of the lawn.</summary>
public static class MagnetLineTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject("MagnetLine");
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = 0.07f;
        line.endWidth = 0.07f;
        line.startColor = ArtPalette.Rgb(190, 150, 255, 0.85f);
        line.endColor = ArtPalette.Rgb(120, 200, 255, 0.85f);
        line.sortingLayerName = "up1";
        line.sortingOrder = 5;
        go.AddComponent<MagnetLine>();
        return go;
    }
}
