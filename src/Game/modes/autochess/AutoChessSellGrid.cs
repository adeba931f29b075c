namespace Lawnguard;

/// <summary>Marks the sell area of the auto-chess menu: a card released over it is sold.</summary>
public class AutoChessSellGrid : Behaviour
{
}
