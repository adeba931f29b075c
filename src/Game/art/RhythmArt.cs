/*
 * Registers builder functions under the resource paths that the rhythm game and its particles use,
 * so each object is assembled in code from painted sprites. Install is the entry point and hands
 * over the builders themselves. BuildManager puts together the playfield through BuildLane and
 * gives the manager a template for notes, while hold bars, splashes and judgement labels have
 * paths of their own. The builders share one pixel scale, one set of lane arrays and one sorting
 * layer for what is drawn over the lanes, so a change to any of these shifts several objects at
 * once.
 */
using Lawnguard.RhythmGame;

namespace Lawnguard;

/// <summary>
/// The look of the rhythm game: the manager with its four lanes (a glassy strip with its judgement line and key),
/// the falling note (a gem), the hold bar, the combo counter, the judgement labels with their sparkles and the
/// gold splash of a hit.
/// </summary>
public static class RhythmArt
{
    /// <summary>The lanes' own keys, left to right.</summary>
    public static readonly KeyCode[] LaneKeys = { KeyCode.S, KeyCode.D, KeyCode.J, KeyCode.K };

    /// <summary>Lane x in the world once the camera looks at the rhythm game; the judgement line's y.</summary>
    public static readonly float[] LaneX = { -5.5f, -2.5f, 0.5f, 3.5f };

    public const float LineY = -6f;

    /// <summary>
    /// Pixels per world unit for the sprites painted here: a 52 pixel lane is 52 / 20 = 2.6 units
    /// wide, which leaves a gap of 0.4 between lanes spaced 3 apart.
    /// </summary>
    const float Ppu = 20f;
    /// <summary>
    /// Orders within this layer stack the judgement line (1), hold bars (5), notes (10) and text
    /// (20), back to front.
    /// </summary>
    const string NoteLayer = "up";

    /// <summary>
    /// Indexed by lane like LaneKeys and LaneX; a lane added to LaneKeys needs an entry here and in
    /// LaneX, or building it runs past the end of an array.
    /// </summary>
    static readonly Color[] s_laneColors =
    {
        ArtPalette.Rgb(255, 110, 150), ArtPalette.Rgb(110, 200, 255), ArtPalette.Rgb(140, 235, 120), ArtPalette.Rgb(255, 205, 90),
    };

    public static void Install()
    {
        Resources.RegisterTemplate(RhythmGameManager.TemplatePath, BuildManager);
        Resources.RegisterTemplate(FallingNote.HoldBarPath, BuildHoldBar);
        // The particle paths are made from the enum member names, so renaming a ParticleType
        // member changes the path too.
        Resources.RegisterTemplate("Particle/Prefabs/" + nameof(ParticleType.PrizeSplat), BuildSplash);
        Resources.RegisterTemplate("Particle/Prefabs/" + nameof(ParticleType.Perfect), () => BuildLabel(NoteJudgeSystem.JudgeResult.Perfect));
        Resources.RegisterTemplate("Particle/Prefabs/" + nameof(ParticleType.Great), () => BuildLabel(NoteJudgeSystem.JudgeResult.Great));
        Resources.RegisterTemplate("Particle/Prefabs/" + nameof(ParticleType.Good), () => BuildLabel(NoteJudgeSystem.JudgeResult.Good));
    }

    static GameObject BuildManager()
    {
        var root = new GameObject("RhyhmManager");
        var manager = root.AddComponent<RhythmGameManager>();
        // The lanes sit where they belong once the manager has moved to the camera.
        var home = new Vector2(RhythmGameManager.CameraPosition.X, RhythmGameManager.CameraPosition.Y);
        for (int i = 0; i < LaneKeys.Length; i++)
        {
            // Subtracting the camera position turns a world place into a local one: with the root
            // at home, lane 0 lands on home.X + (-5.5 - home.X) = -5.5.
            manager.tracks.Add(BuildLane(root.transform, i, new Vector3(LaneX[i] - home.X, LineY - home.Y, 0f)));
        }
        manager.notePrefab = new ObjectTemplate("Note", BuildNote);

        // The offset of 4.5 from the first lane gives world x -1, the midpoint between the outer
        // lanes at -5.5 and 3.5.
        manager.comboText = WorldText(root.transform, "ComboText", "0", new Vector3(LaneX[0] - home.X + 4.5f, 4.2f - home.Y, 0f), 2.2f,
            ArtPalette.Rgb(255, 232, 90));
        manager.comboText.transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        manager.comboText2 = WorldText(root.transform, "ComboText2", "COMBO", new Vector3(LaneX[0] - home.X + 4.5f, 2.9f - home.Y, 0f), 0.9f,
            ArtPalette.Rgb(255, 255, 255));
        manager.comboText2.transform.localScale = new Vector3(0.7f, 0.7f, 0.7f);
        return root;
    }

    /// <summary>
    /// The lane object's origin is its judgement line: notes' path runs up from local y 0, and the
    /// key caption hangs 0.9 below.
    /// </summary>
    static NoteTrack BuildLane(Transform parent, int index, Vector3 local)
    {
        var go = new GameObject("Track" + index);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        var track = go.AddComponent<NoteTrack>();
        track.keyCode = LaneKeys[index];
        track.trackIndex = index;
        track.trackSprite = LaneSprite(index, false);
        track.highlightSprite = LaneSprite(index, true);
        var strip = go.AddComponent<SpriteRenderer>();
        strip.sprite = track.trackSprite;
        strip.sortingLayerName = "Default";
        strip.sortingOrder = 50;
        track.trackRenderer = strip;

        var path = go.AddComponent<LineRenderer>();
        // Local points let the path follow the lane when the manager moves.
        path.useWorldSpace = false;
        path.positionCount = 2;
        path.SetPosition(0, Vector3.Zero);
        path.SetPosition(1, new Vector3(0f, NoteTrack.FallDistance, 0f));
        path.startWidth = path.endWidth = 0.05f;
        path.startColor = path.endColor = s_laneColors[index].WithAlpha(0.35f);
        path.sortingLayerName = "Default";
        path.sortingOrder = 51;

        var judge = new GameObject("JudgeLine");
        judge.transform.SetParent(go.transform, false);
        var line = judge.AddComponent<SpriteRenderer>();
        line.sprite = ArtSprites.Get("rhythm/judge" + index, 52, 8, c =>
        {
            c.FillRoundedRect(0, 0, 52, 8, 4, s_laneColors[index]);
            c.FillRoundedRect(2, 2, 48, 3, 2, new Color(1f, 1f, 1f, 0.8f));
        }, new Vector2(0.5f, 0.5f), Ppu);
        line.sortingLayerName = NoteLayer;
        line.sortingOrder = 1;

        // Caption and keyCode read the same LaneKeys entry, so the key shown is the key the track
        // holds.
        track.keyText = WorldText(go.transform, "Key", LaneKeys[index].ToString(), new Vector3(0f, -0.9f, 0f), 0.8f, Color.white);
        return track;
    }

    /// <summary>
    /// Index and lit state both go into the sprite key, giving each of the eight pictures its own
    /// name. The pivot lies 16 of 276 pixels from one end, so the strip reaches 0.8 units to one
    /// side of the judgement line and 13 to the other.
    /// </summary>
    static Sprite LaneSprite(int index, bool lit) => ArtSprites.Get("rhythm/lane" + index + (lit ? "lit" : ""), 52, 276, c =>
    {
        var tint = s_laneColors[index];
        // Fades to the same hue at zero alpha, so only the opacity runs out along the strip.
        var top = (lit ? tint : ArtPalette.Rgb(20, 24, 40)).WithAlpha(0f);
        var bottom = lit ? tint.WithAlpha(0.55f) : ArtPalette.Rgb(20, 24, 40, 0.42f);
        c.FillRoundedRect(0, 0, 52, 276, 10, Paint.Linear(new Vector2(0, 0), new Vector2(0, 276), top, bottom));
        c.StrokeRoundedRect(1, 1, 50, 274, 10, 2, tint.WithAlpha(lit ? 0.9f : 0.35f));
    }, new Vector2(0.5f, 16f / 276f), Ppu);

    static GameObject BuildNote()
    {
        var go = new GameObject("Note");
        var body = go.AddComponent<SpriteRenderer>();
        body.sprite = ArtSprites.Get("rhythm/note", 40, 24, c =>
        {
            c.FillRoundedRect(1, 2, 38, 20, 10, ArtPalette.Rgb(60, 30, 10, 0.5f));
            c.FillRoundedRect(1, 0, 38, 20, 10, Paint.Linear(new Vector2(0, 0), new Vector2(0, 20), ArtPalette.Rgb(255, 250, 200),
                ArtPalette.Rgb(255, 170, 40)));
            c.StrokeRoundedRect(1, 0, 38, 20, 10, 2, ArtPalette.Rgb(150, 80, 10));
            c.FillRoundedRect(8, 3, 24, 5, 3, new Color(1f, 1f, 1f, 0.75f));
        }, new Vector2(0.5f, 0.5f), Ppu);
        body.sortingLayerName = NoteLayer;
        body.sortingOrder = 10;
        // Matches the sprite: 40 by 24 pixels at 20 per unit is 2 by 1.2 units.
        go.AddComponent<BoxCollider2D>().size = new Vector2(2f, 1.2f);
        go.AddComponent<FallingNote>();
        return go;
    }

    static GameObject BuildHoldBar()
    {
        var go = new GameObject("HoldBarSprite");
        var bar = go.AddComponent<SpriteRenderer>();
        // At 20 by 20 pixels the bar is exactly one unit square, so its scale reads directly as
        // its size in world units.
        bar.sprite = ArtSprites.Get("rhythm/holdbar", 20, 20, c =>
        {
            c.FillRect(0, 0, 20, 20, ArtPalette.Rgb(255, 220, 80, 0.55f));
            c.FillRect(7, 0, 6, 20, new Color(1f, 1f, 0.85f, 0.7f));
        }, new Vector2(0.5f, 0.5f), Ppu);
        bar.sortingLayerName = NoteLayer;
        bar.sortingOrder = 5;
        return go;
    }

    static GameObject BuildSplash()
    {
        var go = ParticlePresets.Build("GoldStarShine");
        go.name = nameof(ParticleType.PrizeSplat);
        return go;
    }

    static GameObject BuildLabel(NoteJudgeSystem.JudgeResult result)
    {
        // The preset name is built from the enum value, "PerfectSparkle" for Perfect, so each
        // registered result needs a preset of that name.
        var go = ParticlePresets.Build(result + "Sparkle");
        go.name = result.ToString();
        // Created only to look up the wording and colour, which keeps labels in step with the
        // judging code.
        var judge = new NoteJudgeSystem();
        var word = WorldText(go.transform, "Label", judge.GetResultText(result), Vector3.Zero, 1.3f, judge.GetResultColor(result));
        word.bold = true;
        // Finds the child by the name given to WorldText above; the two strings must stay equal,
        // or the lookup yields null and the build throws.
        go.transform.Find("Label")!.gameObject.AddComponent<JudgeLabel>().text = word;
        return go;
    }

    static TextRenderer WorldText(Transform parent, string name, string text, Vector3 local, float size, Color color)
    {
        var go = new GameObject(name);
        // Passing false keeps the local transform as it is instead of preserving the world
        // position.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        var t = go.AddComponent<TextRenderer>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = true;
        t.boxSize = new Vector2(8f, 3f);
        t.sortingLayerName = NoteLayer;
        t.sortingOrder = 20;
        return t;
    }
}
