/*
 * Builds the ball-chain game's scene, balls and trophy in code and registers them under the paths
 * they are loaded by. The spiral is computed once and kept in s_path; Scene draws the groove and
 * places the holes from it, and hands copies to the components that keep their own list. Scene
 * also loads a template for each ball kind, so Install must have run before the scene is built.
 * Spacing and BallRadius belong together: 0.44 is twice 0.22, so balls on neighbouring points just
 * touch.
 */
namespace Lawnguard;

/// <summary>
/// The chain game's scene: a stone courtyard, the spiral path from the start hole on the right to the end hole
/// near the middle (about 270 points one ball apart), the six balls (five colours and the bomb), the shooter in
/// the middle with its shot and waiting points, and the trophy.
/// </summary>
public static class ZumaArt
{
    public const string BallFolder = "Zuma/Balls/";

    /// <summary>One ball apart along the path: a little more than the hit radius.</summary>
    public const float Spacing = 0.44f, BallRadius = 0.22f;

    /// <summary>The spiral: from radius 4.6 in to 1.1, widened 1.75 times across, 0.75 between turns.</summary>
    const float OuterRadius = 4.6f, InnerRadius = 1.1f, Across = 1.75f, TurnGap = 0.75f;

    /// <summary>
    /// A kind without an arm gets the brown fallback, so a new enum member still draws.
    /// </summary>
    public static Color ColourOf(ZumaBall.BallType kind) => kind switch
    {
        ZumaBall.BallType.IronBall => ArtPalette.Rgb(150, 155, 165),
        ZumaBall.BallType.DarkBall => ArtPalette.Rgb(70, 50, 110),
        ZumaBall.BallType.HyponoBall => ArtPalette.Rgb(220, 90, 200),
        ZumaBall.BallType.BlueBall => ArtPalette.Rgb(60, 140, 240),
        ZumaBall.BallType.ExplodeBall => ArtPalette.Rgb(230, 50, 40),
        _ => ArtPalette.Rgb(160, 100, 50),
    };

    public static void Install()
    {
        foreach (var kind in Enum.GetValues<ZumaBall.BallType>())
        {
            var k = kind;
            Resources.RegisterTemplate(BallFolder + k, () => Ball(k));
        }
        Resources.RegisterTemplate(UIMgr.ZumaScenePath, Scene);
        Resources.RegisterTemplate(Zuma.TrophyPath, Trophy);
    }

    static List<Vector3>? s_path;

    /// <summary>The path's points, from the start hole to the end hole.</summary>
    public static IReadOnlyList<Vector3> PathPoints => s_path ??= BuildPath();

    /// <summary>
    /// Walks inward from (8.05, 0), which is 1.75 times the outer radius of 4.6, and makes about
    /// 4.67 turns, since the radius shrinks by 3.5 in all and by 0.75 each turn.
    /// </summary>
    static List<Vector3> BuildPath()
    {
        var dense = new List<Vector3>();
        // The radius lost per radian: 0.75 / 6.283 is about 0.119.
        float b = TurnGap / (2 * MathF.PI);
        // The break is the only way out, so the radius must keep shrinking: TurnGap has to stay
        // above zero.
        for (float theta = 0; ; theta += 0.002f)
        {
            float r = OuterRadius - b * theta;
            if (r < InnerRadius)
            {
                break;
            }
            dense.Add(new Vector3(Across * r * MathF.Cos(theta), r * MathF.Sin(theta), 0));
        }
        // Equal steps of angle are not equal steps of length: they run from about 0.016 at the
        // outside to about 0.002 near the middle. The fine points are therefore thinned by
        // distance to one ball apart.
        return BezierPathController.Thin(dense, Spacing);
    }

    static GameObject Ball(ZumaBall.BallType kind)
    {
        var root = new GameObject(kind.ToString());
        var colour = ColourOf(kind);
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("zuma/" + kind, 48, 48, c =>
        {
            ArtBrush.Blob(c, 24, 24, 21, 21, Tone.Of(colour), 2f);
            if (kind == ZumaBall.BallType.ExplodeBall)
            {
                c.FillRect(21, 0, 6, 8, ArtPalette.Rgb(250, 220, 80));
                c.FillCircle(24, 26, 7, ArtPalette.Rgb(255, 240, 200));
            }
            else if (kind == ZumaBall.BallType.HyponoBall)
            {
                c.StrokeCircle(24, 24, 9, 2.5f, ArtPalette.Rgb(255, 220, 250));
            }
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 0);
        root.AddComponent<SortingGroup>();
        var rb = root.AddComponent<Rigidbody2D>();
        // Without gravity or drag a ball keeps the velocity it is given, so a shot flies straight
        // and does not slow down.
        rb.gravityScale = 0;
        rb.drag = 0;
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = BallRadius;
        col.isTrigger = true;
        root.AddComponent<ZumaBall>().theBallType = kind;
        return root;
    }

    static GameObject Scene()
    {
        var root = new GameObject("Background");
        // At 400 / 17.8 pixels per unit the 400 by 225 picture covers about 17.8 by 10 units. Its
        // order of -100 puts it under the groove at -50 and the holes at -40.
        var ground = PlantTemplates.Part(root.transform, "Ground", ArtSprites.Get("zuma/ground", 400, 225, c =>
        {
            c.FillRect(0, 0, 400, 225, Paint.Radial(new Vector2(200, 112), 240, ArtPalette.Rgb(200, 180, 130), ArtPalette.Rgb(120, 100, 70)));
            for (int i = 0; i < 40; i++)
            {
                // The remainders scatter the 40 spots without a random source, so the ground looks
                // the same each time; spot 11, for example, lands at (7, 133).
                c.FillEllipse(i * 37 % 400, i * 53 % 225, 8, 5, ArtPalette.Rgb(150, 130, 90, 0.5f));
            }
        }, new Vector2(0.5f, 0.5f), 400f / 17.8f), Vector2.Zero, -100);
        ground.GetComponent<SpriteRenderer>()!.sortingLayerName = "Default";
        var path = PathPoints;
        var groove = new GameObject("Path");
        groove.transform.SetParent(root.transform, false);
        var line = groove.AddComponent<LineRenderer>();
        line.SetPositions(path.ToArray());
        // The groove is wider than a ball's 0.44 but narrower than the 0.75 between turns, so a
        // strip of ground stays visible between them.
        line.startWidth = line.endWidth = 0.56f;
        line.startColor = line.endColor = ArtPalette.Rgb(90, 70, 45, 0.9f);
        line.sortingOrder = -50;
        Hole(root.transform, "StartHole", path[0]);
        Hole(root.transform, "EndHole", path[^1]);

        var map = root.AddComponent<MapConfig>();
        // Copied so that a scene that changes its list leaves the cached path as it was for the
        // next one.
        map.pathPointList = new List<Vector3>(path);

        var chain = new GameObject("Zuma");
        chain.transform.SetParent(root.transform, false);
        var zuma = chain.AddComponent<Zuma>();
        // Prefabs are added in the order of the enum's values, so a kind's place in the list
        // shifts when a value is added before it.
        foreach (var kind in Enum.GetValues<ZumaBall.BallType>())
        {
            zuma.ballPrefab.Add(Resources.Load<ObjectTemplate>(BallFolder + kind));
        }

        var shooter = new GameObject("ZumaShooter");
        shooter.transform.SetParent(root.transform, false);
        PlantTemplates.Part(shooter.transform, "Frog", ArtSprites.Get("zuma/shooter", 110, 110, c =>
        {
            ArtBrush.Blob(c, 55, 60, 44, 40, Tone.Of(ArtPalette.Rgb(90, 180, 70)));
            c.FillCircle(38, 30, 10, Color.white);
            c.FillCircle(72, 30, 10, Color.white);
            c.FillCircle(38, 28, 5, ArtPalette.Rgb(20, 20, 20));
            c.FillCircle(72, 28, 5, ArtPalette.Rgb(20, 20, 20));
            c.FillRoundedRect(47, 0, 16, 24, 6, ArtPalette.Rgb(60, 130, 50));
        }, new Vector2(0.5f, 0.45f)), Vector2.Zero, 1);
        // These two parts have no picture and only mark positions: the shot point at the top edge
        // of the frog's picture, the waiting point inside its body. They are made before
        // ZumaShooter is added, so its code can find them from the start.
        PlantTemplates.Part(shooter.transform, "Shoot", null, new Vector2(0, 0.6f), 0);
        PlantTemplates.Part(shooter.transform, "Wait", null, new Vector2(0, -0.25f), 0);
        shooter.AddComponent<ZumaShooter>();

        // The authoring aid stays in the scene without control points or marker: the path above is already laid.
        var tool = new GameObject("BezierPathController");
        tool.transform.SetParent(root.transform, false);
        var bezier = tool.AddComponent<BezierPathController>();
        bezier.drawing = false;
        bezier.distance = Spacing;
        bezier.ballPointList = new List<Vector3>(path);
        return root;
    }

    static void Hole(Transform parent, string name, Vector3 at)
    {
        var hole = PlantTemplates.Part(parent, name, ArtSprites.Get("zuma/hole", 60, 60, c =>
        {
            c.FillCircle(30, 30, 28, ArtPalette.Rgb(60, 45, 30));
            c.FillCircle(30, 30, 20, ArtPalette.Rgb(15, 10, 8));
        }, new Vector2(0.5f, 0.5f)), new Vector2(at.X, at.Y), -40);
        _ = hole;
    }

    static GameObject Trophy()
    {
        var root = new GameObject("TrophyZuma");
        // The scale applies to the picture alone; the glow and the collider's radius of 0.7 hang
        // on the unscaled root.
        PlantTemplates.Part(root.transform, "Picture", LevelSelectPages.Trophy, Vector2.Zero, 200).transform.localScale = new Vector3(2.5f, 2.5f, 1);
        var glow = PlantTemplates.Part(root.transform, "Glow", ArtSprites.Get("zuma/glow", 120, 120, c =>
            c.FillCircle(60, 60, 58, Paint.Radial(new Vector2(60, 60), 58, new Color(1, 1, 0.7f, 0.8f), new Color(1, 1, 0.7f, 0))),
            new Vector2(0.5f, 0.5f)), Vector2.Zero, 199);
        // The glow starts switched off and, with order 199, lies just behind the picture at 200
        // once it is shown.
        glow.SetActive(false);
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = 0.7f;
        col.isTrigger = true;
        root.AddComponent<ZumaPrize>();
        return root;
    }
}
