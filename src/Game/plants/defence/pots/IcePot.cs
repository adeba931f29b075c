namespace Lawnguard;

/// <summary>A pot that cools the fiery plant on it: after 10 s a fire squash, torch nut or torch pumpkin turns back to its plain kind.</summary>
[PlantKind(PlantType.IcePot)]
[MixRecipe(PlantType.IcePot, PlantType.Pot, PlantType.IceShroom, 40330, InOrder = true)]
public partial class IcePot : Pot
{
    public const float CoolSeconds = 10f;

    public float coolTimer;

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        var hot = Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
            .FirstOrDefault(p => p.thePlantType is PlantType.FireSquash or PlantType.TorchFireNut or PlantType.TorchFirePumpkin);
        if (hot == null)
        {
            return;
        }
        coolTimer += Time.deltaTime;
        if (coolTimer <= CoolSeconds)
        {
            return;
        }
        coolTimer = 0f;
        var plain = hot.thePlantType switch
        {
            PlantType.FireSquash => PlantType.Squash,
            PlantType.TorchFireNut => PlantType.WallNut,
            _ => PlantType.Pumpkin,
        };
        int column = hot.thePlantColumn, row = hot.thePlantRow;
        hot.Die(DieReason.ByMix);
        Lawn.PlantFactory?.SetPlant(column, row, plain, null, default, true, true);
    }
}
