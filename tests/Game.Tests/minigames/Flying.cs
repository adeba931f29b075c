namespace Lawnguard.Tests.Minigames;

/// <summary>The pointer moves of the flying-things games, in world positions.</summary>
static class Flying
{
    /// <summary>Puts the pointer over a world position, seen on the next frame.</summary>
    public static void PointTo(this GameWorld game, Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        game.Input.MoveMouse(screen.X, screen.Y);
    }

    public static void PointTo(this GameWorld game, float x, float y) => game.PointTo(new Vector3(x, y, 0));

    /// <summary>In play: not destroyed, and not put away to be thrown again.</summary>
    public static bool InPlay(Component thing) => thing.Exists() && thing.gameObject.activeInHierarchy;
}
