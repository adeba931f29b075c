namespace Lawnguard;

/// <summary>
/// The pieces the mine, bomb, chomper and squash kinds draw beyond their templates: the cracked shell of the
/// nut chomper and the radiation zone of the nuclear kinds.
/// </summary>
public static class FamilyArt
{
    /// <summary>Radius of the radiation zone in world units.</summary>
    public const float RadiationRadius = 1.5f;

    static ObjectTemplate? s_radiation;

    /// <summary>
    /// The nut chomper's head or stem with the cracks of a stage (1 or 2), the same size and pivot as the unhurt
    /// picture so a swap keeps it in place.
    /// </summary>
    public static Sprite NutChomperCrack(int stage, bool head)
    {
        var look = PlantLook.For(PlantType.NutChomper);
        var crack = ArtPalette.Shade(PlantLook.NaturalTone(PlantShape.Nut).dark, 0.45f);
        if (head)
        {
            return ArtSprites.Get($"plant/NutChomper/crackhead{stage}", PlantPainter.HeadSize, PlantPainter.HeadSize, c =>
            {
                PlantPainter.PaintHead(c, look);
                ArtBrush.Cracks(c, c.width / 2f, c.height / 2f, 44, 40, stage, crack);
            }, new Vector2(0.5f, 0.5f));
        }
        return ArtSprites.Get($"plant/NutChomper/crackback{stage}", PlantPainter.BodyWidth, PlantPainter.BodyHeight, c =>
        {
            PlantPainter.PaintBody(c, look);
            ArtBrush.Cracks(c, c.width / 2f, c.height - PlantPainter.BodyFoot - 30, 22, 26, stage, crack);
        }, new Vector2(0.5f, PlantPainter.BodyFoot / (float)PlantPainter.BodyHeight));
    }

    /// <summary>A pale green disc with a glowing rim, scaled so that half its horizontal scale is its radius.</summary>
    public static ObjectTemplate RadiationTemplate => s_radiation ??= new ObjectTemplate("Radiation", () =>
    {
        var root = new GameObject("Radiation");
        root.transform.localScale = new Vector3(RadiationRadius * 2f, RadiationRadius * 2f, 1f);
        var disc = new GameObject("Zone");
        disc.transform.SetParent(root.transform, false);
        var r = disc.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Get("radiation/zone", 128, 128, c =>
        {
            c.FillCircle(64, 64, 62, ArtPalette.Rgb(120, 255, 60, 0.22f));
            c.StrokeCircle(64, 64, 60, 3, ArtPalette.Rgb(170, 255, 90, 0.7f));
            ArtBrush.Glow(c, 64, 64, 30, ArtPalette.Rgb(200, 255, 120, 0.35f));
        }, new Vector2(0.5f, 0.5f), 128f);
        var group = root.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle11";
        group.sortingOrder = -50;
        root.AddComponent<Radiation>();
        return root;
    });
}
