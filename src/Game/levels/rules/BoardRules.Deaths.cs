namespace Lawnguard;

// What a killed zombie leaves on boards that hand out more than its usual loot, and the boards where the dead come
// back.
public abstract partial class BoardRules
{
    /// <summary>Killed zombies may drop wheat cards (the wheat-protection game).</summary>
    public virtual bool KilledZombiesDropWheat => Below?.KilledZombiesDropWheat ?? false;

    /// <summary>An enemy zombie that dies may come back once (a board flag of the Abyss).</summary>
    public virtual bool DeadZombiesMayRevive => Below?.DeadZombiesMayRevive ?? false;

    /// <summary>An enemy zombie that dies splits into two of half its health (a board flag of the Abyss).</summary>
    public virtual bool DeadZombiesSplit => Below?.DeadZombiesSplit ?? false;
}
