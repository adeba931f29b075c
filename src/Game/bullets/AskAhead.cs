using System.Runtime.CompilerServices;

namespace Lawnguard;

/// <summary>
/// The hints the shots' and zombies' steps give a few behaviours ahead: of each object a step reaches, the cache
/// lines of the fields it reads and no more, as the runtime lays those objects out (bytes counted from the first
/// field). Should the layout change, the hints land beside and the steps only wait more; those about a transform ask
/// the engine, which reads its own layout.
/// </summary>
internal static class AskAhead
{
    /// <summary>A transform's depth, flags and world matrix: where it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Place(Transform? t) => Transform.PrefetchWorld(t);

    /// <summary>A part's parent and local angles, which a turn compares before it turns anything.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Turn(Transform? t) => Transform.PrefetchTurn(t);

    /// <summary>A body's place in the physics world, where the world keeps its velocity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Velocity(Rigidbody2D? body) => Prefetch.Bytes(body, 84, 88);

    /// <summary>A ground shadow's object's transform, and its held angle and point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Held(GroundShadow? shadow)
    {
        Prefetch.Bytes(shadow, 16, 24);
        Prefetch.Bytes(shadow, 148, 180);
    }

    /// <summary>A dictionary's count and free count.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Count<TKey, TValue>(Dictionary<TKey, TValue>? map) where TKey : notnull => Prefetch.Bytes(map, 48, 60);

    /// <summary>An animator's transform, controller, parameters and root step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Step(Animator? animator) => Prefetch.Bytes(animator, 16, 144);

    /// <summary>A sprite's destroyed flag (in its first line) and brightness.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Brightness(SpriteRenderer? sprite)
    {
        Prefetch.Lines(sprite, 1);
        Prefetch.Bytes(sprite, 152, 156);
    }
}
