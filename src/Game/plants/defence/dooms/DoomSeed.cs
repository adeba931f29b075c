/*
 * Counts down from Awake while Update grows the seed toward full size. AttributeEvent marks it as
 * raised, and from then on each physics step looks for a zombie to set off the doom.
 */
namespace Lawnguard;

/// <summary>The doom sunflower's seed: it ripens for 30 s, then blows up a doom at the first zombie within 4 units.</summary>
[PlantKind(PlantType.DoomSeed)]
[PlantFacts(PlantType.DoomSeed, Scale = 0.8f)]
public partial class DoomSeed : Plant
{
    public const float RipeSeconds = 30f;
    public const int Damage = 1800;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = RipeSeconds;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || (anim != null && anim.speed == 0f))
        {
            return;
        }
        // The target scale is 0.1 with 30 s left, 0.175 with 15 s and 0.25 at zero; Min stops a
        // longer countdown from shrinking it further.
        float target = attributeCountdown > 0f ? 0.25f - 0.15f * Math.Min(attributeCountdown / RipeSeconds, 1f) : 0.25f;
        var foot = FootPoint;
        var s = transform.localScale;
        // Closes this fraction of the gap each frame, 2 % for a 0.02 s frame; the clamp prevents
        // overshooting on a long one.
        float k = Math.Clamp(Time.deltaTime, 0f, 1f);
        transform.localScale = new Vector3(s.X + (target - s.X) * k, s.Y + (target - s.Y) * k, 0f);
        // The seed grows about its foot: the foot point stays where it was.
        transform.position += foot - FootPoint;
    }

    public override void AttributeEvent()
    {
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
        {
            transform.GetChild(0).GetChild(0).gameObject.SetActive(true);
        }
        // OnFixedUpdate does nothing until this status is set.
        theStatus = PlantStatus.Raised;
    }

    public override void OnFixedUpdate()
    {
        if (theStatus != PlantStatus.Raised)
        {
            return;
        }
        var foot = FootPoint;
        // No row is checked, so a zombie in a neighbouring row within the circle also sets it off.
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), 4f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && !zombie.beforeDying)
            {
                Die(DieReason.Default);
                Lawn?.boardAction.SetDoom(thePlantColumn, thePlantRow, true, false, default, Damage, 0, null, true, thePlantType);
                // Leaving at the first match keeps it to one death and one doom.
                return;
            }
        }
    }
}
