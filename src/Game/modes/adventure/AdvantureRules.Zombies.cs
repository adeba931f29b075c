namespace Lawnguard;

public sealed partial class AdvantureRules : IZombieRules
{
    /// <summary>The Night5 award freezes a tenth longer, the Roof3 award butters a fifth longer.</summary>
    public float EffectSeconds(Zombie zombie, EffectType effect, float seconds)
    {
        if (effect == EffectType.Freeze && HasAward(AdvantureLevel.Night5, MissionResult.First)
            || effect == EffectType.Butter && HasAward(AdvantureLevel.Roof3, MissionResult.First))
        {
            seconds *= effect == EffectType.Freeze ? 1.1f : 1.2f;
        }
        return ZombiesBelow.EffectSeconds(zombie, effect, seconds);
    }

    /// <summary>The Roof4 award spares the garlic 5 of every bite.</summary>
    public int GarlicBite(Zombie zombie, Plant garlic, int damage) =>
        ZombiesBelow.GarlicBite(zombie, garlic, HasAward(AdvantureLevel.Roof4, MissionResult.Second) ? damage - 5 : damage);
}
