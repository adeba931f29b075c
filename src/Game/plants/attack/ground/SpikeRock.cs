namespace Lawnguard;

/// <summary>
/// The spike rock: a caltrop that outlives the vehicles it wrecks (50 health each) and being crushed (50 health,
/// unless the crusher is the giant boss). Its spikes break off as its health falls.
/// </summary>
[PlantKind(PlantType.SpikeRock)]
[PlantFacts(PlantType.SpikeRock, Crush = PlantCrush.Spikes, Body = ArtElement.Metal, Scale = 1.1f)]
[MixRecipe(PlantType.SpikeRock, PlantType.Caltrop, PlantType.SpikeRock, 20020, InOrder = true)]
public partial class SpikeRock : Caltrop
{
    /// <summary>What a wreck or a crush costs it.</summary>
    public const int WearDamage = 50;

    public override void KillCar()
    {
        var cars = ZombiesForWreck();
        foreach (var car in cars)
        {
            if (!Wreckable(car))
            {
                continue;
            }
            car.KillByCaltrop();
            services.PlaySound(SoundType.BalloonPop, 0.5f, 1f);
            TakeDamage(WearDamage);
        }
        RentedList<Zombie>.Give(cars);
        if (thePlantHealth == 0)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>A crush wears it down and every later crush counts again.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        base.Crashed(level, soundID, zombie);
        isCrashed = false;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        SpriteUpdate();
    }

    /// <summary>
    /// The two spike sprites under the first child: both above two thirds of the maximum health, the second only
    /// above one third, none below.
    /// </summary>
    public void SpriteUpdate()
    {
        if (transform.childCount == 0 || transform.GetChild(0) is not { } holder || holder.childCount < 2)
        {
            return;
        }
        int third = thePlantMaxHealth / 3;
        holder.GetChild(0).gameObject.SetActive(thePlantHealth > 2 * third);
        holder.GetChild(1).gameObject.SetActive(thePlantHealth > third);
    }
}
