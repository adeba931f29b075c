/*
 * Tracks growth through theStatus, which starts as Sunshroom_small and becomes Defalut in Grow,
 * and which ProduceSun reads to pick the coin. Grow is reached from AttributeEvent or, earlier,
 * from the branch one upgrade.
 */
namespace Lawnguard;

/// <summary>A sun-shroom of the towers: little suns while small, grown after 120 s; branch two makes two at a time.</summary>
[PlantKind(PlantType.Tower_sunShroom)]
public class Tower_sunShroom : TowerProducer
{
    public const float GrowSeconds = 120f;

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Sunshroom_small;
        attributeCountdown = GrowSeconds;
    }

    public override void AttributeEvent()
    {
        // Branch one may already have grown it without clearing the countdown, so a late event
        // must not replay the growth.
        if (theStatus == PlantStatus.Sunshroom_small)
        {
            Grow();
        }
    }

    public void Grow()
    {
        theStatus = PlantStatus.Defalut;
        anim?.SetTrigger("grow");
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    public override void ProduceSun()
    {
        PlayThrow(0.3f);
        var kind = theStatus == PlantStatus.Sunshroom_small ? ItemType.LittleSun : ItemType.SmallSun;
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)kind, 0);
        if (upgradeType == TowerUpgradeType.BranchB)
        {
            Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)kind, 0);
        }
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0f, 0.5f));
        if (type == TowerUpgradeType.BranchA)
        {
            // Growing comes first so that the bonus coin made next is already the SmallSun of a
            // grown plant.
            Grow();
            ProduceSun();
        }
        base.Upgrade(type);
    }
}
