namespace Lawnguard;

/// <summary>
/// The corn caltrop strikes nothing: the zombies standing on it walk at half speed and are buttered every 3 s.
/// </summary>
[PlantKind(PlantType.CornCaltrop)]
[MixRecipe(PlantType.CornCaltrop, PlantType.Caltrop, PlantType.Cornpult, 62390)]
public partial class CornCaltrop : Plant
{
    /// <summary>Seconds between two butterings.</summary>
    public const float ButterCycle = 3f;

    /// <summary>The speed factor on the caltrop.</summary>
    public const float Slow = 0.5f;

    /// <summary>The zombies on it now.</summary>
    public readonly HashSet<Zombie> zombies = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = ButterCycle;
    }

    public override void AttributeEvent()
    {
        foreach (var zombie in zombies)
        {
            if (zombie.Exists())
            {
                zombie.Buttered(1f, true);
            }
        }
        attributeCountdown = ButterCycle;
    }

    /// <summary>A zombie it holds: in its row, not charmed, on the ground.</summary>
    public bool IsValidZombie(Zombie zombie) => zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
        && Lawnf.InLandStatus(zombie.theStatus);

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Zombie>(out var zombie) && IsValidZombie(zombie) && zombies.Add(zombie))
        {
            SetSpeed(zombie, Slow);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.TryGetComponent<Zombie>(out var zombie))
        {
            return;
        }
        if (IsValidZombie(zombie))
        {
            zombies.Add(zombie);
            SetSpeed(zombie, Slow);
        }
        else if (zombies.Remove(zombie))
        {
            SetSpeed(zombie, 1f);
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.TryGetComponent<Zombie>(out var zombie) && zombies.Remove(zombie))
        {
            SetSpeed(zombie, 1f);
        }
    }

    /// <summary>A stopped zombie (factor 0) stays stopped.</summary>
    static void SetSpeed(Zombie zombie, float factor)
    {
        if (zombie.butterSpeed != 0f)
        {
            zombie.butterSpeed = factor;
        }
    }

    /// <summary>Gone, it lets its zombies walk at their own pace again.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        foreach (var zombie in zombies)
        {
            if (zombie.Exists())
            {
                SetSpeed(zombie, 1f);
            }
        }
        zombies.Clear();
    }
}
