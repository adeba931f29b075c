/*
 * Shovels the lawn on picking, zeroes the cooldown values of the HUD's cards and pays twice the
 * shovelled cost in sun.
 */
namespace Lawnguard;

/// <summary>降本增效：铲除场上的全部植物，获得双倍阳光，在这一轮卡牌不再有冷却</summary>
[InvestKind(InvestBuff.降本增效)]
public sealed class Invest_降本增效 : InvestBuffData
{
    public override string GetDescription() => "铲除场上的全部植物，获得双倍阳光，在这一轮卡牌不再有冷却";

    public override void OnSelect(Board board)
    {
        int cost = InvestHelp.ShovelAll();
        // Without a HUD only the card step is skipped; the sun still comes.
        if (board.Hud.Exists())
        {
            foreach (var card in board.Hud!.Cards)
            {
                card.CD = 0;
                card.fullCD = 0;
            }
        }
        board.boardPurse.GetSun(2 * cost, true);
    }
}
