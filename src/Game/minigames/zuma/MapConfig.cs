namespace Lawnguard;

/// <summary>
/// The ball chain's path: points one ball apart from the start hole to the end hole. A position on it is a
/// progress in point units, between two points by linear steps.
/// </summary>
public class MapConfig : Behaviour
{
    public static MapConfig? Instance;

    public List<Vector3> pathPointList = new();
    public float minDistance = 0.43f;

    /// <summary>The progress at which a ball has reached the end hole: two points before the last.</summary>
    public float EndPoint { get; private set; }

    public override void Awake()
    {
        Instance = this;
        InitMapConfig();
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void InitMapConfig() => EndPoint = pathPointList.Count - 2;

    public Vector3 GetPosition(float progress)
    {
        if (pathPointList.Count < 2)
        {
            return pathPointList.Count == 1 ? pathPointList[0] : Vector3.Zero;
        }
        int i = Math.Clamp((int)MathF.Floor(progress), 0, pathPointList.Count - 2);
        float t = Math.Clamp(progress - i, 0f, 1f);
        return Vector3.Lerp(pathPointList[i], pathPointList[i + 1], t);
    }
}
