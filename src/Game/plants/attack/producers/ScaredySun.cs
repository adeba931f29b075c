namespace Lawnguard;

/// <summary>
/// The scaredy sunflower: a zombie near it makes it hide and stretches its production interval to 25 s, from
/// which it drifts back down to 10 s while none comes near. A scaredy pumpkin over it keeps it calm.
/// </summary>
[PlantKind(PlantType.ScaredSun)]
public partial class ScaredySun : Producer
{
    /// <summary>The interval a scare sets.</summary>
    public const float ScaredInterval = 25f;

    /// <summary>The interval it drifts down to.</summary>
    public const float CalmInterval = 10f;

    /// <summary>Seconds of interval lost per second of calm.</summary>
    public const float DriftRate = 0.5f;

    static readonly int NearZombieHash = Animator.StringToHash("NearZombie");

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (PumpkinType == PlantType.ScaredyPumpkin)
        {
            anim?.SetBool(NearZombieHash, false);
            return;
        }
        GetNearZombies();
    }

    /// <summary>The scare test: a zombie not charmed and not a dangling bungee in the 2.5 box about its head.</summary>
    public virtual void GetNearZombies()
    {
        var foot = FootPoint;
        bool near = false;
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(foot.X, foot.Y + 0.5f), new Vector2(2.5f, 2.5f), 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && zombie.theStatus is not (ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
                    or ZombieStatus.Bungi_awake))
            {
                near = true;
                break;
            }
        }
        anim?.SetBool(NearZombieHash, near);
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
