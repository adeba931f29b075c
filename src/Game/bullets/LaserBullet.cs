using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The short straight beam that lantern shooters draw across a row. It does not move and is not pooled: the
/// shooter's own callback deals the main damage, and the beam adds the effects of the special lanterns standing
/// in its path, all at once when it is made. Then it fades out over its life.
/// </summary>
public partial class LaserBullet : Behaviour
{
    /// <summary>The resource path of the beam's template.</summary>
    public const string TemplatePath = "Bullet/Laser";

    /// <summary>Life of the extra beams of a three-way lantern.</summary>
    public const float ExtraLaserLifeTime = 0.3f;

    /// <summary>An ice lantern chills the zombies behind it this long.</summary>
    public const float IceColdTime = 10f;

    /// <summary>Radius and damage of the small blast a doom lantern adds at each zombie.</summary>
    public const float DoomRadius = 1f;

    public const int DoomDamage = 10;

    /// <summary>Share of body and worn armour health the special level's beam takes.</summary>
    public const float SpecialLevelShare = 0.02f;

    const float TinyLength = 0.00001f;

    // The lantern's strengthening of every beam, whichever lantern fusion casts it: each takes a share of the health of
    // every zombie it meets.
    const int ShareOfHealth = 11;

    /// <summary>What the beam met on its way.</summary>
    public enum HitType
    {
        Normal = 0,
        Ice = 1,
        Doom = 2,
        Three = 3,
    }

    /// <summary>Where the path search stopped and what it found there.</summary>
    public struct HitResult
    {
        public Vector2 hitPoint;
        public HitType hitType;
        public Plant? threePlanternPlant;
    }

    /// <summary>The drawing of the beam, from the beam's own object.</summary>
    public LineRenderer? lineRenderer;

    /// <summary>Seconds left.</summary>
    public float lifeTime;

    /// <summary>Seconds at the start.</summary>
    public float maxLifeTime;

    public override void Awake() => lineRenderer ??= GetComponent<LineRenderer>();

    /// <summary>The beam ages and fades; it goes once its time is up.</summary>
    public override void Update()
    {
        lifeTime -= Time.deltaTime;
        UpdateAlpha();
        if (lifeTime < 0f)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Both ends of the beam take the share of life left as their opacity.</summary>
    public void UpdateAlpha()
    {
        if (lineRenderer == null)
        {
            return;
        }
        float alpha = maxLifeTime > 0f ? Mathf.Clamp01(lifeTime / maxLifeTime) : 0f;
        lineRenderer.colorGradient.alphaKeys = new[] { new GradientAlphaKey(alpha, 0f), new GradientAlphaKey(alpha, 1f) };
    }

    /// <summary>
    /// The one way to fire a beam: the shooter's callback first, then the beam object, the path search through
    /// the plants, the zombies beyond the last plant met, the special lantern's effect, the extra damage once the
    /// special adventure level is won, and the colours.
    /// </summary>
    public static LaserBullet SetLaser(Board board, int row, Vector2 from, Vector2 direction, float distance,
        PlantType fromType, float lifeTime, Action? action)
    {
        action?.Invoke();
        var laser = CreateLaserGameObject(board, row, from, direction, distance, lifeTime);
        var result = DetectPlantsOnLaserPath(from, direction, distance, row);
        var hits = new List<RaycastHit2D>();
        var unit = Unit(direction);
        if (unit != Vector2.Zero)
        {
            Physics2D.Raycast(result.hitPoint, unit, hits, distance, LayerMask.GetMask(LayerMaskMgr.Zombie));
        }
        ApplyHitTypeEffects(result.hitType, result.threePlanternPlant, hits, row, fromType, distance, board);
        if (board.Upgraded(PlantType.Plantern, ShareOfHealth))
        {
            ApplySpecialLevelDamage(hits, row, fromType);
        }
        if (laser.lineRenderer != null)
        {
            SetLaserColorGradient(laser.lineRenderer, result.hitType, from, result.hitPoint, distance);
        }
        return laser;
    }

    /// <summary>
    /// The beam object under the board: its life, a sorting group on the particle layer of the row, and a line
    /// from <paramref name="from"/> along the direction for the distance.
    /// </summary>
    public static LaserBullet CreateLaserGameObject(Board board, int row, Vector2 from, Vector2 direction,
        float distance, float lifeTime)
    {
        var parent = board.Exists() ? board.transform : null;
        var template = Resources.Load<ObjectTemplate>(TemplatePath);
        var go = template != null ? Instantiate(template, parent) : BuildDefault(parent);
        var laser = go.GetComponent<LaserBullet>() ?? go.AddComponent<LaserBullet>();
        laser.lineRenderer ??= go.GetComponent<LineRenderer>() ?? go.AddComponent<LineRenderer>();
        laser.lifeTime = lifeTime;
        laser.maxLifeTime = lifeTime;
        var group = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle" + row.ToString(CultureInfo.InvariantCulture);
        var line = laser.lineRenderer;
        line.useWorldSpace = true;
        line.positionCount = 2;
        line.SetPosition(0, new Vector3(from, 0f));
        line.SetPosition(1, new Vector3(from + Unit(direction) * distance, 0f));
        return laser;
    }

    static GameObject BuildDefault(Transform? parent)
    {
        var go = new GameObject("Laser");
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        var line = go.AddComponent<LineRenderer>();
        line.startWidth = 0.18f;
        line.endWidth = 0.18f;
        return go;
    }

    /// <summary>
    /// Walks the plants of the row along the beam in order: each moves the point where the zombie search starts
    /// to where the beam meets it, and the first three-way, doom or ice lantern ends the walk with its effect.
    /// With no plant of the row on the path the search starts at the beam's far end.
    /// </summary>
    public static HitResult DetectPlantsOnLaserPath(Vector2 from, Vector2 direction, float distance, int row)
    {
        var unit = Unit(direction);
        var result = new HitResult { hitPoint = from + unit * distance, hitType = HitType.Normal };
        if (unit == Vector2.Zero)
        {
            return result;
        }
        foreach (var hit in Physics2D.RaycastAll(from, unit, distance, LayerMask.GetMask(LayerMaskMgr.Plant)))
        {
            if (hit.collider == null || !hit.collider.TryGetComponent<Plant>(out var plant) || plant.thePlantRow != row)
            {
                continue;
            }
            result.hitPoint = hit.point;
            // A doom lantern is an ice lantern too: it is asked first.
            if (plant is ThreePlantern)
            {
                result.hitType = HitType.Three;
                result.threePlanternPlant = plant;
                break;
            }
            if (plant is DoomPlantern)
            {
                result.hitType = HitType.Doom;
                break;
            }
            if (plant is IcePlantern)
            {
                result.hitType = HitType.Ice;
                break;
            }
        }
        return result;
    }

    /// <summary>The effect of the lantern the beam met, on the zombies beyond it.</summary>
    public static void ApplyHitTypeEffects(HitType hitType, Plant? threePlanternPlant, List<RaycastHit2D> zombieHits,
        int row, PlantType fromType, float distance, Board board)
    {
        switch (hitType)
        {
            case HitType.Ice:
                ApplyIceEffect(zombieHits, row);
                break;
            case HitType.Doom:
                ApplyDoomEffect(zombieHits, row, fromType);
                break;
            case HitType.Three:
                ApplyThreePlanternEffect(threePlanternPlant, zombieHits, row, fromType, distance, board);
                break;
        }
    }

    /// <summary>
    /// The special level's beam: every valid zombie on it takes a fiftieth of its body and worn armour health,
    /// through both armours.
    /// </summary>
    public static void ApplySpecialLevelDamage(List<RaycastHit2D> hits, int row, PlantType fromType)
    {
        foreach (var (zombie, _) in ValidZombies(hits, row))
        {
            zombie.TakeDamage(DmgType.NormalAll, (int)(SpecialLevelShare * zombie.CurrentFirstHealth), fromType, false);
        }
    }

    /// <summary>
    /// White up to the point where the beam met an ice (blue) or doom (purple) lantern, that colour beyond it;
    /// white all along otherwise.
    /// </summary>
    public static void SetLaserColorGradient(LineRenderer line, HitType hitType, Vector2 from, Vector2 hitPoint,
        float totalDistance)
    {
        var white = Color.white;
        GradientColorKey[] colors;
        if (hitType is HitType.Ice or HitType.Doom)
        {
            var beyond = hitType == HitType.Ice ? new Color(0f, 0f, 1f) : new Color(0.5f, 0f, 1f);
            float r = totalDistance > 0f ? Vector2.Distance(from, hitPoint) / totalDistance : 0f;
            colors = new[]
            {
                new GradientColorKey(white, 0f), new GradientColorKey(white, Mathf.Clamp01(r - 0.1f)),
                new GradientColorKey(beyond, Mathf.Clamp01(r + 0.1f)), new GradientColorKey(beyond, 1f),
            };
        }
        else
        {
            colors = new[] { new GradientColorKey(white, 0f), new GradientColorKey(white, 1f) };
        }
        var alphas = line.colorGradient.alphaKeys;
        line.colorGradient.SetKeys(colors, alphas);
    }

    /// <summary>Every valid zombie beyond an ice lantern is chilled.</summary>
    public static void ApplyIceEffect(List<RaycastHit2D> hits, int row)
    {
        foreach (var (zombie, _) in ValidZombies(hits, row))
        {
            zombie.SetCold(IceColdTime, 0, false);
        }
    }

    /// <summary>
    /// A small blast where the beam meets each valid zombie beyond a doom lantern, over its row and the rows next
    /// to it; the doom sound plays once, zombies or not.
    /// </summary>
    public static void ApplyDoomEffect(List<RaycastHit2D> hits, int row, PlantType fromType)
    {
        int zombieMask = LayerMask.GetMask(LayerMaskMgr.Zombie);
        foreach (var (zombie, point) in ValidZombies(hits, row))
        {
            AoeDamage.MidBomb(new Vector3(point, 0f), DoomRadius, zombieMask, zombie.theZombieRow, DoomDamage, fromType);
            zombie.Lawn.Particles?.SetParticle(ParticleType.DoomSplat, point, zombie.theZombieRow);
        }
        Services.App.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
    }

    /// <summary>A three-way lantern fires two extra beams to the right from its two shoot points.</summary>
    public static void ApplyThreePlanternEffect(Plant? threePlantern, List<RaycastHit2D> hits, int row,
        PlantType fromType, float distance, Board board)
    {
        if (threePlantern == null)
        {
            return;
        }
        int lanternRow = threePlantern.thePlantRow;
        FireExtraLaserFromTransform(threePlantern.shoot, row, fromType, distance, threePlantern.attackDamage, board,
            lanternRow);
        FireExtraLaserFromTransform(threePlantern.shoot2, row, fromType, distance, threePlantern.attackDamage, board,
            lanternRow);
        Services.App.PlaySound(SoundType.CattailHit, 0.5f, 1f);
    }

    /// <summary>A zombie of the row, not charmed, standing where a ground beam reaches it.</summary>
    public static bool IsValidZombieTarget(RaycastHit2D hit, int row) =>
        hit.collider != null && hit.collider.TryGetComponent<Zombie>(out var zombie) && IsValidZombie(zombie, row);

    static bool IsValidZombie(Zombie zombie, int row) =>
        zombie.Exists() && zombie.theZombieRow == row && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus);

    /// <summary>
    /// An extra white beam from the point straight to the right, short-lived, on the particle layer of
    /// <paramref name="laserRow"/>; every valid zombie of that row on it takes the damage through both armours.
    /// </summary>
    public static void FireExtraLaserFromTransform(Transform? shootTransform, int row, PlantType fromType,
        float distance, int damage, Board board, int laserRow)
    {
        if (shootTransform == null)
        {
            return;
        }
        var p = shootTransform.position;
        var from = new Vector2(p.X, p.Y);
        var laser = CreateLaserGameObject(board, laserRow, from, Vector2.UnitX, distance, ExtraLaserLifeTime);
        if (laser.lineRenderer != null)
        {
            SetLaserColorGradient(laser.lineRenderer, HitType.Three, from, from, distance);
        }
        var hits = new List<RaycastHit2D>();
        Physics2D.Raycast(from, Vector2.UnitX, hits, distance, LayerMask.GetMask(LayerMaskMgr.Zombie));
        foreach (var (zombie, _) in ValidZombies(hits, laserRow))
        {
            zombie.TakeDamage(DmgType.NormalAll, damage, fromType, false);
        }
    }

    // The valid zombies of the hits, each once however many of its colliders the ray crossed, nearest first, with
    // the point where the ray first met it. A list of its own, since damage may end zombies and start new beams.
    static List<(Zombie zombie, Vector2 point)> ValidZombies(List<RaycastHit2D> hits, int row)
    {
        var found = new List<(Zombie, Vector2)>();
        foreach (var hit in hits)
        {
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !IsValidZombie(zombie, row))
            {
                continue;
            }
            bool seen = false;
            foreach (var (z, _) in found)
            {
                if (ReferenceEquals(z, zombie))
                {
                    seen = true;
                    break;
                }
            }
            if (!seen)
            {
                found.Add((zombie, hit.point));
            }
        }
        return found;
    }

    static Vector2 Unit(Vector2 v)
    {
        float length = v.Length();
        return length <= TinyLength ? Vector2.Zero : v / length;
    }
}
