namespace Lawnguard;

/// <summary>
/// Blasts as a cherry the moment it is planted and, 1.5 s later, as a doom-shroom whose damage grows by a sixth
/// for every zombie the cherry blast hit.
/// </summary>
[PlantKind(PlantType.DoomCherry)]
[PlantFacts(PlantType.DoomCherry, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.DoomCherry, PlantType.CherryBomb, PlantType.DoomShroom, 62350)]
public partial class DoomCherry : Plant
{
    /// <summary>Damage of the first, cherry blast.</summary>
    public const int CherryDamage = 1800;

    public const float Fuse = 1.5f;

    bool doomed;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Fuse;
    }

    public override void Start()
    {
        base.Start();
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y), thePlantRow, CherryBombType.Normal, CherryDamage, thePlantType,
            _ => attributeCount++, true);
        anim?.Play("explode");
    }

    /// <summary>The doom blast's damage: a sixth more for every zombie the cherry blast hit.</summary>
    public int DoomDamage => attackDamage + attributeCount * attackDamage / 6;

    public override void AttributeEvent()
    {
        if (doomed)
        {
            return;
        }
        doomed = true;
        Die(DieReason.Default);
        Lawn?.boardAction.SetDoom(thePlantColumn, thePlantRow, true, false, Vector2.Zero, DoomDamage, 0, null, true, thePlantType);
    }

    /// <summary>Run over, it blasts at once instead of being flattened.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        AttributeEvent();
    }
}
