namespace Lawnguard;

// What the pointer asks of the board when a click reaches a plant or a zombie card.
public abstract partial class BoardRules
{

    /// <summary>The glove set back on its plant's own cell levels the plant up.</summary>
    public virtual bool GloveUpgradesOnOwnCell => Below?.GloveUpgradesOnOwnCell ?? false;

    /// <summary>The level's own action for a clicked seed card; <see cref="LevelCardAction.None"/> when cards are carried.</summary>
    public virtual LevelCardAction CardAction => Below?.CardAction ?? LevelCardAction.None;

}
