/*
 * Merges plants through the glove by listening for a plant being put on another. The handler reads
 * the held plant and the target cell from the Mouse payload, raises the match and uses up the
 * moved plant.
 */
namespace Lawnguard;

/// <summary>A plant moved by the glove onto one of its kind and level raises that one a level.</summary>
[AdvBuffKind(AdvBuff.Random_融合召唤)]
public sealed class AdvBuff_Random_融合召唤 : AdvBuffData
{
    public override string GetDescription() => "融合召唤：使用手套将一个植物移动到其他同星级同类型的植物上时，会将该植物提升1级";

    static readonly Action<object> s_onPut = OnPut;

    public override void OnSelect(Board board) => EventManager.AddListener(GameEvent.PutPlantOnPlant, s_onPut);

    public override void OnBoardStart(Board board) => OnSelect(board);

    static void OnPut(object payload)
    {
        if (payload is not Mouse mouse || mouse.thePlantOnGlove is not { } moved)
        {
            return;
        }
        foreach (var plant in Lawnf.Get1x1Plants(mouse.theMouseColumn, mouse.theMouseRow))
        {
            // The held plant may itself be listed in the cell, hence the identity test. Two plants
            // at level 2 make one at level 3; level 3 pairs are refused.
            if (plant != moved && plant.thePlantType == moved.thePlantType && plant.theLevel <= 2 && plant.theLevel == moved.theLevel)
            {
                plant.Upgrade(plant.theLevel + 1, true, false);
                moved.Die(Plant.DieReason.ByMix);
                Services.App.PlaySound(SoundType.Diamond, 0.5f, 1f);
                // Leaving after the first match keeps one moved plant from raising several others.
                return;
            }
        }
    }
}
