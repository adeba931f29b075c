namespace Lawnguard;

/// <summary>
/// One line of the lunar field: a god-form line from one of its plants to the field (gone with its plant), or
/// the beam from the field to its target, with a hit mark on the target's end.
/// </summary>
public class LunarLine : Behaviour
{
    public LineRenderer? lineRenderer;
    public Plant? plant;
    public Lunar? lunar;

    /// <summary>This is the beam to the target.</summary>
    public bool attack;

    bool _started;

    public override void Awake() => lineRenderer = GetComponent<LineRenderer>() ?? GetComponentInChildren<LineRenderer>(true);

    /// <summary>Puts the two ends of the line.</summary>
    public void SetEnds(Vector3 from, Vector3 to)
    {
        if (lineRenderer == null)
        {
            return;
        }
        lineRenderer.positionCount = 2;
        lineRenderer.SetPosition(0, from);
        lineRenderer.SetPosition(1, to);
    }

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            if (attack && transform.childCount > 0)
            {
                transform.GetChild(0).gameObject.SetActive(true);
            }
        }
        if (attack)
        {
            if (transform.childCount > 0 && lineRenderer != null && lineRenderer.positionCount > 0)
            {
                transform.GetChild(0).position = lineRenderer.GetPosition(0);
            }
            return;
        }
        if (!plant.Exists() || !lunar.Exists())
        {
            lunar?.lines.Remove(this);
            Destroy(gameObject);
            return;
        }
        SetEnds(plant!.FootPoint, lunar!.transform.position);
    }
}
