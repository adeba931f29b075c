namespace Lawnguard;

/// <summary>
/// A lantern: it adds its light to the cells around it from placement to death and carries it when it moves; a
/// glow follows it. Kinds light brighter or farther, or add an ability of their own.
/// </summary>
[PlantKind(PlantType.Plantern)]
public partial class Plantern : Plant
{
    /// <summary>The glow made on the first frame, gone when the lantern dies.</summary>
    public GameObject? lanternLight;

    /// <summary>The point half a unit above the foot, taken on the first frame.</summary>
    public Vector3 lightPos;

    public override int LightLevel => 1;

    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Pattern, 0.5f);
        lightPos = GlowPoint;
        lanternLight = GetLight();
    }

    /// <summary>The glow object: the lantern shine particle at the light point, under the board.</summary>
    public virtual GameObject? GetLight() => MakeLanternGlow();

    public override void Update()
    {
        base.Update();
        FollowGlow(lanternLight);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        DropGlow(ref lanternLight);
    }
}
