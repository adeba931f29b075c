namespace Lawnguard;

/// <summary>
/// A sun-producing nut. Its three stage pictures (children 0 whole, 1 cracked, 2 badly cracked) follow its
/// health; the first time each cracked stage shows it produces once more, and its death drops two more suns. Its
/// animation stands still while a zombie eats it, though its production goes on.
/// </summary>
[PlantKind(PlantType.SunNut)]
[MixRecipe(PlantType.SunNut, PlantType.SunFlower, PlantType.WallNut, 60080)]
public partial class SunNut : Producer
{
    /// <summary>The sun of the cracked stage has been given.</summary>
    public bool produceSun1;

    /// <summary>The sun of the badly cracked stage has been given.</summary>
    public bool produceSun2;

    /// <summary>The plant's own pace is back at every physics step unless a zombie eats it in that step.</summary>
    public override void FixedUpdate()
    {
        thePlantSpeed = theOriginSpeed;
        base.FixedUpdate();
    }

    public override void OnTriggerStay2D(Collider2D other) => HoldStillWhileChewed(other);

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    /// <summary>Shows the one stage picture of its health: cracked between the thirds, badly below the lower one.</summary>
    public override void ReplaceSprite()
    {
        var (lower, upper) = WallNut.Thirds(thePlantMaxHealth);
        int stage = thePlantHealth > lower && thePlantHealth < upper ? 1 : thePlantHealth < lower ? 2 : 0;
        WallNut.ShowStage(this, stage);
        if (stage == 1 && !produceSun1)
        {
            produceSun1 = true;
            ProduceSun();
        }
        else if (stage == 2 && !produceSun2)
        {
            produceSun2 = true;
            ProduceSun();
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        ProduceSunWithNoSound();
        ProduceSunWithNoSound();
    }
}
