namespace Lawnguard;

/// <summary>
/// The plain zombie: it wades into water cells (shadow hidden, ground point lowered) and walks out of them again,
/// and shows its armours by the three-look rule.
/// </summary>
[ZombieKind(ZombieType.NormalZombie)]
public partial class NormalZombie : Zombie
{
    // The ground point rises within the drawing while wading, so the body stands lower in the water.
    static readonly Vector3 s_wadingFoot = new(0f, 0.32f, 0f);
    static readonly Vector3 s_walkingFoot = Vector3.Zero;

    /// <summary>The duck ring shown on water rows, when the template has one.</summary>
    public GameObject? duck;

    public int hash_inWater;

    public override void Awake()
    {
        base.Awake();
        hash_inWater = Animator.StringToHash("inWater");
        duck ??= transform.Find("Zombie_duck")?.gameObject;
        duck?.SetActive(false);
    }

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        if (duck != null && lawn != null && (uint)theZombieRow < (uint)lawn.roadType.Length)
        {
            duck.SetActive(lawn.roadType[theZombieRow] is BoxType.Water or BoxType.River);
        }
        if (BoxType == BoxType.Water)
        {
            Wade(true);
        }
    }

    public override void PositionUpdate()
    {
        base.PositionUpdate();
        bool water = BoxType == BoxType.Water;
        if (anim != null && anim.GetBool(hash_inWater) != water)
        {
            Wade(water);
        }
    }

    void Wade(bool enter)
    {
        anim?.SetBool(hash_inWater, enter);
        var foot = FootPoint;
        Lawnf.SetWaterSplat(Lawn, new Vector2(foot.X, foot.Y - 0.4f), new Vector2(0.4f, 0.4f), theZombieRow);
        PlaceParticle((int)ParticleType.WaterSplats, foot, theZombieRow);
        if (axis.Exists())
        {
            // The foot keeps its place on the lawn; the drawing moves about it.
            var before = axis.position;
            axis.localPosition = enter ? s_wadingFoot : s_walkingFoot;
            transform.position += before - axis.position;
            if (axis.TryGetComponent<SpriteRenderer>(out var shadow))
            {
                shadow.enabled = !enter;
            }
        }
        services.PlaySound(SoundType.PlantWater, 0.5f, 1f);
        inWater = enter;
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void SecondArmorBroken() => ArmourLooks.ThreeSecond(this);
}

/// <summary>The cone wearer of the water rows: a wading plain zombie.</summary>
[ZombieKind(ZombieType.ConeZombieDuck)]
[ZombieFacts(ZombieType.ConeZombieDuck, Worn = Zombie.FirstArmorType.Cone)]
public partial class ConeZombieDuck : NormalZombie
{
}
