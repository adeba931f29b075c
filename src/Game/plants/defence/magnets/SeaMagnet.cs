namespace Lawnguard;

/// <summary>A magnet of the water that grows after its third hold and then holds for 10 s only.</summary>
[PlantKind(PlantType.SeaMagnet)]
[MixRecipe(PlantType.SeaMagnet, PlantType.SeaShroom, PlantType.Magnetshroom, 30190, InOrder = true)]
public partial class SeaMagnet : Magnetshroom
{
    public int attractTime;
    public bool isGrown;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attractTime++;
        if (attractTime > 2 && !isGrown)
        {
            Grow();
        }
    }

    void Grow()
    {
        isGrown = true;
        anim?.SetTrigger("grow");
        services.PlaySound(SoundType.PlantGrow, 0.5f);
        attrackMaxTime = 10f;
    }
}
