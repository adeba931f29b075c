using System.Collections.Concurrent;

namespace Lawnguard;

/// <summary>
/// The questions every shot or shooter asks at every step. Most stacks leave them to the level's flags, and asking
/// down the stack costs a call through each layer's default answer; so the stack finds out once, as it is built,
/// whether the flags alone answer, and then reads the flags straight. The flags are read as they stand at each ask,
/// so a level laid out again answers anew; when a mode's rules answer a question themselves, they are asked every
/// time, as any other question.
/// </summary>
public abstract partial class BoardRules
{
    readonly FlagRules? _roofFromFlags;
    readonly FlagRules? _gravityFromFlags;
    readonly FlagRules? _scarediesFromFlags;
    readonly FlagRules? _plantsMetFromFlags;

    /// <summary>The lawn is a roof (<see cref="ILawnRules.RoofLawn"/>).</summary>
    public bool LawnIsRoof =>
        _roofFromFlags != null ? _roofFromFlags.RoofLawn : Lawn.RoofLawn;

    /// <summary>Heavy gravity holds the lawn (<see cref="ILawnRules.HeavyGravity"/>).</summary>
    public bool LawnHasHeavyGravity =>
        _gravityFromFlags != null ? _gravityFromFlags.HeavyGravity : Lawn.HeavyGravity;

    /// <summary>Only scaredies shoot on this lawn (<see cref="ILevelFlagQuestions.OnlyScarediesShoot"/>).</summary>
    public bool OnlyScarediesMayShoot =>
        _scarediesFromFlags != null ? _scarediesFromFlags.OnlyScarediesShoot : Questions.OnlyScarediesShoot;

    /// <summary>The player's shots meet the plants they touch (<see cref="IBulletRules.ShotsMeetPlants"/>).</summary>
    public bool ShotsMayMeetPlants =>
        _plantsMetFromFlags != null ? _plantsMetFromFlags.ShotsMeetPlants : Bullets.ShotsMeetPlants;

    /// <summary>
    /// The level's flag rules when they are the nearest layer holding the part that answers the question itself;
    /// none when a mode above them answers it, or when no layer does and the plain part answers.
    /// </summary>
    FlagRules? FlagsAlone(Type part, string question)
    {
        for (var layer = this; layer != null; layer = layer.Below)
        {
            if (part.IsInstanceOfType(layer) && Answered.By(layer.GetType(), part, question))
            {
                return layer as FlagRules;
            }
        }
        return null;
    }

    // A layer answers a question of a part when the part's getter maps to a body other than the part's own default,
    // which only passes the question down. Held apart from the rules' other statics, which build rules of their own.
    static class Answered
    {
        static readonly ConcurrentDictionary<(Type layer, Type part, string question), bool> s_answers = new();

        public static bool By(Type layer, Type part, string question) =>
            s_answers.GetOrAdd((layer, part, question), static key =>
            {
                var map = key.layer.GetInterfaceMap(key.part);
                int at = Array.FindIndex(map.InterfaceMethods, m => m.Name == "get_" + key.question);
                return at < 0 || map.TargetMethods[at].DeclaringType != key.part;
            });
    }
}
