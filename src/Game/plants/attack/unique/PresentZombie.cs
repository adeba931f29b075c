namespace Lawnguard;

/// <summary>
/// The zombie gift: a moment after it is set it opens and releases an enemy zombie in its row (a plain, cone or
/// bucket zombie on water; elsewhere a random one, on a duel board now and then a diamond one).
/// </summary>
[PlantKind(PlantType.PresentZombie)]
[PlantFacts(PlantType.PresentZombie, Gift = true, LeavesSavedGroups = true)]
public partial class PresentZombie : Plant
{
    /// <summary>Template entry of the opening cloud.</summary>
    public const int CloudParticle = 11;

    static readonly int OpenTrigger = Animator.StringToHash("pop");

    public override void Start()
    {
        base.Start();
        anim?.SetTrigger(OpenTrigger);
    }

    /// <summary>The opening: a cloud, the gift gone, the zombie in its row at its x.</summary>
    public void AnimEvent()
    {
        var foot = FootPoint;
        CreateParticle.SetParticle(CloudParticle, foot + new Vector3(0f, 0.5f, 0f), thePlantRow);
        bool water = BoxType == BoxType.Water;
        int row = thePlantRow;
        Die(DieReason.Default);
        ZombieType kind;
        if (water)
        {
            kind = Random.Range(0, 3) switch
            {
                0 => ZombieType.NormalZombie,
                1 => ZombieType.ConeZombie,
                _ => ZombieType.BucketZombie,
            };
        }
        else if (BoardRules.Of(Lawn).Questions.ZombieGiftsMayBeDiamond && Random.Range(0, 4) == 0)
        {
            kind = ZombieType.DiamondRandomZombie;
        }
        else
        {
            kind = ZombieType.RandomPlusZombie;
        }
        Lawn.ZombieFactory?.SetZombie(row, kind, foot.X);
    }
}
