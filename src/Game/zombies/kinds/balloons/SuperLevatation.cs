/*
 * Drives a flying zombie that works on plants in two independent ways. AttributeEvent re-arms a
 * countdown and, when GetPlant finds a target, calls AnimShoot, which picks the target again,
 * applies the attack and leaves the line to the Fade coroutine. OnFixedUpdate separately drains or
 * heals whatever lies beneath and eases the zombie to the column's centre, while MoveUpdate
 * withholds normal movement as long as its own cell holds a plant. Both ways turn from damage to
 * recovery when isMindControlled is set.
 */
namespace Lawnguard;

/// <summary>
/// The super saucer flies over the lawn: every 2 s it fires a beam at the nearest plant within 4 (plants before
/// pumpkins, flyers and pots), and over a plant it holds above the cell's centre, draining it by 10 every physics
/// step. A charmed saucer heals instead.
/// </summary>
[ZombieKind(ZombieType.SuperLevatation)]
public class SuperLevatation : Zombie
{
    /// <summary>How far its beam reaches, seconds between beams, and the drain of a physics step.</summary>
    public const float Reach = 4f, BeamEvery = 2f;
    /// <summary>
    /// Applied per physics step without scaling by time, so the rate follows the step length: a
    /// step of 0.02 s would give 500 a second to each plant.
    /// </summary>
    public const int Drain = 10;

    /// <summary>The current beam, or null.</summary>
    public LineRenderer? lineRenderer;

    /// <summary>Beams fired; a test or a menu may read it.</summary>
    public int beams;

    /// <summary>
    /// Created on first use in GetPlant, because an initializer on a thread-static field runs for
    /// one thread only.
    /// </summary>
    [ThreadStatic]
    static List<Collider2D>? t_hits;

    /// <summary>
    /// Shared by all saucers, so its contents mean nothing outside a single GetPlant call, which
    /// clears it before filling.
    /// </summary>
    static readonly List<Plant> s_near = ScratchLists.List<Plant>();

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Flying;
        attributeCountDown = BeamEvery;
        shoot?.gameObject.SetActive(false);
    }

    /// <summary>The plant it would fire at, or null.</summary>
    public Plant? GetPlant()
    {
        var foot = FootPoint;
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y + 0.5f), Reach, hits, plantLayer);
        s_near.Clear();
        foreach (var h in hits)
        {
            // A plant with several colliders is hit several times; the Contains test keeps it to
            // one entry.
            if (h.Exists() && h.TryGetComponent<Plant>(out var p) && !TypeMgr.IsPickaxeStar(p.thePlantType) && !s_near.Contains(p))
            {
                s_near.Add(p);
            }
        }
        // This entry reverses the distance preference, but only among plants of equal rank.
        bool farthest = Lawnf.KindEntry(ZombieType.SuperLevatation, 1);
        Plant? best = null;
        foreach (var p in s_near)
        {
            if (best == null || Before(p, best, foot, farthest))
            {
                best = p;
            }
        }
        return best;
    }

    /// <summary>
    /// Rank decides first and distance only breaks ties. Both comparisons are strict, so on a full
    /// tie the plant found earlier stays chosen.
    /// </summary>
    static bool Before(Plant a, Plant b, Vector3 foot, bool farthest)
    {
        int ka = Rank(a), kb = Rank(b);
        if (ka != kb)
        {
            return ka < kb;
        }
        float da = Vector2.Distance(new Vector2(a.FootPoint.X, a.FootPoint.Y), new Vector2(foot.X, foot.Y));
        float db = Vector2.Distance(new Vector2(b.FootPoint.X, b.FootPoint.Y), new Vector2(foot.X, foot.Y));
        return farthest ? da > db : da < db;
    }

    /// <summary>
    /// Lower is preferred. The weights add up without overlapping: a plain plant is 0, a pot 1, a
    /// flyer 2, a flying pot 3, and a pumpkin at 4 comes after all of those.
    /// </summary>
    static int Rank(Plant p) => (p.plantTag.pumpkinPlant ? 4 : 0) + (p.plantTag.flyingPlant ? 2 : 0) + (p.plantTag.potPlant ? 1 : 0);

    public override void AttributeEvent()
    {
        if (GetPlant() != null)
        {
            shoot?.gameObject.SetActive(true);
            services.PlaySound(SoundType.LaserCharge, 0.4f, 1f);
            AnimShoot();
        }
        // Re-armed even when nothing was in reach, so the next search also waits the full
        // interval.
        attributeCountDown = BeamEvery;
    }

    /// <summary>The beam: it strikes (or heals) the chosen plant and fades.</summary>
    public void AnimShoot()
    {
        var target = GetPlant();
        if (target == null)
        {
            shoot?.gameObject.SetActive(false);
            return;
        }
        beams++;
        var from = ZombieShots.Muzzle(this);
        var beam = new GameObject("LevatationBeam");
        beam.transform.SetParent(transform, false);
        var group = beam.AddComponent<SortingGroup>();
        // The smaller of the two rows names the layer: a plant in row 1 and a saucer in row 3 give
        // "particle1".
        group.sortingLayerName = "particle" + Math.Min(target.thePlantRow, theZombieRow).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var line = beam.AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.startWidth = line.endWidth = 0.08f;
        line.SetPosition(0, from);
        line.SetPosition(1, target.FootPoint);
        // Only one beam is kept. The replaced beam's Fade finds its line gone and stops without
        // hiding shoot, which the new beam still needs.
        if (lineRenderer.Exists())
        {
            Destroy(lineRenderer!.gameObject);
        }
        lineRenderer = line;
        StartCoroutine(Fade(line));
        services.PlaySound(SoundType.Laser, 0.3f, 1f);
        if (isMindControlled)
        {
            target.Recover(theAttackDamage, Plant.DamageType.Default, true);
        }
        else
        {
            target.TakeDamage(theAttackDamage, Plant.DamageType.Default);
        }
        target.FlashOnce();
    }

    /// <summary>
    /// Holds the beam for 0.2 s, then lowers its opacity by 5 per second, so it lasts about 0.4 s,
    /// well inside BeamEvery.
    /// </summary>
    System.Collections.IEnumerator Fade(LineRenderer line)
    {
        yield return new WaitForSeconds(0.2f);
        float t = 1f;
        while (true)
        {
            if (!line.Exists())
            {
                yield break;
            }
            if (t <= 0f)
            {
                Destroy(line.gameObject);
                shoot?.gameObject.SetActive(false);
                yield break;
            }
            t -= 5f * Time.deltaTime;
            // The last step can take t below zero, hence the clamp on alpha.
            line.startColor = line.endColor = new Color(1f, 1f, 1f, Math.Max(t, 0f));
            yield return null;
        }
    }

    public override void Update()
    {
        base.Update();
        if (lineRenderer.Exists())
        {
            // Only the start follows the moving saucer; the far end stays where the target stood
            // when the beam was fired.
            lineRenderer!.SetPosition(0, ZombieShots.Muzzle(this));
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var lawn = Lawn;
        if (lawn == null || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        int column = Column;
        bool wide = Lawnf.KindEntry(ZombieType.SuperLevatation, 2);
        var under = wide ? Lawnf.Get3x3Plants(column, theZombieRow) : Lawnf.Get1x1Plants(column, theZombieRow);
        bool any = false;
        foreach (var p in under)
        {
            // Pickaxe stars are passed over only in the one-cell case; with the 3x3 entry they are
            // affected like the rest.
            if (!p.Exists() || !wide && TypeMgr.IsPickaxeStar(p.thePlantType))
            {
                continue;
            }
            any = true;
            if (isMindControlled)
            {
                p.Recover(Drain, Plant.DamageType.Default, false);
            }
            else
            {
                p.TakeDamage(Drain, Plant.DamageType.Default);
            }
            p.FlashOnce();
        }
        if (!any)
        {
            return;
        }
        var foot = FootPoint;
        float centre = Mouse.GetBoxXFromColumn(column);
        float step = 0.6f * theSpeed * Time.fixedDeltaTime;
        // The clamp prevents overshooting: with a step of 0.012, a saucer 0.5 off centre moves
        // 0.012, and one 0.005 off moves just 0.005.
        float x = foot.X + Math.Clamp(centre - foot.X, -step, step);
        transform.position += new Vector3(x - foot.X, 0f, 0f);
    }

    public override void MoveUpdate()
    {
        // Over a plant it holds above the cell; elsewhere it flies on.
        if (Lawnf.Get1x1Plants(Column, theZombieRow).Count > 0)
        {
            return;
        }
        base.MoveUpdate();
    }

    /// <summary>
    /// Left empty so the base class's contact handling does not run for this kind.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
