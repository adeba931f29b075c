namespace Lawnguard;

/// <summary>阳光财团: higher sun and money caps and gains on the board.</summary>
[SynergyKind(SynergyType.阳光财团)]
public sealed class Synergy_阳光财团 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 10000f, 0f, "阳光、金币上限增加10000，获取效率增加40%"),
            (4, 30000f, 0f, "20000上限，80%效率"),
            (6, 50000f, 0f, "30000上限，120%效率"),
            (8, 40000f, 0f, "40000上限，160%效率"),
            (10, 500000f, 0f, "50000上限，200%效率"));

    // As the game has it: the values, not the descriptions, apply (the fourth tier below the third, the fifth 500000).
    public override void OnBoardStart(Board board)
    {
        float value = Tier.Value;
        board.boardPurse.maxSun += (int)value;
        board.boardPurse.maxMoney += (int)value;
        board.boardPurse.sunEfficiency += value * 0.00004f;
        board.boardPurse.moneyEfficiency += value * 0.00004f;
    }
}
