namespace Lawnguard;

/// <summary>
/// A guard nut: the hits aimed at its neighbours land on it, doubled (the plant base's guarding does that). A
/// board-wide freeze turns it to ice, a fire line through its row to fire; each switch heals it, and its death
/// lets loose the effect of its mode.
/// </summary>
[PlantKind(PlantType.MachineNut)]
[PlantFacts(PlantType.MachineNut, Gem = ArtElement.Electric, RouteKin = PlantType.WallNut)]
public partial class MachineNut : WallNut
{
    // Cold turns it to its ice mode, fire to its fire mode.
    public override void OnLawnFrozen() => TurnStatus(1);

    public override bool OnFireLine()
    {
        if (!dying)
        {
            TurnStatus(2);
        }
        return true;
    }

    // It takes a neighbour's hit twice over.
    internal override bool GuardsNeighbour(Plant guarded, int damage) =>
        guarded.GuardedBy(this, SaturatingMultiply(damage, 2), ParticleType.Shield_dark);

    /// <summary>Health a switch to a new mode gives back.</summary>
    public const int SwitchHeal = 3000;

    /// <summary>Damage of the fire line a fire-mode nut leaves behind.</summary>
    public const int FireLineDamage = 1800;

    /// <summary>Seconds of the freeze an ice-mode nut leaves behind.</summary>
    public const float DeathFreeze = 4f;

    /// <summary>0 no mode, 1 ice, 2 fire.</summary>
    public int machineType;

    /// <summary>No hit takes more than the whole nut.</summary>
    public override int LimDamage => thePlantMaxHealth;

    /// <summary>Its own hits are never handed on.</summary>
    public override bool Instead(int damage) => false;

    /// <summary>Heals may raise it to four times its maximum.</summary>
    public override void LimHealth() =>
        thePlantHealth = (int)Math.Min(thePlantHealth, 4L * thePlantMaxHealth);

    /// <summary>Switches the mode (1 ice, 2 fire); a new mode heals it first.</summary>
    public void TurnStatus(int type)
    {
        if (type != machineType)
        {
            Recover(SwitchHeal);
        }
        machineType = type;
        FlashOnce();
        ShowMode();
    }

    /// <summary>The mode's look on each of the three stage pictures: the plate, the frost or the glow.</summary>
    void ShowMode()
    {
        if (machineType is not (1 or 2) || !HasStagePictures(this))
        {
            return;
        }
        for (int stage = 0; stage < 3; stage++)
        {
            var picture = transform.GetChild(stage);
            for (int i = 0; i < 3 && i < picture.childCount; i++)
            {
                picture.GetChild(i).gameObject.SetActive(i == machineType);
            }
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        switch (machineType)
        {
            case 2:
                lawn.boardAction.CreateFireLine(thePlantRow, FireLineDamage, false, false, true, null, thePlantType);
                break;
            case 1:
                var at = transform.position;
                lawn.boardAction.CreateFreeze(new Vector2(at.X, at.Y + 0.5f), DeathFreeze);
                break;
        }
    }
}
