namespace Lawnguard;

/// <summary>
/// The row-team game's rules and state on a board: whether it was started and is running, whether it plays itself,
/// its balance option and the zombie buffs of the running round, and what those buffs do to hits and heals. The
/// row-team mode writes the state; the lawn reads it through <see cref="BoardRules.RowTeam"/>. Off the sandbox
/// nothing is started and every hit question is passed down.
/// </summary>
[StackedRules(210)]
public sealed class EveRules : BoardRules, IRowTeamGame, IHitRules, ILevelHooks
{
    public EveRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    /// <summary>The speed a zombie gains from an angered or stressed zombie buff.</summary>
    public const float EveSpeedBonus = 0.5f;

    /// <summary>The row-team game is running; the board then runs its row-team step instead of the level step.</summary>
    public bool isEveStart;

    /// <summary>The row-team mode has been started on this board.</summary>
    public bool isEveStarted;

    /// <summary>The row-team game plays itself.</summary>
    public bool isAutoEve;

    /// <summary>The balance option of the row-team mode.</summary>
    public bool evebalance = true;

    /// <summary>The zombie buffs of the running row-team round; zombies take a copy when they start.</summary>
    public readonly HashSet<EveZombieBuff> eveZombieBuffs = new();

    /// <summary>The row-team rules of a board, where its state is kept.</summary>
    public static EveRules On(Board board) => (EveRules)board.rules.RowTeam;

    public bool Started => isEveStarted;

    public bool Running => isEveStart;

    public bool PlaysItself => isAutoEve;

    public bool Balanced => isEveStarted && evebalance;

    public IReadOnlyCollection<EveZombieBuff> ZombieBuffs => eveZombieBuffs;

    public void StartPlayingItself()
    {
        isAutoEve = true;
        isEveStart = true;
        isEveStarted = true;
    }

    public bool SwitchBalance() => evebalance = !evebalance;

    /// <summary>将军威严: plants heal at half the rate.</summary>
    public float HealScale => HitsBelow.HealScale * (eveZombieBuffs.Contains(EveZombieBuff.将军威严) ? 0.5f : 1f);

    /// <summary>黑巨强化: a zombie not hypnotised takes half of every hit.</summary>
    public float ZombieHitShare(Zombie zombie, DmgType kind)
    {
        float share = HitsBelow.ZombieHitShare(zombie, kind);
        return !zombie.isMindControlled && zombie.eveBuffs.Contains(EveZombieBuff.黑巨强化) ? share * 0.5f : share;
    }

    /// <summary>
    /// 正当防卫 strikes back at the row's front plant now and then; a zombie holding 忍无可忍 speeds up after its tenth
    /// hit.
    /// </summary>
    public void OnZombieStruck(Zombie zombie)
    {
        HitsBelow.OnZombieStruck(zombie);
        if (Board is { } lawn && eveZombieBuffs.Contains(EveZombieBuff.正当防卫) && Random.Range(0, 5) == 0)
        {
            Plant? front = null;
            foreach (var plant in Lawnf.GetPlantsByRow(lawn, zombie.theZombieRow))
            {
                if (front == null || plant.thePlantColumn > front.thePlantColumn)
                {
                    front = plant;
                }
            }
            front?.RealTakeDamage(1);
        }
        if (zombie.takeDamageTimes > 10 && zombie.eveBuffs.Remove(EveZombieBuff.忍无可忍))
        {
            zombie.theOriginSpeed += EveSpeedBonus;
        }
    }

    /// <summary>复仇心切: when a zombie holding it dies, the zombies of its row on its side bite harder.</summary>
    public void OnZombieDied(Zombie zombie)
    {
        HooksBelow.OnZombieDied(zombie);
        if (!zombie.eveBuffs.Contains(EveZombieBuff.复仇心切) || Board is not { } lawn)
        {
            return;
        }
        foreach (var other in lawn.zombieArray)
        {
            if (other != null && other != zombie && other.Exists() && other.theZombieRow == zombie.theZombieRow
                && other.isMindControlled == zombie.isMindControlled && other.theStatus != ZombieStatus.Dying)
            {
                other.theAttackDamage += 10;
            }
        }
    }
}
