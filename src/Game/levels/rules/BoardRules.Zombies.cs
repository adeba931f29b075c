namespace Lawnguard;

public abstract partial class BoardRules
{
    IZombieRules? _zombies;

    /// <summary>
    /// What the modes change of zombies (effect times, portals on bosses, garlic bites, revivals): the nearest rules
    /// that hold the part answer first and pass down what they leave alone.
    /// </summary>
    public IZombieRules Zombies => _zombies ??= this as IZombieRules ?? Below?.Zombies ?? IZombieRules.Neutral;

    /// <summary>The zombie part of the rules underneath, which answers what these rules leave alone.</summary>
    public IZombieRules ZombiesBelow => Below?.Zombies ?? IZombieRules.Neutral;
}
