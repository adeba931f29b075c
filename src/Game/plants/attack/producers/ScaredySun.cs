namespace Lawnguard;

/// <summary>
/// The scaredy sunflower: a zombie near it makes it hide and stretches its production interval to 25 s, from
/// which it drifts back down to 10 s while none comes near. A scaredy pumpkin over it keeps it calm.
/// </summary>
[PlantKind(PlantType.ScaredSun)]
[MixRecipe(PlantType.ScaredSun, PlantType.SunFlower, PlantType.ScaredyShroom, 61700)]
public partial class ScaredySun : Producer
{
    /// <summary>The interval a scare sets.</summary>
    public const float ScaredInterval = 25f;

    /// <summary>The interval it drifts down to.</summary>
    public const float CalmInterval = 10f;

    /// <summary>Seconds of interval lost per second of calm.</summary>
    public const float DriftRate = 0.5f;

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (PumpkinType == PlantType.ScaredyPumpkin)
        {
            anim?.SetBool(ScaredyShroom.NearZombieHash, false);
            return;
        }
        GetNearZombies();
    }

    /// <summary>The scare test: the scaredy-shroom's, a zombie not charmed and not a dangling bungee in the box about its head.</summary>
    public virtual void GetNearZombies()
    {
        bool near = ScaredyShroom.FirstNear(this, bungees: false, rows: -1) != null;
        anim?.SetBool(ScaredyShroom.NearZombieHash, near);
        if (near)
        {
            thePlantProduceInterval = ScaredInterval;
        }
    }

    public override void ProducerUpdate()
    {
        if (thePlantProduceInterval > CalmInterval)
        {
            thePlantProduceInterval -= DriftRate * Time.deltaTime;
        }
        base.ProducerUpdate();
    }
}
