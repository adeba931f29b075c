namespace Lawnguard;

/// <summary>The zombie-placing levels' rules.</summary>
[LevelFamilySetUp(LevelType.IZ, nameof(Apply))]
public static class IZSetUp
{
    /// <summary>
    /// Zombie-placing levels play at night; the roof levels drop less sun per plant eaten on 25 and 26.
    /// </summary>
    public static void Apply(BoardSetUp s, int number)
    {
        ref var tag = ref s.board.boardTag;
        var config = s.board.config;
        // The brains stand where the house and the mowers would.
        tag.isIZ = true;
        tag.disableMower = true;
        tag.isNight = true;
        switch (number)
        {
            case >= 28 and <= 30:
                tag.isRoof = true;
                config.izDropCount = 4;
                break;
            case 25 or 26:
                tag.isRoof = true;
                config.izDropCount = 2;
                break;
            case 27:
                break;
            default:
                config.izDropCount = 4;
                break;
        }
    }
}
