namespace Lawnguard;

/// <summary>
/// A nut with a lantern: it lights the cells within one column and row of its own, carries its light when it is
/// moved, and every 15 s heals by 150 for each light level of its cell above the first.
/// </summary>
[PlantKind(PlantType.LanternNut)]
[MixRecipe(PlantType.LanternNut, PlantType.WallNut, PlantType.Plantern, 62130)]
public partial class LanternNut : WallNut
{
    /// <summary>Seconds between two heals.</summary>
    public const float HealSeconds = 15f;

    public override int LightLevel => 1;

    /// <summary>The glow over it, made on its first frame.</summary>
    public GameObject? lanternLight;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }


    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Pattern, 0.5f, 1f);
        lanternLight = MakeLanternGlow();
    }

    public override void Update()
    {
        base.Update();
        FollowGlow(lanternLight);
    }


    /// <summary>Heals 150 × L − 150 when the light level L of its cell is above 1.</summary>
    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        int level = lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).lightLevel;
        if (level > 1)
        {
            Recover(150f * level - 150f);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        DropGlow(ref lanternLight);
    }
}
