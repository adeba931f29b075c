namespace Lawnguard;

/// <summary>
/// A gold nut that coins make stronger: each super skill adds 1000 to its maximum health, banked in
/// <see cref="Plant.attributeCount"/> and added again on its first frame, and heals it fully.
/// </summary>
[PlantKind(PlantType.GoldNut)]
[PlantFacts(PlantType.GoldNut, SuperSkillCost = 1000)]
public partial class GoldNut : WallNut
{
    /// <summary>Maximum health gained by one super skill.</summary>
    public const int HealthPerSkill = 1000;

    /// <summary>The maximum health beyond which a super skill adds no more.</summary>
    public const int HealthCap = 999_999_999;

    /// <summary>Seconds before the next super skill is taken.</summary>
    public const float SkillCooldown = 5f;

    public override void Start()
    {
        thePlantMaxHealth = SaturatingAdd(thePlantMaxHealth, attributeCount);
        base.Start();
    }

    public override bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        if (thePlantMaxHealth <= HealthCap)
        {
            thePlantMaxHealth += HealthPerSkill;
            attributeCount += HealthPerSkill;
        }
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        flashCountDown = SkillCooldown;
        return true;
    }

    static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
