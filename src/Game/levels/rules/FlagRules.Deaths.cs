namespace Lawnguard;

public sealed partial class FlagRules
{
    public override bool KilledZombiesDropWheat => Board is { boardGame: BoardGame.WheatProtection };

    public override bool DeadZombiesMayRevive => LevelType == LevelType.AbyssLevel && Tags.zombieRevive;

    public override bool DeadZombiesSplit => LevelType == LevelType.AbyssLevel && Tags.zombieSplit;
}
