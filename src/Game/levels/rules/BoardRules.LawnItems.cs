namespace Lawnguard;

public abstract partial class BoardRules
{
    ILawnItemRules? _lawnItems;

    /// <summary>
    /// What the modes change of lawn items (cherry blasts, pets): the nearest rules that hold the part answer first
    /// and pass down what they leave alone.
    /// </summary>
    public ILawnItemRules LawnItems => _lawnItems ??= this as ILawnItemRules ?? Below?.LawnItems ?? ILawnItemRules.Neutral;

    /// <summary>The lawn-item part of the rules underneath, which answers what these rules leave alone.</summary>
    public ILawnItemRules LawnItemsBelow => Below?.LawnItems ?? ILawnItemRules.Neutral;
}
