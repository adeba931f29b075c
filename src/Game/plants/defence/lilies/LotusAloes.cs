/*
 * Charges are saved up in attributeCount and turned into one thrown healing block. AttributeEvent
 * sets the clip going once five are held, and AnimShoot, left to that clip, throws the block from
 * the plant at its own foot.
 */
namespace Lawnguard;

/// <summary>An aloe lotus that spends five charges to lob a healing ice block onto itself.</summary>
[PlantKind(PlantType.LotusAloes)]
[PlantFacts(PlantType.LotusAloes, StoresIceCharges = true)]
[MixRecipe(PlantType.LotusAloes, PlantType.WaterAloes, PlantType.IceLotus, 61550)]
public partial class LotusAloes : Plant
{

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 5f;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        // Set after the base call, so 5 s holds whatever the base event leaves in the countdown.
        attributeCountdown = 5f;
        if (attributeCount > 4)
        {
            // The rule decides what a cost of 5 really takes; at the full price a count of 7 keeps
            // 2.
            attributeCount -= PlantRules.ChargeSpent(this, 5);
            anim?.SetTrigger("shoot");
            UpdateText();
        }
    }

    public void AnimShoot()
    {
        var from = shoot != null ? shoot.position : transform.position + new Vector3(0f, 0.6f, 0f);
        var foot = FootPoint;
        var block = Lawn.BulletFactory?.SetBullet(from.X, from.Y, thePlantRow, BulletType.Bullet_iceBlock_recover, BulletMoveWay.Throw);
        if (block != null)
        {
            // Start and goal both lie on this plant, so targetPlant names it as the receiver.
            Lawnf.SetBulletTarget(block, new Vector2(from.X, from.Y), Vector2.Zero, new Vector2(foot.X, foot.Y), 1f);
            block.targetPlant = this;
            block.fromType = thePlantType;
        }
    }

    protected override bool ShowsEnergy => true;
}
