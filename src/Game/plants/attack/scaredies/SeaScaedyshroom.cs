namespace Lawnguard;

/// <summary>
/// The sea scaredy-shroom: it stays low under water, whatever the zombies do, until a sea-shroom is fed to it;
/// fed, it stands up and shoots for ten seconds, then sinks again.
/// </summary>
[PlantKind(PlantType.SeaScaredyshroom)]
[MixRecipe(PlantType.SeaScaredyshroom, PlantType.SeaShroom, PlantType.ScaredyShroom, 30310, InOrder = true)]
public partial class SeaScaedyshroom : ScaredyShroom, IFedSeaShroom
{
    /// <summary>How long a feeding lasts.</summary>
    public const float FedSeconds = 10f;

    static readonly int SeaTrigger = Animator.StringToHash("sea");

    /// <summary>The eaten sea-shroom's picture, from the template; none without one.</summary>
    public GameObject? seashroom;

    public override void Awake()
    {
        base.Awake();
        seashroom = transform.FindDeep("seashroom")?.gameObject;
    }

    /// <summary>Low and hidden while at rest, standing while fed.</summary>
    public override void GetNearZombies()
    {
        bool low = theStatus == PlantStatus.Defalut;
        anim?.SetBool(NearZombieHash, low);
        isShort = low;
    }

    public void Eat() => EatSeashroom();

    /// <summary>Fed only while at rest: a second sea-shroom while it stands is refused.</summary>
    public bool CanEat => theStatus == PlantStatus.Defalut;

    /// <summary>A sea-shroom fed to it: it stands up for ten seconds.</summary>
    public void EatSeashroom()
    {
        theStatus = PlantStatus.Raised;
        attributeCountdown = FedSeconds;
        anim?.SetTrigger(SeaTrigger);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
    }

    /// <summary>The sea clip's splash as the sea-shroom goes under.</summary>
    public void SeashroomEnterWater()
    {
        var at = seashroom != null ? seashroom.transform.position : transform.position;
        Lawnf.SetWaterSplat(Lawn, new Vector2(at.X, at.Y), new Vector2(0.2f, 0.2f), thePlantRow);
        services.PlaySound(SoundType.PlantWater, 0.5f, 1f);
    }
}
