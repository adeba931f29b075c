namespace Lawnguard;

// What the pointer asks of the board when a click reaches a plant or a zombie card.
public abstract partial class BoardRules
{
    /// <summary>A click on a plant lifts it as the glove does, when the player has chosen so in the options.</summary>
    public virtual bool PlantClickMayLift => Below?.PlantClickMayLift ?? false;

    /// <summary>The glove set back on its plant's own cell levels the plant up.</summary>
    public virtual bool GloveUpgradesOnOwnCell => Below?.GloveUpgradesOnOwnCell ?? false;

    /// <summary>The level's own action for a clicked seed card; <see cref="LevelCardAction.None"/> when cards are carried.</summary>
    public virtual LevelCardAction CardAction => Below?.CardAction ?? LevelCardAction.None;

    /// <summary>A clicked card may still act as the one sword star or as a card pair (outside the challenge tables).</summary>
    public virtual bool CommonCardActions => Below?.CommonCardActions ?? true;

}
