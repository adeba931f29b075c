namespace Lawnguard;

public abstract partial class BoardRules
{
    IBulletRules? _bullets;

    /// <summary>
    /// What the rules change of shots in flight: the nearest rules that hold the part answer first and pass down what
    /// they leave alone.
    /// </summary>
    public IBulletRules Bullets => _bullets ??= this as IBulletRules ?? Below?.Bullets ?? IBulletRules.Neutral;

    /// <summary>The shot part of the rules underneath, which answers what these rules leave alone.</summary>
    public IBulletRules BulletsBelow => Below?.Bullets ?? IBulletRules.Neutral;
}
