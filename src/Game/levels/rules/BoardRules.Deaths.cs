namespace Lawnguard;

// What a killed zombie leaves on boards that hand out more than its usual loot, and the boards where the dead come
// back.
public abstract partial class BoardRules
{
    /// <summary>Killed zombies may drop wheat cards (the wheat-protection game).</summary>
    public virtual bool KilledZombiesDropWheat => Below?.KilledZombiesDropWheat ?? false;

    /// <summary>With many plants on the lawn the wheat drops ten times more rarely.</summary>
    public virtual bool WheatRarerOnFullLawns => Below?.WheatRarerOnFullLawns ?? false;

    /// <summary>Killed zombies may drop a seed card to trade (the exchange levels).</summary>
    public virtual bool KilledZombiesDropCards => Below?.KilledZombiesDropCards ?? false;

    /// <summary>A dropped trade card may be of any land kind, more rarely as the lawn fills.</summary>
    public virtual bool DroppedCardsOfEveryKind => Below?.DroppedCardsOfEveryKind ?? false;

    /// <summary>Killed zombies may, very rarely, drop a diamond potato nut card (the random Travel run).</summary>
    public virtual bool KilledZombiesMayDropDiamondNut => Below?.KilledZombiesMayDropDiamondNut ?? false;

    /// <summary>An enemy zombie that dies may come back once (a board flag of the Abyss).</summary>
    public virtual bool DeadZombiesMayRevive => Below?.DeadZombiesMayRevive ?? false;

    /// <summary>An enemy zombie that dies splits into two of half its health (a board flag of the Abyss).</summary>
    public virtual bool DeadZombiesSplit => Below?.DeadZombiesSplit ?? false;
}
