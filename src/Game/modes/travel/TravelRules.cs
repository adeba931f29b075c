namespace Lawnguard;

/// <summary>
/// The Travel run's rules: what its record holds. The record outlives boards and other families grant buffs to it
/// too, so these rules serve every board; with no run going the record is empty and every answer is no.
/// </summary>
public sealed class TravelRules : BoardRules
{
    /// <summary>The advanced buff 至极手速: the glove never cools down.</summary>
    const AdvBuff FastHands = AdvBuff.至极手速;

    public TravelRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    static TravelData? Record => TravelMgr.Running?.data;

    public override bool HasBuff(AdvBuff buff) => (Record?.advBuffs.Contains(buff) ?? false) || base.HasBuff(buff);

    public override bool HasUltiBuff(UltiBuff buff) => (Record?.ultiBuffs.Contains(buff) ?? false) || base.HasUltiBuff(buff);

    public override int UltiBuffLevel(UltiBuff buff) => Math.Max(Record?.GetBuffLevel(buff) ?? 0, base.UltiBuffLevel(buff));

    public override bool HasDebuff(TravelDebuff debuff) =>
        (Record?.travelDebuffs.Contains(debuff) ?? false) || base.HasDebuff(debuff);

    public override bool HasInvest(InvestBuff investment) =>
        (Record?.investmentBuffs.Contains(investment) ?? false) || base.HasInvest(investment);

    public override bool InvestChallenge => (Record?.invest_challenge ?? false) || base.InvestChallenge;

    // The run's hooks: plants and zombies on every board, since other levels grant Travel buffs too; the start and
    // banner hooks on Travel boards only.
    public override void OnPlantSet(Plant plant)
    {
        if (Board != null)
        {
            TravelMgr.Running?.ReinforcePlant(Board, plant);
        }
        base.OnPlantSet(plant);
    }

    public override void OnZombieSpawned(Zombie zombie)
    {
        TravelMgr.Running?.ReinforceZombie(zombie);
        base.OnZombieSpawned(zombie);
    }

    public override void OnBoardStarted()
    {
        if (Board is { boardTag.isTravel: true })
        {
            TravelMgr.Instance.OnBoardStart(Board);
            if (TravelMgr.Instance.data.Invest || Board.isEveStarted)
            {
                SynergyDisplay.Show();
            }
        }
        base.OnBoardStarted();
    }

    public override void OnBannerEnd()
    {
        if (Board is { boardTag.isTravel: true })
        {
            TravelMgr.Instance.OnGameStart(Board);
        }
        base.OnBannerEnd();
    }

    /// <summary>On Travel boards the run's synergy 冰雪之地 keeps every plant from freezing.</summary>
    public override bool PlantsNeverFreeze =>
        (Board is { boardTag.isTravel: true } && SynergyManager.Instance.GetActiveSynergies(false).Contains(SynergyType.冰雪之地))
        || base.PlantsNeverFreeze;

    public override float GloveCooldown(float configured) => HasBuff(FastHands) ? 0f : base.GloveCooldown(configured);
}
