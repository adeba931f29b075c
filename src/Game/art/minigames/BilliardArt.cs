/*
 * Builds the objects of the billiards minigame in code and registers them as templates under
 * BilliardManager's paths. Install stores a factory for each ball kind and for the two table
 * sizes. A table's factory loads the ball templates back by the same folder and kind name, so
 * these have to be registered before a table is built. It then adds a cue ball of its own, the cue
 * and four cushions, and hands the balls and the cue to the BilliardManager on its root.
 */
namespace Lawnguard;

/// <summary>
/// The billiards table on the lawn: the six ball kinds (glossy balls in their kind's colours with a shadow under
/// them), the white cue ball, the cue with its tip and aim line, and the cushions around the lawn for the plain
/// and the wide lawn.
/// </summary>
public static class BilliardArt
{
    /// <summary>Mass, drag and bounce of every ball: a full stroke crosses the lawn twice, a light one half of it.</summary>
    public const float Mass = 1f, Drag = 2f, Bounce = 0.9f, Radius = 0.35f;

    /// <summary>
    /// Balls and cushions carry equal friction and bounce, so a contact has the same values
    /// whichever side is asked: a ball that meets a cushion head-on at speed 10 leaves at about 9.
    /// </summary>
    static readonly PhysicsMaterial2D s_ball = new("billiardBall", 0.05f, Bounce);
    static readonly PhysicsMaterial2D s_cushion = new("cushion", 0.05f, Bounce);

    /// <summary>
    /// Normal has no line of its own and takes the green of the default, as would a kind added to
    /// the enum later.
    /// </summary>
    public static Color ColourOf(BilliardBall.BilliardBallType kind) => kind switch
    {
        BilliardBall.BilliardBallType.Cherry => ArtPalette.Rgb(220, 40, 50),
        BilliardBall.BilliardBallType.Ice => ArtPalette.Rgb(110, 190, 245),
        BilliardBall.BilliardBallType.Iron => ArtPalette.Rgb(120, 125, 135),
        BilliardBall.BilliardBallType.Hypno => ArtPalette.Rgb(190, 80, 200),
        BilliardBall.BilliardBallType.Sun => ArtPalette.Rgb(250, 200, 40),
        _ => ArtPalette.Rgb(70, 160, 70),
    };

    public static void Install()
    {
        foreach (var kind in Enum.GetValues<BilliardBall.BilliardBallType>())
        {
            var k = kind;
            Resources.RegisterTemplate(BilliardManager.Folder + k, () => Ball(k, false));
        }
        Resources.RegisterTemplate(BilliardManager.ScenePath, () => Table(false));
        Resources.RegisterTemplate(BilliardManager.ScenePath + "Mid", () => Table(true));
    }

    /// <summary>
    /// The cue flag changes only the name, the colour and the picture. Body, collider and material
    /// are the same for both, so the cue ball rolls and bounces like the ones it hits.
    /// </summary>
    static GameObject Ball(BilliardBall.BilliardBallType kind, bool cue)
    {
        var root = new GameObject(cue ? "WhiteBall" : kind + "Ball");
        var colour = cue ? ArtPalette.Rgb(248, 248, 240) : ColourOf(kind);
        // The cue ball is drawn under its own sprite name, because its kind is Normal and it would
        // otherwise share a name with the green ball. It also goes without the pale spot and
        // coloured centre.
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("billiard/" + (cue ? "cue" : kind.ToString()), 72, 72, c =>
        {
            ArtBrush.Blob(c, 36, 36, 32, 32, Tone.Of(colour));
            if (!cue)
            {
                c.FillCircle(36, 36, 13, ArtPalette.Rgb(250, 250, 245));
                c.FillCircle(36, 36, 7, colour);
            }
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 5);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(70), new Vector2(0, -0.5f), 0);
        var rb = root.AddComponent<Rigidbody2D>();
        // The lawn is seen from above, so nothing may pull a ball down the screen; drag alone
        // brings it to rest.
        rb.gravityScale = 0;
        rb.mass = Mass;
        rb.drag = Drag;
        rb.sharedMaterial = s_ball;
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = Radius;
        col.sharedMaterial = s_ball;
        root.AddComponent<BilliardBall>().theBallType = kind;
        return root;
    }

    /// <summary>
    /// Builds the cue with its root at the striking end. The wood and tip can be shifted through
    /// rod.sprites while the root and the aim line stay where they are.
    /// </summary>
    static GameObject Rod()
    {
        var root = new GameObject("BilliardRod");
        // The pivot (1, 0.5) is the middle of the right edge, so the cue reaches left from the
        // root and its blue end lies at x = 0.
        var sprites = PlantTemplates.Part(root.transform, "Sprites", ArtSprites.Get("billiard/rod", 300, 24, c =>
        {
            c.FillRoundedRect(2, 6, 296, 12, 6, Paint.Linear(new Vector2(0, 0), new Vector2(300, 0), ArtPalette.Rgb(90, 50, 20),
                ArtPalette.Rgb(230, 190, 120)));
            c.FillRect(284, 6, 14, 12, ArtPalette.Rgb(80, 140, 220));
        }, new Vector2(1f, 0.5f)), Vector2.Zero, 20);
        sprites.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        // The head hangs under the sprites object and so moves with the cue; order 21 draws it
        // over the wood at 20.
        var head = PlantTemplates.Part(sprites.transform, "Head", ArtSprites.Get("billiard/tip", 30, 30, c =>
            c.FillCircle(15, 15, 12, ArtPalette.Rgb(80, 140, 220)), new Vector2(0.5f, 0.5f)), new Vector2(-0.1f, 0), 21);
        head.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        var aim = new GameObject("AimLine");
        aim.transform.SetParent(root.transform, false);
        var line = aim.AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = 0.3f;
        // The line fades from half opaque at its start to almost nothing at its end. Its points
        // are not set here.
        line.startColor = new Color(1, 1, 1, 0.5f);
        line.endColor = new Color(1, 1, 1, 0.05f);
        line.sortingLayerName = "bullet11";
        var rod = root.AddComponent<BilliardRod>();
        rod.sprites = sprites;
        rod.line = line;
        return root;
    }

    static GameObject Table(bool mid)
    {
        var root = new GameObject(mid ? "BilliardTableMid" : "BilliardTable");
        var manager = root.AddComponent<BilliardManager>();
        foreach (var kind in Enum.GetValues<BilliardBall.BilliardBallType>())
        {
            // Prefabs are added in the enum's order, so a list position corresponds to a kind's
            // place in that order.
            manager.prefabs.Add(Resources.Load<ObjectTemplate>(BilliardManager.Folder + kind));
        }
        // Built directly instead of from a template, since the table owns exactly one. It is
        // stored both as whiteBall and as the first entry of billiardBalls, so a loop over that
        // list meets it too.
        var white = Ball(BilliardBall.BilliardBallType.Normal, true);
        white.transform.SetParent(root.transform, false);
        float wx = Mouse.GetBoxXFromColumn(1);
        white.transform.localPosition = new Vector3(wx, Mouse.GetBoxYFromRow(mid ? 3 : 2) + 0.3f, 0);
        manager.whiteBall = white.GetComponent<BilliardBall>();
        manager.billiardBalls.Add(manager.whiteBall!);
        var rod = Rod();
        rod.transform.SetParent(root.transform, false);
        manager.billiardRod = rod.GetComponent<BilliardRod>();
        // These are the inner faces of the cushions, not their centres. The plain field is 15.3 by
        // 9.2 units, the wide one 24.3 by 14.5.
        float left = -6.1f, top = 3.9f, right = mid ? 18.2f : 9.2f, bottom = mid ? -10.6f : -5.3f;
        // Each cushion is 0.5 thick and moved out by half of that, so its face lies on the field's
        // edge: the top one is centred at y = 4.15 and ends at 3.9. The extra unit of length gives
        // 0.5 at both ends, which closes the corners.
        Cushion(root.transform, "Top", new Vector2((left + right) / 2, top + 0.25f), new Vector2(right - left + 1, 0.5f));
        Cushion(root.transform, "Bottom", new Vector2((left + right) / 2, bottom - 0.25f), new Vector2(right - left + 1, 0.5f));
        Cushion(root.transform, "Left", new Vector2(left - 0.25f, (top + bottom) / 2), new Vector2(0.5f, top - bottom + 1));
        Cushion(root.transform, "Right", new Vector2(right + 0.25f, (top + bottom) / 2), new Vector2(0.5f, top - bottom + 1));
        return root;
    }

    static void Cushion(Transform parent, string name, Vector2 centre, Vector2 size) =>
        FlyingGameArt.Wall(parent, name, centre, size, s_cushion);
}
