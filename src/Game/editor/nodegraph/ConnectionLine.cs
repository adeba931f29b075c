namespace Lawnguard;

/// <summary>
/// The drawn link between two ports (or, while a port is dragged, from that port to the pointer): a strip of 32
/// quads along a cubic curve that leaves the output horizontally to the right and enters the input from the left.
/// It rebuilds its mesh when an end moved (every frame while it follows the pointer) and never takes pointer hits.
/// </summary>
public class ConnectionLine : Graphic
{
    public const int Segments = 32;
    public static readonly Color TempColor = new(1f, 1f, 1f, 0.5f);

    public float lineThickness = 3f;
    public NodeConnection? Connection;
    public RuntimeEventNodeEditor? Editor;
    public RectTransform? sourcePortRect;
    public RectTransform? targetPortRect;
    public bool IsTempLine;
    public Vector2 offset;

    readonly Vector2[] _points = new Vector2[Segments + 1];

    public override void Awake() => raycastTarget = false;

    public void Initialize(NodeConnection connection, RuntimeEventNodeEditor editor)
    {
        Connection = connection;
        Editor = editor;
        raycastTarget = false;
        var source = editor.GetNodeUI(connection.sourceNodeId);
        var target = editor.GetNodeUI(connection.targetNodeId);
        if (source != null && target != null)
        {
            sourcePortRect = FindPortRect(source, connection.sourcePortName, false);
            targetPortRect = FindPortRect(target, connection.targetPortName, true);
        }
    }

    public static RectTransform? FindPortRect(RuntimeNodeUI nodeUI, string? portName, bool isInput) => nodeUI.GetPortRect(portName, isInput);

    public void SetSourcePort(RectTransform? rect) => sourcePortRect = rect;

    public void UpdateLinePosition() => SetVerticesDirty();

    public void UpdateTempLinePosition() => SetVerticesDirty();

    public override bool Raycast(Vector2 worldPoint) => false;

    public Vector2 GetLocalPoint(Vector3 world)
    {
        var parent = transform.parent;
        if (parent == null)
        {
            return new Vector2(world.X, world.Y);
        }
        var local = parent.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public override void Update()
    {
        if (RuntimeEventNodeEditor.Instance is { } editor && editor.Exists())
        {
            transform.position = editor.transform.position;
            offset = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        }
        var ends = (Stamp(transform), Stamp(sourcePortRect?.transform), Stamp(targetPortRect?.transform), lineThickness);
        if (IsTempLine || ends != _endsBuilt)
        {
            _endsBuilt = ends;
            SetVerticesDirty();
        }
    }

    // The placements the mesh was last asked for: a port moved, the line or the canvas moved, or a port went away.
    (int, int, int, float) _endsBuilt = (int.MinValue, int.MinValue, int.MinValue, float.NaN);

    /// <summary>A number that changes whenever <paramref name="t"/>'s world placement changes; one value for none.</summary>
    static int Stamp(Transform? t)
    {
        if (!t.Exists())
        {
            return int.MinValue;
        }
        // Reading the placement first brings it up to date, so the number is that of the placement now.
        _ = t!.localToWorldMatrix;
        return t.version;
    }

    /// <summary>Where the line ends, in its parent's local coordinates; false when nothing is to be drawn.</summary>
    bool TryGetEnds(out Vector2 start, out Vector2 end)
    {
        start = end = default;
        if (!sourcePortRect.Exists())
        {
            return false;
        }
        start = GetLocalPoint(sourcePortRect!.transform.position);
        if (!IsTempLine)
        {
            if (!targetPortRect.Exists())
            {
                return false;
            }
            end = GetLocalPoint(targetPortRect!.transform.position);
            return true;
        }
        if (Editor == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform.Of(Editor.gameObject), new Vector2(Input.mousePosition.X, Input.mousePosition.Y), Camera.main, out var local))
        {
            return false;
        }
        var world = Editor.transform.TransformPoint(new Vector3(local, 0));
        end = GetLocalPoint(world);
        return true;
    }

    protected override void OnPopulateMesh(VertexHelper vh) => BuildMesh(vh);

    /// <summary>Fills <paramref name="vh"/> with the line's quads (nothing when an end is missing).</summary>
    public void BuildMesh(VertexHelper vh)
    {
        vh.Clear();
        if (!TryGetEnds(out var start, out var end))
        {
            return;
        }
        var p0 = start - offset;
        var p3 = end - offset;
        float h = MathF.Max(0.5f * Vector2.Distance(p0, p3), 50f);
        var p1 = p0 + new Vector2(h, 0);
        var p2 = p3 - new Vector2(h, 0);
        for (int i = 0; i <= Segments; i++)
        {
            _points[i] = CalculateBezierPoint(i / (float)Segments, p0, p1, p2, p3);
        }
        var c = IsTempLine ? TempColor : color;
        for (int i = 0; i < Segments; i++)
        {
            var a = _points[i];
            var b = _points[i + 1];
            var d = b - a;
            float len = d.Length();
            var dir = len > 0.00001f ? d / len : Vector2.Zero;
            var n = new Vector2(-dir.Y, dir.X) * (lineThickness / 2f);
            int k = vh.currentVertCount;
            vh.AddVert(new Vector3(a + n, 0), c, Vector2.Zero);
            vh.AddVert(new Vector3(b + n, 0), c, Vector2.Zero);
            vh.AddVert(new Vector3(b - n, 0), c, Vector2.Zero);
            vh.AddVert(new Vector3(a - n, 0), c, Vector2.Zero);
            vh.AddTriangle(k, k + 1, k + 2);
            vh.AddTriangle(k, k + 2, k + 3);
        }
    }
}
