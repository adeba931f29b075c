/*
 * Timed healing and crash strength both scale with a count of neighbouring bamboos, taken afresh
 * from the board's grid at each use, so no cached number can go stale. The base class does the
 * weighing and receives only a raised factor.
 */
namespace Lawnguard;

/// <summary>The lotus bamboo: stronger and quicker to heal for every bamboo beside it; a chill heals it.</summary>
[PlantKind(PlantType.LotusBamboo)]
[MixRecipe(PlantType.LotusBamboo, PlantType.IceLotus, PlantType.Bamboo, 61780)]
public partial class LotusBamboo : Bamboo
{
    public const float Cycle = 1.5f;

    static readonly (int dc, int dr)[] s_sides = { (-1, 0), (1, 0), (0, -1), (0, 1) };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Cycle;
    }

    /// <summary>How many of the four neighbouring cells hold a bamboo.</summary>
    public int NearCount
    {
        get
        {
            if (Lawn is not { } board)
            {
                return 0;
            }
            int n = 0;
            foreach (var (dc, dr) in s_sides)
            {
                int c = thePlantColumn + dc, r = thePlantRow + dr;
                if (c < 0 || r < 0 || c >= board.columnNum || r >= board.rowNum)
                {
                    continue;
                }
                foreach (var plant in board.gridSystem.GetGrid(c, r).plants)
                {
                    if (plant is Bamboo && plant.Exists())
                    {
                        // Counts the cell once, however many bamboos it holds, keeping the result
                        // within 0 to 4.
                        n++;
                        break;
                    }
                }
            }
            return n;
        }
    }

    public override void AttributeEvent()
    {
        if (thePlantHealth < thePlantMaxHealth)
        {
            // Two neighbours give 40 + 80 = 120.
            Recover(40 + 40 * NearCount, DamageType.Default, true);
        }
        attributeCountdown = Cycle;
    }

    /// <summary>
    /// The factor also divides the damage taken on winning: with two neighbours, 1 becomes 1.6, so
    /// 1000 health weighs 1600 and beating 800 costs about 500.
    /// </summary>
    public override void CrashWithZombie(Zombie zombie, float x) => base.CrashWithZombie(zombie, x + 0.3f * NearCount);

    public override void Charge() => Recover(50, DamageType.Default, true);
}
