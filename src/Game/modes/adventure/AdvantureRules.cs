namespace Lawnguard;

/// <summary>
/// The star adventure's rules: the awards of won missions and the bought talents of the player's lasting record.
/// They hold on star-adventure boards only; on every other board they pass each question down.
/// </summary>
public sealed class AdvantureRules : BoardRules
{
    public AdvantureRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public override bool HasAward(AdvantureLevel level, MissionResult result) =>
        AdvantureData.GetResult(level, result) || base.HasAward(level, result);

    public override bool HasTalent(TalentType talent) => AdvantureData.CheckTalent(talent) || base.HasTalent(talent);

    public override void CountForMission(AdvantureLevel level, int value)
    {
        AdvantureMission.TryAddCount(level, value);
        base.CountForMission(level, value);
    }

    /// <summary>A star-adventure level's strategy puts its own cards into the bank.</summary>
    public override void PreselectCards(InitBoard init)
    {
        base.PreselectCards(init);
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureConfig.PreSelectCard(init);
        }
    }

    /// <summary>A star-adventure gift draws from the level's own gift list.</summary>
    public override List<PlantType>? GiftPool => GameAPP.theBoardType == LevelType.StarAdvanture
        ? AdvantureConfig.GetRandomPlantTypes(GameAPP.theBoardLevel) : base.GiftPool;

    /// <summary>A star-adventure grave sends one of the level's own zombies.</summary>
    public override ZombieType GraveZombie(ZombieType picked)
    {
        var kind = base.GraveZombie(picked);
        if (GameAPP.theBoardType != LevelType.StarAdvanture)
        {
            return kind;
        }
        var kinds = AdvantureConfig.GetZombieTypes(GameAPP.theBoardLevel);
        return kinds.Count > 0 ? kinds[Random.Range(0, kinds.Count)] : kind;
    }

    /// <summary>A new plant takes the damage and health of won awards and talents.</summary>
    public override void OnNewPlant(Plant plant)
    {
        base.OnNewPlant(plant);
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureManager.Running?.ReinforcePlant(plant);
        }
    }

    public override void OnPlantSet(Plant plant)
    {
        base.OnPlantSet(plant);
        AdvantureManager.Running?.award.FirstPlant(plant);
    }

    public override void OnFusion(Plant fused)
    {
        base.OnFusion(fused);
        AdvantureManager.Running?.award.FirstMix(fused);
    }

    /// <summary>The third photosynthesis talent adds 5 to every sun gained.</summary>
    public override float SunGained(float amount)
    {
        float gained = base.SunGained(amount);
        return HasTalent(TalentType.光合作用III) ? gained + 5 : gained;
    }

    /// <summary>In the star adventure recipes open with the star awards.</summary>
    public override Refusal? RecipeLocked(PlantType result) =>
        GameAPP.theBoardType == LevelType.StarAdvanture && AdvantureConfig.MixLimit(result)
            ? new Refusal("在星级奖励中获取", CreatePlant.MixBanSeconds)
            : base.RecipeLocked(result);

    /// <summary>The star adventure unlocks plants by its own record.</summary>
    public override bool PlantUnlocked(PlantType kind) =>
        GameAPP.theBoardType == LevelType.StarAdvanture ? AdvantureConfig.CheckPlantUnlock(kind) : base.PlantUnlocked(kind);

    /// <summary>The talents and the awards that change a card, before any table of the level.</summary>
    public override void CardFirstFrame(CardUI card)
    {
        base.CardFirstFrame(card);
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureCards.Apply(card, AdvantureConfig.data.talents);
        }
    }
}
