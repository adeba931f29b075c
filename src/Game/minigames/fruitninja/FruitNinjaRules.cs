namespace Lawnguard;

/// <summary>
/// The fruit-slicing levels' rules: the manager learns whether the level is the rogue variant on the board's first
/// frame, and on that variant every zombie that dies unhypnotised may throw a melon.
/// </summary>
[StackedRules(120)]
public sealed partial class FruitNinjaRules : BoardRules, ILevelHooks
{
    public FruitNinjaRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnFruitBoard => Board is { boardTag.isFruitNinjia: true };

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (OnFruitBoard && FruitNinjaManager.Instance is { } manager)
        {
            manager.rogue = Board!.boardTag.isFruitNinjia2;
        }
    }

    public void OnZombieDropping(Zombie zombie)
    {
        HooksBelow.OnZombieDropping(zombie);
        if (Board is { boardTag.isFruitNinjia2: true } && !zombie.isMindControlled && FruitNinjaManager.Instance is { } manager)
        {
            manager.ZombieDeath(zombie);
        }
    }
}
