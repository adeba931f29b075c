namespace Lawnguard;

/// <summary>The flag bearer: a third faster, its flag tears below two thirds and falls with its head.</summary>
[ZombieKind(ZombieType.FlagZombie)]
[ZombieFacts(ZombieType.FlagZombie, OffTheLineUp = true)]
public partial class FlagZombie : Zombie
{
    public GameObject? flag;
    public GameObject? flagHand;

    public override void Awake()
    {
        base.Awake();
        // Every flag zombie made or handed out again wakes here: a walk of its own, not an iterator and its stack.
        if (FirstNamed(transform, "Zombie_flaghand") is { } hand)
        {
            flagHand ??= hand.gameObject;
            flag ??= hand.gameObject;
        }
    }

    // The first descendant of the name, depth first in child order.
    static Transform? FirstNamed(Transform node, string name)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.name == name)
            {
                return child;
            }
            if (FirstNamed(child, name) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }

    public override void Start()
    {
        base.Start();
        theOriginSpeed *= 1.3f;
    }

    public override void BodyTakeDamage(int theDamage)
    {
        base.BodyTakeDamage(theDamage);
        if (theHealth < 2 * theMaxHealth / 3 && flag.Exists())
        {
            if (flag!.TryGetComponent<SpriteRenderer>(out var r))
            {
                r.enabled = false;
            }
            if (flag.transform.childCount > 0)
            {
                flag.transform.GetChild(0).gameObject.SetActive(true);
            }
        }
    }

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        if (flagHand.Exists())
        {
            Destroy(flagHand!);
        }
        flagHand = null;
        flag = null;
        if (isAttacking && anim != null && anim.HasState(0, "attack2"))
        {
            anim.CrossFade("attack2", 0.2f);
        }
    }
}
