namespace Lawnguard;

/// <summary>
/// A squash that lands with a doom, a nuclear cloud, a radiation zone and a ring of shots. The longer it waited
/// before leaping, the shorter its radiation lasts.
/// </summary>
[PlantKind(PlantType.NuclearSquash)]
[PlantFacts(PlantType.NuclearSquash, SquashesBlast = true)]
[MixRecipe(PlantType.NuclearSquash, PlantType.NuclearDoomCherry, PlantType.Squash, 80560, InOrder = true)]
public partial class NuclearSquash : Squash
{
    /// <summary>Seconds of waiting that shorten the radiation the most.</summary>
    public const float FullWait = 30f;

    /// <summary>Seconds the radiation loses at most.</summary>
    public const float MostShortening = 7f;

    public ObjectTemplate? radiationPrefab;

    public override Vector2 Range => new(8f, 8f);

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FullWait;
        radiationPrefab ??= FamilyArt.RadiationTemplate;
    }

    /// <summary>How much shorter its radiation lasts, from how long it has waited.</summary>
    public float RadiationShortening => MostShortening * Math.Clamp(1f - attributeCountdown / FullWait, 0f, 1f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var foot = FootPoint;
        lawn.boardAction.SetDoom(Mouse.GetColumnFromX(foot.X), thePlantRow, true, false, Vector2.Zero, attackDamage, 0, null, false,
            thePlantType);
        Doom.SetDoom(lawn, new Vector3(foot.X, foot.Y - 0.5f, foot.Z), DoomType.Nuclear, null, true);
        NuclearFallout.LeaveRadiation(radiationPrefab, lawn, transform.position, attackDamage, RadiationShortening);
        NuclearFallout.Ring(Lawn, new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, attackDamage, thePlantType);
    }
}
