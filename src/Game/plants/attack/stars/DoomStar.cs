namespace Lawnguard;

/// <summary>The doom starfruit: three seconds after it is set it gives itself up and calls a doom star onto the lawn.</summary>
[PlantKind(PlantType.DoomStar, PlantType.Tower_doomStar)]
[MixRecipe(PlantType.DoomStar, PlantType.StarFruit, PlantType.DoomShroom, 61990)]
public partial class DoomStar : Plant
{
    /// <summary>Seconds from its setting to the call.</summary>
    public const float FuseSeconds = 3f;

    static readonly int ShakeTrigger = Animator.StringToHash("shake");

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FuseSeconds;
    }

    public override void Start()
    {
        base.Start();
        anim?.SetTrigger(ShakeTrigger);
    }

    public override void AttributeEvent()
    {
        var lawn = Lawn;
        var foot = FootPoint;
        Die(DieReason.Default);
        if (lawn == null)
        {
            return;
        }
        if (BigStar.SetStar(Lawn, BigStar.BigStarType.DoomStar) is { } star)
        {
            star.baseDamage = attackDamage > 0 ? attackDamage : BigStar.Damage;
            star.fromType = thePlantType;
        }
        lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(foot.X, foot.Y + 0.5f), thePlantRow);
    }
}
