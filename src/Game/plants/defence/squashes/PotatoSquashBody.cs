namespace Lawnguard;

/// <summary>
/// A body lying on its cell like a potato mine: a zombie coming near in its row makes it plant a potato squash on
/// its own cell and sink; 15 s later it rises and is armed again half a second after.
/// </summary>
[PlantKind(PlantType.PotatoSquashBody)]
[PlantFacts(PlantType.PotatoSquashBody, Scale = 0.85f)]
[MixRecipe(PlantType.PotatoSquashBody, PlantType.PotatoMine, PlantType.Squash, 62520)]
public partial class PotatoSquashBody : Plant
{
    /// <summary>Reach of its watch around its foot.</summary>
    public const float Watch = 2f;

    static readonly int UnriseHash = Animator.StringToHash("unrise");
    static readonly int RiseHash = Animator.StringToHash("rise");

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || theStatus != PlantStatus.Defalut)
        {
            return;
        }
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant.thePlantType == PlantType.PotatoSquash)
            {
                return;
            }
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), Watch, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow && Lawnf.InLandStatus(zombie.theStatus))
            {
                theStatus = PlantStatus.Potato_waiting;
                Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, PlantType.PotatoSquash, null, default, true, true);
                attributeCountdown = 15f;
                anim?.SetTrigger(UnriseHash);
                return;
            }
        }
    }

    public override void AttributeEvent()
    {
        anim?.SetTrigger(RiseHash);
        Invoke(nameof(Rise), 0.5f);
        services.PlaySound(SoundType.DirtRise, 0.5f);
        var foot = FootPoint;
        Lawn.Particles?.SetParticle(ParticleType.PotatoRise, new Vector2(foot.X, foot.Y), 11);
    }

    /// <summary>Armed again.</summary>
    public void Rise() => theStatus = PlantStatus.Defalut;
}
