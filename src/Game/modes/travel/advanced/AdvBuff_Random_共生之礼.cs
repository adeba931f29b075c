namespace Lawnguard;

/// <summary>The first second plant of each kind on the board brings one more card of it.</summary>
[AdvBuffKind(AdvBuff.Random_共生之礼)]
public sealed class AdvBuff_Random_共生之礼 : AdvBuffData
{
    public override string GetDescription() => "共生之礼：当你首次获得两个一样的植物时，额外获得一个该植物卡牌";

    public override void OnSelect(Board board)
    {
        var kinds = new HashSet<PlantType>(board.Services.Resources?.allPlants ?? new List<PlantType>());
        EventManager.AddListener(GameEvent.OnPlantCreate, (object payload) =>
        {
            if (payload is Plant plant && (plant.pre != null || plant.next != null) && kinds.Remove(plant.thePlantType))
            {
                var at = plant.transform.position;
                Lawnf.SetDroppedCard(board, new Vector2(at.X, at.Y + 0.5f), plant.thePlantType, 0);
            }
        });
    }
}
