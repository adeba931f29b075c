namespace Lawnguard;

/// <summary>A hypno sea-shroom: each feeding sends out one more hypnotised duck zombie from its cell.</summary>
[PlantFacts(PlantType.SeaHypno, Bite = PlantBite.HypnoOnce)]
[PlantKind(PlantType.SeaHypno)]
[MixRecipe(PlantType.SeaHypno, PlantType.SeaShroom, PlantType.HypnoShroom, 30350, InOrder = true)]
public partial class SeaHypno : Plant, IFedSeaShroom
{
    public void Eat() => anim?.SetTrigger("eat");

    public void AnimEat()
    {
        var foot = FootPoint;
        CreateParticle.SetParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f), thePlantRow, true);
        Lawn?.GetComponent<CreateZombie>()?.SetZombieWithMindControl(thePlantRow, ZombieType.ZombieDuck, transform.position.X);
    }
}
