namespace Lawnguard;

/// <summary>
/// An outline drawn as shifted copies of the graphic's mesh: one copy for every whole offset within
/// <see cref="OutlineWidth"/> of the centre, in the effect colour, after the unshifted mesh.
/// </summary>
public class CircleOutline : Shadow
{
    public int outlineWidth = 2;

    public int OutlineWidth
    {
        get => outlineWidth;
        set
        {
            outlineWidth = value;
            graphic?.SetVerticesDirty();
        }
    }

    public override void OnEnable() => graphic?.SetVerticesDirty();

    public override void ModifyMesh(VertexHelper vh)
    {
        if (!isActiveAndEnabled)
        {
            return;
        }
        var stream = Stream();
        vh.GetUIVertexStream(stream);
        Outline(stream, outlineWidth, effectColor);
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
    }

    /// <summary>
    /// Appends, for every offset (i, j) with −w ≤ i, j ≤ w, not (0, 0) and no farther than w from the centre, a
    /// copy of the vertices that were there before, in order, moved by (i, j) and coloured <paramref name="color"/>.
    /// </summary>
    public static void Outline(List<UIVertex> verts, int width, Color color)
    {
        int n = verts.Count;
        for (int i = -width; i <= width; i++)
        {
            for (int j = -width; j <= width; j++)
            {
                if ((i == 0 && j == 0) || MathF.Sqrt(i * i + j * j) > width)
                {
                    continue;
                }
                for (int k = 0; k < n; k++)
                {
                    var v = verts[k];
                    v.position += new Vector3(i, j, 0);
                    v.color = color;
                    verts.Add(v);
                }
            }
        }
    }
}
