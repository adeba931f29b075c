namespace Lawnguard;

/// <summary>
/// A wide-mouthed chomper: one bite swallows its target and every other zombie of its row in a widened box,
/// gargantuars included, and it chews 3·ln(health swallowed) + 8 seconds. Only bosses are too big for it.
/// </summary>
[PlantKind(PlantType.BigChomper)]
public partial class BigChomper : Chomper
{
    static readonly int ChewHash = Animator.StringToHash("chew");

    public override void Awake()
    {
        base.Awake();
        attributeFloat = 2.5f;
    }

    public override void SetAttackRange()
    {
        range = new Vector2(3f, 1.5f);
        centerOffset = new Vector2(2f, 0.5f);
        ApplyLongerReach();
    }

    /// <summary>True for the boss kinds, which are only bitten.</summary>
    public static bool CheckBoss(Zombie zombie) => TypeMgr.IsBossZombie(zombie.theZombieType);

    public override void BiteEvent()
    {
        var target = targetZombie;
        if (!target.Exists())
        {
            ChompBack();
            return;
        }
        if (CheckBoss(target!))
        {
            target.TakeDamage(DmgType.Shieldless, BigBiteDamage, thePlantType, false);
            ChompBack();
            return;
        }
        if (target.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_run or ZombieStatus.Pol_jump)
            && !target.isMindControlled && !target.beforeDying)
        {
            Chomp(target);
        }
        else
        {
            ChompBack();
        }
    }

    /// <summary>The chewing time of a swallowed total of health.</summary>
    public static float ChewSeconds(float total) => 3f * MathF.Log(MathF.Max(total, 1f)) + 8f;

    public override void Chomp(Zombie zombie)
    {
        float total = zombie.CurrentFirstHealth;
        var box = new Vector2(range.X + attributeFloat, range.Y);
        foreach (var hit in Physics2D.OverlapBoxAll(BiteCentre, box, 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var other) && other != zombie && other.theZombieRow == thePlantRow
                && !other.isMindControlled && !other.beforeDying && !CheckBoss(other) && other.theHealth > 0
                && other.theStatus is not (ZombieStatus.Snokle_inWater or ZombieStatus.Flying or ZombieStatus.Miner_digging
                    or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
                    or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake))
            {
                total += other.CurrentFirstHealth;
                other.Die(2);
            }
        }
        zombie.Die(2);
        attributeCountdown = BoardRules.Of(Lawn).Shooting.RogueShooting ? swallowMaxCountDown : ChewSeconds(total);
        anim?.CrossFade(ChewHash, 0.5f);
        targetZombie = null;
        services.PlaySound(SoundType.BigChomp, 0.5f);
        theStatus = PlantStatus.Chomper_chew;
    }
}
