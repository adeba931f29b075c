namespace Lawnguard;

/// <summary>
/// The sun mine: a potato mine that also drops a sun on the producers' pulse, every interval give or take up to
/// two whole seconds, and leaves two suns however it goes.
/// </summary>
[PlantKind(PlantType.SunMine)]
[PlantFacts(PlantType.SunMine, SunsOnArrival = 1, GardenPose = "armed")]
[MixRecipe(PlantType.SunMine, PlantType.SunFlower, PlantType.PotatoMine, 60120)]
public partial class SunMine : PotatoMine
{
    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            ProducerUpdate();
        }
    }

    public override void ProducerUpdate()
    {
        if (Producer.WholeSecondCountdown(this))
        {
            Invoke(nameof(ProduceSun), Producer.ProduceDelay);
        }
    }

    public void ProduceSun()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f, 1f);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
    }
}
