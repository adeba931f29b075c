namespace Lawnguard;

/// <summary>
/// The cob cannon, aimed by the player. It loads (5 s at first, then its attack interval, which is its reload),
/// shows it is ready, and when the player picks it and clicks the lawn it launches a shell that rises off screen
/// and comes down on the clicked point. The reload restarts at the moment of aiming.
/// </summary>
[PlantKind(PlantType.CobCannon)]
[PlantFacts(PlantType.CobCannon, FusesTwoParents = true, SplitExtraCard = PlantType.Cornpult)]
[MixRecipe(PlantType.CobCannon, PlantType.Cornpult, PlantType.CobCannon, 20050, InOrder = true)]
public partial class CobCannon : Plant
{
    /// <summary>The first load of a plain cob cannon.</summary>
    public const float PlainFirstLoad = 5f;

    /// <summary>The first load of its fusions.</summary>
    public const float FusedFirstLoad = 0.5f;

    /// <summary>How far above the launch point the shell starts.</summary>
    public const float LaunchLift = 0.24f;

    /// <summary>The cannon is loaded and may be aimed.</summary>
    public bool avaliable;

    /// <summary>The first frame uses the short first load instead of the full reload.</summary>
    public bool firstLoad;

    protected static readonly int ChargeTrigger = Animator.StringToHash("charge");
    protected static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override void Awake()
    {
        base.Awake();
        shoot = transform.childCount > 0 ? transform.GetChild(0) : null;
        firstLoad = true;
    }

    public override void Start()
    {
        base.Start();
        if (firstLoad)
        {
            FirstLoad();
        }
        else
        {
            attributeCountdown = thePlantAttackInterval;
        }
    }

    /// <summary>The first load: 5 s for the plain cannon, half a second for the others.</summary>
    public virtual void FirstLoad() =>
        attributeCountdown = thePlantType == PlantType.CobCannon ? PlainFirstLoad : FusedFirstLoad;

    /// <summary>The reload is over: the loading clip starts, and its end makes the cannon ready.</summary>
    public override void AttributeEvent() => anim?.SetTrigger(ChargeTrigger);

    /// <summary>
    /// The loading clip's end: the ready signal. A melon cannon is ready at the end of its count and may be aimed
    /// while the clip still plays; its reload has started then, and the clip's end must not make it ready again.
    /// </summary>
    public void Shoop()
    {
        if (attributeCountdown > 0f)
        {
            return;
        }
        services.PlaySound(SoundType.Shoop, 0.5f, 1f);
        avaliable = true;
    }

    /// <summary>The player's aim, with <see cref="Plant.cannonTarget"/> written: the launch starts and it reloads.</summary>
    public virtual void StartShoot()
    {
        anim?.SetTrigger(ShootTrigger);
        avaliable = false;
        attributeCountdown = thePlantAttackInterval;
    }

    /// <summary>The pointer's click on the lawn while this cannon is picked: the point is the target.</summary>
    public override void SetTargetByMouse(Mouse mouse)
    {
        if (!avaliable)
        {
            return;
        }
        cannonTarget = new Vector3(mouse.mouseX, mouse.mouseY, 0f);
        StartShoot();
    }

    /// <summary>The launch clip's sound.</summary>
    public void ShootSound() => services.PlaySound(SoundType.CobLaunch, 0.5f, 1f);

    /// <summary>The shell of the kind.</summary>
    public virtual BulletType ShellType => BulletType.Bullet_cannon;

    /// <summary>The launch clip's shot: a shell rising from the muzzle, to come down on the target.</summary>
    public virtual void AnimShoot() => Launch(ShellType, LaunchLift);

    /// <summary>A shell of the kind from the muzzle raised by the lift, in the target's row, falling on the target.</summary>
    protected Bullet? Launch(BulletType type, float lift)
    {
        var at = shoot != null ? shoot.position : transform.position;
        int row = Mouse.GetRowFromY(cannonTarget.X, cannonTarget.Y);
        var shell = Lawn.BulletFactory?.SetBullet(at.X, at.Y + lift, row, type, BulletMoveWay.Cannon, false);
        if (shell == null)
        {
            return null;
        }
        shell.cannonPos = new Vector2(cannonTarget.X, cannonTarget.Y);
        shell.Velocity = new Vector2(0f, (Lawn?.rowNum ?? 5) * 1.5f);
        shell.Damage = attackDamage;
        shell.fromType = thePlantType;
        return shell;
    }
}
