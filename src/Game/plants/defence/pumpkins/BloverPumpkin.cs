namespace Lawnguard;

/// <summary>A pumpkin that every 30 s plants a blover in the first cell of its row, from its own on, that takes one.</summary>
[PlantKind(PlantType.BlowerPumpkin)]
[MixRecipe(PlantType.BlowerPumpkin, PlantType.Pumpkin, PlantType.Blover, 30150, InOrder = true)]
public partial class BloverPumpkin : Pumpkin
{
    /// <summary>Seconds between two helpers.</summary>
    public const float HelperSeconds = 30f;

    public override void Start()
    {
        base.Start();
        attributeCountdown = HelperSeconds;
    }

    public override void AttributeEvent()
    {
        if (PlantAlongRow(PlantType.Blover, thePlantColumn) is { } blover)
        {
            ShowHelperCloud(blover.transform.position);
        }
        attributeCountdown = HelperSeconds;
    }

    /// <summary>The puff of cloud a summoned helper appears in.</summary>
    protected void ShowHelperCloud(Vector3 at) =>
        CreateParticle.SetParticle(ParticleType.RandomCloud, at + new Vector3(0f, 0.5f, 0f), thePlantRow);
}
