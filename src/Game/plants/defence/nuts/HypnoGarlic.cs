/*
 * Awake builds the layer mask and sets the countdown; each AttributeEvent then scans around the
 * foot and sets the countdown again for the next scan.
 */
namespace Lawnguard;

/// <summary>A hypno garlic: every half second the charmed zombies walking into it taste garlic and turn off its row.</summary>
[PlantFacts(PlantType.HypnoGarlic, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.Garlic)]
[PlantKind(PlantType.HypnoGarlic)]
[MixRecipe(PlantType.HypnoGarlic, PlantType.Garlic, PlantType.HypnoShroom, 61580)]
public partial class HypnoGarlic : Plant
{
    public const float CheckSeconds = 0.5f;

    /// <summary>
    /// Limits the scan to the charmed zombies' layer, so the loop does not test for charm itself.
    /// </summary>
    public int m;

    /// <summary>
    /// Reused by every scan and emptied afterwards, so no colliders are held between checks.
    /// </summary>
    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = CheckSeconds;
        m = LayerMask.GetMask(LayerMaskMgr.MindControlledZombie);
    }

    public override void AttributeEvent()
    {
        var foot = FootPoint;
        _near.Clear();
        // The circle, 1 unit in radius, takes no account of rows, hence the row test below.
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y), 1f, _near, m);
        foreach (var hit in _near)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.Garliced(false, false);
            }
        }
        _near.Clear();
        attributeCountdown = CheckSeconds;
    }
}
