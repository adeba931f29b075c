/*
 * While a plant is targeted, updates add pick work to one running total, which CancelAttack
 * zeroes, also when the plant falls.
 */
namespace Lawnguard;

/// <summary>The first graded pick zombie: its pick hacks through any plant at 40 × 50 a second.</summary>
[ZombieKind(ZombieType.Pickaxe_a)]
public partial class Pickaxe_a : Zombie
{
    public TextRenderer? progressText;
    public SortingGroup? textGroup;
    public float progress;
    /// <summary>
    /// Pickaxe_b multiplies this in its Awake, so it must be set by then.
    /// </summary>
    public float digSpeed = 40f;

    public override void Awake()
    {
        base.Awake();
        progressText = PickHack.FindText(this, out textGroup);
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        // 2000 a second: 4000 health lasts just over two seconds.
        PickHack.Step(this, ref progress, digSpeed, 50f, progressText);
    }

    public override void CancelAttack()
    {
        base.CancelAttack();
        // Otherwise work on one plant would count against the next.
        PickHack.Reset(ref progress, progressText);
    }

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
