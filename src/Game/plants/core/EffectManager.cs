namespace Lawnguard;

/// <summary>The one way to give a zombie a status effect, and the per-frame pass over an entity's effects.</summary>
public static partial class EffectManager
{
    // One buffer serves every pass; a pass started inside another (an effect updating another entity) works on
    // its own stretch at the end of it.
    static readonly List<(EffectType kind, BaseEffect effect, int continuations)> s_pass = new();

    /// <summary>
    /// Gives the zombie an effect of <paramref name="effectType"/>: the stored one of the kind continues in place
    /// where the kind merges, else a new one is stored and started. <paramref name="value"/> is the speed factor of
    /// Cold and, for Butter, 0 to show the butter. False, with nothing changed, for a kind this does not make and
    /// for a control effect offered to an immune zombie.
    /// </summary>
    public static bool SetEffect(Zombie zombie, EffectType effectType, float duration, float value)
    {
        if (zombie.effects.TryGetValue(effectType, out var stored) && stored is ZombieEffect held)
        {
            if ((held.SoftControl || held.HardControl) && zombie.HasBuff(EffectType.Immune))
            {
                return false;
            }
            if (held.Continue(duration, value))
            {
                held.OnStored();
                return true;
            }
        }
        // Refused before one is made: an immune zombie under a stream of ice shots would otherwise take a new cold
        // at every hit only to drop it, and lose the ended one it kept for its next chill.
        if (Controls(effectType) && zombie.HasBuff(EffectType.Immune))
        {
            return false;
        }
        ZombieEffect? effect = effectType switch
        {
            EffectType.Cold => ColdEffect.For(zombie, value, duration),
            EffectType.Jala => JalaEffect.For(zombie),
            EffectType.Freeze => FreezeEffect.For(zombie, duration),
            EffectType.Ember => new EmberEffect(zombie),
            EffectType.Poison => PoisonEffect.For(zombie, duration),
            EffectType.Portal => PortalEffect.For(zombie, duration),
            EffectType.Butter => ButterEffect.For(zombie, duration, value),
            EffectType.Kelp => new KelpEffect(zombie, duration),
            EffectType.Immune => new ImmuneEffect(zombie, duration),
            _ => null,
        };
        if (effect == null)
        {
            return false;
        }
        if ((effect.SoftControl || effect.HardControl) && zombie.HasBuff(EffectType.Immune))
        {
            return false;
        }
        // A replaced effect (a kind that starts afresh) is not removed: the new one takes its place.
        zombie.effects[effectType] = effect;
        effect.OnStored();
        if (effect.first)
        {
            effect.OnStart();
        }
        return true;
    }

    /// <summary>The kinds whose effects slow or stop the zombie (soft or hard control), which immunity refuses.</summary>
    internal static bool Controls(EffectType kind) =>
        kind is EffectType.Cold or EffectType.Kelp or EffectType.Freeze or EffectType.Portal or EffectType.Butter;

    /// <summary>
    /// Updates every effect the entity holds, over a snapshot in the order of its effects. Effects may end
    /// themselves, end others or add new ones meanwhile: an effect ended, replaced or continued earlier in the
    /// pass is skipped, and one added during the pass is first updated in the next.
    /// </summary>
    public static void UpdateEffects(Entity carrier)
    {
        var effects = carrier.effects;
        if (effects.Count == 0)
        {
            return;
        }
        int start = s_pass.Count;
        foreach (var entry in effects)
        {
            s_pass.Add((entry.Key, entry.Value, entry.Value.continuations));
        }
        int end = s_pass.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                var (kind, effect, continuations) = s_pass[i];
                if (effects.TryGetValue(kind, out var stored) && ReferenceEquals(stored, effect)
                    && effect.continuations == continuations)
                {
                    effect.OnUpdate();
                }
            }
        }
        finally
        {
            s_pass.RemoveRange(start, end - start);
        }
    }
}
