namespace Lawnguard;

/// <summary>The snake's links: a thick green vine from one chomper's foot to the next, under the plants' heads.</summary>
public static class SnakeLook
{
    public static void Dress(LineRenderer line)
    {
        line.useWorldSpace = true;
        line.startWidth = 0.22f;
        line.endWidth = 0.16f;
        line.startColor = ArtPalette.Rgb(70, 160, 60, 0.95f);
        line.endColor = ArtPalette.Rgb(130, 210, 80, 0.95f);
        line.sortingLayerName = "up1";
        line.sortingOrder = 4;
    }
}
