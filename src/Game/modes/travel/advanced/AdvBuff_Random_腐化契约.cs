/*
 * Offers a challenge through a free UltimateGloom card. Choosing the buff only shows the text and
 * drops the card; planting it starts the Challenge coroutine on the board. The coroutine spawns
 * the zombies, polls them frame by frame and grants the Corruption buff when none is left.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>The corruption challenge: the gloom card, once planted, calls ultimate zombies on every row; beating them all grants 腐化.</summary>
[AdvBuffKind(AdvBuff.Random_腐化契约)]
public sealed class AdvBuff_Random_腐化契约 : AdvBuffData
{
    public override string GetDescription() => "腐化契约：现在获得一张究极忧郁菇卡牌，如果种下他则视为接受挑战：\n在每行召唤3~6个随机的究极僵尸（包含一切可能）\n全部击败后，获得词条【腐化】";

    const AdvBuff Corruption = (AdvBuff)2007;

    public override void OnSelect(Board board)
    {
        board.Texts.ShowText(GetDescription(), 10, false);
        Lawnf.DropFreeCard(board, Vector2.Zero, PlantType.UltimateGloom, plant => board.StartCoroutine(Challenge(board)));
    }

    static IEnumerator Challenge(Board board)
    {
        // Checked at planting rather than at selection, since the buff may have been gained while
        // the card lay unused.
        if (TravelMgr.Instance.data.advBuffs.Contains(Corruption))
        {
            board.Texts.ShowText("已拥有【腐化】词条，不再开启挑战", 5, false);
            yield break;
        }
        board.Texts.ShowText("挑战开始，击败这些领袖僵尸，以获得【腐化】词条", 5, false);
        var kinds = (board.Services.Resources?.allZombieTypes ?? new List<ZombieType>()).FindAll(TypeMgr.UltimateZombie);
        var spawned = new List<Zombie>();
        // The upper bound is exclusive, so 3 to 6 rounds; 4 rounds on 5 rows ask for 20 zombies.
        int rounds = Random.Range(3, 7);
        for (int i = 0; i < rounds && kinds.Count > 0; i++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                // Only zombies the factory really returned are tracked, so a failed spawn can't
                // hold up the win.
                if (board.ZombieFactory?.SetZombie(row, kinds[Random.Range(0, kinds.Count)], 9.9f, false) is { } zombie)
                {
                    spawned.Add(zombie);
                }
            }
        }
        while (true)
        {
            // Walks backwards because RemoveAt shifts the later entries down.
            for (int i = spawned.Count - 1; i >= 0; i--)
            {
                if (!spawned[i].Exists() || !spawned[i].Alive)
                {
                    spawned.RemoveAt(i);
                }
            }
            if (spawned.Count == 0)
            {
                TravelMgr.Instance.GetNormalBuff(Corruption);
                board.Texts.ShowText("已完成挑战，获得词条【腐化】", 5, false);
                yield break;
            }
            yield return null;
        }
    }
}
