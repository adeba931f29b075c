namespace Lawnguard;

/// <summary>A small extra rule a board may play by.</summary>
public enum BoardGame
{
    Default = 0,

    /// <summary>Protect the wheat: plants come from the wheat, not from the seed bank.</summary>
    WheatProtection = 1,
}
