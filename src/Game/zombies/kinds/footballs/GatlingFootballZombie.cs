namespace Lawnguard;

/// <summary>
/// The gatling footballer: a kept helmet with integer-third looks, and a gun that fires a pea every tenth of a
/// second at full speed (slower when slowed) until it loses its head.
/// </summary>
[ZombieKind(ZombieType.GatlingFootballZombie)]
[ZombieFacts(ZombieType.GatlingFootballZombie, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class GatlingFootballZombie : Zombie
{
    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.1f;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        GatlingCycle(this);
    }

    /// <summary>
    /// One turn of a gatling: the shooting clip, then the next turn 0.1 s away at full speed, longer when slowed
    /// (0.5 s when its speed is negative). A zombie without its head shoots no more.
    /// </summary>
    public static void GatlingCycle(Zombie z)
    {
        if (z.beforeDying)
        {
            return;
        }
        z.attributeCountDown = z.theSpeed < 0f ? 0.5f : 0.1f / (MathF.Min(z.theSpeed, 1f) * 0.8f + 0.2f);
        z.anim?.SetTrigger("shoot");
    }

    /// <summary>Animation event: a pea of two fifths of its bite.</summary>
    public virtual void AnimShoot() =>
        ZombieShots.Fire(this, BulletType.Bullet_pea, ZombieShots.Ahead(this, 0.4f), (int)(theAttackDamage * 0.4f));

    public override void FirstArmorBroken() => ThirdsFirst(this);

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    /// <summary>Integer thirds of the helmet: its sprite gives way to its first wear look, then to its second.</summary>
    public static void ThirdsFirst(Zombie z)
    {
        var helmet = z.theFirstArmor;
        if (!helmet.Exists() || helmet!.transform.childCount < 2 || !helmet.TryGetComponent<SpriteRenderer>(out var r))
        {
            return;
        }
        int health = z.theFirstArmorHealth, max = z.theFirstArmorMaxHealth;
        if (max / 3 < health && health <= 2 * max / 3)
        {
            r.enabled = false;
            helmet.transform.GetChild(0).gameObject.SetActive(true);
            helmet.transform.GetChild(1).gameObject.SetActive(false);
        }
        else if (health < max / 3)
        {
            r.enabled = false;
            helmet.transform.GetChild(0).gameObject.SetActive(false);
            helmet.transform.GetChild(1).gameObject.SetActive(true);
        }
    }
}
