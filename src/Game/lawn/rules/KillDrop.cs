namespace Lawnguard;

/// <summary>The drops a killed zombie may leave that the board's rules decide, in the order they are asked.</summary>
public enum KillDrop
{
    /// <summary>A seed card to trade.</summary>
    TradeCard,

    /// <summary>A card of the random run.</summary>
    RunCard,

    /// <summary>Three small suns.</summary>
    ThreeSuns,

    /// <summary>A small sun on top of a random zombie's own drop.</summary>
    ExtraSmallSun,
}
