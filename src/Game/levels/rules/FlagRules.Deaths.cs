namespace Lawnguard;

public sealed partial class FlagRules
{
    public override bool KilledZombiesDropWheat => Board is { boardGame: BoardGame.WheatProtection };

    public override bool WheatRarerOnFullLawns => Tags.isDixMix;

    public override bool KilledZombiesDropCards => Tags.isExchange;

    public override bool DroppedCardsOfEveryKind => Tags.isSuperRandom;

    public override bool KilledZombiesMayDropDiamondNut => Tags.randomTravel;

    public override bool DeadZombiesMayRevive => LevelType == LevelType.AbyssLevel && Tags.zombieRevive;

    public override bool DeadZombiesSplit => LevelType == LevelType.AbyssLevel && Tags.zombieSplit;
}
