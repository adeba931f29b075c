namespace Lawnguard;

public sealed partial class AdvantureRules : ILawnItemRules
{
    /// <summary>
    /// The Day4 award softens an enemy's blast on plants to 300 without sputter; the Day3 award makes a sun blast
    /// drop three suns for each zombie it reaches.
    /// </summary>
    public void ShapeCherryBlast(BombCherry blast)
    {
        if (HasAward(AdvantureLevel.Day4, MissionResult.Second))
        {
            blast.damageToPlant = 300;
            blast.sputtering = false;
        }
        if (HasAward(AdvantureLevel.Day3, MissionResult.First))
        {
            blast.sunsPerZombie = 3;
        }
        LawnItemsBelow.ShapeCherryBlast(blast);
    }
}
