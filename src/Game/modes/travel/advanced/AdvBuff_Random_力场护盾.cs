/*
 * Keeps a coroutine running on the board that shields the plants in repeated passes, started on
 * selection and on board start.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>Every plant gains a shield of 50 + 2% of its maximum health each second.</summary>
[AdvBuffKind(AdvBuff.Random_力场护盾)]
public sealed class AdvBuff_Random_力场护盾 : AdvBuffData
{
    public override string GetDescription() => "力场护盾：全场植物每秒获得50+2%最大生命值的护盾";

    public override void OnSelect(Board board) => board.StartCoroutine(Shield());

    /// <summary>
    /// A coroutine ends with the board that hosts it, so a new board needs its own.
    /// </summary>
    public override void OnBoardStart(Board board) => OnSelect(board);

    static IEnumerator Shield()
    {
        while (true)
        {
            foreach (var plant in Lawnf.GetAllPlants())
            {
                // At 300 maximum health: 6 + 50 = 56.
                plant.GetShield(plant.thePlantMaxHealth * 0.02f + 50);
            }
            yield return new WaitForSeconds(1f);
        }
    }
}
