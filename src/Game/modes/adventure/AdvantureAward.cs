namespace Lawnguard;

/// <summary>The bonuses of one star-adventure board that depend on its first planting and its fusions.</summary>
public class AdvantureAward
{
    /// <summary>A fusion has already happened on this board.</summary>
    public bool firstMix;

    /// <summary>A plant other than a pot or a lily pad has already been planted.</summary>
    public bool firstPlant;

    /// <summary>Fusions made on this board so far.</summary>
    public int mixCount;

    /// <summary>
    /// After every planting: only the board's first plant that is neither a pot nor a lily pad can profit from the
    /// first-plant talent, whether the talent is owned or not.
    /// </summary>
    public void FirstPlant(Plant plant)
    {
        if (plant.plantTag.potPlant || plant.isLily)
        {
            return;
        }
        if (!firstPlant && AdvantureConfig.data.talents.Contains(TalentType.超光速提拔))
        {
            plant.Upgrade(3, true, false);
        }
        firstPlant = true;
    }

    /// <summary>
    /// After every fusion: the first of the board gives 50 sun once the Day1 second award is won; with the
    /// fusion talent every fused plant gains one percent damage for every fusion of the play so far.
    /// </summary>
    public void FirstMix(Plant plant)
    {
        if (!firstMix && AdvantureData.GetResult(AdvantureLevel.Day1, MissionResult.Second))
        {
            plant.Lawn?.boardPurse.GetSun(50, true);
        }
        firstMix = true;
        mixCount++;
        if (AdvantureConfig.data.talents.Contains(TalentType.勤能补拙) && !AdvantureData.IsEndless(GameAPP.theBoardLevel))
        {
            plant.ModifyDamage(PlantDamageAdder.Adv_勤能补拙, mixCount * 0.01f, false);
        }
    }
}
