using System.Runtime.CompilerServices;

namespace Lawnguard;

/// <summary>
/// The hints the shots' and zombies' steps give a few behaviours ahead: of each object a step reaches, the cache
/// lines of the fields it reads and no more. Each class tells where its own fields lie, as the runtime laid them out,
/// so a change of fields or of layout moves the hints along; a dictionary is small enough to be asked for whole.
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
    public static void Velocity(Rigidbody2D? body) => Rigidbody2D.PrefetchPlace(body);

    /// <summary>A ground shadow's object's transform, and its held angle and point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Held(GroundShadow? shadow) => GroundShadow.PrefetchHeld(shadow);

    /// <summary>A dictionary's count and free count: its fields fit in the line of its type word and the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Count<TKey, TValue>(Dictionary<TKey, TValue>? map) where TKey : notnull => Prefetch.Lines(map, 1);

    /// <summary>An animator's transform, controller, parameters and root step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Step(Animator? animator) => Animator.PrefetchStep(animator);

    /// <summary>A sprite's destroyed flag (in its first line) and brightness.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Brightness(SpriteRenderer? sprite) => SpriteRenderer.PrefetchBrightness(sprite);
}
