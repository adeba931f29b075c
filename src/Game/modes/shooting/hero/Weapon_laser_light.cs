namespace Lawnguard;

/// <summary>One beam of the laser weapon: a line from the weapon whose far end slides onto its zombie, a marker there.</summary>
public class Weapon_laser_light : Behaviour
{
    public Weapon_laser? weapon_Laser;
    public Zombie? zombie;
    public LineRenderer? lineRenderer;
    public SortingGroup? sortingGroup;

    public override void Awake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        sortingGroup = GetComponent<SortingGroup>() ?? gameObject.AddComponent<SortingGroup>();
        sortingGroup.sortingLayerName = "fog";
    }

    /// <summary>Draws the beam from the weapon toward its zombie by the fraction, or folds it away without one.</summary>
    public void Follow(Vector3 from, float fraction)
    {
        if (lineRenderer == null)
        {
            return;
        }
        var marker = transform.childCount > 0 ? transform.GetChild(0) : null;
        if (zombie != null && Weapon_laser.Qualifies(zombie))
        {
            lineRenderer.enabled = true;
            lineRenderer.positionCount = 2;
            lineRenderer.SetPosition(0, from);
            var centre = zombie.col!.bounds.center;
            var end = Vector3.Lerp(lineRenderer.GetPosition(1), new Vector3(centre, 0), fraction);
            lineRenderer.SetPosition(1, end);
            if (marker != null)
            {
                marker.gameObject.SetActive(true);
                marker.position = end;
            }
            return;
        }
        zombie = null;
        lineRenderer.enabled = false;
        lineRenderer.positionCount = 2;
        lineRenderer.SetPosition(0, from);
        lineRenderer.SetPosition(1, from);
        if (marker != null)
        {
            marker.position = from;
            marker.gameObject.SetActive(false);
        }
    }
}
