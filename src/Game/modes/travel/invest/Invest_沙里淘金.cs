/*
 * Subscribes to plant fusions on picking and at a board start, and drops a Present card beside the
 * fused plant, 0.5 further along Y.
 */
namespace Lawnguard;

/// <summary>沙里淘金：每次融合，获得一个随机礼盒</summary>
[InvestKind(InvestBuff.沙里淘金)]
public sealed class Invest_沙里淘金 : InvestBuffData
{
    public override string GetDescription() => "每次融合，获得一个随机礼盒";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.OnPlantMix, OnMix);

    static void OnMix(object mixed)
    {
        // The argument is untyped and the plant may be gone by now; either way nothing drops.
        if (mixed is Plant plant && plant.Exists())
        {
            var at = plant.transform.position;
            Lawnf.SetDroppedCard(plant.Lawn, new Vector2(at.X, at.Y + 0.5f), PlantType.Present, 0);
        }
    }
}
