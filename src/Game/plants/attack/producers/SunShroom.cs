namespace Lawnguard;

/// <summary>
/// The sun-shroom: a producer that starts small, dropping small suns, and grows once its attribute time has run
/// out, dropping normal suns from then on. Light burns it: after 150 light-seconds it becomes a fire sun-shroom.
/// </summary>
[PlantKind(PlantType.SunShroom)]
[MixRecipe(PlantType.SunShroom, PlantType.SmallPuff, PlantType.SunFlower, 50030, InOrder = true)]
public partial class SunShroom : Producer
{
    /// <summary>Attribute seconds from planting until the shroom grows.</summary>
    public const float GrowSeconds = 120f;

    static readonly int GrowHash = Animator.StringToHash("grow");

    /// <summary>The shroom has grown and drops normal suns.</summary>
    public bool isGrowen;

    /// <summary>Light-seconds the shroom still has before it would catch fire.</summary>
    public float timer = 150f;

    /// <summary>The first-frame step, then the growth timer starts.</summary>
    public override void Start()
    {
        base.Start();
        attributeCountdown = GrowSeconds;
    }

    /// <summary>The producer step, then the light burns the fuse down; on an unlit cell it never burns.</summary>
    public override void Update()
    {
        base.Update();
        if (!Active || !this.Exists())
        {
            return;
        }
        timer -= Time.deltaTime * currentLightLevel;
        if (timer < 0f)
        {
            timer = float.PositiveInfinity;
            TurnInto(PlantType.FireSunshroom_a);
        }
    }

    /// <summary>The growth timer ran out: the shroom grows, once.</summary>
    public override void AttributeEvent()
    {
        if (!isGrowen)
        {
            Grow();
        }
    }

    /// <summary>One growth step: grown, the growing clip and its sound.</summary>
    public void Grow()
    {
        isGrowen = true;
        anim?.SetTrigger(GrowHash);
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    /// <summary>A small sun while small, a normal one once grown.</summary>
    protected override ItemType SunKind => isGrowen ? ItemType.NormalSun : ItemType.SmallSun;
}
