using System.Collections;

namespace Lawnguard;

/// <summary>
/// The gold sunflower drops no sun by itself: it stores charges, one 5 s after planting and one every 10 s from
/// then on (and one for every 50 sun the board could not hold), up to 200, and its super skill pours them out as
/// big suns a tenth of a second apart, refusing another until the pour is over.
/// </summary>
[PlantKind(PlantType.GoldSunflower)]
[PlantFacts(PlantType.GoldSunflower, SuperSkillCost = 1000, DoublesUpgradeOf = PlantType.SilverSunflower, SkillReachesChain = true, StoresSun = true)]
public partial class GoldSunflower : Plant
{
    /// <summary>Seconds to the first charge.</summary>
    public const float FirstCharge = 5f;

    /// <summary>Seconds between charges.</summary>
    public const float ChargeCycle = 10f;

    /// <summary>The most charges it stores.</summary>
    public const int MaxCharges = 200;

    /// <summary>Seconds between two suns of a pour.</summary>
    public const float PourStep = 0.1f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FirstCharge;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = ChargeCycle;
        attributeCount = Math.Min(attributeCount + 1, MaxCharges);
    }

    /// <summary>Refused while a pour runs; otherwise a heal and the pour of every charge.</summary>
    public override bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        // The lock covers every charge: it is set before the pour takes its first sun.
        flashCountDown = attributeCount * PourStep;
        StartCoroutine(ContinueProduce());
        return true;
    }

    /// <summary>One big sun per charge; they never count as overflow that would charge the sunflower again.</summary>
    public IEnumerator ContinueProduce()
    {
        while (attributeCount > 0)
        {
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f, 1f);
            if (Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.BigSun, 0) is { } sun
                && sun.TryGetComponent<CoinSun>(out var pickup))
            {
                pickup.save = false;
            }
            attributeCount--;
            yield return new WaitForSeconds(PourStep);
        }
    }
}
