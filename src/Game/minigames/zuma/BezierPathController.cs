namespace Lawnguard;

/// <summary>
/// The path authoring aid: its children are the control points of cubic curves, sampled and then thinned to
/// evenly spaced points (<see cref="ballPointList"/>), which become the chain's path. In the running game it only
/// sets a marker at every point, when it has a marker.
/// </summary>
public class BezierPathController : Behaviour
{
    public static BezierPathController? Instance;

    public bool drawing = true;
    public ObjectTemplate? ballPrefab;
    public List<Transform> controlPointList = new();
    public int segmentsPerCurve = 40;
    public float r = 0.1f;
    public List<Vector3> ballPointList = new();
    public float distance = 0.2f;

    public override void Awake()
    {
        Instance = this;
        if (ballPrefab == null)
        {
            return;
        }
        foreach (var point in ballPointList)
        {
            var marker = Instantiate(ballPrefab, transform.parent);
            marker.transform.position = point;
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Takes the children as control points and rebuilds the evenly spaced points from them.</summary>
    public void Rebuild()
    {
        controlPointList.Clear();
        var points = new List<Vector3>();
        for (int i = 0; i < transform.childCount; i++)
        {
            controlPointList.Add(transform.GetChild(i));
            points.Add(transform.GetChild(i).position);
        }
        ballPointList = Thin(GetDrawingPoints(points, segmentsPerCurve), distance);
    }

    /// <summary>Samples each run of four control points (0–3, 3–6 …) as a cubic curve, both ends of each curve included.</summary>
    public static List<Vector3> GetDrawingPoints(IReadOnlyList<Vector3> controlPoints, int segmentsPerCurve)
    {
        var samples = new List<Vector3>();
        for (int i = 0; i < controlPoints.Count - 3; i += 3)
        {
            for (int s = 0; s <= segmentsPerCurve; s++)
            {
                samples.Add(CalculateBezierPoint((float)s / segmentsPerCurve, controlPoints[i], controlPoints[i + 1], controlPoints[i + 2],
                    controlPoints[i + 3]));
            }
        }
        return samples;
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }

    /// <summary>Keeps the first sample and each later one at least <paramref name="spacing"/> from the last kept.</summary>
    public static List<Vector3> Thin(IReadOnlyList<Vector3> samples, float spacing)
    {
        var kept = new List<Vector3>();
        if (samples.Count == 0)
        {
            return kept;
        }
        kept.Add(samples[0]);
        foreach (var p in samples)
        {
            if (Vector3.Distance(p, kept[^1]) >= spacing)
            {
                kept.Add(p);
            }
        }
        return kept;
    }
}
