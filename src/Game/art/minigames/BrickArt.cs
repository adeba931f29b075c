/*
 * Registers the brick breaker's bouncy material, its paddle and two sizes of field walls under
 * BrickManager's paths. The templates are factories, so the objects are put together when one is
 * run, not in Install. Paddle and walls both take their collider material from
 * BrickManager.Bouncy.
 */
namespace Lawnguard;

/// <summary>
/// The brick breaker's look: a wooden paddle with its two face points, the field walls (stone rails above, below
/// and behind the graves) for the plain lawn and the wide lawn, and the bouncy material they share.
/// </summary>
public static class BrickArt
{
    public static void Install()
    {
        // No friction and full bounce: a contact neither slows a ball nor drags it sideways.
        Resources.Register(BrickManager.MaterialPath, new PhysicsMaterial2D("paddle", 0f, 1f));
        Resources.RegisterTemplate(BrickManager.PaddlePath, Paddle);
        Resources.RegisterTemplate(BrickManager.WallsPath, () => Walls("MapCols", 8.9f, -5.6f));
        Resources.RegisterTemplate(BrickManager.MidWallsPath, () => Walls("MapCols2", 18.4f, -10.2f));
    }

    /// <summary>
    /// Half the paddle's height. It sets both the collider and the two face points, but not the
    /// picture, whose pixel size is fixed.
    /// </summary>
    const float FaceHalf = 0.9f;

    static GameObject Paddle()
    {
        var root = new GameObject("Paddle");
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("brick/paddle", 40, 190, c =>
        {
            c.FillRoundedRect(2, 2, 36, 186, 16, ArtPalette.Rgb(90, 55, 25));
            c.FillRoundedRect(6, 6, 28, 178, 12, Paint.Linear(new Vector2(0, 0), new Vector2(40, 0), ArtPalette.Rgb(230, 170, 90),
                ArtPalette.Rgb(160, 100, 45)));
            for (int i = 0; i < 5; i++)
            {
                c.FillRect(10, 25 + i * 34, 20, 3, ArtPalette.Rgb(120, 75, 35, 0.7f));
            }
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 0).GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        // Empty markers on the corners of the paddle's right side: x = 0.15 is half the box's
        // width of 0.3, and y = 0.9 half its height of 1.8.
        PlantTemplates.Part(root.transform, "TopPoint", null, new Vector2(0.15f, FaceHalf), 0);
        PlantTemplates.Part(root.transform, "BottomPoint", null, new Vector2(0.15f, -FaceHalf), 0);
        // A kinematic body is moved by code and is not pushed back by the balls that hit it.
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.3f, FaceHalf * 2);
        box.sharedMaterial = BrickManager.Bouncy;
        var launcher = root.AddComponent<BallLauncher>();
        // Found by name, so these strings must match the names given to the two parts above.
        launcher.topPoint = root.transform.Find("TopPoint");
        launcher.bottomPoint = root.transform.Find("BottomPoint");
        root.AddComponent<PaddleController>();
        return root;
    }

    /// <summary>
    /// Builds three walls and leaves the left side open; left only sets how far the top and bottom
    /// rails reach. For the plain lawn the top rail is centred at (0.7, 4.55) and 17.4 long, from
    /// -8 to 9.4, so it covers the corner with the right wall.
    /// </summary>
    static GameObject Walls(string name, float right, float bottom)
    {
        var root = new GameObject(name);
        const float top = 4.3f, left = -7.5f;
        Wall(root.transform, "Top", new Vector2((left + right) / 2, top + 0.25f), new Vector2(right - left + 1, 0.5f));
        Wall(root.transform, "Bottom", new Vector2((left + right) / 2, bottom - 0.25f), new Vector2(right - left + 1, 0.5f));
        Wall(root.transform, "Right", new Vector2(right + 0.25f, (top + bottom) / 2), new Vector2(0.5f, top - bottom + 1));
        return root;
    }

    /// <summary>
    /// At 64 pixels to the unit the 64 by 32 picture measures 1 by 0.5 units, which matches the
    /// rail's thickness.
    /// </summary>
    static void Wall(Transform parent, string name, Vector2 centre, Vector2 size) =>
        FlyingGameArt.Wall(parent, name, centre, size, BrickManager.Bouncy, ArtSprites.Get("brick/rail", 64, 32, c =>
        {
            c.FillRoundedRect(1, 1, 62, 30, 6, ArtPalette.Rgb(120, 120, 130));
            c.FillRoundedRect(4, 4, 56, 12, 4, ArtPalette.Rgb(165, 165, 175));
        }, new Vector2(0.5f, 0.5f), 64f));
}
