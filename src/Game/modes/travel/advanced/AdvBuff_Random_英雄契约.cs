/*
 * Offers a wave contract through a free pumpkin card. Planting it starts the Contract coroutine,
 * which doubles the coming wave lists at once, then waits until the board reaches the target wave.
 * Only then does it look at the pumpkin and upgrade its cell.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>The hero contract: the pumpkin card, once planted, doubles the next 20 waves; holding out raises its cell to level 3.</summary>
[AdvBuffKind(AdvBuff.Random_英雄契约)]
public sealed class AdvBuff_Random_英雄契约 : AdvBuffData
{
    public override string GetDescription() => "英雄契约：现在获得一张多功能南瓜卡牌，如果种下他则视为接受挑战：\n在接下来的20波内，全体僵尸的数量翻倍\n随后将该植物所在格的全部植物升至3星";

    public override void OnSelect(Board board)
    {
        board.Texts.ShowText(GetDescription(), 10, false);
        Lawnf.DropFreeCard(board, Vector2.Zero, PlantType.IFVPumpkin, plant => board.StartCoroutine(Contract(board, plant)));
    }

    static IEnumerator Contract(Board board, Plant plant)
    {
        int target = board.boardWaves.theWave + 20;
        board.Texts.ShowText(string.Format("挑战开始，坚持到第{0}波以获取奖励", target), 5, false);
        var waves = InitZombieList.zombieList;
        // Planted at wave 5, the target is 25 and lists 5 to 25 are doubled; the Count check ends
        // the loop early on a shorter level.
        for (int wave = board.boardWaves.theWave; wave <= target && wave < waves.Count; wave++)
        {
            waves[wave].AddRange(waves[wave].ToArray());
        }
        while (board.boardWaves.theWave < target)
        {
            yield return null;
        }
        // Without the pumpkin there is no cell to reward, so losing it during the wait forfeits
        // the upgrade.
        if (!plant.Exists())
        {
            yield break;
        }
        foreach (var inCell in Lawnf.Get1x1Plants(plant.thePlantColumn, plant.thePlantRow))
        {
            inCell.Upgrade(3, true, false);
        }
        board.Services.PlaySound(SoundType.Diamond, 0.5f, 1f);
    }
}
