namespace Lawnguard;

/// <summary>
/// The squash zombie throws its own head once, at the first ground plant of its row it touches (not a big nut, not
/// a caltrop): the squash leaps onto that plant's cell. Then it is headless at no more than a third of its health.
/// A chilled or frozen thrower's squash does not burn. When it dies, a squash still in flight goes with it.
/// </summary>
[ZombieKind(ZombieType.SquashZombie)]
public partial class SquashZombie : Zombie
{
    /// <summary>The squash it carries as its head.</summary>
    public GameObject? squashHead;

    /// <summary>The thrown squash, while it flies.</summary>
    public ZombieSquash? squash;

    public override void Awake()
    {
        base.Awake();
        squashHead = FindHead()?.gameObject;
    }

    Transform? FindHead()
    {
        foreach (var t in transform.GetComponentsInChildren<Transform>(true))
        {
            if (t.name == "Zombie_head")
            {
                return t;
            }
        }
        return null;
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (beforeDying || isMindControlled || theStatus == ZombieStatus.Dying)
        {
            base.OnTriggerStay2D(other);
            return;
        }
        if (other.GetComponent<Plant>() is { } plant && plant.thePlantRow == theZombieRow && !plant.plantTag.flyingPlant
            && !TypeMgr.BigNut(plant.thePlantType) && !plant.plantTag.caltropPlant)
        {
            Throw(plant);
            return;
        }
        base.OnTriggerStay2D(other);
    }

    void Throw(Plant plant)
    {
        anim?.CrossFade("idle", 0.01f);
        var at = squashHead.Exists() ? squashHead!.transform.position : FootPoint + new Vector3(0f, 1.5f, 0f);
        var lawn = Lawn;
        squash = ZombieSquash.Make(at, lawn != null ? lawn.transform : null);
        squash.targetRow = plant.thePlantRow;
        squash.targetColumn = plant.thePlantColumn;
        squashHead?.SetActive(false);
        if (HasBuff(EffectType.Cold) || freezeSpeed == 0f)
        {
            squash.jala = false;
        }
        beforeDying = true;
        int third = theMaxHealth / 3;
        if (theHealth > third)
        {
            theHealth = third;
        }
        UpdateHealthText();
    }

    public override void DieEvent(int reason)
    {
        if (squash.Exists())
        {
            Destroy(squash!.gameObject);
        }
        squash = null;
    }
}
