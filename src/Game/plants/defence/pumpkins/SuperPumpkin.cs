using System.Collections;

namespace Lawnguard;

/// <summary>
/// The super pumpkin: every 30 s (the first after 10 s) it plants a cactus-blover in the first cell of the 3 × 3
/// block around it that takes one, and it keeps a little fly above it that hunts flyers. A zombie biting it is
/// pricked for 50.
/// </summary>
[PlantFacts(PlantType.SuperPumpkin, Bite = PlantBite.Spikes, BiteDamage = 50)]
[PlantKind(PlantType.SuperPumpkin)]
[MixRecipe(PlantType.SuperPumpkin, PlantType.CactusPumpkin, PlantType.Blover, 30250, InOrder = true)]
[MixRecipe(PlantType.SuperPumpkin, PlantType.BlowerPumpkin, PlantType.Cactus, 30260, InOrder = true)]
public partial class SuperPumpkin : BloverPumpkin, ISummonsFlies
{
    /// <summary>Seconds to its first helper.</summary>
    public const float FirstHelperSeconds = 10f;

    public LittleFly? littleFly, littleFly2, littleFly3;

    public override void Start()
    {
        base.Start();
        attributeCountdown = FirstHelperSeconds;
        CreateFly();
    }

    public override void AttributeEvent()
    {
        if (PlantInBlock(PlantType.CactusBlover) is { } blover)
        {
            ShowHelperCloud(blover.transform.position);
        }
        attributeCountdown = HelperSeconds;
    }

    /// <summary>
    /// The kind planted as a player plants it in the first cell of the 3 × 3 block around the pumpkin that takes
    /// it, columns left to right and rows top down within each; none when no cell does.
    /// </summary>
    protected Plant? PlantInBlock(PlantType kind)
    {
        if (Lawn is not { } board || Lawn.PlantFactory is not { } factory)
        {
            return null;
        }
        for (int column = Math.Max(0, thePlantColumn - 1); column <= Math.Min(board.columnNum - 1, thePlantColumn + 1); column++)
        {
            for (int row = Math.Max(0, thePlantRow - 1); row <= Math.Min(board.rowNum - 1, thePlantRow + 1); row++)
            {
                if (factory.SetPlant(column, row, kind) is { } plant)
                {
                    return plant;
                }
            }
        }
        return null;
    }

    /// <summary>Its fly, when it has none.</summary>
    public virtual void CreateFly()
    {
        if (!littleFly.Exists())
        {
            littleFly = MakeFly(GetFly(), 0f);
        }
    }

    /// <summary>The template of its flies.</summary>
    public virtual ObjectTemplate? GetFly() => Resources.Load<ObjectTemplate>(LittleFly.TemplatePath);

    /// <summary>A fly from the template above and left of the pumpkin, tagged with it, at its place beside it.</summary>
    protected LittleFly? MakeFly(ObjectTemplate? template, float positionOffset)
    {
        if (template == null || Lawn is not { } board)
        {
            return null;
        }
        var at = transform.position + new Vector3(-0.5f, Random.Range(1.3f, 1.5f), 0f);
        var fly = Instantiate(template, at, Quaternion.Identity, board.transform).GetComponent<LittleFly>();
        if (fly != null)
        {
            fly.parentPlant = this;
            fly.theFlyRow = thePlantRow;
            fly.fromType = thePlantType;
            fly.positionOffset = positionOffset;
        }
        return fly;
    }

    /// <summary>A new fly after <paramref name="time"/> seconds.</summary>
    public void DelaySummon(float time) => StartCoroutine(SummonLater(time));

    IEnumerator SummonLater(float time)
    {
        yield return new WaitForSeconds(time);
        if (!dying)
        {
            CreateFly();
        }
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        if (littleFly.Exists())
        {
            littleFly!.theFlyRow = newRow;
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        EndFly(ref littleFly);
    }

    /// <summary>Ends a fly it keeps.</summary>
    protected static void EndFly(ref LittleFly? fly)
    {
        if (fly.Exists())
        {
            fly!.Die();
        }
        fly = null;
    }
}
