namespace Lawnguard;

/// <summary>
/// The top-tier cob cannon: a first load of 1 s, a reload of a third with the Travel buff 兵贵神速, and between its
/// shells it lobs ultimate kernels down its row every 1.5 s while a zombie is ahead (or the boss is on the lawn).
/// </summary>
[PlantKind(PlantType.UltimateCannon)]
[MixRecipe(PlantType.UltimateCannon, PlantType.IceCannon, PlantType.IceDoom, 10220, InOrder = true)]
[MixRecipe(PlantType.UltimateCannon, PlantType.UltimateMelonCannon, PlantType.Cornpult, 80140, InOrder = true)]
public partial class UltimateCannon : CobCannon
{
    /// <summary>Seconds between two kernel sub-shots.</summary>
    public const float SubShotSeconds = 1.5f;

    static readonly int SubShootTrigger = Animator.StringToHash("subshoot");

    public override BulletType ShellType => BulletType.Bullet_ultimateCannon;

    public override void FirstLoad() => attributeCountdown = 1f;

    // Its own strengthening: it is ready again a third of an interval after it fires.
    const int QuickReload = 1;

    public override void StartShoot()
    {
        base.StartShoot();
        if (KindUpgrades.UpgradedNow(PlantType.UltimateCannon, QuickReload))
        {
            attributeCountdown = thePlantAttackInterval / 3f;
        }
    }

    public override void Update()
    {
        base.Update();
        SubShootUpdate();
    }

    /// <summary>The sub-shot timer: every 1.5 s (±5 %) a kernel when a zombie is ahead or the boss is on the lawn.</summary>
    public void SubShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown > 0f)
        {
            return;
        }
        thePlantAttackCountDown = SubShotSeconds * Random.Range(0.95f, 1.05f);
        if (SearchZombie() != null || SearchBoss() != null)
        {
            anim?.SetTrigger(SubShootTrigger);
        }
    }

    /// <summary>The sub-shot clip's kernel, from the second part, at a fifth of the damage.</summary>
    public void AnimSubShoot()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        var at = transform.childCount > 1 ? transform.GetChild(1).position : transform.position;
        var kernel = Lawn.BulletFactory?.SetBullet(at.X, at.Y, thePlantRow, BulletType.Bullet_ultimateKernal,
            BulletMoveWay.MoveRight, false);
        if (kernel == null)
        {
            return;
        }
        kernel.Damage = (int)(attackDamage * 0.2f);
        kernel.fromType = thePlantType;
    }
}
