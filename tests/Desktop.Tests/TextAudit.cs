namespace Lawnguard.Tests;

/// <summary>
/// Where the letters of the texts on a screen land in the window, measured with the window's own font: a text
/// whose letters run past the panel or button it sits on, past the window, or into the letters of another text is
/// a fault a player sees as cut or overlapping words.
/// </summary>
static class TextAudit
{
    /// <summary>How far inside its panel's edge the letters must stay, in window pixels: the width of a frame's border.</summary>
    const float Border = 3f;

    /// <summary>A window rectangle in pixels, x right and y up.</summary>
    internal readonly record struct Box(float x0, float y0, float x1, float y1)
    {
        public bool Overlaps(Box o, float margin) =>
            Math.Min(x1, o.x1) - Math.Max(x0, o.x0) > margin && Math.Min(y1, o.y1) - Math.Max(y0, o.y0) > margin;

        public bool Inside(Box o, float margin) =>
            x0 >= o.x0 - margin && y0 >= o.y0 - margin && x1 <= o.x1 + margin && y1 <= o.y1 + margin;

        public override string ToString() => $"({x0:F0}, {y0:F0})–({x1:F0}, {y1:F0})";
    }

    static Box ScreenBox(Transform t, float x0, float y0, float x1, float y1)
    {
        var camera = Camera.main!;
        var a = camera.WorldToScreenPoint(t.TransformPoint(new Vector3(x0, y0, 0)));
        var b = camera.WorldToScreenPoint(t.TransformPoint(new Vector3(x1, y1, 0)));
        return new Box(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>The window rectangle a widget's own rectangle covers.</summary>
    internal static Box RectOf(Component widget)
    {
        var rt = RectTransform.Of(widget.gameObject);
        var r = rt.rect;
        return ScreenBox(rt.transform, r.xMin, r.yMin, r.xMax, r.yMax);
    }

    /// <summary>The window rectangle the letters of a text cover; none for a text that draws no letters.</summary>
    internal static Box? InkOf(UIText text)
    {
        var runs = text.layout.runs;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (string.IsNullOrWhiteSpace(run.text))
            {
                continue;
            }
            float w = TextMeasure.Width(run.text, run.size, run.bold);
            x0 = Math.Min(x0, run.topLeft.X);
            x1 = Math.Max(x1, run.topLeft.X + w);
            // The letters of a line stand in its upper part: the descent below the last line is left out.
            y0 = Math.Min(y0, run.topLeft.Y - run.size * 0.85f);
            y1 = Math.Max(y1, run.topLeft.Y - run.size * 0.1f);
        }
        return x1 < x0 ? null : ScreenBox(text.transform, x0, y0, x1, y1);
    }

    static bool Shown(Graphic g) =>
        g.enabled && g.gameObject.activeInHierarchy && g.color.a > 0.05f && AlphaOfGroups(g.transform) > 0.05f;

    static float AlphaOfGroups(Transform t)
    {
        float a = 1f;
        for (var p = t; p != null; p = p.parent)
        {
            if (p.GetComponent<CanvasGroup>() is { } g)
            {
                a *= g.alpha;
            }
        }
        return a;
    }

    /// <summary>The nearest drawn image above the text: the panel, button or box it is written on.</summary>
    static UIImage? PanelOf(UIText text)
    {
        for (var p = text.transform.parent; p != null; p = p.parent)
        {
            if (p.GetComponent<UIImage>() is { } image && Shown(image) && (image.sprite != null || image.color.a > 0.3f))
            {
                return image;
            }
        }
        return null;
    }

    /// <summary>How far apart two boxes with words must stay, in window pixels.</summary>
    const float Gap = 3f;

    /// <summary>The nearest drawn image above a box: the panel it is placed on.</summary>
    static UIImage? PanelAbove(UIImage face)
    {
        for (var p = face.transform.parent; p != null; p = p.parent)
        {
            if (p.GetComponent<UIImage>() is { } image && Shown(image) && image.sprite != null)
            {
                return image;
            }
        }
        return null;
    }

    /// <summary>The nearest panel above the text when it is a button or a small box, not a page's panel.</summary>
    static UIImage? ButtonOf(UIText text)
    {
        if (PanelOf(text) is not { } panel)
        {
            return null;
        }
        var r = RectOf(panel);
        return (r.x1 - r.x0) * (r.y1 - r.y0) < Screen.width * Screen.height / 12f ? panel : null;
    }

    /// <summary>The clipping rectangle of the nearest mask above, if any.</summary>
    static Box? ClipOf(UIText text)
    {
        for (var p = text.transform.parent; p != null; p = p.parent)
        {
            if (p.GetComponent<RectMask2D>() is { } mask)
            {
                return RectOf(mask);
            }
            if (p.GetComponent<ScrollRect>() is { viewport: { } view })
            {
                return RectOf(view);
            }
        }
        return null;
    }

    internal readonly record struct Shown_(UIText text, Box ink, string path);

    static string PathOf(Transform t, Transform root)
    {
        var parts = new List<string>();
        for (var p = t; p != null && p != root.parent; p = p.parent)
        {
            parts.Add(p.name);
        }
        parts.Reverse();
        return string.Join("/", parts);
    }

    /// <summary>The texts drawn under the roots, with where their letters land.</summary>
    internal static List<Shown_> TextsUnder(params Transform[] roots)
    {
        var list = new List<Shown_>();
        foreach (var root in roots)
        {
            foreach (var text in root.GetComponentsInChildren<UIText>())
            {
                if (!Shown(text) || string.IsNullOrWhiteSpace(text.text) || InkOf(text) is not { } ink)
                {
                    continue;
                }
                // Words scrolled out of their list, or on a panel slid out of the window, are not shown.
                if (ClipOf(text) is { } clip && !clip.Overlaps(ink, 0)
                    || !ink.Overlaps(new Box(0, 0, Screen.width, Screen.height), 0))
                {
                    continue;
                }
                list.Add(new Shown_(text, ink, PathOf(text.transform, root)));
            }
        }
        return list;
    }

    /// <summary>
    /// Every fault of the texts under the roots: letters past the panel they are written on, past the window, past
    /// a mask that cuts them, or on the letters of another text (a drop shadow under its own text excepted), and
    /// letters on any of the <paramref name="keepOff"/> rectangles (things drawn on the lawn the texts must leave
    /// clear).
    /// </summary>
    internal static List<string> Problems(IEnumerable<Transform> roots, params (string what, Box box)[] keepOff)
    {
        var problems = new List<string>();
        var texts = TextsUnder(roots.ToArray());
        var window = new Box(0, 0, Screen.width, Screen.height);
        foreach (var (text, ink, path) in texts)
        {
            if (!ink.Inside(window, 1))
            {
                problems.Add($"\"{text.text}\" ({path}) runs out of the window: {ink}");
            }
            // Letters must stand inside the panel's border, not on it.
            if (PanelOf(text) is { } panel && !ink.Inside(RectOf(panel), -Border))
            {
                problems.Add($"\"{text.text}\" ({path}) runs out of its panel {panel.name} {RectOf(panel)}: {ink}");
            }
            if (ClipOf(text) is { } clip && !ink.Inside(clip, 2))
            {
                problems.Add($"\"{text.text}\" ({path}) is cut by its list's edge {clip}: {ink}");
            }
            // A button stands inside the panel it is placed on, clear of the panel's border.
            // (A tab or column hung on the panel's outside, touching at most its edge, is not in it at all.)
            if (ButtonOf(text) is { } face && PanelAbove(face) is { } holder && RectOf(face).Overlaps(RectOf(holder), 1)
                && !RectOf(face).Inside(RectOf(holder), -Border))
            {
                problems.Add($"the box of \"{text.text}\" ({path}) {RectOf(face)} sticks out of the panel {holder.name} {RectOf(holder)}");
            }
            foreach (var (what, box) in keepOff)
            {
                if (ink.Overlaps(box, 2))
                {
                    problems.Add($"\"{text.text}\" ({path}) lies on the {what} {box}: {ink}");
                }
            }
        }
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (a, inkA, pathA) = texts[i];
                var (b, inkB, pathB) = texts[j];
                if (inkA.Overlaps(inkB, 2) && !IsShadowPair(a, inkA, b, inkB))
                {
                    problems.Add($"\"{a.text}\" ({pathA}) {inkA} overlaps \"{b.text}\" ({pathB}) {inkB}");
                    continue;
                }
                if (a.text == b.text)
                {
                    continue;
                }
                var faceA = ButtonOf(a);
                var faceB = ButtonOf(b);
                // Two buttons (or boxes) with words on them lie on each other or touch, one hiding the other's edge.
                if (faceA != null && faceB != null && faceA != faceB
                    && !faceA.transform.IsChildOf(faceB.transform) && !faceB.transform.IsChildOf(faceA.transform)
                    && RectOf(faceA).Overlaps(RectOf(faceB), -Gap))
                {
                    problems.Add($"the box of \"{a.text}\" ({pathA}) {RectOf(faceA)} touches the box of \"{b.text}\" ({pathB}) {RectOf(faceB)}");
                    continue;
                }
                // The letters of one text lie on another text's box.
                if (faceB != null && !a.transform.IsChildOf(faceB.transform) && inkA.Overlaps(RectOf(faceB), 2))
                {
                    problems.Add($"\"{a.text}\" ({pathA}) {inkA} lies on the box of \"{b.text}\" ({pathB}) {RectOf(faceB)}");
                }
                else if (faceA != null && !b.transform.IsChildOf(faceA.transform) && inkB.Overlaps(RectOf(faceA), 2))
                {
                    problems.Add($"\"{b.text}\" ({pathB}) {inkB} lies on the box of \"{a.text}\" ({pathA}) {RectOf(faceA)}");
                }
            }
        }
        return problems;
    }

    // A drop shadow: the same words a few pixels off, one under the other.
    static bool IsShadowPair(UIText a, Box inkA, UIText b, Box inkB) =>
        a.text == b.text && Math.Abs(inkA.x0 - inkB.x0) < 8 && Math.Abs(inkA.y0 - inkB.y0) < 8;

    /// <summary>Fails with every fault found on the screen.</summary>
    internal static void AssertClean(string screen, IEnumerable<Transform> roots, params (string what, Box box)[] keepOff)
    {
        var problems = Problems(roots, keepOff);
        Assert.True(problems.Count == 0, $"the {screen} has words cut or overlapping:\n" + string.Join("\n", problems));
    }

    internal static void AssertClean(string screen, Component root, params (string what, Box box)[] keepOff) =>
        AssertClean(screen, new[] { root.transform }, keepOff);
}
