namespace Lawnguard;

/// <summary>The flag bearer: a third faster, its flag tears below two thirds and falls with its head.</summary>
[ZombieKind(ZombieType.FlagZombie)]
public partial class FlagZombie : Zombie
{
    public GameObject? flag;
    public GameObject? flagHand;

    public override void Awake()
    {
        base.Awake();
        foreach (var t in transform.DepthFirst())
        {
            if (t.name == "Zombie_flaghand")
            {
                flagHand ??= t.gameObject;
                flag ??= t.gameObject;
            }
        }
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
