using System.Collections;

namespace Lawnguard;

/// <summary>寰宇: a big star every 30 s of play and an attack bonus that grows with each star, doubled for members.</summary>
[SynergyKind(SynergyType.寰宇)]
public sealed class Synergy_寰宇 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 1f, 0.4f, "每30秒召唤流星造成100%基础伤害，并为植物增加40%攻击力，羁绊队员获得双倍，最多叠加1层"),
            (3, 2f, 0.6f, "200%基础伤害，60%攻击力，2层"),
            (5, 4f, 0.8f, "400%基础伤害，80%攻击力，3层"),
            (7, 8f, 1.2f, "800%基础伤害，120%攻击力，4层"));

    public const float Interval = 30f;

    public Coroutine? routine;

    // The plants a star raises, gathered again at each star into the same list.
    readonly List<Plant> _plants = new();

    // As the game has it: the stack limits are half the need in whole numbers (1, 1, 2, 3), not the layers named.
    public override void OnBoardStart(Board board)
    {
        board.StopCoroutine(routine);
        var tier = Tier;
        routine = board.StartCoroutine(Star(board, tier.Value, tier.Value2, tier.ActiveCount / 2));
    }

    public override void OnBoardEnd(Board board) => board.StopCoroutine(routine);

    public IEnumerator Star(Board board, float starDamage, float plantDamage, int addCount)
    {
        float timer = Interval;
        int current = 0;
        while (true)
        {
            yield return null;
            if (Services.App.Status != GameStatus.InGame)
            {
                continue;
            }
            timer -= Time.deltaTime;
            if (timer > 0 || !board.Exists())
            {
                continue;
            }
            if (current < addCount)
            {
                current++;
            }
            timer = Interval;
            if (BigStar.Drop(board, false) is { } star)
            {
                star.baseDamage = (int)(starDamage * TravelMgr.Instance.BasicDamage);
                star.fromType = PlantType.Synergy_寰宇;
            }
            foreach (var plant in Lawnf.GetAllPlants(_plants))
            {
                float value = plantDamage * current * (plantsContained.Contains(plant.thePlantType) ? 2 : 1);
                plant.ModifyDamage(PlantDamageAdder.Synergy_寰宇, value, false);
            }
            _plants.Clear();
        }
    }
}
