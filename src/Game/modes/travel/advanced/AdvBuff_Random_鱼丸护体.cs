/*
 * Drops two free SuperMachineNut cards that share one callback, which toughens the plant grown
 * from each.
 */
namespace Lawnguard;

/// <summary>Two free machine-nut cards whose plants start with a million health.</summary>
[AdvBuffKind(AdvBuff.Random_鱼丸护体)]
public sealed class AdvBuff_Random_鱼丸护体 : AdvBuffData
{
    public override string GetDescription() => "鱼丸护体：立即获得2个超级机械保龄球卡牌，该植物拥有100万初始血量";

    public const int Health = 1_000_000;

    static readonly Action<Plant> s_tough = plant =>
    {
        // Sets current health only and leaves the maximum alone; the text is refreshed afterwards
        // to show the new number.
        plant.thePlantHealth = Health;
        plant.UpdateText();
    };

    public override void OnSelect(Board board)
    {
        for (int i = 0; i < 2; i++)
        {
            Lawnf.DropFreeCard(board, Vector2.Zero, PlantType.SuperMachineNut, s_tough);
        }
    }
}
