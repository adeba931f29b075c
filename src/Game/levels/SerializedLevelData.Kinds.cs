namespace Lawnguard;

// Kinds a custom level file carries in its buff lists and preset plants. Their members belong to the Travel and
// tower modes; a level file stores them as numbers, so every value reads and writes back as it was.

/// <summary>An advanced Travel buff.</summary>
public enum AdvBuff
{
}

/// <summary>An ultimate-plant buff.</summary>
public enum UltiBuff
{
}

/// <summary>A Travel debuff.</summary>
public enum TravelDebuff
{
}
