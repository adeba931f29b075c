namespace Lawnguard;

/// <summary>
/// The sea sun-shroom: a producer that grows twice, 20 s and then a further 40 s after planting, dropping small,
/// then normal, then big suns.
/// </summary>
[PlantKind(PlantType.SeaSunShroom)]
[MixRecipe(PlantType.SeaSunShroom, PlantType.SeaShroom, PlantType.SunFlower, 30020, InOrder = true)]
public partial class SunSeaShroom : Producer
{
    /// <summary>Seconds from planting to the first growth.</summary>
    public const float FirstGrowSeconds = 20f;

    /// <summary>Seconds from the first growth to the second.</summary>
    public const float SecondGrowSeconds = 40f;

    static readonly int GrowHash = Animator.StringToHash("grow");

    /// <summary>Growth steps taken: 0, 1 or 2.</summary>
    public int growLevel;

    /// <summary>The first-frame step, then the growth timer starts.</summary>
    public override void Start()
    {
        base.Start();
        attributeCountdown = FirstGrowSeconds;
    }

    /// <summary>The growth timer ran out: the next growth step, re-armed once after the first.</summary>
    public override void AttributeEvent()
    {
        if (growLevel == 0)
        {
            Grow();
            attributeCountdown = SecondGrowSeconds;
        }
        else if (growLevel == 1)
        {
            Grow();
        }
    }

    /// <summary>One growth step: a level up, the growing clip and its sound.</summary>
    public void Grow()
    {
        growLevel++;
        anim?.SetTrigger(GrowHash);
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    protected override ItemType SunKind => growLevel switch
    {
        0 => ItemType.SmallSun,
        1 => ItemType.NormalSun,
        _ => ItemType.BigSun,
    };
}
