namespace Lawnguard;

/// <summary>爽快射击: members gain speed shot by shot, up to a budget per kind shared by the board.</summary>
[SynergyKind(SynergyType.爽快射击)]
public sealed class Synergy_爽快射击 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.001f, 0.3f, "羁绊队员每次射击，获得0.001固定速度增幅，最高叠加到基础速度的0.3倍"),
            (4, 0.002f, 0.6f, "0.002固定速度增幅， 0.6倍上限"),
            (6, 0.003f, 0.9f, "0.003固定速度增幅，0.9倍上限"),
            (8, 0.005f, 1.5f, "0.005固定速度增幅，1.5倍上限"),
            (11, 0.01f, 2.25f, "0.01固定速度增幅，2.25倍上限"));

    public float speeder;
    public readonly Dictionary<PlantType, float> restSpeed = new();

    readonly Action<object> _onShoot;

    public Synergy_爽快射击() => _onShoot = OnPlantShoot;

    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        EventManager.AddListener(GameEvent.OnPlantShoot, _onShoot);
        speeder = tier.Value;
        restSpeed.Clear();
        foreach (var type in plantsContained)
        {
            restSpeed[type] = tier.Value2;
        }
    }

    /// <summary>The budget is tested before the step, so the last step may take it just below 0.</summary>
    public void OnPlantShoot(object payload)
    {
        if (payload is not Plant plant || !restSpeed.TryGetValue(plant.thePlantType, out float rest) || rest <= 0)
        {
            return;
        }
        plant.thePlantSpeed += speeder;
        plant.attackSpeedAdder += speeder;
        plant.attributeSpeed += speeder;
        restSpeed[plant.thePlantType] = rest - speeder;
    }
}
