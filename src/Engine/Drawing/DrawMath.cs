using System.Runtime.Intrinsics;

namespace Lawnguard.Engine;

/// <summary>Small geometry helpers shared by the renderers.</summary>
internal static class DrawMath
{
    public static Vector2 Apply(in Matrix3x2 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);

    /// <summary>The world bounding box of a local rectangle.</summary>
    public static Rect Bounds(in Matrix3x2 m, Rect r)
    {
        return Bounds(Apply(m, r.xMin, r.yMin), Apply(m, r.xMax, r.yMin), Apply(m, r.xMax, r.yMax), Apply(m, r.xMin, r.yMax));
    }

    /// <summary>The bounding box of four corners.</summary>
    public static Rect Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The bounding box of four corners for culling: the same box as <see cref="Bounds(Vector2, Vector2, Vector2, Vector2)"/>
    /// (a zero edge may come out as −0), worked out two corners to a vector with the processor's own min and max instead
    /// of the IEEE ones, which cost several instructions each. Corners that are not finite take the exact path.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static Rect CullBounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        CullBounds(Vector128.Create(a.X, a.Y, b.X, b.Y), Vector128.Create(c.X, c.Y, d.X, d.Y));

    /// <summary>
    /// <see cref="CullBounds(Vector2, Vector2, Vector2, Vector2)"/> of the corners two to a vector, as
    /// <see cref="Corners"/> gives them: (a, b) in <paramref name="ab"/>, (c, d) in <paramref name="cd"/>.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static Rect CullBounds(Vector128<float> ab, Vector128<float> cd)
    {
        // x − x is 0 for every finite x and NaN for the others: one test for all eight, and no chain of adds to wait on.
        if (!Vector128.EqualsAll((ab - ab) + (cd - cd), Vector128<float>.Zero))
        {
            return Bounds(Low(ab), High(ab), Low(cd), High(cd));
        }
        // Lanes (x, y, x, y): the two halves' min and max, then the halves folded onto each other.
        var lo = Vector128.MinNative(ab, cd);
        var hi = Vector128.MaxNative(ab, cd);
        var swap = Vector128.Create(2, 3, 0, 1);
        lo = Vector128.MinNative(lo, Vector128.Shuffle(lo, swap));
        hi = Vector128.MaxNative(hi, Vector128.Shuffle(hi, swap));
        float x0 = lo.GetElement(0), y0 = lo.GetElement(1), x1 = hi.GetElement(0), y1 = hi.GetElement(1);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The corners of the local rectangle <paramref name="r"/> under <paramref name="m"/>, two to a vector: bottom-left
    /// and bottom-right in <paramref name="q01"/>, top-right and top-left in <paramref name="q23"/>. Each is the very sum
    /// <see cref="Apply"/> makes (x · M11 + y · M21, then + M31), lane by lane: a quad that moves costs its corners in a
    /// few vector steps instead of sixteen products and sums one at a time.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static void Corners(in Matrix3x2 m, Rect r, out Vector128<float> q01, out Vector128<float> q23)
    {
        // The matrix read as its turn part and its translation (two loads), not as six floats put in place one by one.
        ref var at = ref System.Runtime.CompilerServices.Unsafe.AsRef(in m);
        var rows = System.Runtime.CompilerServices.Unsafe.As<Matrix3x2, Vector128<float>>(ref at);
        var m1 = Vector128.Shuffle(rows, Vector128.Create(0, 1, 0, 1));
        var m2 = Vector128.Shuffle(rows, Vector128.Create(2, 3, 2, 3));
        var move = Vector128.Create(System.Runtime.CompilerServices.Unsafe.As<float, double>(ref at.M31)).AsSingle();
        float x0 = r.xMin, x1 = r.xMax, y0 = r.yMin, y1 = r.yMax;
        q01 = Vector128.Create(x0, x0, x1, x1) * m1 + Vector128.Create(y0) * m2 + move;
        q23 = Vector128.Create(x1, x1, x0, x0) * m1 + Vector128.Create(y1) * m2 + move;
    }

    /// <summary>The corner in the low half of a pair of corners.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static Vector2 Low(Vector128<float> pair) => pair.AsVector2();

    /// <summary>The corner in the high half of a pair of corners.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static Vector2 High(Vector128<float> pair) => Vector128.Shuffle(pair, Vector128.Create(2, 3, 2, 3)).AsVector2();

    /// <summary>The smallest rectangle holding both.</summary>
    public static Rect Union(Rect a, Rect b) =>
        Rect.MinMaxRect(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));

    /// <summary>Adds a textured quad for the local rectangle (x0, y0)–(x1, y1) with the given UV corners.</summary>
    public static void AddQuad(DrawList list, in Matrix3x2 m, float x0, float y0, float x1, float y1, Vector2 uvMin, Vector2 uvMax,
        Sprite? sprite, Color color, MaterialLook look, float brightness, int clip) =>
        AddQuad(list, Apply(m, x0, y0), Apply(m, x1, y0), Apply(m, x1, y1), Apply(m, x0, y1), uvMin, uvMax, sprite, color, look,
            brightness, clip);

    /// <summary>Adds a textured quad with the given world corners (bottom-left, bottom-right, top-right, top-left).</summary>
    public static void AddQuad(DrawList list, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uvMin, Vector2 uvMax,
        Sprite? sprite, Color color, MaterialLook look, float brightness, int clip)
    {
        // Written in place: building the item on the stack and copying it in cost more than the fields themselves.
        ref var it = ref list.NewItem();
        it.kind = DrawKind.Quad;
        it.look = look;
        // The slot most often held this very sprite the frame before (the order stays): leaving it saves the write
        // barrier a reference store into the heap pays.
        if (!ReferenceEquals(it.sprite, sprite))
        {
            it.sprite = sprite;
        }
        it.p0 = p0;
        it.p1 = p1;
        it.p2 = p2;
        it.p3 = p3;
        it.uvMin = uvMin;
        it.uvMax = uvMax;
        it.color = color;
        it.brightness = brightness;
        it.clip = clip;
        it.vertexStart = 0;
        it.vertexCount = 0;
        it.text = 0;
    }

    /// <summary>Angle of the matrix's x axis in degrees.</summary>
    public static float AngleOf(in Matrix3x2 m) => MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
}
