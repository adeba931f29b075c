/*
 * Registers a builder for the brain template and assembles it from painted sprites. Build hangs
 * the marker, picture, points text and shadow under one root, then puts the physics parts and the
 * Brain component on that root. PaintMarker and PaintBrain only draw on the canvas they are given;
 * their pixel layout must agree with the pivots that Build passes along with them.
 */
namespace Lawnguard;

/// <summary>
/// The brain of a zombie-placing row ("GridItem/Brain"): the bet marker as first child, the pink brain on a plate,
/// its points text (hidden until the five-round contest shows it), a shadow and a trigger box on the plants'
/// layer, so the zombies of its row bite it.
/// </summary>
public static class BrainArt
{
    public static void Install() => Resources.RegisterTemplate(BrainManager.TemplatePath, Build);

    public static GameObject Build()
    {
        var root = new GameObject("Brain") { layer = PlantTemplates.LayerOf(LayerMaskMgr.Plant) };
        var marker = PlantTemplates.Part(root.transform, "Bet", ArtSprites.Get("grid/brain/bet", 60, 60, PaintMarker, new Vector2(0.5f, 0.5f)),
            new Vector2(0, 1.35f), 12);
        marker.SetActive(false);
        // The pivot height 0.12 of 100 pixels is 12 pixels, the same margin PaintBrain leaves
        // under its floor, so the plate rests on the root's position. Change both together.
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("grid/brain", 110, 100, PaintBrain, new Vector2(0.5f, 0.12f)), Vector2.Zero, 10);
        var label = new GameObject("Points");
        label.transform.SetParent(root.transform, false);
        label.transform.localPosition = new Vector3(0, 1f, 0);
        var text = label.AddComponent<TextRenderer>();
        text.text = "0";
        text.fontSize = 0.45f;
        text.bold = true;
        text.wrap = false;
        text.boxSize = new Vector2(1.5f, 0.6f);
        text.color = new Color(1f, 0.95f, 0.4f, 1f);
        text.sortingLayerName = "up1";
        text.sortingOrder = 20;
        text.enabled = false;
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(90), Vector2.Zero, 0);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 0.9f);
        // Half the box's height: the box spans 0 to 0.9 above the root, standing on the ground
        // instead of being centred on it.
        box.offset = new Vector2(0, 0.45f);
        root.AddComponent<SortingGroup>();
        var brain = root.AddComponent<Brain>();
        // Hands the text over directly, so it must be built before this step.
        brain.points = text;
        return root;
    }

    static void PaintBrain(SpriteCanvas c)
    {
        // Canvas y grows downward, so floor lies near the bottom and subtracting from it moves up.
        float m = c.width / 2f, floor = c.height - 12;
        c.FillEllipse(m, floor - 4, 46, 10, ArtPalette.Rgb(200, 200, 210));
        c.FillEllipse(m, floor - 8, 40, 7, ArtPalette.Rgb(235, 235, 240));
        var pink = ArtPalette.Rgb(240, 150, 170);
        var fold = ArtPalette.Rgb(190, 90, 120);
        c.FillEllipse(m, floor - 40, 40, 30, pink);
        c.FillEllipse(m - 14, floor - 48, 20, 18, ArtPalette.Rgb(250, 175, 190));
        c.FillEllipse(m + 14, floor - 46, 20, 18, ArtPalette.Rgb(245, 165, 185));
        c.Line(m, floor - 68, m, floor - 14, 2.5f, fold);
        c.StrokeEllipse(m - 16, floor - 40, 12, 9, 2f, fold);
        c.StrokeEllipse(m + 16, floor - 38, 12, 9, 2f, fold);
        c.StrokeEllipse(m - 10, floor - 58, 8, 5, 2f, fold);
        c.StrokeEllipse(m + 12, floor - 58, 8, 5, 2f, fold);
    }

    static void PaintMarker(SpriteCanvas c)
    {
        float m = c.width / 2f;
        c.FillPolygon([new Vector2(m - 20, 14), new Vector2(m + 20, 14), new Vector2(m, 50)], ArtPalette.Rgb(255, 215, 60));
        c.FillCircle(m, 14, 10, ArtPalette.Rgb(255, 240, 140));
    }
}
