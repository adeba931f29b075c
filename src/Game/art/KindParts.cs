namespace Lawnguard;

/// <summary>
/// Parts a few kinds add to their family's object tree: the ultimate fume's two sprays (its row spray and the
/// wide star cone), the super sea-shroom's hand, the ultimate sea-shroom's stem and form heads, the lantern
/// peas' beam points, the three-way lanterns' second point and the cattails' fly.
/// </summary>
public static class KindParts
{
    /// <summary>Half the opening of the ultimate fume's star cone, in degrees: the search fans twice this wide.</summary>
    public const float StarConeHalfAngle = 12f;

    /// <summary>Half the opening of the row spray: narrow, it stays in its row.</summary>
    public const float RowSprayHalfAngle = 4f;

    public static void Add(PlantType kind, GameObject root, PlantLook look)
    {
        switch (kind)
        {
            case PlantType.UltimateFume:
                Spray(root.transform, "particle", ArtPalette.Rgb(150, 220, 255), RowSprayHalfAngle, 6f);
                Spray(root.transform, "particle2", ArtPalette.Rgb(200, 160, 255), StarConeHalfAngle, 9f);
                break;
            case PlantType.UltimateWinterMelon:
                // The stages: a ring of frost stars, then two great stars over the basket.
                var head = root.transform.FindDeep("Head") ?? root.transform;
                var ring = PlantTemplates.Part(head, "stage2", StarSprite(ArtPalette.Rgb(170, 220, 255), 5), new Vector2(0f, 0.42f), 14);
                ring.SetActive(false);
                PlantTemplates.Part(head, "stage3_1", StarSprite(ArtPalette.Rgb(220, 200, 255), 7), new Vector2(-0.28f, 0.55f), 15).SetActive(false);
                PlantTemplates.Part(head, "stage3_2", StarSprite(ArtPalette.Rgb(220, 200, 255), 7), new Vector2(0.28f, 0.55f), 15).SetActive(false);
                break;
            case PlantType.CattailLour:
                // Where a called fly settles: over the cattail's shoulder.
                PlantTemplates.Part(root.transform, "flyPos", null, new Vector2(0.35f, 1.05f), 0);
                break;
            case PlantType.UltimateCattail:
                // The laser's origin, aimed straight along the row.
                PlantTemplates.Part(root.transform, "laserFrom", null, new Vector2(0.3f, 0.6f), 0);
                break;
            case PlantType.BigSeaShroom:
                // The hand that reaches out of the water onto a swimming zombie.
                var hand = PlantTemplates.Part(root.transform, "Hand", HandSprite(), new Vector2(0.6f, 0.2f), 12);
                hand.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
                hand.AddComponent<SortingGroup>();
                break;
            case PlantType.UltimateSeaShroom:
                // One head badge per form (only the current one shows), the ice tentacles, the striking stem.
                var top = root.transform.FindDeep("Head") ?? root.transform;
                Color[] forms = [ArtPalette.Rgb(120, 200, 230), ArtPalette.Rgb(190, 240, 255), ArtPalette.Rgb(220, 120, 230), ArtPalette.Rgb(90, 60, 120)];
                for (int i = 0; i < forms.Length; i++)
                {
                    PlantTemplates.Part(top, "head" + i, StarSprite(forms[i], 4 + i), new Vector2(0f, 0.45f), 14).SetActive(i == 0);
                }
                PlantTemplates.Part(root.transform, "iceTentacle", TentacleSprite(3), new Vector2(-0.35f, 0.1f), 9).SetActive(false);
                var stem = PlantTemplates.Part(root.transform, "Stem", TentacleSprite(0), new Vector2(0.8f, 0.2f), 12);
                stem.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
                PlantTemplates.Part(root.transform, "Shoot2", null, new Vector2(0.3f, 0.1f), 0);
                break;
            case PlantType.IFVIronPuff:
                // The anti-air turret on its back, its muzzle, and the sniper's mark (shown over the target).
                var pult = PlantTemplates.Part(root.transform, "pult", TurretSprite(), new Vector2(-0.1f, 0.45f), 13);
                PlantTemplates.Part(pult.transform, "shoot_pult", null, new Vector2(0.3f, 0f), 0);
                var heart = PlantTemplates.Part(root.transform, "heart", StarSprite(ArtPalette.Rgb(255, 70, 70), 4), Vector2.Zero, 40);
                heart.AddComponent<SortingGroup>();
                break;
            case PlantType.ThreePlantern or PlantType.GoldThreePlantern:
                // The three-way lantern's second point, under its muzzle, from which it sends a beam on.
                var lamp = root.transform.FindDeep("Head") ?? root.transform;
                PlantTemplates.Part(lamp, "Shoot2", null, PlantPainter.Muzzle(look.shape) * look.scale + new Vector2(0f, -0.3f * look.scale), 0);
                break;
            case PlantType.UltimatePoisonFume:
                Spray(root.transform, "particle", ArtPalette.Rgb(120, 220, 90), RowSprayHalfAngle, 6f);
                PlantTemplates.Part(root.transform, "Shoot2", null, new Vector2(0.35f, 0.35f), 0);
                break;
        }
    }

    /// <summary>A spray at the muzzle height blowing right, off until its clip switches it on.</summary>
    static void Spray(Transform parent, string name, Color color, float halfAngle, float speed)
    {
        var go = PlantTemplates.Part(parent, name, null, new Vector2(0.35f, 0.4f), 0);
        var ps = Emitter(go, color.WithAlpha(0.7f), new FloatRange(0.5f, 0.7f), new FloatRange(speed * 0.8f, speed),
            new FloatRange(0.25f, 0.45f), 40, false);
        ps.shape.shapeType = ParticleSystemShapeType.Cone;
        ps.shape.angle = halfAngle;
        ps.shape.rotation = -90f;
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = Curve.Linear(0.6f, 1.8f);
        ps.particleRenderer.sprite = ParticlePresets.Puff();
        ps.particleRenderer.sortingOrder = 100;
    }

    /// <summary>A looping emitter on the object, drawn in world space, at the rate given and on or off as it starts.</summary>
    public static ParticleSystem Emitter(GameObject go, Color color, FloatRange life, FloatRange speed, FloatRange size, float rate, bool on)
    {
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.duration = 1f;
        main.playOnAwake = true;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.startColor = color;
        main.startLifetime = life;
        main.startSpeed = speed;
        main.startSize = size;
        ps.emission.rateOverTime = rate;
        ps.emission.enabled = on;
        return ps;
    }

    /// <summary>
    /// A lantern pea's beam: a warm gold line under the plant, its first child "End" a glowing spot where it holds
    /// its zombie, sorted on the particle layer of the row it reaches into.
    /// </summary>
    public static LineRenderer Beam(Transform parent, int index)
    {
        var go = new GameObject("Beam" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        go.transform.SetParent(parent, false);
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.positionCount = 2;
        line.startWidth = 0.14f;
        line.endWidth = 0.1f;
        line.startColor = ArtPalette.Rgb(255, 240, 150, 0.95f);
        line.endColor = ArtPalette.Rgb(255, 190, 60, 0.9f);
        line.sortingOrder = 50;
        var end = PlantTemplates.Part(go.transform, "End", ArtSprites.Glow(ArtPalette.Rgb(255, 220, 120)), Vector2.Zero, 51);
        end.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        go.AddComponent<SortingGroup>();
        return line;
    }

    /// <summary>The winter cloud: a pale blue heap of puffs with a frosty underside, sorted over the lawn.</summary>
    public static GameObject WinterCloud()
    {
        var go = new GameObject("UltimateWinterCloud");
        var sprite = ArtSprites.Get("lawn/wintercloud", 320, 160, c =>
        {
            var shade = ArtPalette.Rgb(150, 190, 235, 0.92f);
            var light = ArtPalette.Rgb(235, 245, 255, 0.96f);
            c.FillEllipse(160, 100, 140, 45, shade);
            c.FillCircle(95, 80, 55, light);
            c.FillCircle(175, 62, 62, light);
            c.FillCircle(245, 88, 45, light);
            c.FillEllipse(160, 112, 120, 26, ArtPalette.Rgb(120, 170, 230, 0.9f));
            for (int i = 0; i < 7; i++)
            {
                c.FillCircle(60 + i * 33, 140, 5, ArtPalette.Rgb(200, 235, 255, 0.95f));
            }
        }, new Vector2(0.5f, 0.5f));
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 400;
        return go;
    }

    static Sprite StarSprite(Color color, int points) => ArtSprites.Get("kind/star/" + points + "/" + color.GetHashCode(), 40, 40,
        c => ArtBrush.Star(c, 20, 20, 18, 8, points, 0, Tone.Of(color), 2), new Vector2(0.5f, 0.5f));

    /// <summary>The cattail fly: a small dark body with two pale wings and a spike muzzle "shootPos" ahead.</summary>
    public static GameObject LourFlyObject(bool skin)
    {
        var go = new GameObject("LourFly");
        var sprite = ArtSprites.Get(skin ? "lawn/lourfly1" : "lawn/lourfly", 48, 40, c =>
        {
            var wing = ArtPalette.Rgb(220, 240, 255, 0.8f);
            c.FillEllipse(16, 12, 10, 7, wing);
            c.FillEllipse(30, 10, 10, 7, wing);
            c.FillEllipse(24, 24, 12, 8, skin ? ArtPalette.Rgb(160, 60, 120) : ArtPalette.Rgb(70, 110, 40));
            c.FillCircle(36, 24, 5, ArtPalette.Rgb(40, 40, 40));
            c.Line(40, 24, 47, 24, 2, ArtPalette.Rgb(230, 220, 160));
        }, new Vector2(0.5f, 0.5f));
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 20;
        PlantTemplates.Part(go.transform, "shootPos", null, new Vector2(0.22f, 0f), 0);
        return go;
    }

    static Sprite HandSprite() => ArtSprites.Get("kind/seahand", 48, 48, c =>
    {
        var skin = ArtPalette.Rgb(120, 90, 170);
        c.FillCircle(24, 30, 12, skin);
        for (int i = 0; i < 4; i++)
        {
            c.Line(14 + i * 7, 22, 10 + i * 9, 4, 4, skin);
        }
    }, new Vector2(0.5f, 0.3f));

    /// <summary>A curled tentacle of a form: plain sea-green, icy, hypno pink, doom violet.</summary>
    static Sprite TentacleSprite(int form) => ArtSprites.Get("kind/tentacle/" + form, 40, 72, c =>
    {
        Color colour = form switch
        {
            1 => ArtPalette.Rgb(170, 230, 255),
            2 => ArtPalette.Rgb(230, 120, 210),
            3 => ArtPalette.Rgb(150, 210, 255),
            _ => ArtPalette.Rgb(60, 160, 140),
        };
        c.Line(20, 70, 12, 46, 8, colour);
        c.Line(12, 46, 26, 24, 7, colour);
        c.Line(26, 24, 18, 6, 5, colour);
        c.FillCircle(18, 6, 4, colour);
    }, new Vector2(0.5f, 0.05f));

    /// <summary>A tentacle object of a form, for the ultimate sea-shroom to send out.</summary>
    public static GameObject TentacleObject(int form)
    {
        var go = new GameObject("Tentacle" + form.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = TentacleSprite(form == 1 ? 3 : form);
        r.sortingOrder = 60;
        var group = go.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle11";
        return go;
    }

    static Sprite TurretSprite() => ArtSprites.Get("kind/ifvturret", 48, 24, c =>
    {
        var steel = ArtPalette.Rgb(110, 115, 125);
        c.FillCircle(12, 12, 9, steel);
        c.Line(14, 12, 46, 12, 5, ArtPalette.Rgb(80, 85, 95));
    }, new Vector2(0.25f, 0.5f));
}
