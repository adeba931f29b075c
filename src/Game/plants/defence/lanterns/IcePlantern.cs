namespace Lawnguard;

/// <summary>
/// A lantern that chills the zombies near it every second, hurts them a little, and lengthens the freeze of each
/// frozen zombie once.
/// </summary>
[PlantKind(PlantType.IcePlantern)]
[MixRecipe(PlantType.IcePlantern, PlantType.IceShroom, PlantType.Plantern, 62400)]
public partial class IcePlantern : Plantern
{
    /// <summary>Reach of its chill around its shoot point.</summary>
    public const float ChillRadius = 1.5f;

    /// <summary>Its own glow, set in the template; the lantern shine when none is set.</summary>
    public ObjectTemplate? lightPrefab;

    /// <summary>The zombies whose freeze it has lengthened already.</summary>
    public readonly HashSet<Zombie> processedZombie = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    public override GameObject? GetLight()
    {
        var lawn = Lawn;
        if (lightPrefab != null && lawn != null)
        {
            return Instantiate(lightPrefab, lightPos, Quaternion.Identity, lawn.transform);
        }
        return base.GetLight();
    }

    public override void AttributeEvent()
    {
        attributeCountdown = 1f;
        processedZombie.RemoveWhere(z => !z.Exists());
        var at = shoot != null ? shoot.position : FootPoint + new Vector3(0f, 0.5f, 0f);
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), ChillRadius, zombieLayer))
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled || !Lawnf.InLandStatus(zombie.theStatus)
                || Math.Abs(zombie.theZombieRow - thePlantRow) > 1)
            {
                continue;
            }
            zombie.SetCold(1.5f, 0, false);
            if (zombie.HasBuff(EffectType.Freeze) && processedZombie.Add(zombie))
            {
                zombie.SetFreeze(5f, 0);
            }
            zombie.TakeDamage(DmgType.Shieldless, 20, thePlantType, false);
        }
    }
}
