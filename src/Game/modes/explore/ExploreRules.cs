namespace Lawnguard;

/// <summary>The explore levels' rules: each level's record sets its glove cooldown. They hold on explore levels only.</summary>
public sealed class ExploreRules : BoardRules
{
    public ExploreRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public override float GloveCooldown(float configured)
    {
        if (GameAPP.theBoardType == LevelType.Explore)
        {
            configured = ExploreDataManager.GetExploreData(GameAPP.theBoardLevel).gloveCD;
        }
        return base.GloveCooldown(configured);
    }
}
