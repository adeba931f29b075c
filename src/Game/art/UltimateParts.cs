namespace Lawnguard;

/// <summary>
/// Children some ultimate kinds and giant bosses ask of their templates: the sword zombie's blast centre, the
/// water gargantuar's seven tridents, and the dance van's five loose panels.
/// </summary>
public static class UltimateParts
{
    public static void Add(ZombieLook look, Transform root, Transform torso)
    {
        switch (look.kind)
        {
            case ZombieType.UltimateSwordZombie:
                PlantTemplates.Part(root, "center1", null, new Vector2(-0.2f, 0.8f), 0);
                break;
            case ZombieType.UltiWaterGargantuar:
                var rack = PlantTemplates.Part(torso, "weapons", null, new Vector2(0.25f, 0.9f), 3);
                for (int i = 0; i < UltiWaterGargantuar.FullLoad; i++)
                {
                    PlantTemplates.Part(rack.transform, "weapon" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Trident(),
                        new Vector2(-0.3f + 0.1f * i, 0.05f * (i % 2)), 3 + i);
                }
                break;
            case ZombieType.UltimateJacksonDriver:
                var van = PlantTemplates.Part(root.Find("Rig")!, "Van", null, Vector2.Zero, 13);
                for (int i = 0; i <= 5; i++)
                {
                    PlantTemplates.Part(van.transform, "panel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel(i),
                        new Vector2(-0.5f + 0.2f * i, 0.35f + 0.08f * (i % 2)), 13);
                }
                break;
        }
    }

    static Sprite Trident() => ArtSprites.Get("ulti/trident", 16, 70, c =>
    {
        c.FillRect(7, 10, 3, 58, ArtPalette.Rgb(200, 170, 60));
        c.FillRect(2, 2, 3, 14, ArtPalette.Rgb(230, 210, 90));
        c.FillRect(7, 0, 3, 14, ArtPalette.Rgb(230, 210, 90));
        c.FillRect(12, 2, 3, 14, ArtPalette.Rgb(230, 210, 90));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Panel(int i) => ArtSprites.Get("ulti/vanpanel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 30, 20, c =>
    {
        c.FillRoundedRect(1, 1, 28, 18, 4, i % 2 == 0 ? ArtPalette.Rgb(245, 245, 250) : ArtPalette.Rgb(220, 60, 160));
        c.FillCircle(15, 10, 4, ArtPalette.Crown);
    }, new Vector2(0.5f, 0.5f));
}
