/*
 * Reuses the plant's attribute countdown as a single growth timer: Start sets it, and
 * AttributeEvent widens the light and enlarges the glow.
 */
namespace Lawnguard;

/// <summary>A lantern of the water that grows once, 30 s after its first frame, and then lights the 5 × 5 cells.</summary>
[PlantKind(PlantType.SeaLantern)]
[MixRecipe(PlantType.SeaLantern, PlantType.SeaShroom, PlantType.Plantern, 30030, InOrder = true)]
public partial class SeaLantern : Plantern
{
    public const float GrowSeconds = 30f;

    public bool isGrowen;

    public override int LightRange => isGrowen ? 2 : 1;

    public override void Start()
    {
        base.Start();
        attributeCountdown = GrowSeconds;
    }

    public override void AttributeEvent()
    {
        // Growing twice would shed the light again and scale the glow once more.
        if (isGrowen)
        {
            return;
        }
        // LightRange depends on isGrowen, so the old light is taken back before the flag flips and
        // the new light added after. Flipped first, the removal would cover 25 cells where only 9
        // were lit.
        ShedLight(Lawn.PlantFactory, thePlantColumn, thePlantRow, -1);
        isGrowen = true;
        ShedLight(Lawn.PlantFactory, thePlantColumn, thePlantRow, 1);
        anim?.SetTrigger("grow");
        services.PlaySound(SoundType.PlantGrow, 0.5f);
        if (lanternLight.Exists())
        {
            var s = lanternLight!.transform.localScale;
            lanternLight.transform.localScale = new Vector3(s.X * 1.5f, s.Y * 1.5f, s.Z);
        }
    }
}
