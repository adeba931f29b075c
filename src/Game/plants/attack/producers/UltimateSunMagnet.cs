using System.Collections;

namespace Lawnguard;

/// <summary>
/// The ultimate sun magnet: its item cycle runs faster with light and with the size of its magnet group (up to
/// four times), and after every item it walks its group, healing, handing out spare items and raising each
/// plant's damage by 3 % for 30 s.
/// </summary>
[PlantKind(PlantType.UltimateSunMagnet)]
[MixRecipe(PlantType.UltimateSunMagnet, PlantType.UltimateMagnet, PlantType.SunFlower, 80670, InOrder = true)]
public partial class UltimateSunMagnet : SunMagnetShroom
{
    /// <summary>The fastest the item cycle runs.</summary>
    public const float MaxSpeed = 4f;

    /// <summary>The damage factor one repair adds, for <see cref="BoostSeconds"/>.</summary>
    public const float Boost = 0.03f;

    public const float BoostSeconds = 30f;

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            attributeSpeed = MathF.Min(1f + 0.15f * currentLightLevel + 0.05f * magnetCount, MaxSpeed);
        }
    }

    // Its own strengthenings: its cycle is half as long; its group repair heals three times and spares more.
    const int Turbo = 1, MagnetLord = 2;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (Lawn.Upgraded(PlantType.UltimateSunMagnet, Turbo))
        {
            attributeCountdown *= 0.5f;
        }
    }

    public override void AnimProduce()
    {
        base.AnimProduce();
        StartCoroutine(SunRepair());
    }

    /// <summary>
    /// The group repair: hurt plants are healed, whole ones get a spare item while any are left (the magnet heals
    /// itself instead), and every one gets the damage boost; a tenth of a second between plants.
    /// </summary>
    public IEnumerator SunRepair()
    {
        var group = new List<Plant>(MagnetSystem.GetPlants(this));
        bool lord = Lawn.Upgraded(PlantType.UltimateSunMagnet, MagnetLord);
        float heal = lord ? 1500f : 500f;
        int spare = lord ? magnetCount / 3 + 3 : magnetCount / 4 + 2;
        foreach (var plant in group)
        {
            if (!plant.Exists())
            {
                continue;
            }
            if (plant.thePlantHealth < plant.thePlantMaxHealth || plant == this)
            {
                plant.Recover(heal);
            }
            else if (spare > 0 && Lawn is { } lawn)
            {
                spare--;
                var foot = plant.FootPoint;
                GameAPP.itemManager?.SetBucket(lawn, Items[Random.Range(0, Items.Length)], new Vector2(foot.X, foot.Y + 0.5f));
            }
            plant.ModifyTempDamage(PlantDamageAdder.UltimateSunMagnet, Boost, BoostSeconds);
            yield return new WaitForSeconds(0.1f);
        }
    }
}
