namespace Lawnguard;

/// <summary>
/// The freezing aura's carrier and look: the ice tall-nut zombie breathes a pale blue frost ring about its feet that
/// freezes the plant it stands at, in its own row only.
/// </summary>
public static class DisablePlantArt
{
    /// <summary>Rows either side of the carrier in which a touching plant freezes.</summary>
    public const int IceNutNearRow = 0;

    public const float IceNutRadius = 1f;

    public static void Add(ZombieLook look, Transform root)
    {
        if (look.kind == ZombieType.TallIceNutZombie)
        {
            DisablePlant.Attach(root, IceNutNearRow, IceNutRadius, new Vector2(-0.2f, 0.3f), FrostRing);
        }
    }

    /// <summary>A flat ring of frost: pale blue rim, icy glints, a clear middle.</summary>
    public static Sprite FrostRing => ArtSprites.Get("zombie/frostaura", 200, 70, c =>
    {
        c.FillEllipse(100, 35, 98, 33, ArtPalette.Rgb(170, 225, 255, 0.55f));
        c.FillEllipse(100, 35, 80, 24, ArtPalette.Rgb(210, 240, 255, 0.35f));
        c.FillEllipse(100, 35, 60, 16, ArtPalette.Rgb(235, 250, 255, 0.15f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            c.FillCircle(100 + 84 * MathF.Cos(a), 35 + 27 * MathF.Sin(a), 3, ArtPalette.Rgb(255, 255, 255, 0.9f));
        }
    }, new Vector2(0.5f, 0.1f));
}
