namespace Lawnguard;

/// <summary>
/// A wall of a pepper that burns away a fifth of its health every second and, however it dies (shovelled too),
/// burns its row with fixed damage and freezes the board for 4 s.
/// </summary>
[PlantKind(PlantType.ObsidianJalapeno)]
[MixRecipe(PlantType.ObsidianJalapeno, PlantType.IceShroom, PlantType.Jalapeno, 61200)]
public partial class ObsidianJalapeno : Plant
{
    /// <summary>How long its dying freeze holds the zombies.</summary>
    public const float FreezeSeconds = 4f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = 1f;
        RealTakeDamage(thePlantMaxHealth / 5);
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && thePlantHealth < thePlantMaxHealth / 5)
        {
            anim?.SetTrigger("shake");
        }
    }

    /// <summary>No guard ever takes its damage for it.</summary>
    public override bool Instead(int damage) => false;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var action = Lawn?.boardAction;
        if (action == null)
        {
            return;
        }
        action.CreateFireLine(thePlantRow, attackDamage, false, true, true, null, thePlantType);
        var foot = FootPoint;
        action.CreateFreeze(new Vector2(foot.X, foot.Y), FreezeSeconds);
    }
}
