namespace Lawnguard;

/// <summary>The match-3 level's card faces for its two cards without a plant: the refresh arrows and the filled pit.</summary>
public static class Match3Look
{
    static Sprite? s_refresh, s_pit;

    /// <summary>Two green arrows chasing round a circle.</summary>
    public static Sprite Refresh => s_refresh ??= ArtSprites.Get("match3/refresh", 120, 120, c =>
    {
        var green = ArtPalette.Rgb(70, 170, 60);
        c.StrokeCircle(60, 60, 38, 12, Paint.Solid(green));
        ArtBrush.FillTri(c, new Vector2(70, 6), new Vector2(70, 40), new Vector2(96, 22), Paint.Solid(green));
        ArtBrush.FillTri(c, new Vector2(50, 114), new Vector2(50, 80), new Vector2(24, 98), Paint.Solid(green));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A dark crater with a shovelful of fresh earth over it.</summary>
    public static Sprite Pit => s_pit ??= ArtSprites.Get("match3/pit", 120, 120, c =>
    {
        c.FillEllipse(60, 78, 50, 24, Paint.Solid(ArtPalette.Rgb(70, 50, 35)));
        c.FillEllipse(60, 80, 38, 15, Paint.Solid(ArtPalette.Rgb(30, 22, 16)));
        c.FillEllipse(60, 44, 30, 20, Paint.Solid(ArtPalette.Rgb(140, 100, 60)));
        c.FillEllipse(52, 38, 10, 6, Paint.Solid(ArtPalette.Rgb(170, 130, 85)));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The face of a card kind that has no plant picture, or none.</summary>
    public static Sprite? Face(PlantType kind) => kind switch
    {
        PlantType.Refrash => Refresh,
        PlantType.Pit => Pit,
        _ => null,
    };
}
